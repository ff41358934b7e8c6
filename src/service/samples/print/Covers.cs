/*
 * Makes small sheets from finished pictures. Thumbnail works out a size and leaves the drawing to
 * Crop, while Installation builds a scene in layers: lit wall, floor, skirting, then the pictures.
 * Each layer covers the one before, so their order matters.
 */
using System.Numerics;
using SkiaSharp;
using Velm.Service.Samples.Painting;

namespace Velm.Service.Samples.Print;

/// <summary>Smaller pictures made from the works: crops, thumbnails, and a room's view of its own best wall.</summary>
internal static class Covers
{
    public const int Width = 960, Height = 600, ProfileSide = 256, ThumbnailSide = 512;
    private const int FloorLine = 492;

    private static readonly Palette Walls = new("efe9df e9e3d8 2f4650 dfd0bb f1ede6 7d4438 cdd5cc 3a3d52 e8dcd2");
    private static readonly Vector3 Wood = Palette.Parse("b8936a"), Moulding = Palette.Parse("2b2622");

    public static Sheet Crop(SKImage picture, int width, int height)
    {
        var sheet = new Sheet(width, height, Walls);
        sheet.Place(picture, new SKRect(0, 0, width, height));
        return sheet;
    }

    public static Sheet Thumbnail(SKImage picture)
    {
        // The longer side becomes 512 and the shape is kept: 1600 by 1200 scales by 0.32 to 512 by
        // 384. Smaller pictures are enlarged.
        var scale = (float)ThumbnailSide / Math.Max(picture.Width, picture.Height);
        return Crop(picture, (int)MathF.Round(picture.Width * scale), (int)MathF.Round(picture.Height * scale));
    }

    /// <summary>The lead work in a pool of light, its neighbours running off both edges.</summary>
    public static Sheet Installation(int roomId, SKImage lead, SKImage left, SKImage right)
    {
        const float gap = 70;
        var sheet = new Sheet(Width, Height, Walls);
        var paint = Walls[roomId];
        sheet.Shade((x, y, _) =>
            paint * (0.78f + 0.26f * Noise.Step(620, 60, new Vector2(x - Width / 2, (y - 200) * 1.2f).Length())), 0, FloorLine);
        sheet.Wash(FloorLine, Height, Wood * 0.74f, Wood);
        for (var board = -14; board <= 14; board++)
        {
            // Boards lie 44 apart at the wall and 74 at the bottom edge, which gives the floor its
            // perspective. Fourteen each side reach 616 from the middle, past the half width of
            // 480.
            sheet.Line([new(Width / 2 + board * 44, FloorLine), new(Width / 2 + board * 74, Height)], 1, Moulding, 0.16f);
        }

        sheet.Box(0, FloorLine - 14, Width, 14, paint * 0.72f);

        var middle = Fit(lead, 500, 330);
        Hang(sheet, lead, Width / 2, middle);
        foreach (var (picture, side) in new[] { (left, -1), (right, 1) })
        {
            var size = Fit(picture, 320, 236);
            // The gap is measured between picture edges, so it stays 70 whatever the widths: a
            // lead 500 wide and a neighbour 320 wide put the neighbour's centre 480 from the
            // middle.
            Hang(sheet, picture, Width / 2 + side * (middle.Width / 2 + gap + size.Width / 2), size);
        }
        return sheet;
    }

    private static SKSize Fit(SKImage picture, float width, float height) =>
        new SKRect(0, 0, width, height).AspectFit(new SKSize(picture.Width, picture.Height)).Size;

    private static void Hang(Sheet sheet, SKImage picture, float x, SKSize size)
    {
        var where = SKRect.Create(new SKPoint(x - size.Width / 2, 246 - size.Height / 2), size);
        // The shadow is drawn first and reaches 16 below the picture; the moulding then covers all
        // but 11 of that, and the picture covers the moulding except for a border of 5.
        sheet.Box(where.Left - 2, where.Top + 6, size.Width + 8, size.Height + 10, Vector3.Zero, 0.4f, 8);
        sheet.Box(where.Left - 5, where.Top - 5, size.Width + 10, size.Height + 10, Moulding);
        sheet.Place(picture, where);
    }
}
