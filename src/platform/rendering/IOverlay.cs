using SkiaSharp;

namespace Velm.Platform.Rendering;

/// <summary>The service that paints over what the cameras drew: the interface.</summary>
public interface IOverlay
{
    /// <summary>The canvas covers the window, in pixels, with its origin at the top left.</summary>
    void Draw(SKCanvas canvas);
}
