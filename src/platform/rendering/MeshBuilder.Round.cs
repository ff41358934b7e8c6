namespace Velm.Platform.Rendering;

public sealed partial class MeshBuilder
{
    private const int DefaultSides = 16;

    /// <summary>A box with round edges; <paramref name="steps"/> is the number of facets in half an edge's curve.</summary>
    public MeshBuilder RoundedBox(Vector3 center, Vector3 size, float radius, int steps = 1)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        foreach (var (outward, right, up) in Faces)
        {
            Grid(2 * steps + 1, 2 * steps + 1, (column, row) =>
            {
                var (across, along) = (Step(column), Step(row));
                var normal = Vector3.Normalize(outward + right * across.Lean + up * along.Lean);
                var point = (outward + right * across.Side + up * along.Side) * core + normal * radius;
                var uv = new Vector2(Vector3.Dot(point / size, right), Vector3.Dot(point / size, up)) + new Vector2(0.5f);
                return (center + point, normal, uv);
            });
        }

        return this;

        (float Side, float Lean) Step(int index) => index <= steps
            ? (-1, MathF.Tan(MathF.PI / 4 * (index - steps) / steps))
            : (1, MathF.Tan(MathF.PI / 4 * (index - steps - 1) / steps));
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = DefaultSides, int rings = 0) =>
        Ellipsoid(center, new(radius), sides, rings);

    /// <summary>A stretched sphere; without a number of rings it has half as many as sides.</summary>
    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = DefaultSides, int rings = 0)
    {
        if (rings <= 0) rings = Math.Max(2, sides / 2);
        using (At(center, scale: radii)) return Revolve([.. Arc(-90, 90, rings, 1, 0)], sides);
    }

    /// <summary>A cylinder between two points, or a cone where the end has another radius.</summary>
    public MeshBuilder Cylinder(
        Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = DefaultSides, bool capped = true)
    {
        var length = Vector3.Distance(from, to);
        Vector2 foot = new(radius, 0), head = new(endRadius ?? radius, length);
        using var place = Along(from, to);
        Lathe([foot, head], sides);
        if (capped) Lathe([Vector2.Zero, foot], sides).Lathe([head, new(0, length)], sides);
        return this;
    }

    /// <summary>Two spheres, centred on the points, and the skin between them.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = DefaultSides)
    {
        var steps = Math.Max(2, sides / 4);
        using var place = Along(from, to);
        var length = Vector3.Distance(from, to);
        return Revolve([.. Arc(-90, 0, steps, radius, 0), .. Arc(0, 90, steps, endRadius ?? radius, length)], sides);
    }

    /// <summary>Turns a profile of (radius, height) points, bottom to top, about the y axis. Sharp corners stay sharp.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = DefaultSides) =>
        Revolve(Outlines.Shade(profile, closed: false), sides);

    /// <summary>A round bar along a path; a closed one joins its ends into a ring.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8, bool closed = false) =>
        Tube(path, _ => radius, sides, closed);

    /// <summary>A bar whose radius is a function of the way along it, from 0 to 1.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 8, bool closed = false)
    {
        var count = path.Count;
        var frames = new Quaternion[count];
        var frame = Quaternion.Identity;
        for (var i = 0; i < count; i++)
        {
            // Each ring is the last one turned the shortest way, so that the tube does not twist.
            frames[i] = frame = Quaternion.FromTo(frame * Vector3.Up, Point(i + 1) - Point(i - 1)) * frame;
        }

        if (closed) Untwist(frames);
        var rows = closed ? count : count - 1;
        Grid(sides, rows, (column, row) =>
        {
            var uv = new Vector2((float)column / sides, (float)row / rows);
            var outward = frames[row % count] * Around(uv.X);
            return (Point(row) + outward * radius(uv.Y), outward, uv);
        });
        if (closed) return this;
        using (At(path[0], frames[0])) Lathe([Vector2.Zero, new(radius(0), 0)], sides);
        using (At(path[^1], frames[^1])) return Lathe([new(radius(1), 0), Vector2.Zero], sides);

        Vector3 Point(int index) => path[closed ? (index + count) % count : Math.Clamp(index, 0, count - 1)];
    }

    /// <summary>Any smooth sheet: a function of u (rightwards, seen from the front) and v (upwards), each 0 to 1.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> pointAt) => Grid(columns, rows, (column, row) =>
    {
        const float nudge = 1e-3f;
        var (u, v) = ((float)column / columns, (float)row / rows);

        // Slopes are taken just inside the edge, since a sheet may gather to a point there.
        var (s, t) = (Math.Clamp(u, 2 * nudge, 1 - 2 * nudge), Math.Clamp(v, 2 * nudge, 1 - 2 * nudge));
        var normal = Vector3.Cross(pointAt(s, t + nudge) - pointAt(s, t - nudge), pointAt(s + nudge, t) - pointAt(s - nudge, t));
        return (pointAt(u, v), Mesh.UnitNormal(normal), new(u, v));
    });

    /// <summary>Rings carried round a loop come back turned; spreading that turn over all of them closes the seam.</summary>
    private static void Untwist(Quaternion[] frames)
    {
        var returned = Quaternion.FromTo(frames[^1] * Vector3.Up, frames[0] * Vector3.Up) * frames[^1];
        var twist = Quaternion.Conjugate(returned) * frames[0];
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] *= Quaternion.Slerp(Quaternion.Identity, twist, (float)i / frames.Length);
        }
    }

    /// <summary>A level direction; the turn starts at -z and runs rightwards as seen from outside.</summary>
    private static Vector3 Around(float turn) => new(float.SinPi(2 * turn), 0, -float.CosPi(2 * turn));

    private static IEnumerable<OutlinePoint> Arc(float fromDegrees, float toDegrees, int steps, float radius, float height)
    {
        for (var step = 0; step <= steps; step++)
        {
            var halfTurns = float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180;
            var normal = new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns));
            yield return new(normal * radius + new Vector2(0, height), normal, halfTurns + 0.5f);
        }
    }

    private Place Along(Vector3 from, Vector3 to) => At(from, Quaternion.FromTo(Vector3.Up, to - from));

    private MeshBuilder Revolve(List<OutlinePoint> profile, int sides) => Grid(sides, profile.Count - 1, (column, row) =>
    {
        var (point, normal, along) = profile[row];
        var turn = (float)column / sides;
        return (Around(turn) * point.X + Vector3.Up * point.Y, Around(turn) * normal.X + Vector3.Up * normal.Y, new(turn, along));
    });

    /// <summary>Joins rows of vertices, leaving out the empty triangles at poles and creases.</summary>
    private MeshBuilder Grid(int columns, int rows, Func<int, int, (Vector3, Vector3, Vector2)> vertexAt, bool reversed = false)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal, uv) = vertexAt(column, row);
                var here = Vertex(position, normal, uv);
                if (row == 0 || column == 0) continue;
                var below = here - columns - 1;
                Join(below - 1, here - 1, here);
                Join(below - 1, here, below);
            }
        }

        return this;

        void Join(int a, int b, int c)
        {
            if (positions[a] == positions[b] || positions[b] == positions[c] || positions[c] == positions[a]) return;
            Triangle(a, reversed ? c : b, reversed ? b : c);
        }
    }
}
