/*
 * Wraps Skia paints for gradients and blurs, so that painting code can layer shapes in a few
 * calls. Fill and Glow dispose of their own paints, while Soft hands one over.
 */
using SkiaSharp;

namespace Velm.Content.Styling;

/// <summary>The strokes that the painted backdrops are made of.</summary>
internal static class Brushwork
{
    /// <summary>
    /// The gradient spans exactly the area's height; equal colours give a flat fill.
    /// </summary>
    public static void Fill(SKCanvas canvas, SKRect area, SKColor top, SKColor bottom)
    {
        using var blend = SKShader.CreateLinearGradient(
            new(0, area.Top), new(0, area.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend, IsAntialias = true, IsDither = true };
        canvas.DrawRect(area, paint);
    }

    /// <summary>
    /// The caller must dispose of the paint. The blur is a sigma, so the softness reaches well
    /// beyond that distance.
    /// </summary>
    public static SKPaint Soft(SKColor color, float blur) =>
        new() { Color = color, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) };

    /// <summary>An oval pool of light or shade that fades out towards its radii.</summary>
    public static void Glow(SKCanvas canvas, SKPoint middle, float radiusX, float radiusY, SKColor color)
    {
        // The four stops are evenly spaced: an alpha of 200 becomes 200, 120, 36 and 0.
        var fading = Array.ConvertAll([1, 0.6f, 0.18f, 0], share => color.WithAlpha((byte)(color.Alpha * share)));
        using var blend = SKShader.CreateRadialGradient(default, 1, fading, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend, IsDither = true };
        canvas.Save();
        canvas.Translate(middle);
        // Scaling a unit circle stretches its gradient into the oval too.
        canvas.Scale(radiusX, radiusY);
        canvas.DrawCircle(default, 1, paint);
        canvas.Restore();
    }

    public static SKRect Around(SKPoint middle, float width, float height) =>
        SKRect.Create(middle.X - width / 2, middle.Y - height / 2, width, height);
}
