using SkiaSharp;

namespace Velm.Platform.UI;

/// <summary>Glyphs as small ready-made images: Skia would otherwise work out their outlines again in every frame.</summary>
internal sealed class GlyphStamps : IDisposable
{
    // Pixels around the glyph's square, for strokes that reach beyond it.
    private const int Margin = 4;

    // An icon that grows asks for a new size in every frame.
    private const int MostKept = 256;

    private readonly Dictionary<(Glyph Glyph, int Side, float StrokeWidth), SKImage> stamps = [];

    /// <summary>An image that has only alpha, and so takes the colour of the paint that draws it.</summary>
    public SKImage Of(Glyph glyph, int side, float strokeWidth)
    {
        if (stamps.TryGetValue((glyph, side, strokeWidth), out var known)) return known;
        if (stamps.Count == MostKept) Dispose();
        using var surface = SKSurface.Create(new SKImageInfo(side + 2 * Margin, side + 2 * Margin, SKColorType.Alpha8));
        using var paint = new SKPaint { IsAntialias = true };
        glyph.Draw(surface.Canvas, SKRect.Create(Margin, Margin, side, side), paint, strokeWidth);
        return stamps[(glyph, side, strokeWidth)] = surface.Snapshot();
    }

    public void Dispose()
    {
        foreach (var stamp in stamps.Values) stamp.Dispose();
        stamps.Clear();
    }
}
