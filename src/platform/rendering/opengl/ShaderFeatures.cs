namespace Velm.Platform.Rendering.OpenGL;

/// <summary>The parts of the surface shader; each is compiled in under its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    LightMapped = 1 << 1,
    Painted = 1 << 2,
    Lit = 1 << 3,
    TwoSided = 1 << 4,
    Skinned = 1 << 5,
    Emissive = 1 << 6,
    Glossy = 1 << 7,
    Mirroring = 1 << 8,
    Panorama = 1 << 9,
    Foggy = 1 << 10,
    CutOut = 1 << 11,
    Blended = 1 << 12,
    Water = 1 << 13,
    Rippled = 1 << 14,
    Silky = 1 << 15,
    Glowing = 1 << 16,
}

/// <summary>The texture units that the surface shader reads.</summary>
internal enum TextureSlot { Picture, LightMap, Panorama, Mirror, Ripples, Glow }

/// <summary>The uniforms of the surface shader, which spells them with a small first letter.</summary>
internal enum Uniform
{
    ViewProjection, Eye, Time, ToSun, SunColor, SkyAmbient, GroundAmbient, Fog,
    Model, NormalModel, Bones,
    Tint, UvTransform, LightMapScale, Emission, Gloss, Sheen, Reflection, CutOff, Coverage,
}
