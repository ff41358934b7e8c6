/*
 * Gives the guide's scenes a small set of shapes to draw with, on a backdrop of wall and floor.
 * Draw makes the picture and Paint prepares the canvas, lays the backdrop and runs the scene on
 * top, so later shapes cover earlier ones. All shapes share one paint, which Fill and Stroke set
 * anew before each use. The paint is disposed when Paint returns, so a scene must not keep the
 * sketch.
 */
using SkiaSharp;

namespace Velm.Gallery.Guide;

/// <summary>Draws the guide's illustrations: a gallery wall, and what stands before it. Units run from the top left.</summary>
public sealed class GuideSketch(SKCanvas canvas, SKPaint paint)
{
    public const float Aspect = (float)Width / Height;
    public const uint Indigo = 0x5546CB, Coral = 0xD9735B, White = 0xFFFFFF;

    /// <summary>
    /// Scenes draw in units, 360 by 150, and the picture has twice as many pixels each way, 720 by
    /// 300. The wall meets the floor at 108, so feet belong between 108 and 150.
    /// </summary>
    private const int Width = 360, Height = 150, PixelsPerUnit = 2, Horizon = 108;
    private const uint Ink = 0x2B2826, Skin = 0xF1C9A8;

    // Sky, sun, far hill and near hill.
    private static readonly uint[][] Landscapes =
    [
        [0xF3D2B0, 0xD9735B, 0xA98BA6, 0x5B4F86],
        [0xCFE0E3, 0xFFF6DF, 0x7FA6A0, 0x36605F],
        [0x2F3566, 0xF1D58A, 0x4C5590, 0x1D2145],
    ];

    public static Picture Draw(Action<GuideSketch> scene) =>
        new Picture(Width * PixelsPerUnit, Height * PixelsPerUnit).Draw(canvas => Paint(canvas, scene));

    public void Block(float x, float y, float width, float height, uint rgb, float radius = 0) =>
        canvas.DrawRoundRect(x, y, width, height, radius, radius, Fill(rgb));

    /// <summary>A framed landscape, by its middle.</summary>
    public void Painting(float x, float y, float width, int which)
    {
        // The height is 0.72 of the width. A painting at (140, 52) with width 96 runs from x 92 to
        // 188 and from y 17.44 to 86.56.
        var (area, colours) = (SKRect.Create(x - width / 2, y - width * 0.36f, width, width * 0.72f), Landscapes[which]);
        // The white sheet covers all but the outer 1.5 units of the ink, and the landscape then
        // covers all but 3 units of the white, which leaves a thin dark frame round a pale mount.
        canvas.DrawRect(SKRect.Inflate(area, 4.5f, 4.5f), Fill(Ink));
        canvas.DrawRect(SKRect.Inflate(area, 3, 3), Fill(White));
        canvas.Save();
        // The hills are ovals centred on the bottom edge, so their lower halves must be cut off.
        // Restore lifts the clip again, or whatever the scene draws next would be cut to this
        // painting.
        canvas.ClipRect(area);
        canvas.DrawRect(area, Fill(colours[0]));
        canvas.DrawCircle(x + width * 0.2f, y - width * 0.12f, width * 0.09f, Fill(colours[1]));
        canvas.DrawOval(x - width * 0.3f, area.Bottom, width * 0.55f, width * 0.36f, Fill(colours[2]));
        canvas.DrawOval(x + width * 0.35f, area.Bottom, width * 0.6f, width * 0.2f, Fill(colours[3]));
        canvas.Restore();
    }

    /// <summary>A visitor seen from behind, by the place of the feet on the floor.</summary>
    public void Visitor(float x, float y, uint coat, float lift = 0, bool waves = false)
    {
        canvas.DrawOval(x, y, 13, 3.5f, Fill(Ink, alpha: 40));
        // The shadow is drawn before this line and stays on the floor, while the body drawn after
        // it rises by the lift.
        y -= lift;
        canvas.DrawLine(x - 3.5f, y - 18, x - 4, y - 3, Stroke(Ink, 6));
        canvas.DrawLine(x + 3.5f, y - 18, x + 4, y - 3 - lift / 10, Stroke(Ink, 6));
        canvas.DrawLine(x - 8, y - 35, x - 12 - lift / 5, y - 21 - lift / 4, Stroke(coat, 5));
        // Lift spreads the arms: at 54 the hand is 22.8 out and 34.5 up, almost level with the
        // shoulder at 35. A waving hand goes to 48 whatever the lift.
        canvas.DrawLine(x + 8, y - 35, x + (waves ? 19 : 12 + lift / 5), y - (waves ? 48 : 21 + lift / 4), Stroke(coat, 5));
        Block(x - 9, y - 39, 18, 24, coat, 6);
        canvas.DrawCircle(x, y - 47, 9.5f, Fill(Skin));
        canvas.DrawOval(x, y - 50, 10.5f, 9.5f, Fill(0x4A362C));
    }

    /// <summary>A line of SVG path data.</summary>
    public void Line(string data, uint rgb = Indigo, float width = 2.5f)
    {
        using var path = SKPath.ParseSvgPathData(data);
        canvas.DrawPath(path, Stroke(rgb, width));
    }

    /// <summary>An icon on a disc, as on the HUD.</summary>
    public void Badge(float x, float y, Glyph icon, uint rgb = Indigo)
    {
        // The icon's square reaches 9 units each way, so its corners lie about 12.7 from the
        // middle, inside the radius of 14.
        canvas.DrawCircle(x, y, 14, Fill(rgb));
        icon.Draw(canvas, SKRect.Create(x - 9, y - 9, 18, 18), Fill(White));
    }

    private static void Paint(SKCanvas canvas, Action<GuideSketch> scene)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.Scale(PixelsPerUnit);
        var sketch = new GuideSketch(canvas, paint);
        sketch.Block(0, 0, Width, Horizon, 0xF4F1EC);
        sketch.Block(0, Horizon - 3, Width, 3, White);
        sketch.Block(0, Horizon, Width, Height - Horizon, 0xD9C3A2);
        scene(sketch);
    }

    /// <summary>
    /// Returns the shared paint, not a new one, so the result is good only until the next Fill or
    /// Stroke. The colours are written without alpha, which SKColor would read as fully
    /// transparent, hence WithAlpha.
    /// </summary>
    private SKPaint Fill(uint rgb, byte alpha = 255)
    {
        (paint.Color, paint.IsStroke) = (new SKColor(rgb).WithAlpha(alpha), false);
        return paint;
    }

    private SKPaint Stroke(uint rgb, float width)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (new SKColor(rgb).WithAlpha(255), true, width);
        return paint;
    }
}
