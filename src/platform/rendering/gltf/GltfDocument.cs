using System.Text.Json;

namespace Velm.Platform.Rendering.Gltf;

/// <summary>As much of a glTF file's JSON as we use, under the format's own names and with its defaults.</summary>
internal sealed record GltfDocument(
    int Scene = 0,
    GltfScene[]? Scenes = null,
    GltfNode[]? Nodes = null,
    GltfMesh[]? Meshes = null,
    GltfMaterial[]? Materials = null,
    GltfTexture[]? Textures = null,
    GltfImage[]? Images = null,
    GltfSampler[]? Samplers = null,
    GltfAccessor[]? Accessors = null,
    GltfBufferView[]? BufferViews = null,
    GltfBuffer[]? Buffers = null,
    string[]? ExtensionsRequired = null)
{
    /// <summary>The entry that an index in the file refers to.</summary>
    public static T At<T>(T[]? list, int index) where T : class =>
        list?.ElementAtOrDefault(index) ?? throw Refusal($"lacks {typeof(T).Name} {index}");

    public static InvalidDataException Refusal(string reason) => new($"The model {reason}.");
}

internal sealed record GltfScene(int[]? Nodes);

internal sealed record GltfNode(
    string? Name, int? Mesh, int[]? Children, float[]? Matrix, float[]? Translation, float[]? Rotation, float[]? Scale);

internal sealed record GltfMesh(string? Name, GltfPrimitive[]? Primitives);

internal sealed record GltfPrimitive(
    Dictionary<string, int>? Attributes, int? Indices, int? Material, GltfMode Mode = GltfMode.Triangles);

internal enum GltfMode { Triangles = 4, TriangleStrip = 5, TriangleFan = 6 }

internal sealed record GltfMaterial(
    string? Name = null,
    GltfSurface? PbrMetallicRoughness = null,
    float[]? EmissiveFactor = null,
    GltfTextureUse? EmissiveTexture = null,
    string? AlphaMode = null,
    float AlphaCutoff = 0.5f,
    bool DoubleSided = false,
    GltfExtensions? Extensions = null);

internal sealed record GltfSurface(
    float[]? BaseColorFactor = null,
    GltfTextureUse? BaseColorTexture = null,
    float MetallicFactor = 1,
    float RoughnessFactor = 1,
    GltfTextureUse? MetallicRoughnessTexture = null);

internal sealed record GltfDiffuseSurface(float[]? DiffuseFactor, GltfTextureUse? DiffuseTexture);

internal sealed record GltfTextureUse(int Index, int TexCoord, GltfExtensions? Extensions);

internal sealed record GltfTextureTransform(float[]? Offset, float[]? Scale);

internal sealed record GltfTexture(int? Source, int? Sampler, GltfExtensions? Extensions);

internal sealed record GltfExtensions(
    JsonElement? KHR_materials_unlit,
    GltfDiffuseSurface? KHR_materials_pbrSpecularGlossiness,
    GltfTextureTransform? KHR_texture_transform,
    GltfTexture? EXT_texture_webp);

internal sealed record GltfImage(int? BufferView, string? Uri);

internal sealed record GltfSampler(GltfWrap WrapS);

internal enum GltfWrap { Clamp = 33071, Mirror = 33648 }

internal sealed record GltfAccessor(
    int? BufferView, int ByteOffset, GltfNumber ComponentType, bool Normalized, int Count, string? Type, JsonElement? Sparse);

internal enum GltfNumber { SByte = 5120, Byte = 5121, Short = 5122, UShort = 5123, UInt = 5125, Float = 5126 }

internal sealed record GltfBufferView(int Buffer, int ByteOffset, int ByteLength, int ByteStride);

internal sealed record GltfBuffer(string? Uri);
