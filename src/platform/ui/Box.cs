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
        area.Offset(0, shadow.Drop);
        canvas.DrawRoundRect(painter.Shape(area, Radius), paint);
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
