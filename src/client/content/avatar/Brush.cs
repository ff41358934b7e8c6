/*
 * Wraps a Skia canvas so that pictures can be painted in millimetres with y upward. Paint fits a
 * subject area onto a rectangle of a picture and lends a brush to the callback. The shape methods
 * return the brush, so calls chain and later shapes cover earlier ones.
 */
using SkiaSharp;

namespace Velm.Content.Avatar;

/// <summary>Paints the avatar's face and clothes, in millimetres with y upward. Shapes are SVG path data.</summary>
internal sealed class Brush(SKCanvas canvas)
{
    /// <summary>Paints the <paramref name="subject"/> area onto some pixels of a picture, counted from its bottom left.</summary>
    public static void Paint(Picture picture, Area pixels, Area subject, Action<Brush> paint) => picture.Draw(canvas =>
    {
        // The last transform acts first on a point. With a picture 512 high, pixels at (128, 0)
        // sized 128 and a subject 96 wide centred on zero, the point (0, 0) becomes (48, 48), then
        // (64, -64), then (192, 448) on the canvas.
        canvas.Translate(pixels.X, picture.Height - pixels.Y);
        canvas.Scale(pixels.Width / subject.Width, -pixels.Height / subject.Height);
        canvas.Translate(-subject.X, -subject.Y);
        // Set after the transforms, so it is in millimetres; it keeps wide strokes out of the
        // neighbouring pixels.
        canvas.ClipRect(SKRect.Create(subject.X, subject.Y, subject.Width, subject.Height));
        paint(new(canvas));
    });

    public Brush Fill(Color color, string shape) => Draw(shape, Paint(color));

    public Brush Line(Color color, float width, string shape)
    {
        var paint = Paint(color);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return Draw(shape, paint);
    }

    /// <summary>Everything between two heights.</summary>
    public Brush Band(Color color, int bottom, int top) => Fill(color, $"M-999 {bottom} H999 V{top} H-999 Z");

    public Brush Dot(Color color, float x, float y, float radius) => Oval(color, x, y, radius, radius);

    public Brush Oval(Color color, float x, float y, float radiusX, float radiusY, float blur = 0)
    {
        using var paint = Paint(color);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = softness;
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
        return this;
    }

    /// <summary>Paints something and its mirror image.</summary>
    public Brush Mirrored(Action<Brush> paint)
    {
        paint(this);
        // Flips about x = 0; the second flip below restores the canvas for the next call.
        canvas.Scale(-1, 1);
        paint(this);
        canvas.Scale(-1, 1);
        return this;
    }

    private static SKPaint Paint(Color color) => new() { ColorF = new(color.R, color.G, color.B, color.A), IsAntialias = true };

    /// <summary>
    /// Takes over the paint and disposes it, so a caller must not use it afterwards.
    /// </summary>
    private Brush Draw(string shape, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using (paint) canvas.DrawPath(path, paint);
        return this;
    }
}
