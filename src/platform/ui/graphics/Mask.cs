namespace Velm.Platform.UI;

/// <summary>Clips the rectangle's children to it, for the eye and for the pointer.</summary>
public sealed class Mask : Widget
{
    /// <summary>With none, the corners of the rectangle's <see cref="Box"/>.</summary>
    public Corners? Radius { get; set; }

    internal void Clip(Painter painter)
    {
        var corners = Radius ?? Node.Get<Box>()?.Radius ?? default;
        if (corners == default) painter.Canvas.ClipRect(painter.Bounds);
        else painter.Canvas.ClipRoundRect(painter.Shape(painter.Bounds, corners), antialias: true);
    }
}
