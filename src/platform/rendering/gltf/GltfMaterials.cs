using static Velm.Platform.Rendering.Gltf.GltfDocument;

namespace Velm.Platform.Rendering.Gltf;

/// <summary>Which set of texture coordinates a material reads, and how its texture transform moves them.</summary>
internal readonly record struct UvMapping(int Set, Matrix3x2 Transform)
{
    public static readonly UvMapping Plain = new(0, Matrix3x2.Identity);
}

/// <summary>
/// Makes our nearest likeness of each glTF material, and the textures it needs. Each distinct picture is decoded once,
/// however many textures, samplers and materials share it.
/// </summary>
internal sealed class GltfMaterials(GlbFile file)
{
    /// <summary>Each texture holds a few megabytes until the device has it, and each picture costs time to decode.</summary>
    public const int MaxTextures = 64, MaxPictures = 64;

    /// <summary>What a model's pictures may claim in all: decoding them takes a couple of seconds on one core.</summary>
    public const long MaxClaimedPixels = 2 * Picture.MaxClaimedPixels;

    /// <summary>The longest side of a model's textures: the first few are seen close, and the rest at half that.</summary>
    public const int TextureSide = 1024, FullSizeTextures = 12;

    private const float FaintestGloss = 0.2f, MetalReflection = 0.8f;

    private readonly GltfDocument document = file.Document;
    private readonly Dictionary<int, (Material, UvMapping)> materials = [];
    private readonly Dictionary<object, Picture> pictures = [];
    private readonly Dictionary<(object Picture, Sampling Sampling), Texture> textures = [];
    private long claimedPixels;

    public IEnumerable<Texture> Textures => textures.Values;

    /// <summary>The material, and which texture coordinates it reads.</summary>
    public (Material Material, UvMapping Uvs) this[int? index] => materials.TryGetValue(index ?? -1, out var known)
        ? known
        : materials[index ?? -1] = Convert(index is { } number ? At(document.Materials, number) : new());

    /// <summary>The format's colours are linear light, and ours are sRGB.</summary>
    public static Color FromLinear(Vector4 linear)
    {
        linear = Vector4.Clamp(linear, Vector4.Zero, Vector4.One);
        return new(Encode(linear.X), Encode(linear.Y), Encode(linear.Z), linear.W);

        static float Encode(float light) => light <= 0.0031308f ? light * 12.92f : 1.055f * MathF.Pow(light, 1 / 2.4f) - 0.055f;
    }

    /// <summary>
    /// Where a texture lies on the mesh, in the format's terms: scaled, then turned counter-clockwise as the picture is seen,
    /// then moved.
    /// </summary>
    public static UvMapping MappingOf(GltfTextureUse use)
    {
        if (use.Extensions?.KHR_texture_transform is not { } transform) return new(use.TexCoord, Matrix3x2.Identity);
        var scale = new Vector2(transform.Scale ?? [1, 1]);
        var offset = new Vector2(transform.Offset ?? [0, 0]);
        var matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(-transform.Rotation)
            * Matrix3x2.CreateTranslation(offset);
        return new(transform.TexCoord ?? use.TexCoord, matrix);
    }

    /// <summary>Disposes the textures and lets go of the pictures, for a load that is given up.</summary>
    public void Release()
    {
        foreach (var texture in textures.Values) texture.Dispose();
        textures.Clear();
        pictures.Clear();
    }

