/*
 * Builds exhibition furniture out of simple solids added to a Model, standing on the floor at y =
 * 0. Pedestals and walls come from factories that return a drawing action for a given material and
 * size, while the easel and the stanchions are drawing methods themselves. Parts that lean or
 * repeat are positioned through model.Placement, which holds until it is set again, so the order
 * of the calls matters.
 */
using System.Numerics;
using static Velm.Service.Samples.Models.Material;

namespace Velm.Service.Samples.Models;

/// <summary>What an exhibition is built with: pedestals, standing walls, an easel, barriers.</summary>
internal static class Fittings
{
    public const float PedestalHeight = 0.9f;

    public static Action<Model> SquarePedestal(Material paint, float width = 0.7f, float height = PedestalHeight) => model =>
    {
        model.Box(BlackPaint, new(0, 0.025f, 0), new(width - 0.08f, 0.05f, width - 0.08f));
        // Runs from 0.04 up to exactly the given height, overlapping the narrower black base by
        // 0.01 so that no gap shows.
        model.Box(paint, new(0, height / 2 + 0.02f, 0), new(width, height - 0.04f, width), 0.012f);
    };

    public static Action<Model> FlutedPedestal(Material stone) => model =>
    {
        const int flutes = 20;
        model.Drum(stone, 0.35f, 0, 0.06f, 0.015f);
        // Four steps to a rib catch both groove and crest, with radii from 0.29 to 0.31. The shaft
        // spans 0.05 to 0.85 and sinks 0.01 into each drum; these are fixed numbers, to be changed
        // along with PedestalHeight.
        model.Patch(stone, flutes * 4, 2,
            (u, v) => Solids.Around(u) * (0.29f + 0.02f * Rib(u)) + Vector3.UnitY * (0.05f + v * 0.8f),
            shade: (u, _) => 0.7f + 0.3f * Rib(u));
        model.Drum(stone, 0.35f, 0.84f, PedestalHeight, 0.015f);

        static float Rib(float u) => MathF.Abs(MathF.Sin(u * flutes * MathF.PI));
    };

    public static Action<Model> StandingWall(Material paint, float width) => model =>
    {
        model.Box(BlackPaint, new(0, 0.04f, 0), new(width - 0.1f, 0.08f, 0.22f));
        model.Box(paint, new(0, 1.63f, 0), new(width, 3.14f, 0.3f), 0.012f);
        model.Box(Oak, new(0, 3.215f, 0), new(width + 0.02f, 0.03f, 0.32f));
    };

    public static void Easel(Model model)
    {
        // Drawn before any placement is set, because the back leg must not lean with the front.
        model.Rod(Oak, new(0, 0.005f, -0.62f), new(0, 1.62f, -0.1f), 0.022f, 0.02f);
        var lean = Matrix4x4.CreateRotationX(-0.2f) * Matrix4x4.CreateTranslation(0, 0.005f, 0.26f);
        foreach (var side in new[] { -1, 1 })
        {
            // Matrices apply from left to right: tilt the leg inwards, move its foot out to 0.36,
            // then lean the whole.
            model.Placement = Matrix4x4.CreateRotationZ(side * 0.16f) * Matrix4x4.CreateTranslation(side * 0.36f, 0, 0) * lean;
            model.Box(Oak, new(0, 0.88f, 0), new(0.05f, 1.76f, 0.03f));
        }
        model.Placement = lean;
        model.Box(Oak, new(0, 1.2f, 0), new(0.05f, 1.5f, 0.03f));
        model.Box(Oak, new(0, 0.46f, 0.01f), new(0.62f, 0.05f, 0.03f));
        model.Box(Oak, new(0, 0.78f, 0.05f), new(0.84f, 0.035f, 0.1f));
        // Spans 0.8 to 1.66, from the ledge below to the clamp above.
        model.Box(Linen, new(0, 1.23f, 0.035f), new(0.7f, 0.86f, 0.03f));
        model.Box(Walnut, new(0, 1.68f, 0.04f), new(0.14f, 0.04f, 0.07f));
        model.Box(Indigo, new(0, 1.02f, 0.046f), new(0.58f, 0.3f, 0.012f), 0.004f);
        model.Ball(Fruit, new(0.1f, 1.38f, 0.05f), new(0.11f, 0.11f, 0.003f), 20);
    }

    public static void Stanchions(Model model)
    {
        const float reach = 0.8f;
        // The rope hangs as a parabola, from 0.86 at both ends to 0.86 - 1.1 / 4 = 0.585 in the
        // middle. It comes before the posts, whose placements would shift it.
        model.Tube(Velvet, 8, 18, t => new((t * 2 - 1) * reach, 0.86f - 1.1f * t * (1 - t), 0), _ => 0.02f);
        foreach (var x in new[] { -reach, reach })
        {
            model.Placement = Matrix4x4.CreateTranslation(x, 0, 0);
            model.Lathe(Brass, 18, (0, 0), (0.16f, 0), (0.16f, 0.02f), (0.12f, 0.04f), (0.04f, 0.06f), (0.022f, 0.1f),
                (0.022f, 0.82f), (0.034f, 0.84f), (0.034f, 0.88f), (0.015f, 0.91f));
            model.Ball(Brass, new(0, 0.945f, 0), new(0.045f));
        }
    }
}
