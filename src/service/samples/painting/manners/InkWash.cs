/*
 * Composes ink pictures from the strokes of InkBrush and the outlines of Shapes. Each public
 * method lays down its subject and ends with InkBrush.Sign, which also applies the grain and so
 * has to come last. Spray and Bough grow foliage and branches from a joint or a knot, while Crag
 * shades rock pixel by pixel. Palette index 0 serves as paper, 1 as ink and 2 as the accent
 * colour.
 */
using System.Numerics;

namespace Velm.Service.Samples.Painting.Manners;

/// <summary>The old subjects of ink painting, with most of the paper left bare.</summary>
internal static class InkWash
{
    public static void Peaks(Sheet sheet)
    {
        var massif = sheet.Between(0.25f, 0.4f);
        sheet.Disc(sheet.At(0.7f, 0.17f), sheet.Shorter * 0.045f, sheet.Colours[2], 0.8f, 1);
        // The numbers are centre, foot, spread, height and tone. A crag covers what lies behind
        // it, so the palest goes first and the darkest last.
        Crag(sheet, 0.78f, 0.56f, 0.45f, 0.26f, 0.2f);
        Crag(sheet, massif + 0.12f, 0.56f, 0.36f, 0.42f, 0.42f);
        Crag(sheet, massif - 0.08f, 0.7f, 0.34f, 0.42f, 0.72f);
        Crag(sheet, 0.98f, 0.76f, 0.3f, 0.17f, 0.55f);
        Crag(sheet, 0.04f, 0.96f, 0.36f, 0.3f, 1);
        MistyLandscape.Skiff(sheet, sheet.At(0.64f, 0.87f), 44, sheet.Colours[1]);
        MistyLandscape.Birds(sheet, sheet.At(0.6f, 0.24f), sheet.Colours[1]);
        InkBrush.Sign(sheet, "산은 말이 없다", sheet.At(0.93f, 0.05f));
    }

    public static void Bamboo(Sheet sheet)
    {
        // Position across, tone and girth, from pale to dark so that the strongest cane stands in
        // front.
        var canes = new[] { (0.55f, 0.16f, 11f), (0.14f, 0.26f, 13), (0.42f, 0.55f, 10), (0.27f, 0.92f, 19) };
        foreach (var (across, tone, girth) in canes)
        {
            var cane = Shapes.Stem(sheet.At(across, 1.03f), Shapes.Up + sheet.Between(-0.1f, 0.06f), sheet.Height * 1.15f, 0.2f,
                7);
            for (var joint = 1; joint < cane.Length; joint++)
            {
                Vector2 from = cane[joint - 1], to = cane[joint];
                var width = girth * (1.1f - joint * 0.06f);
                // Leaves 2.5 percent of the segment bare at either end, which sets the joints
                // apart; the wet mark below accents them.
                InkBrush.Dry(sheet, Shapes.Trace(24, t => Vector2.Lerp(from, to, 0.025f + t * 0.95f)),
                    t => width * (1.2f - 0.26f * MathF.Sqrt(Shapes.Swell(t))), tone, 0.75f);
                InkBrush.Wet(sheet, Shapes.Leaf(to - new Vector2(width * 1.5f, 4), 0.4f, width * 3.2f, 3.5f, -0.9f), tone);
                if (joint > 1 && sheet.Chance(0.85f)) Spray(sheet, to, sheet.Chance(0.65f) ? -0.8f : -2.4f, tone);
            }
        }
        InkBrush.Sign(sheet, "바람이 지나간 자리", sheet.At(0.9f, 0.72f));
    }

    public static void Plum(Sheet sheet)
    {
        InkBrush.Moon(sheet, sheet.At(0.68f, 0.34f), sheet.Shorter * 0.19f);
        var buds = new List<Vector2>();
        // Bough collects bud positions while it paints. The blossoms wait until the whole tree is
        // done, so no branch covers them.
        Bough(sheet, sheet.At(-0.02f, 0.84f), -0.42f, sheet.Width * 0.9f, 27, 0, buds);
        foreach (var bud in buds)
        {
            var (open, turn) = (sheet.Chance(0.6f), sheet.Between(0, 6));
            var colour = Vector3.Lerp(sheet.Colours[2], sheet.Colours[0], sheet.Between(0, 0.5f));
            for (var petal = 0; petal < (open ? 5 : 1); petal++)
            {
                sheet.Disc(bud + Shapes.Heading(turn + petal * MathF.Tau / 5) * 10, sheet.Between(6.5f, 9), colour, 0.8f, 1);
            }

            for (var stamen = 0; stamen < (open ? 6 : 1); stamen++) sheet.Disc(bud + sheet.Scatter(7), 1.4f, sheet.Colours[1]);
        }
        InkBrush.Sign(sheet, "먼저 온 봄", sheet.At(0.93f, 0.66f));
    }

