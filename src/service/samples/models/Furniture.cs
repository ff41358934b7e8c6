/*
 * Builds each piece of furniture by adding boxes, rods, balls and turned outlines to the Model it
 * is given. Pieces are sized to sink a little into their neighbours or touch them, so changing one
 * height usually means changing the next. Patches land wherever Placement stands when they are
 * added, so parts drawn in plain coordinates come before it changes. It is not reset at the end,
 * and a second piece on the same model would inherit it.
 */
using System.Numerics;
using static Velm.Service.Samples.Models.Material;

namespace Velm.Service.Samples.Models;

/// <summary>Seats, tables, a rug and lamps.</summary>
internal static class Furniture
{
    public static void Bench(Model model)
    {
        Legs(model, Walnut, 0.86f, 0.2f, 0.32f);
        model.Box(Walnut, new(0, 0.33f, 0), new(2, 0.05f, 0.58f), 0.015f);
        // Pads are exactly as wide as their spacing, so three of them run unbroken from -0.9675 to
        // 0.9675 on a board that ends at 1. Their undersides, at 0.35, sink 5 mm into its top at
        // 0.355.
        for (var pad = -1; pad <= 1; pad++) model.Box(Leather, new(pad * 0.645f, 0.405f, 0), new(0.645f, 0.11f, 0.54f), 0.04f);
    }

    public static void Sofa(Model model)
    {
        Legs(model, Oak, 0.82f, 0.3f, 0.18f);
        model.Box(Indigo, new(0, 0.5f, -0.35f), new(1.8f, 0.66f, 0.16f), 0.07f);
        model.Box(Oak, new(0, 0.2f, 0), new(1.9f, 0.06f, 0.8f));
        foreach (var side in new[] { -1, 1 })
        {
            model.Box(Indigo, new(side * 0.9f, 0.42f, 0), new(0.18f, 0.44f, 0.86f), 0.08f);
            // Each seat cushion spans 0 to 0.81 from the middle, so the two meet at the centre and
            // touch the inner faces of the arms.
            model.Box(Indigo, new(side * 0.405f, 0.34f, 0.06f), new(0.81f, 0.22f, 0.74f), 0.07f);
        }
        // Turns the loose cushion about its own centre before moving it, hence a box at zero. The
        // negative pitch leans its top towards the backrest. It has to stay last, since later
        // patches would be tilted too.
        model.Placement = Matrix4x4.CreateFromYawPitchRoll(0.35f, -0.35f, 0) * Matrix4x4.CreateTranslation(-0.55f, 0.62f, -0.13f);
        model.Box(Linen, Vector3.Zero, new(0.42f, 0.4f, 0.15f), 0.07f);
    }

    public static Action<Model> Stool(Material cloth) => model =>
    {
        Legs(model, Oak, 0.13f, 0.13f, 0.34f);
        model.Drum(Oak, 0.23f, 0.32f, 0.35f);
        // Smooth makes 13 points of these five. The outline ends on the axis slightly below its
        // highest ring, which leaves a shallow dip in the cushion.
        model.Lathe(cloth, 28, Solids.Smooth(3, (0.21f, 0.35f), (0.245f, 0.39f), (0.22f, 0.45f), (0.1f, 0.47f), (0, 0.462f)));
    };

    public static void CafeTable(Model model)
    {
        model.Lathe(BlackPaint, 24,
            Solids.Smooth(3, (0.26f, 0), (0.2f, 0.025f), (0.06f, 0.1f), (0.03f, 0.35f), (0.045f, 0.62f), (0.14f, 0.71f)));
        model.Drum(Marble, 0.42f, 0.71f, 0.74f, 0.012f);
    }

