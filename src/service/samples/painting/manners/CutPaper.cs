/*
 * Builds plant pictures as a collage, in which later shapes cover earlier ones, so the order of
 * calls decides what stands in front. Each scene lays its large shapes or leaves through Paste,
 * which gives them a wavering edge and a shadow, and Frond and Flower assemble plants from the
 * same step. Sizes mix fractions of the sheet with plain pixels, so leaves and petals do not grow
 * with it. Paper grain closes each scene, to cover all the pieces alike.
 */
using System.Numerics;

namespace Velm.Service.Samples.Painting.Manners;

/// <summary>Plants cut from painted paper. Palette: ground, backing shape, three greens, then the flowers.</summary>
internal static class CutPaper
{
    /// <summary>
    /// Greens take places 2 to 4, so a palette needs a sixth colour before it has one for flowers.
    /// </summary>
    private const int Backing = 1, FirstGreen = 2, FirstFlower = 5;

    public static void Vase(Sheet sheet)
    {
        Paste(sheet, Shapes.Arc(sheet.At(0.5f, 0.38f), sheet.Shorter * 0.4f, 0, MathF.Tau), sheet.Colours[Backing]);
        Paste(sheet, [sheet.At(0, 0.87f), sheet.At(1, 0.86f), sheet.At(1, 1), sheet.At(0, 1)], sheet.Colours[FirstGreen + 2]);
        var mouth = sheet.At(0.5f, 0.66f);
        // More upright fronds grow taller: a lean of 0.2 gives 0.51 of the height, 0.6 gives 0.38.
        foreach (var lean in new[] { -0.55f, 0.6f, -0.2f, 0.25f })
        {
            Frond(sheet, Shapes.Stem(mouth, Shapes.Up + lean * 0.8f, sheet.Height * (0.58f - 0.34f * MathF.Abs(lean)),
                lean * 1.5f), 6, 125, 0.22f);
        }

        // The three tallest come first, so shorter heads overlap them where they meet.
        var stalks = new[] { (0.03f, 0.46f), (-0.3f, 0.35f), (0.33f, 0.33f), (-0.55f, 0.18f), (0.08f, 0.23f), (0.7f, 0.16f) };
        foreach (var (lean, reach) in stalks)
        {
            Flower(sheet, Shapes.Stem(mouth, Shapes.Up + lean, sheet.Height * reach, lean), sheet.Between(70, 100));
        }

        // Pasted after the stems and begun slightly above the mouth, so that the vase hides their
        // feet.
        var axis = Shapes.Trace(50, t => mouth + new Vector2(0, sheet.Height * (t * 0.29f - 0.02f)));
        // The clamp holds the neck straight at a half width of 66 before it swells to 191 and
        // narrows to about 105 at the foot.
        Paste(sheet, Shapes.Band(axis, t => 66 + 125 * MathF.Pow(Shapes.Swell(Math.Clamp(t * 1.02f - 0.08f, 0, 1)), 0.7f)),
            new(0.97f, 0.95f, 0.9f));
        Grain.Paper(sheet);
    }

    public static void Meadow(Sheet sheet)
    {
        Paste(sheet, Shapes.Arc(sheet.At(0.72f, 0.3f), sheet.Shorter * 0.2f, 0, MathF.Tau), sheet.Colours[Backing]);
        for (var i = 0; i < 11; i++) Frond(sheet, Shoot(i / 10f, sheet.Between(0.45f, 0.85f)), 8, 105, 0.19f);
        for (var i = 0; i < 13; i++)
        {
            // Steps of 0.618, wrapped at 1, keep neighbours at different heights: the first four
            // are 0.3, 0.6, 0.41 and 0.71 of the sheet.
            Flower(sheet, Shoot(0.05f + i * 0.075f, 0.3f + i * 0.618f % 1 * 0.48f), sheet.Between(44, 82));
        }

        for (var i = 0; i < 34; i++)
        {
            // Rooted below the bottom edge and laid last, these blades hide the lower stems.
            Paste(sheet, Shapes.Leaf(sheet.At(i / 33f, 1.06f), Shapes.Up + sheet.Between(-0.4f, 0.4f), sheet.Between(150, 290),
                20, sheet.Between(-0.7f, 0.7f)), Green(sheet));
        }

        Grain.Paper(sheet);

        Vector2[] Shoot(float across, float height) =>
            Shapes.Stem(sheet.At(across, 1.02f), Shapes.Up + sheet.Between(-0.1f, 0.1f), sheet.Height * height,
                sheet.Between(-0.5f, 0.5f));
    }

    public static void Fern(Sheet sheet)
    {
        var axis = Shapes.Trace(90, t => sheet.At(0.5f, 0.08f + t * 0.84f));
        var half = sheet.Width * 0.38f;
        // An arch: the half circle runs from left over the top to the right, then two corners
        // close the base.
        Paste(sheet, [.. Shapes.Arc(axis[0] + new Vector2(0, half), half, MathF.PI, MathF.PI), axis[^1] + new Vector2(half, 0),
            axis[^1] - new Vector2(half, 0)], sheet.Colours[Backing]);
        Paste(sheet, Shapes.Arc(sheet.At(0.67f, 0.27f), half * 0.3f, 0, MathF.Tau), sheet.Colours[FirstFlower]);
        foreach (var (lean, reach) in new[] { (-0.3f, 0.55f), (0.36f, 0.52f), (-0.04f, 0.78f) })
        {
            Frond(sheet, Shapes.Stem(sheet.At(0.5f, 0.96f), Shapes.Up + lean, sheet.Height * reach, lean * 1.6f + 0.1f), 15,
                reach * 300, 0.085f);
        }

        Grain.Paper(sheet);
    }

