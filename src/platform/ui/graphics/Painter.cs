using SkiaSharp;

namespace Velm.Platform.UI;

/// <summary>
/// Draws a tree of rectangles. While a widget draws, the origin is its rectangle's top left corner and y runs down.
/// </summary>
public sealed class Painter : IDisposable
{
    // How far a shadow, a focus ring or overflowing text may reach beyond its rectangle, in units.
    private const float Overhang = 64;
    private const int KeptTints = 64, LargestStamp = 128;

    private readonly SKPaint paint = new();
    private readonly SKRoundRect shape = new();
    private readonly SKPoint[] radii = new SKPoint[4];
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly GlyphStamps stamps = new();
    private Matrix3x2 toSurface;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The rectangle being drawn, with its edges on whole pixels.</summary>
    public SKRect Bounds { get; private set; }

    public float Opacity { get; private set; }

    /// <summary>Pixels to a unit.</summary>
    public float Scale { get; private set; }

    /// <summary>The shared paint, set to fill with a colour at the current opacity.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = ToSkia(color.WithAlpha(color.A * Opacity));
        return paint;
    }

    /// <summary>The shared paint, set to stroke with round ends.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).IsStroke = true;
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>The shared rounded rectangle, set to an area grown on every side.</summary>
    public SKRoundRect Shape(SKRect area, Corners corners, float grown = 0)
    {
        area.Inflate(grown, grown);
        var largest = MathF.Min(area.Width, area.Height) / 2;
        ReadOnlySpan<float> wanted = [corners.TopLeft, corners.TopRight, corners.BottomRight, corners.BottomLeft];
        for (var i = 0; i < radii.Length; i++)
        {
            var radius = wanted[i] > 0 ? MathF.Max(MathF.Min(wanted[i] + grown, largest), 0) : 0;
            radii[i] = new(radius, radius);
        }

        shape.SetRectRadii(area, radii);
        return shape;
    }

    /// <summary>The nearest length of whole pixels, and at least one.</summary>
    public float WholePixels(float units) => MathF.Max(MathF.Round(units * Scale), 1) / Scale;

    public void Dispose()
    {
        paint.Dispose();
        shape.Dispose();
        stamps.Dispose();
        ForgetTints();
    }

    /// <summary>Draws a glyph as large as fits in the middle of an area.</summary>
    internal void Draw(Glyph glyph, SKRect area, Color color, float strokeWidth)
    {
        var (side, paint) = ((int)MathF.Round(MathF.Min(area.Width, area.Height) * Scale), Fill(color));
        if (side is < 1 or > LargestStamp)
        {
            glyph.Draw(Canvas, area, paint, strokeWidth);
            return;
        }

        var stamp = stamps.Of(glyph, side, strokeWidth);
        var corner = Vector2.Round(new Vector2(area.MidX, area.MidY) * Scale - new Vector2(stamp.Width / 2f)) / Scale;
        var place = SKRect.Create(corner.X, corner.Y, stamp.Width / Scale, stamp.Height / Scale);
        paint.IsAntialias = false;
        Canvas.DrawImage(stamp, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>A filter that multiplies by a colour without its alpha; none for white.</summary>
    internal SKColorFilter? Tint(Color color)
    {
        var key = ToSkia(color.WithAlpha(1));
        if (key == SKColors.White) return null;
        if (tints.TryGetValue(key, out var known)) return known;
        if (tints.Count == KeptTints) ForgetTints();
        return tints[key] = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
    }

    internal static SKColor ToSkia(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    internal void Paint(SKCanvas canvas, Rect root, Vector2 screen)
    {
        root.UpdateLayout();
        var outer = canvas.TotalMatrix;
        (Canvas, toSurface) = (canvas, new(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY));
        var saved = canvas.Save();
        try
        {
            Paint(root, Flip(screen.Y), 1, new(Vector2.Zero, screen));
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    private static Matrix3x2 Flip(float height) => new(1, 0, 0, -1, 0, height);

    private void ForgetTints()
    {
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }

    private void Paint(Rect rect, Matrix3x2 parentToPixels, float opacity, Area clip)
    {
        opacity *= rect.Opacity;
        var toPixels = rect.ToParent * parentToPixels;
        if (opacity <= 0 || toPixels.GetDeterminant() == 0) return;

        var area = new Area(Vector2.Zero, rect.LaidOutSize).Transformed(toPixels);
        var isSeen = !area.Grown(Overhang * toPixels.X.Length()).Intersection(clip).IsEmpty;
        var masks = rect.Mask is { Enabled: true };
        if (masks && !isSeen) return;
        var isFaded = isSeen && BeginFade(rect, toPixels);
        if (isSeen && rect.Widgets.Length > 0)
        {
            Enter(rect, toPixels, opacity);
            foreach (var widget in rect.Widgets)
            {
                if (widget.Enabled) widget.Draw(this);
            }
        }

        if (masks)
        {
            Canvas.Save();
            rect.Mask!.Clip(this);
            clip = clip.Intersection(area);
        }

        foreach (var node in rect.ChildSpan)
        {
            if (Rect.Shown(node) is { } child) Paint(child, toPixels, opacity, clip);
        }

        if (masks) Canvas.Restore();
        foreach (var widget in rect.Widgets)
        {
            if (!isSeen || !widget.Enabled || !widget.DrawsOver) continue;
            Enter(rect, toPixels, opacity);
            widget.DrawOver(this);
        }

        if (isFaded) Canvas.Restore();
    }

    /// <summary>Fades a control as one piece, so that its face does not show through its label.</summary>
    private bool BeginFade(Rect rect, Matrix3x2 toPixels)
    {
        var fade = 1f;
        foreach (var widget in rect.Widgets) fade *= widget.Fade;
        if (fade >= 1) return false;
        Enter(rect, toPixels, fade);
        Canvas.SaveLayer(SKRect.Inflate(Bounds, Overhang, Overhang), Fill(Color.White));
        return true;
    }

    private void Enter(Rect rect, Matrix3x2 toPixels, float opacity)
    {
        var size = rect.LaidOutSize;
        var matrix = Flip(size.Y) * toPixels;
        if (matrix is { M12: 0, M21: 0 })
        {
            var farCorner = Vector2.Round(Vector2.Transform(size, matrix));
            matrix.Translation = Vector2.Round(matrix.Translation);
            var scale = new Vector2(matrix.M11, matrix.M22);
            // A hairline keeps one pixel, and a square stays square so that a circle does not turn oval.
            var pixels = size.X == size.Y ? Vector2.Round(size * scale) : farCorner - matrix.Translation;
            size = Vector2.Max(pixels / scale, new Vector2(size.X > 0 ? 1 : 0, size.Y > 0 ? 1 : 0) / scale);
        }

        (Bounds, Opacity, Scale) = (new(0, 0, size.X, size.Y), opacity, matrix.X.Length());
        matrix *= toSurface;
        Canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
    }
}
