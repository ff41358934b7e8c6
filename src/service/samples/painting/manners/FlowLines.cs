/*
 * Walks paths through a field of directions and paints them as bands or lines. Ribbons and Silk
 * take their field from Breeze, Eddies from its local Swirl; Follow traces the path in steps of
 * Stride until it meets the margin, its step limit or a point the caller refuses. Dunes uses no
 * field and stacks noise-shaped level lines instead. The grain goes on last, over the finished
 * shapes.
 */
using System.Numerics;

namespace Velm.Service.Samples.Painting.Manners;

/// <summary>Lines let go in a current. Palette: the ground, then the lines' colours.</summary>
internal static class FlowLines
{
    /// <summary>
    /// Margin also guards the grid in Ribbons: the widest test there reaches 27 + 2 units from a
    /// point, less than 56, so Cells yields no index outside the array.
    /// </summary>
    private const float Stride = 4, Margin = 56;

    /// <summary>Broad and narrow ribbons that never touch.</summary>
    public static void Ribbons(Sheet sheet)
    {
        var current = Breeze(sheet, 640, 1.7f);
        var taken = new bool[sheet.Width / (int)Stride + 1, sheet.Height / (int)Stride + 1];
        foreach (var (half, tries) in new[] { (27f, 16), (15, 90), (8, 500), (3.5f, 3000) })
        {
            for (var i = 0; i < tries; i++)
            {
                var spine = Follow(sheet, Anywhere(sheet), current, 25 + sheet.Below(110),
                    at => Cells(at, half + 2).All(c => !taken[c.X, c.Y]));
                // The least length grows with the width: a half-width of 27 needs 39 points, 3.5
                // needs 16. This also keeps the slices below inside the list.
                if (spine.Count < 12 + half) continue;
                // Cells are marked only once the path is finished, so a ribbon cannot block
                // itself. The test above looked 2 units further out, which keeps a gap to the
                // neighbours.
                foreach (var (x, y) in spine.SelectMany(at => Cells(at, half))) taken[x, y] = true;
                sheet.Fill(Shapes.Band(spine, _ => half), sheet.AnyColour());
                // Stripes the tail of the wider ribbons until a chance fails or half the length is
                // reached. With 40 points the slices start at 35, 31, 27, 23 and 19, and
                // neighbours share one point.
                for (var end = spine.Count; half > 10 && end > spine.Count / 2 && sheet.Chance(0.75f); end -= 4)
                {
                    sheet.Fill(Shapes.Band(spine[(end - 5)..end], _ => half), sheet.AnyColour());
                }
            }
        }
        Grain.Paper(sheet);
    }

    /// <summary>Thousands of hair-fine threads that gather into folds.</summary>
    public static void Silk(Sheet sheet)
    {
        var current = Breeze(sheet, 520, 1.7f);
        for (var i = 0; i < 4200; i++)
        {
            var start = Anywhere(sheet);
            sheet.Line(Follow(sheet, start, current, 40 + sheet.Below(50), _ => true), 1, Tint(sheet, start),
                sheet.Between(0.35f, 0.85f));
        }
        Grain.Paper(sheet);
    }

    /// <summary>Short loaded dabs circling a few bright eddies.</summary>
    public static void Eddies(Sheet sheet)
    {
        Vector2[] eyes = [sheet.At(0.3f, 0.4f) + sheet.Scatter(70), sheet.At(0.7f, 0.62f) + sheet.Scatter(70),
            sheet.At(0.8f, 0.22f)];
        for (var i = 0; i < 7000; i++)
        {
            var start = Anywhere(sheet);
            // Nearness is 1 at an eye and fades with squared distance, faster for later eyes,
            // whose factors are 1, 2 and 5: the first falls to one half at about 205 units, the
            // last at about 92.
            var nearness = eyes.Select((eye, rank) =>
                1 / (1 + Vector2.DistanceSquared(eye, start) * (1 + rank * rank) / 42000)).Max();
            var colour = sheet.Colours.Blend(0.8f + nearness * (sheet.Colours.Count - 1.6f) + sheet.Between(-0.6f, 0.7f));
            var spine = Follow(sheet, start, Swirl, 6 + sheet.Below(9), _ => true);
            if (spine.Count > 3) sheet.Fill(Shapes.Band(spine, t => 4.2f * MathF.Sqrt(Shapes.Swell(t))), colour, 0.92f);
        }
        Grain.Weave(sheet);

        float Swirl(Vector2 at)
        {
            var flow = new Vector2(0.0012f, -0.0003f);
            for (var i = 0; i < eyes.Length; i++)
            {
                // Turning the offset by a right angle makes the flow circle the eye, the middle
                // one in the opposite sense; the + 1 avoids division by zero at the centre.
                flow += new Vector2(eyes[i].Y - at.Y, at.X - eyes[i].X)
                    * (i == 1 ? -1 : 1) / (Vector2.DistanceSquared(at, eyes[i]) + 1);
            }

            return MathF.Atan2(flow.Y, flow.X);
        }
    }