    public static void LowTable(Model model)
    {
        Legs(model, Walnut, 0.48f, 0.22f, 0.36f);
        model.Box(Walnut, new(0, 0.37f, 0), new(1.2f, 0.045f, 0.62f), 0.021f);
        model.Box(Indigo, new(-0.25f, 0.41f, 0), new(0.3f, 0.035f, 0.23f), 0.004f);
        model.Box(Linen, new(-0.24f, 0.44f, 0.01f), new(0.25f, 0.026f, 0.19f), 0.004f);
        // Lifts the bowl onto the table top, which lies at 0.37 + 0.0225 = 0.3925.
        model.Placement = Matrix4x4.CreateTranslation(0.28f, 0.392f, 0);
        model.Lathe(Celadon, 20, Solids.Smooth(2, (0.04f, 0), (0.1f, 0.04f), (0.12f, 0.085f), (0.09f, 0.045f), (0, 0.02f)));
    }

    /// <summary>A braided rug, coil inside coil.</summary>
    public static void Rug(Model model)
    {
        Material[] coils = [Indigo, Linen, Linen, Terracotta, Linen, Indigo, Linen, Linen, Terracotta, Linen];
        for (var coil = 0; coil < coils.Length; coil++)
        {
            // Coils shrink from a radius of 1.3 in steps of 0.13, so the last closes at the
            // centre. Each ends at height 0.012, where the next begins; only the outermost starts
            // on the floor.
            var outer = (coils.Length - coil) * 0.13f;
            model.Lathe(coils[coil], 40, (outer, coil == 0 ? 0 : 0.012f), (outer - 0.04f, 0.022f), (outer - 0.13f, 0.012f));
        }
    }

    public static void FloorLamp(Model model)
    {
        for (var leg = 0; leg < 3; leg++)
        {
            model.Rod(Walnut, Solids.Around(leg / 3f) * 0.32f, new Vector3(0, 1.36f, 0) + Solids.Around(leg / 3f) * 0.02f, 0.012f,
                0.02f);
        }

        model.Drum(Brass, 0.05f, 1.22f, 1.27f);
        model.Lathe(LampShade, 28, (0, 1.36f), (0.295f, 1.34f), (0.3f, 1.345f), (0.22f, 1.745f), (0.215f, 1.75f), (0, 1.72f));
    }

    public static void GlobeLamp(Model model)
    {
        model.Drum(Brass, 0.09f, 0, 0.06f);
        model.Ball(LampShade, new(0, 0.21f, 0), new(0.17f), 22);
    }

    /// <summary>A paper lantern in a wooden lattice.</summary>
    public static void Lantern(Model model)
    {
        model.Box(LampShade, new(0, 0.6f, 0), new(0.32f, 0.72f, 0.32f));
        foreach (var y in new[] { 0.23f, 0.97f }) model.Box(Walnut, new(0, y, 0), new(0.41f, 0.035f, 0.41f));
        for (var side = 0; side < 4; side++)
        {
            // Each quarter turn adds one corner post and the lattice of one side. The paper and
            // the two frames are symmetrical and already drawn, so they stay out of the turning.
            model.Placement = Matrix4x4.CreateRotationY(side * MathF.PI / 2);
            model.Box(Walnut, new(0.165f, 0.52f, 0.165f), new(0.035f, 1.04f, 0.035f));
            foreach (var y in new[] { 0.33f, 0.39f, 0.6f, 0.81f, 0.87f })
            {
                model.Rod(Walnut, new(-0.16f, y, 0.163f), new(0.16f, y, 0.163f), 0.006f, 0.006f, 4);
            }

            foreach (var x in new[] { -0.055f, 0.055f })
            {
                model.Rod(Walnut, new(x, 0.23f, 0.163f), new(x, 0.97f, 0.163f), 0.006f, 0.006f, 4);
            }
        }
    }

    private static void Legs(Model model, Material wood, float x, float z, float height)
    {
        foreach (var corner in new Vector3[] { new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1) })
        {
            // Here x and z give the top of a leg; the foot is pushed outwards by 0.13 of the
            // height. For the bench, 0.86 at the top becomes 0.86 + 0.32 * 0.13 = 0.9016 on the
            // floor.
            var under = corner * new Vector3(x, 0, z);
            model.Rod(wood, under + corner * height * 0.13f, under + Vector3.UnitY * height, 0.016f, 0.028f);
        }
    }
}
