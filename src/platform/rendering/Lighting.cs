namespace Velm.Platform.Rendering;

/// <summary>One sun and the ambient light from above and below. A lit surface shows its colour times their sum.</summary>
/// <param name="SunDirection">The way the light travels.</param>
public sealed record Lighting(Vector3 SunDirection, Color SunColor, Color SkyAmbient, Color GroundAmbient)
{
    public static Lighting Daylight { get; } =
        new(new(0.4f, -0.8f, 0.45f), new(0.34f, 0.31f, 0.26f), new(0.76f, 0.77f, 0.8f), new(0.6f, 0.57f, 0.54f));

    /// <summary>Neutral light from over the left shoulder of a camera that looks along +z.</summary>
    public static Lighting Studio { get; } =
        new(new(0.45f, -0.55f, 0.7f), new(0.44f, 0.43f, 0.41f), new(0.68f, 0.68f, 0.7f), new(0.5f, 0.49f, 0.48f));
}
