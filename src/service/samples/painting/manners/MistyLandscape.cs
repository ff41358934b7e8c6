/*
 * Paints misty mountain pictures, back to front, on a Sheet that each step overwrites. Every
 * picture lays down the sky first, then ridges from far to near, then details, and ends with paper
 * grain over the whole. The lake also floods its lower part with a mirror of the pixels painted so
 * far, so the land has to be finished before the water, and the boat comes after it. Heights are
 * passed as fractions of the sheet and turned into rows, which grow downwards, so a smaller row is
 * a higher point.
 */
using System.Numerics;

namespace Velm.Service.Samples.Painting.Manners;

/// <summary>Ridge behind ridge in mist. Palette: zenith, mid sky, horizon, then the ridges from far to near.</summary>
internal static class MistyLandscape
{
    /// <summary>
    /// Indices into the palette. The ridge and lake pictures also read FarRidge + 1, so their
    /// palettes need at least five colours.
    /// </summary>
    private const int Horizon = 2, FarRidge = 3;

    public static void Ridges(Sheet sheet)
    {
        Sky(sheet, 0.5f);
        Ranges(sheet, 7, 0.44f, 0.92f, 0.17f, wooded: 2);
        Birds(sheet, sheet.At(sheet.Between(0.2f, 0.8f), 0.25f), sheet.Colours[FarRidge + 1]);
        Grain.Paper(sheet);
    }

    public static void Forest(Sheet sheet)
    {
        Sky(sheet, 0.42f);
        Ranges(sheet, 7, 0.38f, 0.97f, 0.1f, wooded: 5);
        Grain.Paper(sheet);
    }

    public static void Lake(Sheet sheet)
    {
        const float shore = 0.64f;
        Sky(sheet, 0.5f);
        // The ranges end 0.005 below the shore, and the last one is painted to the bottom of the
        // sheet, so no bare strip shows at the waterline before Reflect covers the rest.
        Ranges(sheet, 4, 0.44f, shore + 0.005f, 0.17f, wooded: 1);
        Reflect(sheet, shore, sheet.Colours[FarRidge + 1], sheet.Colours[Horizon]);
        Skiff(sheet, sheet.At(sheet.Between(0.25f, 0.75f), 0.8f), 46, sheet.Colours.Blend(sheet.Colours.Count));
        Grain.Paper(sheet);
    }

    /// <summary>Floods the sheet below a fraction of its height with a rippled mirror of what is above.</summary>
    public static void Reflect(Sheet sheet, float waterline, Vector3 depths, Vector3 gleam)
    {
        var shore = (int)(sheet.Height * waterline);
        // Mirror from a copy, because Shade is about to replace pixels of the same sheet. The
        // waterline must leave at least one row of land, or the clamp to shore - 1 below would
        // throw.
        var land = sheet.Pixels.ToArray();
        sheet.Shade((x, y, _) =>
        {
            var near = (y - shore) / (float)(sheet.Height - shore);
            var ripple = Noise.Cloud(x / (160 + 200 * near), MathF.Sqrt(near + 0.02f) * 34);
            var column = Math.Clamp(x + (int)(ripple * 46 * near), 0, sheet.Width - 1);
            // Row shore mirrors row shore - 1, and lower rows look further up: with shore 640, y
            // 700 reads row 579 before the ripple. The ripple is scaled by near, so the mirror is
            // still at the shore and breaks up towards the viewer.
            var row = Math.Clamp(2 * shore - y - 1 + (int)(ripple * 26 * near), 0, shore - 1);
            var water = Vector3.Lerp(Sheet.Unpack(land[row * sheet.Width + column]), depths, 0.1f + 0.3f * near);
            return Vector3.Lerp(water, gleam, 0.5f * Noise.Step(0.035f, 0, near) + 0.2f * Noise.Step(0.3f, 0.8f, ripple));
        }, shore);
    }

    /// <summary>A small boat with one figure, for scale.</summary>
    public static void Skiff(Sheet sheet, Vector2 at, float size, Vector3 colour)
    {
        // Offsets are multiples of size, so the boat scales as one, while the 3 here and the
        // pole's 1.4 stay fixed. This faint shape goes down first, under the hull.
        sheet.Fill(Shapes.Leaf(at + new Vector2(-size, size * 0.22f), 0, size * 2, size * 0.09f), colour, 0.25f, 3);
        sheet.Fill(Shapes.Leaf(at - new Vector2(size, size * 0.14f), 0.3f, size * 2, size * 0.1f, -0.75f, 1), colour);
        var figure = at + new Vector2(size * 0.35f, size * 0.05f);
        sheet.Fill(Shapes.Leaf(figure, Shapes.Up, size * 0.6f, size * 0.1f, -0.3f, 0.5f), colour);
        sheet.Fill([figure + new Vector2(-0.25f, -0.5f) * size, figure + new Vector2(-0.07f, -0.66f) * size,
            figure + new Vector2(0.13f, -0.53f) * size], colour);
        sheet.Line([figure + new Vector2(-0.35f, -0.6f) * size, figure + new Vector2(0.7f, 0.25f) * size], 1.4f, colour);
    }

    public static void Birds(Sheet sheet, Vector2 leader, Vector3 colour)
    {
        for (var i = 0; i < 7; i++)
        {
            var at = leader + new Vector2(i * 26, i * 8) + sheet.Scatter(22);
            float span = sheet.Between(9, 16), lift = sheet.Between(0.4f, 1);
            // The wings share one root and mirror each other about the vertical: with lift 0.5,
            // the angles -0.5 and pi + 0.5 have equal sines and opposite cosines.
            sheet.Fill(Shapes.Leaf(at, -lift, span, 1.4f, 0.9f, 0.5f), colour);
            sheet.Fill(Shapes.Leaf(at, MathF.PI + lift, span, 1.4f, -0.9f, 0.5f), colour);
        }
    }

