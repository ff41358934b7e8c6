/*
 * Grows potted plants from blades, tubes and lumpy balls. Pot usually comes first, and stems start
 * slightly below its soil so that no gap shows. Leaves are spread by turning each a fixed fraction
 * from the last, and a youth value from 0 to 1 makes later ones stand higher and steeper. All of
 * it is computed from the loop counters without chance, so a plant comes out the same each time.
 */
using System.Numerics;
using Velm.Service.Samples.Painting;
using static Velm.Service.Samples.Models.Material;

namespace Velm.Service.Samples.Models;

/// <summary>Plants in their pots.</summary>
internal static class Plants
{
    // Leaves and shoots that are this much of a turn apart never line up.
    private const float GoldenTurn = 0.382f;

    public static void Banana(Model model)
    {
        const int leaves = 11;
        Pot(model, Porcelain, 0.27f, 0.52f);
        for (var leaf = 0; leaf < leaves; leaf++)
        {
            // Runs from 0 for the oldest, lowest leaf to 1 for the youngest.
            float youth = leaf / (leaves - 1f), length = 0.72f + 0.14f * youth;
            var outward = Solids.Around(leaf * GoldenTurn);
            var neck = outward * (0.26f - 0.18f * youth) + Vector3.UnitY * (0.9f + 0.65f * youth);
            model.Rod(Leaf, outward * 0.05f + Vector3.UnitY * 0.45f, neck, 0.02f, 0.009f, 5);
            // The rib climbs, then bends over with the square of t. The oldest leaf peaks at two
            // thirds of its length and droops, ending 0.61 out and 0.18 up; the youngest ends 0.39
            // out and 0.69 up.
            model.Blade(Leaf, 10, t => neck + length * (outward * t * (0.25f + t * (0.6f - 0.4f * youth))
                + Vector3.UnitY * t * (1 - t * (0.75f - 0.55f * youth))), Vector3.Cross(Vector3.UnitY, outward),
                t => 0.17f * MathF.Pow(Shapes.Swell(t), 0.6f), 0.75f + 0.25f * youth);
        }
    }

    public static void Fern(Model model)
    {
        const int fronds = 16;
        Pot(model, Basalt, 0.25f, 0.55f);
        for (var frond = 0; frond < fronds; frond++)
        {
            var (youth, outward) = (frond / (fronds - 1f), Solids.Around(frond * GoldenTurn));
            // The cosine has to match the 16 steps: at t = k / 16 it is 1 or -1 in turn, so the
            // width jumps between full and 0.44 and cuts the edge into leaflets. With 8 steps each
            // sample would be 1 and the edge smooth.
            model.Blade(Leaf, 16, t => outward * t * (0.75f - 0.42f * youth)
                + Vector3.UnitY * (0.5f + t * (1.1f + 0.3f * youth - t * (1 - 0.45f * youth))),
                Vector3.Cross(Vector3.UnitY, outward),
                t => 0.1f * Shapes.Swell(MathF.Pow(t, 0.8f)) * (0.72f + 0.28f * MathF.Cos(t * 16 * MathF.PI)),
                0.7f + 0.3f * youth);
        }
    }

    public static void Cactus(Model model)
    {
        Pot(model, Terracotta, 0.24f, 0.36f);
        (Vector3 Foot, float Height, float Girth)[] stems =
        [
            (new(0, 0.3f, -0.05f), 1.05f, 0.1f), (new(0.11f, 0.3f, 0.06f), 0.62f, 0.075f),
            (new(-0.1f, 0.3f, 0.08f), 0.36f, 0.07f),
        ];
        foreach (var (foot, height, girth) in stems)
        {
            // Adding the foot's level offset makes each stem lean away from the middle. The root
            // closes the tip at v = 1, and the sine crowds the rings there to round it. The
            // blossom below repeats the same lean to land on the tip.
            model.Patch(Needles, 20, 10, (u, v) =>
                foot + (Vector3.UnitY + foot with { Y = 0 }) * height * MathF.Sin(v * MathF.PI / 2)
                + Solids.Around(u) * girth * MathF.Sqrt(1 - MathF.Pow(v, 7)) * (0.8f + 0.2f * v) * (1 + 0.13f * Rib(u)),
                shade: (u, _) => 0.78f + 0.22f * Rib(u));
            model.Ball(Blossom, foot + (Vector3.UnitY + foot with { Y = 0 }) * (height + 0.01f), new(0.032f, 0.022f, 0.032f), 8);
        }

        // Ten ribs over the patch's 20 columns put each column exactly on a ridge or in a groove;
        // another column count would blur or lose them.
        static float Rib(float u) => MathF.Cos(u * 10 * MathF.Tau);
    }

