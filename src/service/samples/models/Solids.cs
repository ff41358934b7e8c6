/*
 * Supplies the basic solids as extension methods that all come down to Model.Patch. Drum is a
 * lathe and Rod a one-step tube, while the others hand Patch their own surface function. Each must
 * let u run right and v upwards as seen from outside, or its faces turn inwards. Since Patch
 * smooths only within one call, a solid made of several patches has to see to its own seams, as
 * Box does by passing normals.
 */
using System.Numerics;

namespace Velm.Service.Samples.Models;

/// <summary>The shapes that models are put together from.</summary>
internal static class Solids
{
    /// <summary>The level direction a fraction of a turn from +z towards +x.</summary>
    public static Vector3 Around(float turn) => new(MathF.Sin(turn * MathF.Tau), 0, MathF.Cos(turn * MathF.Tau));

    /// <summary>Turns an outline of (radius, height) points, bottom first, about the y axis.</summary>
    public static void Lathe(this Model model, Material material, int sides, params (float Radius, float Y)[] outline) =>
        model.Patch(material, sides, outline.Length - 1, (u, v) =>
        {
            // Patch samples v at i / rows, with one row per span, so the product is a whole number
            // but for rounding error; rounding picks the exact point where truncation could slip
            // to the one before. An outline needs at least two points.
            var (radius, y) = outline[(int)MathF.Round(v * (outline.Length - 1))];
            return Around(u) * radius + Vector3.UnitY * y;
        });

    /// <summary>A flowing outline through the given points, with <paramref name="steps"/> points to each span.</summary>
    public static (float, float)[] Smooth(int steps, params (float Radius, float Y)[] outline) =>
        [.. Enumerable.Range(0, (outline.Length - 1) * steps + 1).Select(i =>
        {
            // Four points with 3 steps give 10: t is 0 at each given point, which the curve then
            // hits exactly, and the last i lands on the final point.
            var (span, t) = (i / steps, i % steps / (float)steps);
            Vector2 a = Knot(outline, span - 1), b = Knot(outline, span), c = Knot(outline, span + 1);
            var d = Knot(outline, span + 2);
            // A Catmull-Rom spline: it leads from b to c, and a and d set the slopes.
            var point = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            return (point.X, point.Y);
        })];

    /// <summary>A round slab with eased edges.</summary>
    public static void Drum(this Model model, Material material, float radius, float bottom, float top, float ease = 0.008f) =>
        model.Lathe(material, 28, (0, bottom), (radius - ease, bottom), (radius, bottom + ease), (radius, top - ease),
            (radius - ease * 0.3f, top - ease * 0.3f), (radius - ease, top), (radius - ease * 1.5f, top), (0, top));

    /// <summary>A box with rounded edges; a large radius makes a cushion.</summary>
    public static void Box(this Model model, Material material, Vector3 centre, Vector3 size, float radius = 0.008f)
    {
        // Distances of the grid lines from the edge, in radii. Two entries give 3 cells a side, a
        // flat middle between one bevel each; three give 5 cells and a rounder edge.
        float[] insets = radius > 0.02f ? [0, 0.55f, 1] : [0, 1];
        var (half, last) = (size / 2, insets.Length * 2 - 1);
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var face = 0; face < 6; face++)
        {
            var sign = face < 3 ? 1 : -1;
            // Only right changes sign with the face, so that right, up and outward keep the same
            // handedness and both opposite faces wind outwards.
            Vector3 outward = axes[face % 3] * sign, right = axes[(face + 1) % 3] * sign, up = axes[(face + 2) % 3];
            model.Patch(material, last, last, (u, v) => centre + Core(u, v) + Facing(u, v) * radius, Facing);

            Vector3 Sharp(float u, float v) => outward * half + Along(right, u) + Along(up, v);
            // The box shrunk by the radius. Moving from it towards the sharp point by exactly the
            // radius gives the rounded surface, and neighbouring faces agree on point and normal
            // along shared edges. The radius must be above 0, or Facing would normalise a zero
            // vector, and at most half the smallest side.
            Vector3 Core(float u, float v) => Vector3.Clamp(Sharp(u, v), new Vector3(radius) - half, half - new Vector3(radius));
            Vector3 Facing(float u, float v) => Vector3.Normalize(Sharp(u, v) - Core(u, v));
        }

