/*
 * Paints a hillside of houses and trees under a sky. Town does the shared part from back to front:
 * sky, stars, moon, then nine terraces, each laying its ground over the row behind before its own
 * houses and trees go up. The foot argument sets how far down the sheet the hill reaches. Snow and
 * Harbour paint flakes or water over the finished town, and the paper grain comes last.
 */
using System.Numerics;

namespace Velm.Service.Samples.Painting.Manners;

/// <summary>Hillside neighbourhoods in gouache. Palette: zenith, horizon, lamplight, roofs, then the walls.</summary>
internal static class HillTown
{
    private const int Horizon = 1, Lamp = 2, Roof = 3, FirstWall = 4;

    public static void Hill(Sheet sheet)
    {
        Town(sheet, 1.08f);
        Grain.Paper(sheet, 1.6f);
    }

    public static void Snow(Sheet sheet)
    {
        Town(sheet, 1.08f);
        for (var flake = 0; flake < 900; flake++)
        {
            // Cubing gives radii from 1 to about 4.9 and favours the small ones.
            sheet.Disc(sheet.At(sheet.Between(0, 1), sheet.Between(0, 1)), MathF.Pow(sheet.Between(1, 1.7f), 3), Vector3.One,
                0.75f);
        }

        Grain.Paper(sheet, 1.6f);
    }

    public static void Harbour(Sheet sheet)
    {
        Town(sheet, 0.72f);
        // Covers the bottom of the town from 0.7 down, while the reflection and wash take 0.72.
        // The skiff follows them so that the wash does not tint it.
        sheet.Box(0, sheet.Height * 0.7f, sheet.Width, sheet.Height, sheet.Colours[Roof]);
        MistyLandscape.Reflect(sheet, 0.72f, sheet.Colours[0], sheet.Colours[Horizon]);
        sheet.Box(0, sheet.Height * 0.72f, sheet.Width, sheet.Height, sheet.Colours.Blend(0.5f), 0.3f);
        MistyLandscape.Skiff(sheet, sheet.At(0.7f, 0.88f), 56, sheet.Colours[Roof] * 0.5f);
        Grain.Paper(sheet, 1.6f);
    }

    private static void Town(Sheet sheet, float foot)
    {
        const int terraces = 9;
        var summit = sheet.Chance(0.5f) ? 0.3f : 0.7f;
        // The cap at 1 keeps the sky between zenith and horizon; beyond it the palette goes on to
        // lamplight.
        sheet.Shade((x, y, _) =>
            sheet.Colours.Blend(MathF.Min(1, y / (sheet.Height * foot * 0.62f) + 0.12f * Noise.Cloud(x / 420f, y / 50f))));
        // The brightness test does not change within the loop: a dark zenith gets 150 stars, a
        // light one none.
        for (var star = 0; star < 150 && sheet.Colours[0].Length() < 0.7f; star++)
        {
            sheet.Disc(sheet.At(sheet.Between(0, 1), sheet.Between(0, 0.4f)), sheet.Between(0.7f, 2), Vector3.One,
                sheet.Between(0.2f, 0.8f));
        }

        // Sets the moon across from the summit: 0.3 gives 0.72 and 0.7 gives 0.28.
        var moon = sheet.At(1.05f - summit * 1.1f, 0.17f);
        sheet.Disc(moon, 100, sheet.Colours[Lamp], 0.25f, 45);
        sheet.Disc(moon, 56, Vector3.Lerp(sheet.Colours[Lamp], Vector3.One, 0.65f));
        for (var terrace = 0; terrace < terraces; terrace++)
        {
            float near = terrace / (terraces - 1f), size = float.Lerp(48, 118, near) * MathF.Min(1, foot * 1.05f);
            var haze = 0.5f * (1 - near);
            // The rise towards the summit is at most 0.3 of foot in the farthest row and 0.045 in
            // the nearest, so the streets flatten towards the viewer.
            var street = Shapes.Trace(60, t => sheet.At(t, foot * (float.Lerp(0.6f, 1, near)
                - 0.3f * (1 - near * 0.85f) * Noise.Step(0.8f, 0, MathF.Abs(t - summit)))));
            Vector3 Hazed(Vector3 colour) => Vector3.Lerp(colour, sheet.Colours.Blend(0.6f), haze);
            sheet.Fill([.. street.Select(at => at - new Vector2(0, 6)), sheet.At(1, 1), sheet.At(0, 1)],
                Hazed(sheet.Colours[FirstWall] * 0.6f));
            for (var x = -sheet.Between(0, size); x < sheet.Width; x += size * sheet.Between(1.1f, 1.6f))
            {
                // The middle of the plot picks the street point. The clamp is needed because plots
                // start left of the sheet and the last middle may lie past its right edge.
                var at = new Vector2(x,
                    street[Math.Clamp((int)((x + size / 2) / sheet.Width * 60), 0, 60)].Y + sheet.Between(0, size * 0.2f));
                if (sheet.Chance(0.17f))
                {
                    Tree(sheet, at + new Vector2(size / 2, 0), size,
                        Hazed(Vector3.Lerp(sheet.Colours[FirstWall], new(0.15f, 0.35f, 0.27f), 0.6f)));
                }
                else
                {
                    House(sheet, at, size, Hazed(sheet.AnyColour(FirstWall)),
                        Hazed(sheet.Colours[Roof] * sheet.Between(0.85f, 1.1f)));
                }
            }
        }
    }

