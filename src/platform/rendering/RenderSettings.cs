namespace Velm.Platform.Rendering;

/// <summary>The service that holds an application's sky, light and fog. They outlast scene changes.</summary>
public sealed class RenderSettings
{
    /// <summary>A panorama: its bottom edge is straight down, its left edge is +z, and a quarter along it is +x.</summary>
    public Texture? Sky { get; set; }

    /// <summary>The panorama that surfaces mirror, where it is not the sky.</summary>
    public Texture? Reflections { get; set; }

    public Lighting Lighting { get; set; } = Lighting.Daylight;

    public Color FogColor { get; set; } = Color.White;

    /// <summary>The share of a surface's colour that each metre of air replaces; 0 turns fog off.</summary>
    public float FogDensity { get; set; }
}
