namespace Velm.Platform.Physics;

/// <summary>How a capsule stands to a surface.</summary>
/// <param name="Point">The surface's nearest point.</param>
/// <param name="Normal">The direction in which the capsule gets away quickest.</param>
/// <param name="Gap">The distance between the two; negative when they overlap.</param>
internal readonly record struct Proximity(Vector3 Point, Vector3 Normal, float Gap);

/// <summary>Everything within a radius of an upright line.</summary>
internal readonly record struct Capsule(Vector3 Center, float HalfAxis, float Radius)
{
    private const float Tiny = 1e-5f;

    public Vector3 Top => Center + Vector3.Up * HalfAxis;
    public Vector3 Bottom => Center - Vector3.Up * HalfAxis;
    public Bounds Bounds => new Bounds(Bottom, Top).Grown(Radius);

    public Capsule Moved(Vector3 by) => this with { Center = Center + by };

    /// <summary>How far the capsule extends from its centre in a direction.</summary>
    public float Reach(Vector3 direction) => MathF.Abs(direction.Y) * HalfAxis + Radius;

    public Vector3 NearestOnAxis(Vector3 point) => Vector3.Clamp(point, Bottom, Top);

    public Proximity ProximityTo(in Triangle triangle)
    {
        var normal = triangle.Normal;
        if (Vector3.Dot(normal, Center - triangle.A) + normal.Y * Tiny < 0) normal = -normal;
        var inner = normal.Y > 0 ? Bottom : Top;
        var height = Vector3.Dot(normal, inner - triangle.A);
        var facesIt = height >= 0 ? triangle.Faces(inner) : triangle.Intersect(Top, Vector3.Down) <= 2 * HalfAxis;
        if (facesIt) return new(inner - normal * height, normal, height - Radius);

        var nearest = ProximityToEdge(triangle.A, triangle.B, normal);
        var second = ProximityToEdge(triangle.B, triangle.C, normal);
        var third = ProximityToEdge(triangle.C, triangle.A, normal);
        if (second.Gap < nearest.Gap) nearest = second;
        return third.Gap < nearest.Gap ? third : nearest;
    }

    private Proximity ProximityToEdge(Vector3 from, Vector3 to, Vector3 faceNormal)
    {
        // Start where the edge passes the endless upright line, then settle between the ends of both.
        var edge = to - from;
        var level = edge with { Y = 0 };
        var isUpright = level.LengthSquared() < Tiny * Tiny;
        var along = isUpright ? 0 : Math.Clamp(Vector3.Dot(Center - from, level) / level.LengthSquared(), 0, 1);
        var onAxis = NearestOnAxis(from + edge * along);
        var point = from + edge * Math.Clamp(Vector3.Dot(onAxis - from, edge) / edge.LengthSquared(), 0, 1);
        var distance = Vector3.Distance(onAxis, point);
        return new(point, distance > Tiny ? (onAxis - point) / distance : faceNormal, distance - Radius);
    }
}