    private static void Tree(Sheet sheet, Vector2 foot, float size, Vector3 green)
    {
        for (var clump = 0; clump < 12; clump++)
        {
            // Later clumps lie on top, smaller and lighter: radius from 0.34 to 0.186 of size,
            // shade from 0.8 to 1.13.
            sheet.Disc(foot - new Vector2(0, size * 0.4f) + sheet.Scatter(size * 0.4f), size * (0.34f - clump * 0.014f),
                green * (0.8f + clump * 0.03f));
        }
    }

    private static void House(Sheet sheet, Vector2 foot, float size, Vector3 wall, Vector3 roof)
    {
        var storeys = sheet.Chance(0.3f) ? 2 : 1;
        float width = size * sheet.Between(0.95f, 1.3f), top = foot.Y - size * (0.2f + 0.42f * storeys), gable = size * 0.3f;
        float left = foot.X, right = left + width, eave = size * 0.08f;
        // The walls reach below the foot, by 0.36 of size with two storeys and 0.78 with one, so a
        // sloping street leaves no gap under them.
        sheet.Box(left, top, width, size * 1.4f, wall);
        sheet.Fill([new(right, top), new(right + gable / 2, top - gable), new(right + gable, top),
            new(right + gable, top + size * 1.4f), new(right, top + size * 1.4f)], wall * 0.72f);
        sheet.Box(left, top, width, eave, Vector3.Zero, 0.2f);
        // The chimney goes before the roof, which covers its lower end.
        if (sheet.Chance(0.4f)) sheet.Box(left + width * 0.3f, top - gable * 1.4f, eave * 1.4f, gable, wall * 0.8f);
        sheet.Fill([new(left - eave, top + 1), new(left + gable / 2, top - gable), new(right + gable / 2 + 2, top - gable - 1),
            new(right + 2, top + 2)], roof);
        for (var window = 0; window < storeys * 3; window++)
        {
            float x = left + width * (0.13f + window % 3 * 0.28f), y = top + size * (0.17f + window / 3 * 0.4f);
            var side = size * 0.18f;
            if (sheet.Chance(0.2f)) continue;
            var isLit = sheet.Chance(0.55f);
            // The glow must precede the pane, which would otherwise be veiled by it.
            if (isLit) sheet.Box(x - 3, y - 3, side + 6, side + 9, sheet.Colours[Lamp], 0.55f, size * 0.07f);
            sheet.Box(x, y, side, side * 1.2f, isLit ? sheet.Colours[Lamp] : wall * 0.5f);
            sheet.Box(x + side / 2 - 0.7f, y, 1.4f, side * 1.2f, wall * 0.6f, 0.7f);
        }
    }
}
