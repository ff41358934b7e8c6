namespace Velm.Platform.Physics;

/// <summary>The surface of a mesh. Its triangles stop rays and characters from both sides.</summary>
public sealed class MeshCollider : Polyhedron
{
    // A closed surface up to about twice this wide counts as a solid thing; a larger one may be somebody's room.
    private const float SolidReach = 3;

    private static readonly Vector3[] Compass = [Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward];

    /// <summary>Usually <see cref="TriangleTree.Of"/> the mesh that the node shows.</summary>
    public TriangleTree? Shape
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    private protected override TriangleTree? Faces => Shape;
    private protected override Matrix4x4 Placement => Node.WorldMatrix;

    // Inside is where nothing but the backs of faces can be seen all round.
    internal override Vector3? WayOut(Capsule capsule)
    {
        var origin = Vector3.Transform(capsule.Center, ToLocal);
        var best = (Distance: SolidReach, Heading: Vector3.Zero);
        foreach (var heading in Compass)
        {
            var direction = Vector3.TransformNormal(heading, ToLocal);
            if (!Shape!.Raycast(origin, direction, SolidReach, out var hit)) return null;
            if (Vector3.Dot(hit.Normal, direction) < 0) return null;
            if (hit.Distance < best.Distance) best = (hit.Distance, heading);
        }

        return best.Heading * (best.Distance + capsule.Radius);
    }

    private protected override bool Intersect(Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        Vector3 origin = Vector3.Transform(ray.Origin, ToLocal), direction = Vector3.TransformNormal(ray.Direction, ToLocal);
        var found = Shape!.Raycast(origin, direction, maxDistance, out var hit);
        (distance, normal) = (hit.Distance, found ? NormalToWorld(hit.Normal) : default);
        return found;
    }
}
