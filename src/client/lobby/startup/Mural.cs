/*
 * Keeps a painting as a texture and draws that in each frame; Draw compares the size in pixels and
 * calls Repaint when it differs.
 */
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Velm.Lobby.StartUp;

/// <summary>A picture made by code, in canvas units. It is painted again only when its size on screen changes.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The painting goes when the widget is destroyed.")]
public sealed class Mural(Action<SKCanvas, SKSize> paint) : Widget
{
    private Texture? painted;

    protected override void Draw(Painter painter)
    {
        var (area, scale) = (painter.Bounds, painter.Scale);
        // Whole pixels keep the comparison steady, and the minimum of one allows for an empty
        // area: 100.4 by 0 at scale 1.5 gives 151 by 1.
        var pixels = Vector2.Max(Vector2.Round(new Vector2(area.Width, area.Height) * scale), Vector2.One);
        if (painted?.Size != pixels) Repaint(pixels, area.Size);
        painter.Canvas.DrawImage(painted!.Image, area, new SKSamplingOptions(SKFilterMode.Linear), painter.Fill(Color.White));
    }

    protected override void OnDestroy() => painted?.Dispose();

    private void Repaint(Vector2 pixels, SKSize size)
    {
        painted?.Dispose();
        painted = new(new Picture((int)pixels.X, (int)pixels.Y).Draw(canvas =>
        {
            // Lets the paint action work in canvas units; the floor of 1 avoids a division by
            // zero.
            canvas.Scale(pixels.X / MathF.Max(size.Width, 1), pixels.Y / MathF.Max(size.Height, 1));
            paint(canvas, size);
        }));
    }
}
