/*
 * Paints abstract colour fields by computing each pixel from its position, the palette and
 * repeatable noise. Slabs and Doors are one routine with its axes swapped, while Halo and Horizon
 * replace whatever the sheet held. The woven grain always comes last, because it only modulates
 * the colours it finds.
 */
using System.Numerics;

namespace Velm.Service.Samples.Painting.Manners;

/// <summary>Thin veils of colour that seem lit from behind. Palette: the ground, then the veils in order.</summary>
internal static class ColourField
{
    /// <summary>Soft-edged slabs, one above another.</summary>
    public static void Slabs(Sheet sheet) => Veils(sheet, upright: false);

    /// <summary>Soft-edged doors, side by side.</summary>
    public static void Doors(Sheet sheet) => Veils(sheet, upright: true);

    /// <summary>Rings of light that run through the palette from the rim to the centre.</summary>
    public static void Halo(Sheet sheet)
    {
        var centre = sheet.At(0.5f, 0.48f);
        var rings = sheet.Colours.Count - 1;
        sheet.Shade((x, y, _) =>
        {
            var away = Vector2.Distance(new Vector2(x, y), centre) / (sheet.Shorter * 0.5f);
            // With four rings the centre gives 1.04 * 4 * 1.12 = 4.66, which Blend cuts to the
            // last colour; beyond 1.04 of the radius it falls to the ground.
            var place = (1.04f - away) * rings * 1.12f + 0.1f * Noise.Cloud(x / 150f, y / 150f) + 0.05f * Noise.White(x, y);
            // Pulls each place towards a whole colour to hint at bands: 2.3 steps to 2 and, mixed
            // at 0.3, ends at 2.21.
            var stepped = MathF.Floor(place) + Noise.Step(0.42f, 0.58f, place - MathF.Floor(place));
            return sheet.Colours.Blend(float.Lerp(place, stepped, 0.3f)) * (1.04f - 0.1f * y / sheet.Height);
        });
        Grain.Weave(sheet, 0.8f);
    }

    /// <summary>Sky and sea reduced to a line of light, the palette running from top to bottom.</summary>
    public static void Horizon(Sheet sheet)
    {
        const float line = 0.62f;
        // The last sky colour; the two after it are the sea. Six colours give sky 0 to 3 and sea 4
        // and 5.
        var sky = sheet.Colours.Count - 3;
        sheet.Shade((x, y, _) =>
        {
            var down = (float)y / sheet.Height;
            var drag = Noise.Cloud(x / 700f, y / 34f) * 0.6f + Noise.Cloud(x / 330f, y / 260f) * 0.5f;
            var above = sheet.Colours.Blend(MathF.Min(sky, MathF.Pow(down / line, 1.5f) * sky + drag * 0.2f));
            // Strongest at 60% of the width, gone 30% to either side, and fading towards the
            // bottom edge.
            var glint = Noise.Step(0.3f, 0, MathF.Abs(x / (float)sheet.Width - 0.6f)) * Noise.Step(1, line - 0.1f, down);
            var below = Vector3.Lerp(sheet.Colours.Blend(sky + 1 + MathF.Max(0, (down - line) * 3 + drag * 0.4f)),
                sheet.Colours[sky], glint * Noise.Step(-0.3f, 0.8f, Noise.Cloud(x / 130f, y / 9f)));
            return Vector3.Lerp(above, below, Noise.Step(line - 0.004f, line + 0.006f, down + drag * 0.003f));
        });
        Grain.Weave(sheet);
    }

    private static void Veils(Sheet sheet, bool upright)
    {
        float length = upright ? sheet.Width : sheet.Height, breadth = upright ? sheet.Height : sheet.Width;
        float margin = sheet.Shorter * 0.065f, seed = sheet.Between(0, 8);
        // ToArray fixes the random shares; left lazy, each later sum would draw new ones. Even
        // places weigh three times the odd.
        var shares = Enumerable.Range(0, sheet.Colours.Count - 1).Select(i => sheet.Between(0.7f, 1.3f) * (i % 2 == 0 ? 3 : 1))
            .ToArray();
        // Running totals: shares of 3, 1 and 3 over 700 pixels put edges at 0, 300, 400 and 700
        // from the first.
        var edges = Enumerable.Range(0, shares.Length + 1)
            .Select(i => margin * 0.75f + (length - margin * 1.5f) * shares.Take(i).Sum() / shares.Sum()).ToArray();
        sheet.Shade((x, y, ground) =>
        {
            float along = upright ? x : y, across = upright ? y : x;
            var veil = 0;
            while (veil < shares.Length - 1 && along > edges[veil + 1]) veil++;
            // Distance in pixels to the nearest side of the veil, negative outside it. The quarter
            // margin taken here completes the three quarters in the edges, so the outer border is
            // one margin wide all round.
            var inside = MathF.Min(MathF.Min(along - edges[veil], edges[veil + 1] - along) - margin * 0.25f,
                MathF.Min(across, breadth - across) - margin);
            float wash = Noise.Cloud(x / 330f + seed, y / 330f), brush = Noise.Cloud(across / 170f + seed, along / 26f);
            var cover = Noise.Step(-12, 20, inside + 13 * brush + 9 * Noise.Cloud(across / 24f, along / 90f));
            var colour = sheet.Colours[veil + 1] * (0.94f + 0.13f * Noise.Step(0, 260, inside) + 0.05f * wash);
            return Vector3.Lerp(ground * (1 + 0.12f * wash), colour, cover * (0.88f + 0.12f * wash + 0.05f * brush));
        });
        Grain.Weave(sheet);
    }
}
