namespace Velm.Platform.Physics;

/// <summary>
/// A body in the shape of a capsule, which stays upright however its node is turned. With no height it is a ball.
/// </summary>
public class CapsuleCollider : Collider
{
    // What is this near counts as touched, so that standing on a floor is a steady contact.
    private const float ContactGap = 0.01f;

    public CapsuleCollider() => IsBody = true;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.3f;

    /// <summary>From the lowest point to the highest.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 1.8f;

    private protected Capsule Capsule
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            var radius = Radius * MathF.Max(scale.X, scale.Z);
            return new(Node.ToWorld(Center), MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
        }
    }

    internal override bool Touches(Polyhedron other, List<Triangle> scratch)
    {
        var capsule = Capsule;
        scratch.Clear();
        other.Collect(Bounds, scratch);
        foreach (var triangle in scratch)
        {
            if (capsule.ProximityTo(triangle).Gap <= ContactGap) return true;
        }

        return other.WayOut(capsule) is not null;
    }

    private protected override Bounds Place() => Capsule.Center.IsFiniteVector ? Capsule.Bounds.Grown(ContactGap) : Bounds.Empty;

    // Each step is as long as the gap allows without passing the surface, which is convex.
    private protected override bool Intersect(Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        const int mostSteps = 16;
        const float nearEnough = 1e-4f;
        var capsule = Capsule;
        (distance, normal) = (0, default);
        for (var step = 0; step < mostSteps && distance <= maxDistance; step++)
        {
            var away = ray.At(distance) - capsule.NearestOnAxis(ray.At(distance));
            var gap = away.Length() - capsule.Radius;
            normal = away.Normalized;
            if (gap < nearEnough) return step > 0;
            var closing = -Vector3.Dot(normal, ray.Direction);
            if (closing <= 0) return false;
            distance += gap / closing;
        }

        return false;
    }
}