        Vector3 Along(Vector3 axis, float t)
        {
            // Lines mirror about the middle: with 5 cells the insets go 0, 0.55, 1, 1, 0.55, 0.
            // The odd cell count means no line falls on t = 0.5, where the sign flips.
            var line = (int)MathF.Round(t * last);
            return axis * (half - new Vector3(insets[Math.Min(line, last - line)] * radius)) * (t < 0.5f ? -1 : 1);
        }
    }

    public static void Ball(this Model model, Material material, Vector3 centre, Vector3 radii, int sides = 12,
        float lumps = 0) =>
        model.Patch(material, sides, Math.Max(3, sides * 2 / 3), (u, v) =>
        {
            var outward = Around(u) * MathF.Sin(v * MathF.PI) - Vector3.UnitY * MathF.Cos(v * MathF.PI);
            // Bumps depend on the centre as well as the direction, so balls in different places
            // are lumpy in different ways, while the seam at u = 0 and 1 still meets.
            var wave = outward * 5 + centre * 17;
            return centre + outward * radii * (1 + lumps * MathF.Sin(wave.X + wave.Y) * MathF.Cos(wave.Z - wave.Y));
        }, shade: (_, v) => 0.6f + v * 0.8f);

    /// <summary>A tube along a path that nowhere runs parallel to <paramref name="across"/> (by default, the z axis).</summary>
    public static void Tube(this Model model, Material material, int sides, int steps, Func<float, Vector3> path,
        Func<float, float> radius, Vector3? across = null) => model.Patch(material, sides, steps, (u, v) =>
    {
        // The direction comes from two nearby points, so path is also asked for t just below 0 and
        // just above 1 and must give sensible, distinct points there. A direction parallel to
        // across would leave no cross product to normalise.
        var along = Vector3.Normalize(path(v + 0.001f) - path(v - 0.001f));
        var right = Vector3.Normalize(Vector3.Cross(along, across ?? Vector3.UnitZ));
        return path(v) + (right * Around(u).X + Vector3.Cross(right, along) * Around(u).Z) * radius(v);
    });

    /// <summary>A straight, tapering leg or stem.</summary>
    public static void Rod(this Model model, Material material, Vector3 from, Vector3 to, float thick, float thin,
        int sides = 8) =>
        model.Tube(material, sides, 1, t => Vector3.Lerp(from, to, t), t => float.Lerp(thick, thin, t),
            new Vector3(0.31f, 0.07f, 1));

    /// <summary>A two-sided leaf along a midrib, creased so that its edges lift.</summary>
    public static void Blade(this Model model, Material material, int steps, Func<float, Vector3> rib, Vector3 side,
        Func<float, float> halfWidth, float tone = 1)
    {
        // One patch is visible from one side only, so the second runs side backwards to face the
        // other way. Both edges rise by 0.3 of the half width, which makes the crease.
        foreach (var face in new[] { 1, -1 })
        {
            model.Patch(material, 2, steps, (u, v) => rib(v)
                + (side * (u * 2 - 1) * face + Vector3.UnitY * MathF.Abs(u - 0.5f) * 0.6f) * halfWidth(v),
                shade: (u, v) => tone * (0.6f + 0.3f * v + 0.3f * MathF.Abs(u - 0.5f)));
        }
    }

    private static Vector2 Knot((float Radius, float Y)[] outline, int index)
    {
        // Clamping repeats the first or last point where Smooth asks beyond the ends, so the end
        // spans need no special case.
        var (radius, y) = outline[Math.Clamp(index, 0, outline.Length - 1)];
        return new Vector2(radius, y);
    }
}