    private (Material, UvMapping) Convert(GltfMaterial source)
    {
        var surface = source.Extensions?.KHR_materials_pbrSpecularGlossiness is { } older
            ? new GltfSurface(older.DiffuseFactor, older.DiffuseTexture)
            : source.PbrMetallicRoughness ?? new();
        var (picture, glow) = (surface.BaseColorTexture, source.EmissiveTexture);
        var isLit = source.Extensions?.KHR_materials_unlit is null;

        // Where a map scales a factor, the factor alone says little, so the surface is left matt and dark.
        var smoothness = isLit && surface.MetallicRoughnessTexture is null ? Math.Clamp(1 - surface.RoughnessFactor, 0, 1) : 0;
        var gloss = smoothness >= FaintestGloss ? smoothness : 0;
        var strength = source.Extensions?.KHR_materials_emissive_strength?.EmissiveStrength ?? 1;
        var emission = new Vector3(source.EmissiveFactor ?? [0, 0, 0]) * strength;
        var material = new Material
        {
            Name = source.Name ?? "",
            Color = FromLinear(new(surface.BaseColorFactor ?? [1, 1, 1, 1])),
            Texture = picture is null ? null : Load(At(document.Textures, picture.Index)),
            Lit = isLit,
            Emission = FromLinear(new(emission, 1)),
            EmissionMap = glow is null ? null : Load(At(document.Textures, glow.Index)),
            Gloss = gloss,
            Reflection = Math.Clamp(surface.MetallicFactor, 0, 1) * MathF.Sqrt(gloss) * MetalReflection,
            Blend = source.AlphaMode switch { "MASK" => Blend.CutOut, "BLEND" => Blend.Alpha, _ => Blend.Opaque },
            CutOff = source.AlphaCutoff,
            DoubleSided = source.DoubleSided,
        };

        // We have one set of coordinates for both maps, the picture's; a glow mapped otherwise is rare.
        var mapping = (picture ?? glow) is { } use ? MappingOf(use) : UvMapping.Plain;
        return (material, mapping);
    }

    private Texture? Load(GltfTexture source)
    {
        if ((source.Source ?? source.Extensions?.EXT_texture_webp?.Source) is not { } imageIndex) return null;
        var image = At(document.Images, imageIndex);
        var key = file.PictureKey(image);
        var sampling = Sampling.Of(source.Sampler is { } sampler ? At(document.Samplers, sampler) : null);
        if (textures.TryGetValue((key, sampling), out var known)) return known;
        if (textures.Count == MaxTextures) throw Refusal("has too many textures");

        // A picture that another sampler already shows is copied, not decoded again.
        var picture = pictures.TryGetValue(key, out var decoded) ? decoded.Copy() : pictures[key] = Decode(image);
        return textures[(key, sampling)] = new Texture(picture)
        {
            Wrap = sampling.Across, VerticalWrap = sampling.Down, Sharp = sampling.Sharp, Mipmaps = sampling.Mipmaps,
            MaterialsOnly = true,
        };
    }

    private Picture Decode(GltfImage image)
    {
        if (pictures.Count == MaxPictures) throw Refusal("has too many pictures");
        var bytes = file.ImageBytes(image).Span;
        var (width, height) = Picture.SizeOf(bytes);
        if ((claimedPixels += (long)width * height) > MaxClaimedPixels)
        {
            throw Refusal($"has pictures that are too large: the most is {MaxClaimedPixels >> 20} megapixels in all");
        }

        return Picture.Decode(bytes, pictures.Count < FullSizeTextures ? TextureSide : TextureSide / 2);
    }

    /// <summary>What a sampler asks of a texture, in our terms.</summary>
    private readonly record struct Sampling(TextureWrap Across, TextureWrap Down, bool Sharp, bool Mipmaps)
    {
        private const int NearestMipmapNearest = 9984, LinearMipmapLinear = 9987;

        public static Sampling Of(GltfSampler? sampler) => new(
            Wrap(sampler?.WrapS), Wrap(sampler?.WrapT), sampler?.MagFilter == GltfSampler.Nearest,
            sampler?.MinFilter is null or (>= NearestMipmapNearest and <= LinearMipmapLinear));

        private static TextureWrap Wrap(GltfWrap? wrap) => wrap switch
        {
            GltfWrap.Clamp => TextureWrap.Clamp,
            GltfWrap.Mirror => TextureWrap.Mirror,
            _ => TextureWrap.Repeat,
        };
    }
}
