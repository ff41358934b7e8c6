using static Velm.Platform.Rendering.Gltf.GltfDocument;

namespace Velm.Platform.Rendering.Gltf;

/// <summary>Makes our nearest likeness of each glTF material, and the textures it needs, once each.</summary>
internal sealed class GltfMaterials(GlbFile file)
{
    private const int MaxTextures = 64, TextureSide = 1024, FullSizeTextures = 12;
    private const float FaintestGloss = 0.2f, MetalReflection = 0.8f;

    private readonly GltfDocument document = file.Document;
    private readonly Dictionary<int, (Material, int)> materials = [];
    private readonly Dictionary<(int Image, TextureWrap Wrap), Texture> textures = [];

    public IEnumerable<Texture> Textures => textures.Values;

    /// <summary>The material, and which set of texture coordinates it reads.</summary>
    public (Material Material, int UvSet) this[int? index] => materials.TryGetValue(index ?? -1, out var known)
        ? known
        : materials[index ?? -1] = Convert(index is { } number ? At(document.Materials, number) : new());

    /// <summary>The format's colours are linear light, and ours are sRGB.</summary>
    public static Color FromLinear(Vector4 linear)
    {
        linear = Vector4.Clamp(linear, Vector4.Zero, Vector4.One);
        return new(Encode(linear.X), Encode(linear.Y), Encode(linear.Z), linear.W);

        static float Encode(float light) => light <= 0.0031308f ? light * 12.92f : 1.055f * MathF.Pow(light, 1 / 2.4f) - 0.055f;
    }

    private (Material, int) Convert(GltfMaterial source)
    {
        var surface = source.Extensions?.KHR_materials_pbrSpecularGlossiness is { } older
            ? new GltfSurface(older.DiffuseFactor, older.DiffuseTexture)
            : source.PbrMetallicRoughness ?? new();
        var use = surface.BaseColorTexture;
        var transform = use?.Extensions?.KHR_texture_transform;
        var (tiling, offset) = (new Vector2(transform?.Scale ?? [1, 1]), new Vector2(transform?.Offset ?? [0, 0]));
        var isLit = source.Extensions?.KHR_materials_unlit is null;

        // Where a map scales a factor, the factor alone says little, so the surface is left matt and dark.
        var smoothness = isLit && surface.MetallicRoughnessTexture is null ? Math.Clamp(1 - surface.RoughnessFactor, 0, 1) : 0;
        var gloss = smoothness >= FaintestGloss ? smoothness : 0;
        var emission = source is { EmissiveTexture: null, EmissiveFactor: { } glow } ? new Vector3(glow) : Vector3.Zero;
        var material = new Material
        {
            Name = source.Name ?? "",
            Color = FromLinear(new(surface.BaseColorFactor ?? [1, 1, 1, 1])),
            Texture = use is null ? null : Load(At(document.Textures, use.Index)),
            Tiling = tiling,
            Offset = new(offset.X, 1 - tiling.Y - offset.Y),
            Lit = isLit,
            Emission = FromLinear(new(emission, 1)),
            Gloss = gloss,
            Reflection = Math.Clamp(surface.MetallicFactor, 0, 1) * MathF.Sqrt(gloss) * MetalReflection,
            Blend = source.AlphaMode switch { "MASK" => Blend.CutOut, "BLEND" => Blend.Alpha, _ => Blend.Opaque },
            CutOff = source.AlphaCutoff,
            DoubleSided = source.DoubleSided,
        };
        return (material, use?.TexCoord ?? 0);
    }

    private Texture? Load(GltfTexture source)
    {
        if ((source.Source ?? source.Extensions?.EXT_texture_webp?.Source) is not { } image) return null;
        var wrap = (source.Sampler is { } sampler ? At(document.Samplers, sampler).WrapS : default) switch
        {
            GltfWrap.Clamp => TextureWrap.Clamp,
            GltfWrap.Mirror => TextureWrap.Mirror,
            _ => TextureWrap.Repeat,
        };
        if (textures.TryGetValue((image, wrap), out var known)) return known;
        if (textures.Count == MaxTextures) throw Refusal("has too many textures");

        var side = textures.Count < FullSizeTextures ? TextureSide : TextureSide / 2;
        var picture = Picture.Decode(file.ImageBytes(At(document.Images, image)).Span, side);
        return textures[(image, wrap)] = new Texture(picture) { Wrap = wrap, MaterialsOnly = true };
    }
}
