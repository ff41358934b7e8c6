namespace Velm.Platform.Rendering;

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Solid where alpha reaches <see cref="Material.CutOff"/>, absent elsewhere.</summary>
    CutOut,

    Alpha,

    /// <summary>Adds light, as much as its alpha says.</summary>
    Additive,

    /// <summary>Darkens by its colour, as much as its alpha says: shadows and tinted glass.</summary>
    Multiply,
}

/// <summary>The look of a surface. It may be shared and changed at any time, and costs only for the features it uses.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>Whether the sun and ambient light shade it. Pictures and baked surfaces are not lit.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>Baked light, multiplied in at the mesh's <see cref="Mesh.LightMapUvs"/>.</summary>
    public Texture? LightMap { get; set; }

    /// <summary>What white in the light map stands for: at 2, middle grey changes nothing and lighter greys brighten.</summary>
    public float LightMapScale { get; set; } = 1;

    /// <summary>Light of its own, which brightens the shaded colour towards white.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Where it glows, and in what colour: multiplies <see cref="Emission"/>, read where the texture is read.</summary>
    public Texture? EmissionMap { get; set; }

    /// <summary>The sun's highlight, from 0 (none) to 1 (small and bright). Per pixel: keep it off large surfaces.</summary>
    public float Gloss { get; set; }

    /// <summary>A broad, faint highlight on a lit surface, from 0 to 1. Per vertex, so nearly free: for round things.</summary>
    public float Sheen { get; set; }

    /// <summary>How much of the sky it mirrors, from 0 to 1. Worked out per pixel, and dearer than gloss.</summary>
    public float Reflection { get; set; }

    /// <summary>Makes it moving water, over which its colour is the tint of what lies beneath.</summary>
    public WaterLook? Water { get; set; }

    public Blend Blend { get; set; }
    public float CutOff { get; set; } = 0.5f;
    public bool DoubleSided { get; set; }

    /// <summary>Lets a decal win over the surface it lies on; a higher number wins over a lower one.</summary>
    public int DepthOffset { get; set; }

    /// <summary>When off, nothing hides the surface.</summary>
    public bool DepthTest { get; set; } = true;

    /// <summary>Lower orders are drawn first, whatever their distance; opaque surfaces always come before blended ones.</summary>
    public int Order { get; set; }

    public bool Fog { get; set; } = true;

    internal bool IsBlended => Blend >= Blend.Alpha;

    /// <summary>A material that shows exactly the colours of its texture, whatever the light and the fog.</summary>
    public static Material Unlit(Texture? texture = null, Blend blend = Blend.Opaque) =>
        new() { Texture = texture, Blend = blend, Lit = false, Fog = false };

    /// <inheritdoc cref="Unlit(Texture?, Blend)"/>
    public static Material Unlit(Color color) =>
        new() { Color = color, Blend = color.A < 1 ? Blend.Alpha : Blend.Opaque, Lit = false, Fog = false };

    /// <summary>A material of its own with the same settings and the same textures.</summary>
    public Material Copy() => (Material)MemberwiseClone();
}
