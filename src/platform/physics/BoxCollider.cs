/*
 * Handles a box of any size and turn as one unit cube: Placement carries the cube into the world,
 * and queries are taken back into its coordinates and met with a BoundsProbe. Center and Size act
 * only through that matrix, so their setters call Reshape to have it worked out again. Intersect
 * answers rays, while WayOut gives the shortest push that frees a capsule.
 */
namespace Velm.Platform.Physics;

/// <summary>A solid box, in its node's own coordinates.</summary>
public sealed class BoxCollider : Polyhedron
{
    internal static readonly Bounds UnitCube = Bounds.Around(Vector3.Zero, Vector3.One);

    private static readonly Vector3[] Sides =
        [new(0, 1, 0), new(0, -1, 0), new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), new(0, 0, -1)];

    private static readonly TriangleTree CubeFaces = TriangleTree.Of(Primitives.Cube);

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

    private protected override TriangleTree Faces => CubeFaces;

    /// <summary>
    /// Scale comes before the shift, so Size does not stretch Center: with Size 2 and Center 1, a
    /// corner at 0.5 lands at 2.
    /// </summary>
    private protected override Matrix4x4 Placement =>
        Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Center) * Node.WorldMatrix;

    internal override Vector3? WayOut(Capsule capsule)
    {
        // The direction keeps its scaled length, so distances along it remain world units and can
        // be held against the axis length.
        var axis = new BoundsProbe(Vector3.Transform(capsule.Top, ToLocal), Vector3.TransformNormal(Vector3.Down, ToLocal));
        if (float.IsPositiveInfinity(axis.Entry(UnitCube, 2 * capsule.HalfAxis))) return null;

        var best = (Depth: float.MaxValue, Normal: Vector3.Up);
        foreach (var side in Sides)
        {
            var normal = NormalToWorld(side);
            // For a unit box at the origin and an upright capsule at x 0.4 with radius 0.3, the +X
            // side gives 0.5 - 0.4 + 0.3 = 0.4.
            var depth = Vector3.Dot(Vector3.Transform(side / 2, ToWorld) - capsule.Center, normal) + capsule.Reach(normal);
            if (depth < best.Depth) best = (depth, normal);
        }

        return best.Normal * best.Depth;
    }

    private protected override bool Intersect(Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        Vector3 origin = Vector3.Transform(ray.Origin, ToLocal), direction = Vector3.TransformNormal(ray.Direction, ToLocal);
        distance = new BoundsProbe(origin, direction).Entry(UnitCube, maxDistance);
        normal = default;
        if (distance is < 0 or float.PositiveInfinity) return false;

        // The face that was hit is the last of the three near ones whose plane the ray crosses.
        var crossings = (-Vector3.CopySign(UnitCube.Max, direction) - origin) / direction;
        var face = (Axis: 0, Crossing: float.NegativeInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            // An axis the ray does not move along gives minus infinity or NaN here, and neither
            // passes this test.
            if (crossings[axis] > face.Crossing) face = (axis, crossings[axis]);
        }

        normal = NormalToWorld(Vector3.Zero.WithElement(face.Axis, 1));
        return true;
    }
}
