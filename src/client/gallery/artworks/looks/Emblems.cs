/*
 * Draws each sign once, when the class is first used, and keeps it as a square texture. Paint
 * supplies a smooth-edged brush in the pencil colour, which a sign may replace while it draws.
 */
using SkiaSharp;

namespace Velm.Gallery.Artworks.Looks;

/// <summary>The signs that lie on a panel, shared by all of them.</summary>
public static class Emblems
{
    private const int Side = 128;

    /// <summary>The colour in which a sign is drawn on linen.</summary>
    public static readonly SKColor Pencil = new(0xB4ADA2 | 0xFF000000);

    /// <summary>
    /// Must stay above the textures, as Pencil must: static initialisers run in textual order, and
    /// a colour set later would still be fully transparent when they are painted.
    /// </summary>
    private static readonly SKColor Glass = new(0x14, 0x12, 0x14, 0x9C);

    public static Texture PictureToCome { get; } =
        Paint((canvas, paint) => Icons.Picture.Draw(canvas, SKRect.Create(Side, Side), paint, 1.1f));

    public static Texture VideoToCome { get; } =
        Paint((canvas, paint) => Icons.Video.Draw(canvas, SKRect.Create(Side, Side), paint, 1.1f));

    public static Texture Play { get; } = Paint((canvas, paint) =>
    {
        paint.Color = Glass;
        // The radius is 64 - 2 = 62, so the smoothed rim is not cut off at the edge.
        canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f - 2, paint);
        paint.Color = SKColors.White;
        Icons.Play.Draw(canvas, SKRect.Create(Side / 4f, Side / 4f, Side / 2f, Side / 2f), paint);
    });

    private static Texture Paint(Action<SKCanvas, SKPaint> draw)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Pencil };
        return new(new Picture(Side, Side).Draw(canvas => draw(canvas, paint)));
    }
}
