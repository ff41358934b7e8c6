using SkiaSharp;

namespace Velm.Platform.UI;

/// <summary>The shape of an icon: SVG path data on a grid of 24 units with y down, stroked, filled or both.</summary>
public sealed class Glyph(string stroke = "", string fill = "")
{
    public const float GridSize = 24, UsualStrokeWidth = 1.75f;

    private readonly SKPath? stroked = Parse(stroke, SKPathFillType.Winding), filled = Parse(fill, SKPathFillType.EvenOdd);

    /// <summary>Draws the glyph as large as fits in the middle of an area, with the paint's colour.</summary>
    public void Draw(SKCanvas canvas, SKRect area, SKPaint paint, float strokeWidth = UsualStrokeWidth)
    {
        var side = MathF.Min(area.Width, area.Height);
        canvas.Save();
        canvas.Translate(area.MidX - side / 2, area.MidY - side / 2);
        canvas.Scale(side / GridSize);
        (paint.IsStroke, paint.StrokeWidth) = (false, strokeWidth);
        if (filled is not null) canvas.DrawPath(filled, paint);
        (paint.IsStroke, paint.StrokeCap, paint.StrokeJoin) = (true, SKStrokeCap.Round, SKStrokeJoin.Round);
        if (stroked is not null) canvas.DrawPath(stroked, paint);
        canvas.Restore();
    }

    private static SKPath? Parse(string data, SKPathFillType fillType)
    {
        if (data == "") return null;
        var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}");
        path.FillType = fillType;
        return path;
    }
}