    public static void Ginkgo(Sheet sheet)
    {
        const float cell = 260;
        // Only whole cells count, so a sheet under 260 pixels either way gets no leaves.
        int columns = (int)(sheet.Width / cell), rows = (int)(sheet.Height / cell);
        for (var i = 0; i < columns * rows; i++)
        {
            // Odd rows shift by 0.45 of a cell, so the leaves sit like bricks rather than in
            // columns.
            var middle = sheet.At((i % columns + 0.62f + i / columns % 2 * 0.45f) / (columns + 0.7f),
                (i / columns + 0.7f) / (rows + 0.4f)) + sheet.Scatter(36);
            float angle = Shapes.Up + sheet.Between(-1.5f, 1.5f), size = sheet.Between(135, 200);
            // Set back from the middle so that the fan, not its neck, is centred on the cell.
            var neck = middle - Shapes.Heading(angle) * size * 0.35f;
            var colour = sheet.AnyColour();
            // The fan opens 1.1 radians to each side. The low power of the swell rounds its
            // corners quickly, and the last term cuts the cleft, down to 0.7 of the size at the
            // centre.
            var rim = Shapes.Trace(60, t => neck + Shapes.Heading(angle + (t - 0.5f) * 2.2f) * size
                * (0.82f + 0.18f * MathF.Pow(Shapes.Swell(t), 0.3f) + 0.02f * MathF.Sin(t * 44)
                    - 0.3f * Noise.Step(0.045f, 0, MathF.Abs(t - 0.5f))));
            Paste(sheet, Shapes.Band(Shapes.Stem(neck + Shapes.Heading(angle) * 20, angle + MathF.PI, size * 0.8f, 0.6f), _ => 4),
                colour);
            Paste(sheet, [neck - Shapes.Heading(angle) * 16, .. rim], colour);
            for (var vein = 2; vein < rim.Length; vein += 4)
            {
                // Veins stop at 92% of the way, short of the wavering edge, and are drawn directly
                // because they need no shadow.
                sheet.Line([neck, Vector2.Lerp(neck, rim[vein], 0.92f)], 1.4f, colour * 0.7f, 0.4f);
            }
        }
        Grain.Paper(sheet);
    }

    private static Vector3 Green(Sheet sheet) => sheet.Colours[FirstGreen + sheet.Below(3)] * sheet.Between(0.94f, 1.06f);

    private static void Frond(Sheet sheet, Vector2[] stem, int pairs, float leafLength, float plumpness)
    {
        var green = Green(sheet);
        Paste(sheet, Shapes.Band(stem, t => 5 - 3 * t), green);
        for (var pair = 0; pair < pairs; pair++)
        {
            // Needs at least two pairs; a single one would divide zero by zero.
            var along = pair / (pairs - 1f);
            // Leaves start about a quarter of the way up: on a stem of 41 points, from point 10 to
            // point 39.
            var node = (int)((0.26f + 0.72f * along) * (stem.Length - 1));
            var length = leafLength * (0.35f + 0.65f * Shapes.Swell(0.25f + along * 0.7f));
            foreach (var side in new[] { -1, 1 })
            {
                // Leaves open wide at the base and close towards the tip, then bend back to the
                // stem. The two sides differ by 6% in brightness either way.
                Paste(sheet, Shapes.Leaf(stem[node], Shapes.AngleAt(stem, node) + side * (1.15f - 0.5f * along), length,
                    length * plumpness, -side * 0.45f), green * (1 + side * 0.06f));
            }
        }
        Paste(sheet, Shapes.Leaf(stem[^2], Shapes.AngleAt(stem, stem.Length - 1), leafLength * 0.5f,
            leafLength * 0.5f * plumpness), green);
    }

    private static void Flower(Sheet sheet, Vector2[] stem, float size)
    {
        Paste(sheet, Shapes.Band(stem, _ => 3.5f), Green(sheet));
        var (head, colour, isDaisy) = (stem[^1], sheet.AnyColour(FirstFlower), sheet.Chance(0.45f));
        var petals = isDaisy ? 13 : 5;
        for (var petal = 0; petal < petals; petal++)
        {
            // The random size doubles as the starting angle, so heads are turned differently
            // without another draw.
            var angle = size + petal * MathF.Tau / petals;
            // A daisy's narrow petals are widest near the tip; the other kind is five overlapping
            // discs.
            Paste(sheet, isDaisy ? Shapes.Leaf(head, angle, size, size * 0.15f, 0.15f, 1.7f)
                : Shapes.Arc(head + Shapes.Heading(angle) * size * 0.48f, size * 0.44f, 0, MathF.Tau),
                colour * sheet.Between(0.94f, 1.04f));
        }
        Paste(sheet, Shapes.Arc(head, size * 0.22f, 0, MathF.Tau), isDaisy ? Palette.Parse("d9962b") : Palette.Parse("2c2a33"));
        for (var seed = 0; seed < 9; seed++)
        {
            sheet.Disc(head + Shapes.Heading(seed * MathF.Tau / 9) * size * 0.14f, size * 0.022f, Vector3.One, 0.8f);
        }
    }

    /// <summary>Lays a shape down with the waver of scissors and the shadow of its own thickness.</summary>
    private static void Paste(Sheet sheet, Vector2[] outline, Vector3 colour)
    {
        // The waver depends on position alone and uses no chance. It moves only the given points,
        // so a long edge between two corners stays straight.
        outline = [.. outline.Select(at =>
            at + 3 * new Vector2(Noise.Smooth(at.X / 45, at.Y / 45), Noise.Smooth(at.Y / 45, at.X / 45)))];
        sheet.Fill(outline.Select(at => at + new Vector2(2.5f, 4)), Vector3.Zero, 0.24f, 3);
        sheet.Fill(outline, colour);
    }
}
