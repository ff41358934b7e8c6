/*
 * Paints the wall beside a centred column into one cached texture whose left and right halves are
 * the two sides of the screen. Draw repaints it when its size in pixels changes, then copies each
 * half to its own edge. Paint works in the widget's units, from the back to the front, and Hang
 * adds a framed picture to each side that has room.
 */
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;
using static Velm.Content.Styling.Brushwork;

namespace Velm.Content.Styling;

/// <summary>
/// The quiet gallery wall on both sides of an upright screen: plaster, a wooden floor and two lit colour fields.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "The painting goes when the widget is destroyed.")]
public sealed class Backdrop : Widget
{
    private const float FloorShare = 0.15f, NarrowestSideForWorks = 360;

    /// <summary>
    /// The first colour is the ground of the work and the next three are its bands, so Hang needs
    /// four.
    /// </summary>
    private static readonly SKColor[] Dusk = [new(0xFFE9DFD0), new(0xFF4B4391), new(0xFFA49CC9), new(0xFFDDB89A)];
    private static readonly SKColor[] Noon = [new(0xFFEFE6D6), new(0xFFDDB06F), new(0xFFC2714E), new(0xFF7F917F)];

    private Texture? painted;

    protected override void Draw(Painter painter)
    {
        var side = (painter.Bounds.Width - Theme.ColumnWidth) / 2;
        if (side <= 0) return;

        // Painted once for each window size, and only the two sides are drawn: the column covers the rest.
        var (scale, height) = (App.ScreenSize.X / painter.Bounds.Width, painter.Bounds.Height);
        // Rounding up gives each half whole pixels: a side of 300.5 units at scale 1.5 takes 451,
        // and the texture is 902 wide. The excess, under a pixel, reaches beneath the column.
        var pixels = new Vector2(MathF.Ceiling(side * scale) * 2, App.ScreenSize.Y);
        if (painted?.Size != pixels)
        {
            painted?.Dispose();
            painted = new(new Picture((int)pixels.X, (int)pixels.Y).Draw(canvas => Paint(canvas, scale, side, height)));
        }

        var half = SKRect.Create(pixels.X / 2, pixels.Y);
        var area = SKRect.Create(half.Width / scale, height);
        for (var i = 0; i < 2; i++)
        {
            painter.Canvas.DrawImage(painted.Image, half, area, SKSamplingOptions.Default);
            // After the first pass, the source moves to the right half and the target to the right
            // edge of the widget.
            half.Offset(half.Width, 0);
            area.Offset(painter.Bounds.Width - area.Width, 0);
        }
    }

    protected override void OnDestroy() => painted?.Dispose();

    private static void Paint(SKCanvas canvas, float scale, float side, float height)
    {
        canvas.Scale(scale);
        // The 4 spare units cover the rounding up of both halves, which would otherwise leave a
        // bare strip at the right.
        var (width, floor) = (2 * side + 4, height * (1 - FloorShare));
        Fill(canvas, new(0, 0, width, floor), new(0xFFE2DDD4), new(0xFFEBE7DF));
        Fill(canvas, new(0, floor - 22, width, floor), new(0xFFF6F3EE), new(0xFFE4DFD6));
        Fill(canvas, new(0, floor, width, height), new(0xFFB9A488), new(0xFFD6C4A9));
        // The gaps widen towards the viewer for perspective. With a height of 1000 the floor is
        // 150 deep and gets lines at 14, 34.3, 63.7 and 106.4.
        for (var board = 14f; floor + board < height; board = board * 1.45f + 14)
        {
            Fill(canvas, SKRect.Create(0, floor + board, width, 1.5f), new(0x14402A10), new(0x14402A10));
        }

        if (side >= NarrowestSideForWorks)
        {
            // The smaller limit wins, so a work fits both ways: a side of 400 and a height of 900
            // give 224, not 306.
            var size = MathF.Min(side * 0.56f, height * 0.34f);
            Hang(canvas, new(side / 2, height * 0.44f), new(size, size * 1.32f), Dusk);
            Hang(canvas, new(side * 1.5f, height * 0.44f), new(size, size * 1.06f), Noon);
        }

        // Centred on the seam between the halves, so each side gets a shadow at its inner edge. It
        // overshoots by 100 at both ends to keep the blurred ends out of sight.
        using var columnShadow = Soft(new(0x38302418), 18);
        canvas.DrawRect(side - 8, -100, 16, height + 200, columnShadow);
    }

    private static void Hang(SKCanvas canvas, SKPoint middle, SKSize size, SKColor[] colors)
    {
        // Later strokes cover earlier ones, so the light and the shadow must come before the
        // frame.
        var frame = SKRect.Create(middle.X - size.Width / 2, middle.Y - size.Height / 2, size.Width, size.Height);
        using var light = Soft(new(0xB0FFFBF2), size.Width * 0.3f);
        canvas.DrawOval(middle.X, middle.Y - size.Height * 0.15f, size.Width * 0.72f, size.Height * 0.8f, light);
        using var shadow = Soft(new(0x50302418), 10);
        canvas.DrawRect(frame.Left + 2, frame.Top + 14, frame.Width - 4, frame.Height, shadow);
        Fill(canvas, frame, new(0xFFC9AD85), new(0xFFB39468));
        Fill(canvas, SKRect.Inflate(frame, -7, -7), new(0xFFF3F0EA), new(0xFFFBF9F5));

        var work = SKRect.Inflate(frame, -size.Width * 0.13f, -size.Width * 0.13f);
        Fill(canvas, work, colors[0], colors[0]);
        // Each band ends 0.025 short of its edge, which leaves a strip of ground. In a work 100
        // high they span 5 to 47.5, 50 to 61.5 and 64 to 94.5.
        float[] edges = [0.05f, 0.5f, 0.64f, 0.97f];
        for (var band = 1; band < edges.Length; band++)
        {
            using var wash = Soft(colors[band], size.Width * 0.012f);
            var (top, bottom) = (work.Top + work.Height * edges[band - 1], work.Top + work.Height * (edges[band] - 0.025f));
            var margin = work.Width * 0.07f;
            canvas.DrawRoundRect(new SKRect(work.Left + margin, top, work.Right - margin, bottom), 6, 6, wash);
        }

        Fill(canvas, SKRect.Create(frame.Right - 56, frame.Bottom + 44, 56, 32), new(0xFFFBF9F5), new(0xFFF5F2EC));
        Fill(canvas, SKRect.Create(frame.Right - 48, frame.Bottom + 53, 30, 3), new(0x60302820), new(0x60302820));
        Fill(canvas, SKRect.Create(frame.Right - 48, frame.Bottom + 62, 38, 2), new(0x38302820), new(0x38302820));
    }
}
