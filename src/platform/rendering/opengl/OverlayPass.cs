/*
 * Wraps a framebuffer as a Skia surface, keeps it for as long as framebuffer and size stay the
 * same, and lets an overlay draw on its canvas. Skia leaves GL state changed, so the device's
 * ReclaimState must run before our own drawing resumes.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velm.Platform.Rendering.OpenGL;

/// <summary>Lends the interface a Skia canvas on one of our framebuffers.</summary>
internal sealed class OverlayPass(GRContext skia) : IDisposable
{
    private const int StencilBits = 8;

    private (uint Framebuffer, Vector2 Size) wrapped;
    private SKSurface? surface;
    private SKCanvas? canvas;

    public void Draw(IOverlay overlay, uint framebuffer, Vector2 size)
    {
        // Skia remembers the GL state it last set, which our own calls have changed since.
        skia.ResetContext();
        if (canvas is null || wrapped != (framebuffer, size)) canvas = Wrap(framebuffer, size);
        var saved = canvas.Save();
        try
        {
            overlay.Draw(canvas);
        }
        finally
        {
            // Undoes transforms and clips that the overlay left behind, even if it threw, because
            // the canvas is reused.
            canvas.RestoreToCount(saved);
            skia.Flush();
        }
    }

    public void Dispose() => surface?.Dispose();

    private SKCanvas Wrap(uint framebuffer, Vector2 size)
    {
        surface?.Dispose();
        wrapped = (framebuffer, size);
        var info = new GRGlFramebufferInfo(framebuffer, (uint)GLEnum.Rgba8);
        using var target = new GRBackendRenderTarget((int)size.X, (int)size.Y, 0, StencilBits, info);
        // GL framebuffers start at the bottom row, so this origin keeps the interface upright.
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface.Canvas;
    }
}
