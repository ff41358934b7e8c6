using SkiaSharp;

namespace Velm.Platform.UI;

/// <summary>A soft shadow; <paramref name="Drop"/> moves it down.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0);

/// <summary>A blend of two colours, from top to bottom or from left to right.</summary>
public readonly record struct Gradient(Color From, Color To, Axis Axis = Axis.Y);

/// <summary>A filled rectangle with round corners, a border and a shadow. It catches the pointer, even when clear.</summary>
public sealed class Box : Graphic
{
    private (Gradient Of, SKRect Over, SKShader? Shader) blend;
    private (float Of, SKMaskFilter? Filter) blur;

    public Box() => CatchesPointer = true;

    public Corners Radius { get; set; }

    /// <summary>Replaces the fill colour, of which only the alpha then counts.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>Drawn inside the edge.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.Black;
    public Shadow? Shadow { get; set; }

    internal bool IsOpaque => Color.A >= 1 && Radius == default && Gradient is null or { From.A: >= 1, To.A: >= 1 };

    protected internal override void Draw(Painter painter)
    {
        if (Shadow is { } shadow) DrawShadow(painter, shadow);
        if (Color.A > 0)
        {
            var paint = painter.Fill(Color);
            if (Gradient is { } gradient) (paint.Shader, paint.IsDither) = (ShaderFor(gradient, painter.Bounds), true);
            painter.Canvas.DrawRoundRect(painter.Shape(painter.Bounds, Radius), paint);
        }

        if (BorderWidth <= 0 || BorderColor.A <= 0) return;
        var width = painter.WholePixels(BorderWidth);
        var border = painter.Stroke(BorderColor, width);
        border.StrokeJoin = SKStrokeJoin.Miter;
        painter.Canvas.DrawRoundRect(painter.Shape(painter.Bounds, Radius, -width / 2), border);
    }

    protected override void OnDestroy()
    {
        blend.Shader?.Dispose();
        blur.Filter?.Dispose();
    }

    private void DrawShadow(Painter painter, Shadow shadow)
    {
        if (blur.Of != shadow.Blur)
        {
            blur.Filter?.Dispose();
            blur = (shadow.Blur, SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur / 2));
        }

        var (canvas, area) = (painter.Canvas, painter.Bounds);
        canvas.Save();
        // The shadow must not show through a box that is translucent or fading.
        if (Color.A * painter.Opacity < 1) canvas.ClipRoundRect(painter.Shape(area, Radius), SKClipOperation.Difference, true);
        var paint = painter.Fill(shadow.Color);
        paint.MaskFilter = blur.Filter;
        var cast = painter.Shape(area with { Top = area.Top + shadow.Drop, Bottom = area.Bottom + shadow.Drop }, Radius);

        // Only the four bands around the box are shaded: its middle, most of the pixels, would be covered anyway.
        var corner = MathF.Max(MathF.Max(Radius.TopLeft, Radius.TopRight), MathF.Max(Radius.BottomLeft, Radius.BottomRight));
        var (inset, reach) = (corner / 3 + painter.WholePixels(2), 2 * shadow.Blur + MathF.Abs(shadow.Drop));
        var (inner, outer) = (SKRect.Inflate(area, -inset, -inset), SKRect.Inflate(area, reach, reach));
        ReadOnlySpan<SKRect> bands = inner is { Width: > 0, Height: > 0 }
            ? [
                outer with { Bottom = inner.Top }, inner with { Left = outer.Left, Right = inner.Left },
                outer with { Top = inner.Bottom }, inner with { Left = inner.Right, Right = outer.Right },
            ]
            : [outer];
        foreach (var band in bands)
        {
            canvas.Save();
            canvas.ClipRect(band);
            canvas.DrawRoundRect(cast, paint);
            canvas.Restore();
        }

        canvas.Restore();
    }

    private SKShader ShaderFor(Gradient gradient, SKRect area)
    {
        if (blend.Shader is not null && (blend.Of, blend.Over) == (gradient, area)) return blend.Shader;
        blend.Shader?.Dispose();
        var end = gradient.Axis == Axis.X ? new SKPoint(area.Right, 0) : new SKPoint(0, area.Bottom);
        SKColor[] colors = [Painter.ToSkia(gradient.From), Painter.ToSkia(gradient.To)];
        blend = (gradient, area, SKShader.CreateLinearGradient(default, end, colors, SKShaderTileMode.Clamp));
        return blend.Shader;
    }
}
