/*
 * Shapes small sculptures, mainly from formulas for a path and a thickness along it. Where a tube
 * closes on itself, path and radius both return to their starting values at t = 1, so the ends
 * meet without caps. Bases are drawn as separate solids that the work dips into.
 */
using System.Numerics;
using static Velm.Service.Samples.Models.Material;

namespace Velm.Service.Samples.Models;

/// <summary>Works that stand on a pedestal.</summary>
internal static class Sculptures
{
    /// <summary>
    /// After the lip the outline turns back down inside and ends on the axis at 0.3, so a look
    /// through the mouth meets a surface instead of a hole. The order from base to lip to inside
    /// keeps the faces turned outwards.
    /// </summary>
    public static void MoonJar(Model model) => model.Lathe(Porcelain, 64,
    [
        (0, 0), (0.135f, 0),
        .. Solids.Smooth(8, (0.14f, 0.035f), (0.27f, 0.14f), (0.345f, 0.34f), (0.29f, 0.54f), (0.16f, 0.645f)),
        (0.155f, 0.66f), (0.168f, 0.69f), (0.158f, 0.7f), (0.143f, 0.688f), (0.135f, 0.64f), (0.2f, 0.5f), (0, 0.3f),
    ]);

    public static void Knot(Model model)
    {
        model.Drum(Basalt, 0.17f, 0, 0.07f);
        model.Rod(Bronze, new(0, 0.06f, 0), new(0, 0.14f, 0), 0.015f, 0.015f);
        // The path winds into a trefoil knot. Its lowest point, at t = 0.5, lies at 0.52 - 3 *
        // 0.115 = 0.175 on the axis; less the tube's 0.055 that is 0.12, so the rod ending at 0.14
        // reaches into it.
        model.Tube(Bronze, 10, 96, t =>
        {
            var (sin, cos) = MathF.SinCos(t * MathF.Tau);
            var (sin2, cos2) = MathF.SinCos(t * 2 * MathF.Tau);
            return new Vector3(sin + 2 * sin2, cos - 2 * cos2, 1.1f * MathF.Sin(t * 3 * MathF.Tau)) * 0.115f
                + new Vector3(0, 0.52f, 0);
        }, _ => 0.055f);
    }

    /// <summary>A standing ring that swells at the foot and thins to nearly nothing overhead.</summary>
    public static void Ring(Model model)
    {
        model.Box(Walnut, new(0, 0.03f, 0), new(0.42f, 0.06f, 0.28f));
        // The path starts at the foot, where the tube is about 0.133 thick in radius and dips to
        // 0.047, below the base's top at 0.06. The shift of 0.4 moves the thinnest place, 0.033,
        // just past the top.
        model.Tube(Marble, 18, 48, t => new(0.26f * MathF.Sin(t * MathF.Tau), 0.5f - 0.32f * MathF.Cos(t * MathF.Tau),
            0.05f * MathF.Sin(t * 2 * MathF.Tau)), t => 0.085f + 0.052f * MathF.Cos(t * MathF.Tau - 0.4f));
    }

    public static void Flame(Model model)
    {
        model.Box(Basalt, new(0, 0.04f, 0), new(0.26f, 0.08f, 0.26f));
        // Three lobes around u twist by three quarters of a turn on the way up. The lower bound of
        // zero stops rounding near v = 1 from giving a negative radius, so the tip closes to a
        // point.
        model.Patch(Brass, 30, 34, (u, v) => new Vector3(0.04f * MathF.Sin(v * MathF.Tau), 0.07f + v * 1.05f, 0)
            + Solids.Around(u + v * 0.75f) * (0.02f * (1 - v) + 0.15f * MathF.Max(0, MathF.Sin(MathF.Pow(v, 0.7f) * MathF.PI)))
            * (0.75f + 0.3f * MathF.Cos(u * 3 * MathF.Tau)), shade: (u, _) => 0.75f + 0.25f * MathF.Cos(u * 3 * MathF.Tau));
    }

    public static void Cairn(Model model)
    {
        Material[] stones = [Basalt, Marble, Terracotta, Basalt, Marble];
        var level = 0f;
        for (var i = 0; i < stones.Length; i++)
        {
            float width = 0.29f - i * 0.05f, thickness = 0.105f - i * 0.012f;
            model.Ball(stones[i], new(0.025f * MathF.Sin(i * 2.4f), level + thickness, 0), new(width, thickness, width * 0.82f),
                18, 0.04f);
            // Less than the full height of twice the thickness, so each stone settles into the one
            // beneath: the first ends at 0.21 while the second begins at 0.197.
            level += thickness * 1.88f;
        }
    }

    /// <summary>A carved and painted wedding duck, swimming towards +x.</summary>
    public static void Duck(Model model)
    {
        model.Box(Velvet, new(0, 0.03f, 0), new(0.62f, 0.06f, 0.38f), 0.028f);
        // Goes from breast to tail, and the fourth power lifts only the tail end. The lower bound
        // of zero matters here, as a negative sine raised to 0.6 would be NaN.
        model.Tube(Oak, 16, 16, t => new(0.26f - t * 0.6f, 0.16f + 0.16f * t * t * t * t, 0),
            t => 0.135f * MathF.Pow(MathF.Max(0, MathF.Sin(MathF.Pow(t, 0.7f) * MathF.PI)), 0.6f));
        model.Tube(Oak, 12, 5, t => new(0.15f + 0.02f * t * t, 0.2f + t * 0.19f, 0), t => 0.075f - 0.03f * t);
        model.Ball(Needles, new(0.19f, 0.41f, 0), new(0.085f, 0.07f, 0.064f), 14);
        model.Ball(RedPaint, new(0.29f, 0.39f, 0), new(0.065f, 0.016f, 0.032f), 10);
        foreach (var side in new[] { -1, 1 })
        {
            model.Ball(Porcelain, new(0.22f, 0.43f, side * 0.053f), new(0.011f), 6);
            model.Ball(Indigo, new(-0.01f, 0.2f, side * 0.1f), new(0.17f, 0.065f, 0.04f));
        }
    }
}
