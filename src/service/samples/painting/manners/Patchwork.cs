using System.Numerics;
using SkiaSharp;

namespace Velm.Service.Samples.Painting.Manners;

/// <summary>
/// Wrapping cloths pieced from scraps of ramie and silk. Palette: the border, then the scraps, commonest first.
/// </summary>
internal static class Patchwork
{
    private const float Border = 60;

    /// <summary>Scraps of every size, joined as they came.</summary>
    public static void Scraps(Sheet sheet) => Sew(sheet, field => Divide(sheet, field, 0));

    /// <summary>Squares cut across into four triangles, light and dark by turns.</summary>
    public static void Pinwheels(Sheet sheet) => Sew(sheet, field =>
    {
        foreach (var square in Squares(field, 5))
        {
            var corners = Corners(square);
            for (var i = 0; i < 4; i++)
            {
                Piece(sheet, [corners[i], corners[(i + 1) % 4], new(square.MidX, square.MidY)],
                    i % 2 == 0 ? sheet.Colours[1] : sheet.AnyColour(2));
            }
        }
    });

    /// <summary>Strips laid round and round a small bright centre.</summary>
    public static void Courtyard(Sheet sheet) => Sew(sheet, field =>
    {
        for (var turn = 0; MathF.Min(field.Width, field.Height) > 190; turn++)
        {
            var (strip, rest) = Cut(field, turn % 2 == 0, turn % 4 < 2 ? sheet.Between(55, 95) : -sheet.Between(55, 95));
            var (first, second) = Cut(strip, turn % 2 != 0, MathF.Max(strip.Width, strip.Height) * sheet.Between(0.25f, 0.75f));
            foreach (var part in new[] { first, second })
            {
                Piece(sheet, Corners(part),
                    sheet.Colours.Blend(1 + turn / 28f * (sheet.Colours.Count - 2) + sheet.Between(0, 0.9f)));
            }

            field = rest;
        }
        Piece(sheet, Corners(field), sheet.Colours[sheet.Colours.Count - 1]);
    });

    /// <summary>Interlocking rings whose overlaps make four-petalled flowers.</summary>
    public static void Rings(Sheet sheet) => Sew(sheet, field =>
    {
        foreach (var square in Squares(field, 6).Select((box, index) => (Box: box, Leans: (index + index / 6) % 2)))
        {
            var corners = Corners(square.Box);
            Piece(sheet, corners, sheet.Colours[1]);
            Vector2 from = corners[square.Leans], to = corners[square.Leans + 2];
            Piece(sheet, Shapes.Band(Shapes.Trace(30, t => Vector2.Lerp(from, to, t)),
                t => square.Box.Width * 1.16f * t * (1 - t)), sheet.AnyColour(2));
        }
    });

    private static void Sew(Sheet sheet, Action<SKRect> piece)
    {
        piece(new SKRect(Border, Border, sheet.Width - Border, sheet.Height - Border));
        sheet.Shade((x, y, colour) => colour * (1 + 0.07f * Noise.Cloud(x / 260f + y / 900f, y / 520f)));
        Grain.Weave(sheet, 2);
    }

    private static void Divide(Sheet sheet, SKRect box, int depth)
    {
        var longer = MathF.Max(box.Width, box.Height);
        if (longer < 130 || MathF.Min(box.Width, box.Height) < 55 || (depth > 4 && sheet.Chance(0.3f)))
        {
            // The brightest silks are the scarcest, so they come only in small pieces.
            var scarcity = MathF.Pow(sheet.Between(0, 1), box.Width * box.Height > 26000 ? 2.6f : 1.1f);
            Piece(sheet, Corners(box), sheet.Colours[1 + (int)(scarcity * (sheet.Colours.Count - 1))]);
            return;
        }
        var upright = box.Width * sheet.Between(0.6f, 1.6f) > box.Height;
        var (first, second) = Cut(box, upright, (upright ? box.Width : box.Height) * sheet.Between(0.28f, 0.72f));
        Divide(sheet, first, depth + 1);
        Divide(sheet, second, depth + 1);
    }

    /// <summary>Cuts a strip from the left or top, or from the right or bottom when the width is negative.</summary>
    private static (SKRect Strip, SKRect Remainder) Cut(SKRect box, bool upright, float width)
    {
        var at = width + (upright ? (width > 0 ? box.Left : box.Right) : (width > 0 ? box.Top : box.Bottom));
        var before = upright ? box with { Right = at } : box with { Bottom = at };
        var after = upright ? box with { Left = at } : box with { Top = at };
        return width > 0 ? (before, after) : (after, before);
    }

    private static IEnumerable<SKRect> Squares(SKRect field, int count) => Enumerable.Range(0, count * count).Select(i =>
        SKRect.Create(field.Left + i % count * field.Width / count, field.Top + i / count * field.Height / count,
            field.Width / count, field.Height / count));

    private static Vector2[] Corners(SKRect box) =>
        [new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom), new(box.Left, box.Bottom)];

    private static void Piece(Sheet sheet, Vector2[] outline, Vector3 colour)
    {
        // Nothing sewn by hand is straight; neighbours drift alike, so the seams stay shut.
        outline = [.. outline.Select(at =>
            at + 5 * new Vector2(Noise.Smooth(at.X / 400, at.Y / 400), Noise.Smooth(at.Y / 400, at.X / 400 + 7)))];
        colour *= sheet.Between(0.95f, 1.04f);
        sheet.Fill(outline, colour);
        sheet.Line([.. outline, outline[0]], 8, colour * colour * 0.72f, 0.55f);
        using var seam = Shapes.ToPath(outline, close: true);
        using var dashes = SKPathEffect.CreateDash([2.5f, 7], 0);
        using var thread = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2.4f, PathEffect = dashes };
        thread.Color = new SKColor(255, 250, 238, 150);
        sheet.Canvas.DrawPath(seam, thread);
    }
}