    public static void Orchid(Sheet sheet)
    {
        var root = sheet.At(0.36f, 0.86f);
        sheet.Fill(Shapes.Leaf(root + new Vector2(-280, 24), -0.05f, 620, 34), sheet.Colours[1], 0.14f, 12);
        for (var blade = 0; blade < 13; blade++)
        {
            // Lean runs from -0.62 to 0.70 over the 13 blades and drives the foot's offset, the
            // starting angle, the length and the bend together, which makes the tuft fan out.
            float lean = -0.62f + blade * 0.11f, twist = sheet.Between(0, 6);
            var spine = Shapes.Stem(root + new Vector2(lean * 60, 0), Shapes.Up + lean * 0.8f,
                sheet.Shorter * sheet.Between(0.4f, 0.85f) * (1 + lean * 0.5f), lean * sheet.Between(1.2f, 3), 70);
            InkBrush.Wet(sheet, Shapes.Band(spine, t => Shapes.Swell(MathF.Pow(t, 0.8f)) * (7 + 4 * MathF.Sin(t * 8 + twist))),
                blade % 3 == 1 ? 0.35f : 0.95f);
        }
        foreach (var lean in new[] { -0.2f, 0.3f })
        {
            var stalk = Shapes.Stem(root, Shapes.Up + lean, sheet.Shorter * 0.56f, lean, 10);
            sheet.Line(stalk, 3, sheet.Colours[1], 0.35f);
            // Only nodes from the seventh on carry flowers, so the stalk needs more than six.
            foreach (var flower in stalk[6..].Select(node => node + sheet.Scatter(18)))
            {
                for (var petal = 0; petal < 4; petal++)
                {
                    sheet.Fill(Shapes.Leaf(flower, sheet.Between(-3.6f, 0.5f), 46, 6.5f, 0.6f, 1.4f), sheet.Colours[2], 0.55f, 1);
                }

                sheet.Disc(flower, 3, sheet.Colours[1]);
            }
        }
        InkBrush.Sign(sheet, "향기는 멀리 간다", sheet.At(0.08f, 0.06f));
    }

    public static void Circle(Sheet sheet)
    {
        // The sweep of 5.95 radians falls short of a full turn, 6.28, so about 19 degrees stay
        // open.
        var spine = Shapes.Trace(220, t => sheet.At(0.49f, 0.47f)
            + Shapes.Heading(2.1f + t * 5.95f) * sheet.Shorter * (0.31f + 0.02f * Noise.Smooth(t * 3, 4.5f) - 0.015f * t));
        InkBrush.Wet(sheet, Shapes.Leaf(spine[0], Shapes.AngleAt(spine, 8), 240, 42, 0.7f, 0.35f), 0.9f);
        // With dryness 1.05 a hair touches at the start for cloud values above -0.75 but at the
        // end only above 0.3, so the stroke breaks up towards its tail while its half-width
        // tapers.
        InkBrush.Dry(sheet, spine, t => 56 * MathF.Sqrt(Noise.Step(-0.004f, 0.035f, t)) * (1 - 0.55f * t), 1.3f, 1.05f);
        for (var drop = 0; drop < 22; drop++)
        {
            sheet.Disc(spine[0] + sheet.Scatter(170), MathF.Pow(sheet.Between(1, 2), 3), sheet.Colours[1], 0.85f, 0.6f);
        }

        InkBrush.Sign(sheet, "한 숨", sheet.At(0.9f, 0.79f));
    }

    private static void Spray(Sheet sheet, Vector2 joint, float angle, float tone)
    {
        var twig = Shapes.Stem(joint, angle, sheet.Between(190, 380), angle > Shapes.Up ? 0.6f : -0.6f, 4);
        sheet.Line(twig, 2.6f, sheet.Colours[1], tone);
        foreach (var node in twig[2..])
        {
            var droop = sheet.Between(0.5f, 1.2f);
            for (var leaf = -1; leaf <= 1; leaf++)
            {
                // Three leaves fan round the droop: 0.8 with spreads of 0.5 would give 0.3, 0.8
                // and 1.3. The spread is drawn anew for each leaf.
                InkBrush.Wet(sheet, Shapes.Leaf(node + sheet.Scatter(10), droop + leaf * sheet.Between(0.35f, 0.7f),
                    sheet.Between(95, 185), sheet.Between(8, 13), 0.2f, 0.62f), tone * sheet.Between(0.7f, 1.05f));
            }
        }
    }

