/*
 * Maps a glTF file's JSON onto records that refer to one another by index, as the file does, and
 * settles how its numbers are read. Deserializing with Reading fills a GltfDocument and sends
 * integers and enumerations through WholeNumbers. Indices are not checked at that point: code that
 * follows one calls At, which throws what Refusal makes when the entry is missing. References that
 * may be absent are nullable, since 0 is the first entry of a list.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velm.Platform.Rendering.Gltf;

/// <summary>As much of a glTF file's JSON as we use, under the format's own names and with its defaults.</summary>
internal sealed record GltfDocument(
    int Scene = 0,
    GltfScene[]? Scenes = null,
    GltfNode[]? Nodes = null,
    GltfMesh[]? Meshes = null,
    GltfSkin[]? Skins = null,
    GltfMaterial[]? Materials = null,
    GltfTexture[]? Textures = null,
    GltfImage[]? Images = null,
    GltfSampler[]? Samplers = null,
    GltfAccessor[]? Accessors = null,
    GltfBufferView[]? BufferViews = null,
    GltfBuffer[]? Buffers = null,
    string[]? ExtensionsRequired = null)
{
    /// <summary>How the JSON is read: the format's own names, and whole numbers however they are written.</summary>
    public static readonly JsonSerializerOptions Reading = new(JsonSerializerOptions.Web)
    {
        MaxDepth = GltfCensus.MaxDepth,
        Converters = { new WholeNumbers() },
    };

    /// <summary>The entry that an index in the file refers to.</summary>
    public static T At<T>(T[]? list, int index) where T : class =>
        list?.ElementAtOrDefault(index) ?? throw Refusal($"lacks {typeof(T).Name} {index}");

    /// <summary>
    /// Makes the exception but leaves the throw to the caller, so it fits into expressions such as
    /// the ?? in At. The reason must finish a sentence: "lacks GltfMesh 3" becomes "The model lacks
    /// GltfMesh 3."
    /// </summary>
    public static InvalidDataException Refusal(string reason) => new($"The model {reason}.");
}

internal sealed record GltfScene(int[]? Nodes);

/// <summary>
/// A Matrix of 16 numbers wins over Translation, Rotation and Scale; GltfImport treats a list of
/// the wrong length as absent.
/// </summary>
internal sealed record GltfNode(
    string? Name,
    int? Mesh,
    int? Skin,
    int[]? Children,
    float[]? Matrix,
    float[]? Translation,
    float[]? Rotation,
    float[]? Scale,
    GltfNodeExtensions? Extensions);

internal sealed record GltfNodeExtensions(GltfInstancing? EXT_mesh_gpu_instancing);

/// <summary>Copies of a node's mesh, each placed within the node by the accessors that it names.</summary>
internal sealed record GltfInstancing(Dictionary<string, int>? Attributes);

internal sealed record GltfMesh(string? Name, GltfPrimitive[]? Primitives);

internal sealed record GltfPrimitive(
    Dictionary<string, int>? Attributes, int? Indices, int? Material, GltfMode Mode = GltfMode.Triangles);

/// <summary>
/// The order is the file's numbering, 0 to 6. GltfImport also compares by it: everything from
/// Triangles on has faces, so members must not be moved.
/// </summary>
internal enum GltfMode { Points, Lines, LineLoop, LineStrip, Triangles, TriangleStrip, TriangleFan }

/// <summary>
/// Joints holds node indices, and matrix i of the accessor belongs to joint i.
/// </summary>
internal sealed record GltfSkin(int? InverseBindMatrices, int[]? Joints);

internal sealed record GltfMaterial(
    string? Name = null,
    GltfSurface? PbrMetallicRoughness = null,
    float[]? EmissiveFactor = null,
    GltfTextureUse? EmissiveTexture = null,
    string? AlphaMode = null,
    float AlphaCutoff = 0.5f,
    bool DoubleSided = false,
    GltfExtensions? Extensions = null);

/// <summary>
/// The defaults also serve the older diffuse surface, which sets only the first two members:
/// roughness 1 gives no gloss, and so no reflection, although MetallicFactor is 1.
/// </summary>
internal sealed record GltfSurface(
    float[]? BaseColorFactor = null,
    GltfTextureUse? BaseColorTexture = null,
    float MetallicFactor = 1,
    float RoughnessFactor = 1,
    GltfTextureUse? MetallicRoughnessTexture = null);

internal sealed record GltfDiffuseSurface(float[]? DiffuseFactor, GltfTextureUse? DiffuseTexture);

internal sealed record GltfTextureUse(int Index, int TexCoord, GltfExtensions? Extensions);

internal sealed record GltfTextureTransform(float[]? Offset, float Rotation, float[]? Scale, int? TexCoord);

internal sealed record GltfTexture(int? Source, int? Sampler, GltfExtensions? Extensions);

/// <summary>
/// Shared by materials, texture uses and textures, each of which fills only its own members. The
/// names must match the format's, underscores included; only case is ignored, by the Web options.
/// For KHR_materials_unlit its presence alone counts, so its content stays raw.
/// </summary>
internal sealed record GltfExtensions(
    JsonElement? KHR_materials_unlit,
    GltfDiffuseSurface? KHR_materials_pbrSpecularGlossiness,
    GltfEmissiveStrength? KHR_materials_emissive_strength,
    GltfTextureTransform? KHR_texture_transform,
    GltfTexture? EXT_texture_webp);

internal sealed record GltfEmissiveStrength(float EmissiveStrength = 1);

internal sealed record GltfImage(int? BufferView, string? Uri);

internal sealed record GltfSampler(
    int? MagFilter, int? MinFilter, GltfWrap WrapS = GltfWrap.Repeat, GltfWrap WrapT = GltfWrap.Repeat)
{
    public const int Nearest = 9728, Linear = 9729;
}

/// <summary>
/// A number outside these three still gets through reading, and GltfMaterials then takes it as
/// Repeat.
/// </summary>
internal enum GltfWrap { Clamp = 33071, Mirror = 33648, Repeat = 10497 }

/// <summary>
/// Whatever the JSON leaves out of the plain members becomes 0, and 0 is no member of GltfNumber,
/// so a missing ComponentType is an undefined value rather than a default.
/// </summary>
internal sealed record GltfAccessor(
    int? BufferView, int ByteOffset, GltfNumber ComponentType, bool Normalized, int Count, string? Type, GltfSparse? Sparse);

internal enum GltfNumber { SByte = 5120, Byte = 5121, Short = 5122, UShort = 5123, UInt = 5125, Float = 5126 }

/// <summary>Elements that replace some of an accessor's own, or of its zeros when it has none.</summary>
internal sealed record GltfSparse(int Count, GltfSparseIndices? Indices, GltfSparseValues? Values);

internal sealed record GltfSparseIndices(int BufferView, int ByteOffset, GltfNumber ComponentType);

internal sealed record GltfSparseValues(int BufferView, int ByteOffset);

internal sealed record GltfBufferView(int Buffer, int ByteOffset, int ByteLength, int ByteStride);

internal sealed record GltfBuffer(string? Uri, int ByteLength);

/// <summary>Reads whole numbers, and the enumerations made of them, however they are written: 12, 12.0 and 1.2e1 alike.</summary>
internal sealed class WholeNumbers : JsonConverterFactory
{
    /// <summary>
    /// Only int needs naming: the serializer reads int? and dictionary values through the same
    /// converter.
    /// </summary>
    public override bool CanConvert(Type typeToConvert) => typeToConvert == typeof(int) || typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        typeToConvert == typeof(int)
            ? new Whole()
            : (JsonConverter)Activator.CreateInstance(typeof(Named<>).MakeGenericType(typeToConvert))!;

    private static int Read(ref Utf8JsonReader reader)
    {
        // TryGetInt32 throws on other tokens instead of returning false. This also refuses a
        // quoted "12", which the Web options would allow, because a custom converter does not
        // consult them.
        if (reader.TokenType != JsonTokenType.Number) throw new JsonException("A number was expected.");
        if (reader.TryGetInt32(out var whole)) return whole;
        var number = reader.GetDouble();
        // 12.0 and 1.2e1 arrive here as 12 and pass; 1.5 fails the comparison with its floor, and
        // 3e9 fails the range, which must be tested before the cast.
        return number == Math.Floor(number) && number is >= int.MinValue and <= int.MaxValue
            ? (int)number
            : throw new JsonException($"{number} is not a whole number that fits.");
    }

    private sealed class Whole : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            WholeNumbers.Read(ref reader);

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    private sealed class Named<T> : JsonConverter<T> where T : struct, Enum
    {
        /// <summary>
        /// ToObject does not ask whether the number is a named member, so code that relies on that
        /// must check for itself, as GltfImport does for GltfMode.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            (T)Enum.ToObject(typeof(T), WholeNumbers.Read(ref reader));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture));
    }
}