    /// <summary>Level lines lifted into dunes, each hiding those behind it.</summary>
    public static void Dunes(Sheet sheet)
    {
        const int lines = 96;
        var seed = sheet.Between(0, 90);
        sheet.Disc(sheet.At(0.7f, 0.2f), sheet.Shorter * 0.085f, sheet.Colours[1]);
        for (var line = 0; line < lines; line++)
        {
            var near = line / (lines - 1f);
            var crest = Shapes.Trace(140, t => new Vector2(float.Lerp(Margin, sheet.Width - Margin, t),
                sheet.Height * (0.3f + near * 0.64f - 0.17f * Noise.Step(1.02f, 0.7f, near)
                    * Noise.Smooth(t * 2.4f + seed + MathF.Sin(near * 7) * 0.4f, near * 3.6f))));
            // Lines run from back to front, so this ground-coloured band, 60 units deep, covers
            // the ones behind it.
            sheet.Fill([.. crest, .. crest.Reverse().Select(point => point + new Vector2(0, 60))], sheet.Colours[0]);
            sheet.Line(crest, 2.8f, sheet.Colours.Blend(1 + near * (sheet.Colours.Count - 2)));
        }
        Grain.Paper(sheet);
    }

    private static Vector2 Anywhere(Sheet sheet) => sheet.At(sheet.Between(0, 1), sheet.Between(0, 1));

    private static Vector3 Tint(Sheet sheet, Vector2 at) => sheet.Colours.Blend(
        1 + (sheet.Colours.Count - 2) * Noise.Step(-0.6f, 0.6f, Noise.Smooth(at.X / 600 + 3, at.Y / 380 + 9)));

    private static Func<Vector2, float> Breeze(Sheet sheet, float scale, float turn)
    {
        float seed = sheet.Between(0, 90), prevailing = sheet.Width > sheet.Height ? -0.3f : -1.2f;
        return at => prevailing + turn * Noise.Smooth(at.X / scale + seed, at.Y / scale + seed);
    }

    private static List<Vector2> Follow(Sheet sheet, Vector2 at, Func<Vector2, float> current, int steps,
        Func<Vector2, bool> isFree)
    {
        var points = new List<Vector2>();
        // The margin tests must precede isFree, which indexes the grid in Ribbons. A start inside
        // the margin gives an empty list.
        while (points.Count < steps && at.X > Margin && at.Y > Margin && at.X < sheet.Width - Margin
            && at.Y < sheet.Height - Margin && isFree(at))
        {
            points.Add(at);
            at += Shapes.Heading(current(at)) * Stride;
        }
        return points;
    }

    private static IEnumerable<(int X, int Y)> Cells(Vector2 centre, float radius)
    {
        for (var y = (int)((centre.Y - radius) / Stride); y <= (centre.Y + radius) / Stride; y++)
        {
            for (var x = (int)((centre.X - radius) / Stride); x <= (centre.X + radius) / Stride; x++)
            {
                // Cells count by their centres: around (100, 100) with radius 5.5, rows and
                // columns 23 to 26 are scanned and the four corners, 8.5 away, drop out, leaving
                // 12.
                if (Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f) * Stride, centre) <= radius + 1) yield return (x, y);
            }
        }
    }
}