    public static void OrangeTree(Model model)
    {
        const int leaves = 70, oranges = 12;
        var crown = new Vector3(0, 1.5f, 0);
        Pot(model, Terracotta, 0.3f, 0.5f);
        model.Tube(Walnut, 7, 6, t => new(0.03f * MathF.Sin(t * 6), 0.44f + t * 0.8f, 0), t => 0.04f - 0.012f * t);
        model.Ball(Needles, crown, new(0.42f), 14, 0.1f);
        for (var leaf = 0; leaf < leaves; leaf++)
        {
            var outward = OnSphere(leaf, leaves);
            var side = Vector3.Normalize(Vector3.Cross(outward, Solids.Around(leaf * 0.23f) + Vector3.UnitY));
            // A leaf starts at 0.41 from the centre, just inside the crown's radius of 0.42, and
            // points outwards. The last term tilts it, so that it does not stand straight up from
            // the surface.
            model.Blade(Leaf, 3, t => crown + outward * (0.41f + 0.1f * t) + Vector3.Cross(outward, side) * (t - 0.3f) * 0.22f,
                side, t => 0.06f * Shapes.Swell(t));
        }
        for (var orange = 0; orange < oranges; orange++)
        {
            model.Ball(Fruit, crown + OnSphere(orange, oranges) * 0.45f, new(0.052f), 7);
        }
    }

    /// <summary>A pine trained into clouds on a winding trunk.</summary>
    public static void Pine(Model model)
    {
        Pot(model, Basalt, 0.48f, 0.3f);
        model.Tube(Walnut, 8, 16, Trunk, t => 0.1f - 0.075f * t);
        for (var bough = 0; bough < 6; bough++)
        {
            // Runs from 0.42 to 1 along the trunk. Reach shrinks with 5 - bough, so the sixth
            // cloud sits right above the trunk's end. Rod and cloud both ask Trunk for their place
            // and follow if its curve changes.
            var along = 0.42f + bough * 0.116f;
            var tip = Trunk(along) + Solids.Around(0.7f + bough * 0.44f) * (5 - bough) * 0.135f + Vector3.UnitY * 0.08f;
            var spread = 0.38f - bough * 0.02f;
            model.Rod(Walnut, Trunk(along - 0.06f), tip, 0.035f, 0.018f, 6);
            model.Ball(Needles, tip + Vector3.UnitY * 0.05f, new(spread, 0.12f, spread), 14, 0.16f);
        }

        static Vector3 Trunk(float t) =>
            new(0.2f * MathF.Sin(t * 7) * (1.1f - t * 0.6f), 0.24f + t * 1.75f, 0.08f * MathF.Sin(t * 5));
    }

    /// <summary>A flowering branch in a high-shouldered vase.</summary>
    public static void PlumBranch(Model model)
    {
        var vase = Solids.Smooth(3,
            (0.1f, 0), (0.1f, 0.08f), (0.16f, 0.3f), (0.175f, 0.42f), (0.11f, 0.5f), (0.04f, 0.52f), (0.05f, 0.56f));
        // The added points close the base and put a floor just under the lip, hiding the hollow.
        // The twigs start below that floor, at 0.52.
        model.Lathe(Celadon, 24, [(0, 0), .. vase, (0, 0.54f)]);
        foreach (var lean in new Vector3[] { new(0.42f, 0.62f, 0.05f), new(-0.3f, 0.42f, 0.1f), new(-0.06f, 0.7f, -0.14f) })
        {
            Vector3 Twig(float t) => new Vector3(0.025f * MathF.Sin(t * 13) * t, 0.52f, 0) + lean * new Vector3(t * t, t, t);
            model.Tube(Walnut, 5, 10, Twig, t => 0.011f - 0.008f * t);
            for (var bud = 0; bud < 10; bud++)
            {
                model.Ball(Blossom, Twig(0.35f + bud * 0.07f) + Solids.Around(bud * GoldenTurn) * 0.022f,
                    new(0.026f - bud % 3 * 0.005f), 6);
            }
        }
    }

    private static Vector3 OnSphere(int index, int count)
    {
        // Equal steps in height cut a sphere into bands of equal area, which spreads the points
        // evenly. The half step keeps y off the poles: 12 points run from 0.917 to -0.917. An
        // index outside 0 to count - 1 would make the root NaN.
        var y = 1 - (index + 0.5f) * 2 / count;
        return Solids.Around(index * GoldenTurn) * MathF.Sqrt(1 - y * y) + Vector3.UnitY * y;
    }

    private static void Pot(Model model, Material clay, float radius, float height)
    {
        // The outline climbs the outside, rounds the lip and goes a little way down inside. The
        // soil's rim is wider than the inner wall at that height, so its edge is buried in the
        // clay.
        model.Lathe(clay, 22, (0, 0), (radius * 0.66f, 0), (radius * 0.84f, height * 0.22f), (radius * 0.97f, height * 0.6f),
            (radius, height - 0.015f), (radius - 0.012f, height), (radius - 0.028f, height - 0.012f),
            (radius - 0.035f, height - 0.06f));
        model.Lathe(Soil, 22, (radius - 0.025f, height - 0.05f), (0, height - 0.035f));
    }
}
