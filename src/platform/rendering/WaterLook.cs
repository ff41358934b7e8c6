namespace Velm.Platform.Rendering;

/// <summary>The pictures that make a material water. Without a reflection it is only a tinted sheet.</summary>
public sealed class WaterLook
{
    /// <summary>What a mirror camera drew for the view that is being drawn.</summary>
    public RenderTexture? _WaterReflectionTex { get; set; }

    /// <summary>The surface from above, at the mesh's texture coordinates: the brighter, the more it is disturbed.</summary>
    public RenderTexture? Ripples { get; set; }
}