    private static void Bough(Sheet sheet, Vector2 at, float angle, float length, float girth, int depth, List<Vector2> buds)
    {
        const int knots = 6;
        for (var knot = 0; knot < knots; knot++)
        {
            var side = knot % 2 == 0 ? 1 : -1;
            Vector2 from = at, to = at + Shapes.Heading(angle + side * sheet.Between(0.05f, 0.5f)) * length / knots;
            // A segment ends at the thickness the next one begins with: the trunk's 27 is down to
            // about 6.1 at the start of its last segment.
            float thick = girth * (1 - knot * 0.155f), thin = thick - girth * 0.155f;
            // Runs 5 percent past the knot so that segments overlap at the bend.
            var spine = Shapes.Trace(14, t => Vector2.Lerp(from, to, t * 1.05f) + sheet.Scatter(thick * 0.03f));
            InkBrush.Wet(sheet, Shapes.Band(spine, t => float.Lerp(thick, thin, t) + 0.8f), thick > 8 ? 0.5f : 0.95f);
            if (thick > 8) InkBrush.Dry(sheet, spine, t => float.Lerp(thick, thin, t), 0.9f, 0.9f);
            // Depth ends the recursion: the trunk branches at its first five knots, a side bough
            // at each of those with a chance of 0.4, and a bough at depth 2 not at all.
            if (depth < 2 && knot < knots - 1 && sheet.Chance(depth == 0 ? 1 : 0.4f))
            {
                Bough(sheet, to, angle - side * sheet.Between(0.5f, 1), length * sheet.Between(0.25f, 0.42f), thin * 0.45f,
                    depth + 1, buds);
            }

            // Buds need wood thinner than 8: on the trunk only the last knot qualifies, since the
            // one before is still about 10.3 thick.
            if (thick < 8 && sheet.Chance(0.7f)) buds.Add(to + sheet.Scatter(14));
            at = to;
        }
    }

    /// <summary>A mass of rock whose foot is lost in cloud; all measures are fractions of the sheet.</summary>
    private static void Crag(Sheet sheet, float across, float foot, float spread, float height, float tone)
    {
        var seed = sheet.Between(0, 50);
        // Holds one crest height per pixel column, smaller values lying higher on the sheet; the
        // shading and the trees both index it by x.
        var crest = Enumerable.Range(0, sheet.Width).Select(x =>
        {
            var mass = Noise.Step(1.15f, 0, MathF.Abs(x / (float)sheet.Width - across) / spread);
            var spires = 0.62f + 0.55f * MathF.Abs(Noise.Smooth(x / 170f + seed, seed)) + 0.09f * Noise.Cloud(x / 110f, seed);
            return sheet.Height * (foot - height * mass * spires);
        }).ToArray();
        sheet.Shade((x, y, under) =>
        {
            var depth = y - crest[x];
            if (depth < -1) return under;
            // Grows with height above the foot. It thins the ink and, where it is low, lets what
            // lies behind show through as cloud.
            var clear = Noise.Step(0, 0.6f,
                (foot - y / (float)sheet.Height) / height + 0.16f * Noise.Cloud(x / 240f, y / 80f + seed) - 0.06f);
            var folds = Noise.Cloud((x + 60 * Noise.Cloud(x / 210f, y / 170f)) / 85f + seed, y / 330f);
            // Darkest along the crest: the 0.55 term halves at a depth of about 26 and fades
            // further down.
            var ink = 0.3f + 0.55f / (1 + depth * depth / 700) + 0.5f * folds + 0.3f * Noise.Step(0.07f, 0, MathF.Abs(folds));
            var rock = Vector3.Lerp(sheet.Colours[0], sheet.Colours[1], Math.Clamp(ink, 0, 1) * tone * clear);
            return Vector3.Lerp(under, rock, Noise.Step(-1, 1, depth) * Noise.Step(0, 0.25f, clear));
        }, (int)crest.Min() - 1, (int)(sheet.Height * (foot + 0.03f)));
        // The tries follow the square of the tone: 70 at tone 1, 13 at 0.42. A column with a low
        // crest uses up its try.
        for (var tree = 0; tree < 70 * tone * tone; tree++)
        {
            var x = sheet.Below(sheet.Width);
            if (crest[x] > sheet.Height * (foot - height * 0.35f)) continue;
            var size = sheet.Between(16, 40) * tone;
            sheet.Line([new(x, crest[x] + 4), new(x, crest[x] - size)], 1.8f, sheet.Colours[1], tone);
            for (var tier = 1; tier <= 4; tier++)
            {
                // A leaf starts tier * 0.1 of size left of the trunk and is tier * 0.2 long, so it
                // stays centred while the tiers widen downwards.
                InkBrush.Wet(sheet,
                    Shapes.Leaf(new(x - tier * size * 0.1f, crest[x] - size * (1.1f - tier * 0.2f)), sheet.Between(-0.2f, 0.2f),
                    tier * size * 0.2f, size * 0.07f), tone);
            }
        }
    }
}
