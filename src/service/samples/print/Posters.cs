/*
 * Lays out exhibition posters and banners on fixed canvases, with all positions in pixels. The
 * exhibition's id picks both the colours and, for a poster, one of three layouts. A layout draws
 * the picture and titles, then Poster adds the footer they all share, so a layout must leave the
 * rows from 1268 down free.
 */
using System.Numerics;
using SkiaSharp;
using Velm.Service.Samples.Painting;

namespace Velm.Service.Samples.Print;

/// <summary>An exhibition's poster and banner, set round its lead picture.</summary>
internal static class Posters
{
    private const string Venue = "벨름미술관  VELM MUSEUM", Hours = "매일 · 언제나  Open every day, all day";

    // Ground, lettering and accent, chosen to suit each exhibition's picture.
    private static readonly string[] Inks =
    [
        "1c2745 fbf1e0 f0b9a5", "2a2523 f3ebda e0707c", "4a2b38 fde9c8 f3bd87", "f5e6d0 1d2a52 c8553d",
        "f3eee2 1b1d20 b5372a", "14254a f3ebda f07a5a", "f0dcc8 16233a b8503a", "221d3a fbeedd ffd27a",
    ];

    /// <summary>
    /// The order decides which exhibition gets which layout. With three layouts and eight ink sets,
    /// a pairing returns only after 24 ids.
    /// </summary>
    private static readonly Action<Sheet, Wording, SKImage>[] Designs = [Plate, Scroll, Porthole];

    public static Sheet Poster(SampleExhibition exhibition, SKImage picture)
    {
        var sheet = new Sheet(1000, 1400, InksOf(exhibition));
        // Ids count from 1: id 4 takes layout 0 and ink set 3. An id of 0 would give index -1 and
        // throw.
        Designs[(exhibition.Id - 1) % Designs.Length](sheet, exhibition.Title, picture);
        sheet.Box(70, 1268, 860, 2, sheet.Colours[1], 0.6f);
        sheet.Write(Venue, new(70, 1322), Lettering.SansBold, 27, sheet.Colours[1]);
        sheet.Write(Hours, new(930, 1322), Lettering.Sans, 24, sheet.Colours[1], align: SKTextAlign.Right);
        return sheet;
    }

    public static Sheet Banner(SampleExhibition exhibition, SKImage picture)
    {
        // The text column ends at 84 + 450 = 534, which leaves 66 before the picture panel starts.
        const float left = 84, room = 450, panel = 600;
        var sheet = new Sheet(1440, 720, InksOf(exhibition));
        sheet.Place(picture, new SKRect(panel, 0, sheet.Width, sheet.Height));
        sheet.Write("지금 전시 중  NOW ON", new(left, 236), Lettering.SansBold, 26, sheet.Colours[2]);
        sheet.Write(exhibition.Title.Korean, new(left, 340), Lettering.Serif, 80, sheet.Colours[1], room);
        sheet.Write(exhibition.Title.English, new(left, 404), Lettering.Sans, 38, sheet.Colours[1], room);
        sheet.Box(left, 450, 56, 3, sheet.Colours[2]);
        sheet.Write(Venue, new(left, 508), Lettering.Sans, 26, sheet.Colours[1]);
        return sheet;
    }

    private static Palette InksOf(SampleExhibition exhibition) => new(Inks[(exhibition.Id - 1) % Inks.Length]);

    private static void Plate(Sheet sheet, Wording title, SKImage picture)
    {
        sheet.Place(picture, new SKRect(0, 0, 1000, 930));
        sheet.Write(title.Korean, new(66, 1100), Lettering.Serif, 132, sheet.Colours[1], 864);
        sheet.Write(title.English, new(70, 1196), Lettering.Sans, 54, sheet.Colours[2], 860);
    }

    private static void Scroll(Sheet sheet, Wording title, SKImage picture)
    {
        // Colons go before the letters are counted, since the count sets the size: six letters
        // stay at 156, eight shrink to 125 so that the column takes about 1000.
        var letters = title.Korean.Replace(":", "");
        sheet.Place(picture, new SKRect(70, 70, 730, 1120));
        sheet.WriteDown(letters, new(852, 40), Lettering.Serif, MathF.Min(156, 1000f / letters.Length), sheet.Colours[1]);
        sheet.Write(title.English, new(70, 1216), Lettering.Serif, 58, sheet.Colours[2], 860);
    }

    private static void Porthole(Sheet sheet, Wording title, SKImage picture)
    {
        using var window = Shapes.ToPath(Shapes.Arc(new Vector2(500, 790), 410, 0, MathF.Tau), close: true);
        // The clip holds only between Save and Restore; without the Restore, the titles and the
        // footer would be cut to the circle too. The circle spans rows 380 to 1200, below the
        // titles and above the footer.
        sheet.Canvas.Save();
        sheet.Canvas.ClipPath(window, antialias: true);
        sheet.Place(picture, window.Bounds);
        sheet.Canvas.Restore();
        sheet.Write(title.Korean, new(500, 205), Lettering.SansBold, 140, sheet.Colours[1], 860, SKTextAlign.Center);
        sheet.Write(title.English.ToUpperInvariant(), new(500, 300), Lettering.Sans, 48, sheet.Colours[2], 860,
            SKTextAlign.Center);
    }
}
