using System.Numerics;
using SkiaSharp;

namespace Velm.Service.Samples.Painting;

/// <summary>Outlines and curves as lists of points. Angles are radians, clockwise from the right.</summary>
internal static class Shapes
{
    public const float Up = -MathF.PI / 2;

    public static Vector2 Heading(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    public static Vector2[] Trace(int steps, Func<float, Vector2> point) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => point((float)step / steps))];

    public static Vector2[] Arc(Vector2 centre, float radius, float from, float sweep) =>
        Trace(64, t => centre + Heading(from + sweep * t) * radius);

    /// <summary>A stem that sets out along <paramref name="angle"/> and turns by <paramref name="bend"/> on its way.</summary>
    public static Vector2[] Stem(Vector2 foot, float angle, float length, float bend, int steps = 40)
    {
        var points = new Vector2[steps + 1];
        points[0] = foot;
        for (var i = 1; i <= steps; i++)
        {
            points[i] = points[i - 1] + Heading(angle + bend * MathF.Pow((float)i / steps, 1.5f)) * length / steps;
        }

        return points;
    }

    /// <summary>The direction of a curve at one of its points.</summary>
    public static float AngleAt(IReadOnlyList<Vector2> spine, int index)
    {
        var along = spine[Math.Min(index + 1, spine.Count - 1)] - spine[Math.Max(index - 1, 0)];
        return MathF.Atan2(along.Y, along.X);
    }

    /// <summary>The outline of a band along a curve, given its half width from 0 at the start to 1 at the end.</summary>
    public static Vector2[] Band(IReadOnlyList<Vector2> spine, Func<float, float> halfWidth)
    {
        var outline = new Vector2[spine.Count * 2];
        for (var i = 0; i < spine.Count; i++)
        {
            var side = Heading(AngleAt(spine, i) + Up) * halfWidth((float)i / (spine.Count - 1));
            outline[i] = spine[i] + side;
            outline[^(i + 1)] = spine[i] - side;
        }
        return outline;
    }

    /// <summary>A pointed leaf; a <paramref name="belly"/> below 1 is widest near the stalk, above 1 near the tip.</summary>
    public static Vector2[] Leaf(Vector2 foot, float angle, float length, float halfWidth, float bend = 0, float belly = 0.8f) =>
        Band(Stem(foot, angle, length, bend, 28), t => halfWidth * Swell(MathF.Pow(t, belly)));

    /// <summary>Rises from 0 to 1 and falls back as <paramref name="t"/> goes from 0 to 1.</summary>
    public static float Swell(float t) => MathF.Max(0, MathF.Sin(t * MathF.PI));

    public static SKPath ToPath(IEnumerable<Vector2> points, bool close)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close);
        return builder.Detach();
    }
}
