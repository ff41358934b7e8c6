using SkiaSharp;

namespace Velm.Platform.Rendering;

/// <summary>The service that paints over what the cameras drew: the interface.</summary>
public interface IOverlay
{
    /// <summary>Whether it would paint over every pixel, so that the cameras need not draw.</summary>
    bool HidesCameras => false;

    /// <summary>The canvas covers the window, in pixels, with its origin at the top left.</summary>
    void Draw(SKCanvas canvas);
}
