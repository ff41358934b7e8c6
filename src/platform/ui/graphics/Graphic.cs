namespace Velm.Platform.UI;

/// <summary>A widget that shows something. On one rectangle, boxes are drawn first and the rest in the order added.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}

/// <summary>The radii of four corners. A number stands for all four.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    /// <summary>As round as the size allows: a circle or a pill.</summary>
    public static readonly Corners Round = 1e6f;

    public static implicit operator Corners(float all) => new(all, all, all, all);
}