    private static void Sky(Sheet sheet, float horizon)
    {
        var sun = sheet.At(sheet.Chance(0.5f) ? sheet.Between(0.22f, 0.38f) : sheet.Between(0.62f, 0.78f), horizon * 0.52f);
        var light = Vector3.Lerp(sheet.Colours[Horizon], new Vector3(1, 0.98f, 0.92f), 0.8f);
        float radius = sheet.Shorter * sheet.Between(0.035f, 0.065f), drift = sheet.Between(0, 8);
        sheet.Shade((x, y, _) =>
        {
            var cloud = Noise.Cloud(x / 620f + drift, y / 85f + x / 2600f);
            // Runs from colour 0 at the top to 2 at the horizon: with height 1000 and horizon 0.5,
            // row 250 gives 1 before the cloud shifts it. The minimum keeps the sky out of the
            // ridge colours.
            var sky = sheet.Colours.Blend(MathF.Min(Horizon, Horizon * y / (sheet.Height * horizon) + cloud * 0.3f));
            var away = Vector2.Distance(new Vector2(x, y), sun);
            // Halo strength is 0.55 at the sun's centre and half that at three radii; the disc
            // itself wins through the maximum below.
            var glow = 0.55f / (1 + away * away / (radius * radius * 9));
            return Vector3.Lerp(sky, light, MathF.Max(glow, 0.95f * Noise.Step(radius + 1, radius - 1, away)));
        }, toRow: (int)(sheet.Height * (horizon + 0.25f)));
    }

    private static void Ranges(Sheet sheet, int count, float first, float last, float relief, int wooded)
    {
        var mist = Vector3.Lerp(sheet.Colours[Horizon], sheet.Colours[FarRidge], 0.35f);

        // A range is painted only once the next is known, so as to stop at the row where that one hides it.
        Action<int>? paintBehind = null;
        for (var range = 0; range < count; range++)
        {
            // The division needs a count of two or more. These locals belong to one pass of the
            // loop, so the painter stored below keeps its own range's values when it runs a pass
            // later.
            float near = range / (count - 1f), seed = sheet.Between(0, 200), level = float.Lerp(first, last, near) * sheet.Height;
            var rise = relief * sheet.Shorter * (last < 0.8f ? 1.1f - 0.7f * near : 1);
            var swell = Enumerable.Range(0, sheet.Width).Select(x => level - rise * Noise.Smooth(x / 520f + seed, seed))
                .ToArray();
            // The absolute value folds the noise, giving sharp crests where it crosses zero; there
            // the crest stands 0.3 of the rise above the swell.
            float[] crest = [.. swell.Select((y, x) => y - rise * (0.3f - 0.6f * MathF.Abs(Noise.Cloud(x / 430f + seed, seed))))];
            // Firs change crest in place, so they must be planted before its highest and lowest
            // rows are read.
            if (range >= count - wooded) PlantFirs(sheet, crest, sheet.Shorter * (0.012f + near * near * 0.012f * wooded));
            paintBehind?.Invoke((int)crest.Max() + 2);

            var body = sheet.Colours.Blend(FarRidge + near * (sheet.Colours.Count - 1 - FarRidge));
            var fade = sheet.Height * (last - first) / count * 2.1f;
            paintBehind = hiddenFrom => sheet.Shade((x, y, under) =>
            {
                if (y < crest[x] - 1) return under;
                // Mist is measured from the smooth swell, not the crest, so crags and firs stand
                // clear of it. It thins from 0.9 on the farthest range to 0.15 on the nearest.
                var depth = (y - swell[x] + rise * 0.2f) / fade + 0.4f * Noise.Cloud(x / 380f + seed, y / 110f);
                var rock = body * (1 + 0.07f * Noise.Cloud((x + y * 0.7f) / 90f + seed, y / 120f));
                var colour = Vector3.Lerp(rock, mist, Noise.Step(-0.1f, 1.2f, depth) * (0.9f - 0.75f * near * near));
                return Vector3.Lerp(under, colour, Noise.Step(-1, 1, y - crest[x]));
            }, (int)crest.Min() - 1, hiddenFrom);
        }
        paintBehind?.Invoke(sheet.Height);
    }

    private static void PlantFirs(Sheet sheet, float[] crest, float size)
    {
        // Trees stand on this copy; measured from crest, each would climb on its neighbours' tops.
        var ground = crest.ToArray();
        for (var trunk = 0f; trunk < crest.Length; trunk += size * sheet.Between(0.1f, 0.42f))
        {
            var height = size * sheet.Between(0.55f, 1.25f) * (1 + 0.6f * Noise.Smooth(trunk / 170, size));
            for (var x = Math.Max(0, (int)(trunk - height)); x < Math.Min(crest.Length, trunk + height); x++)
            {
                var reach = MathF.Abs(x - trunk);
                var boughs = Noise.White(x, (int)trunk) * MathF.Min(reach, size * 0.07f);
                // Each pixel from the trunk drops the outline 3.6 rows: ground 400, height 36 and
                // reach 5 give 382 without boughs. The minimum keeps whichever outline is higher.
                crest[x] = MathF.Min(crest[x], ground[(int)trunk] - height + reach * 3.6f + boughs);
            }
        }
    }
}
