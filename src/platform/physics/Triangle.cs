namespace Velm.Platform.Physics;

/// <summary>Three corners. Seen from the front they run clockwise.</summary>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    // Lets a ray through a shared edge hit one of its two triangles whatever the rounding.
    private const float EdgeSlack = 1e-5f;

    /// <summary>Points out of the front and is twice as long as the triangle is large.</summary>
    public Vector3 Cross => Vector3.Cross(B - A, C - A);

    public Vector3 Normal => Vector3.Normalize(Cross);

    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    /// <summary>False for a triangle that has collapsed to a line, and for one with a corner that is not finite.</summary>
    public bool HasArea => Cross.LengthSquared() is > 1e-24f and < float.PositiveInfinity;

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <summary>Where a half line meets either side, in lengths of <paramref name="direction"/>; infinity if nowhere.</summary>
    public float Intersect(Vector3 origin, Vector3 direction)
    {
        Vector3 ab = B - A, ac = C - A, fromA = origin - A;
        var across = Vector3.Cross(direction, ac);
        var scale = 1 / Vector3.Dot(ab, across);
        var u = Vector3.Dot(fromA, across) * scale;
        if (u is not (>= -EdgeSlack and <= 1 + EdgeSlack)) return float.PositiveInfinity;
        var along = Vector3.Cross(fromA, ab);
        var v = Vector3.Dot(direction, along) * scale;
        var distance = Vector3.Dot(ac, along) * scale;
        return v >= -EdgeSlack && u + v <= 1 + EdgeSlack && distance >= 0 ? distance : float.PositiveInfinity;
    }

    /// <summary>Whether the point lies straight in front of the triangle or straight behind it.</summary>
    internal bool Faces(Vector3 point)
    {
        var cross = Cross;
        return Vector3.Dot(Vector3.Cross(B - A, point - A), cross) >= 0
            && Vector3.Dot(Vector3.Cross(C - B, point - B), cross) >= 0
            && Vector3.Dot(Vector3.Cross(A - C, point - C), cross) >= 0;
    }

    /// <summary>Whether the triangle reaches into the cube of side 1 around the origin: no axis separates the two.</summary>
    internal bool OverlapsUnitCube()
    {
        if (!Bounds.Overlaps(BoxCollider.UnitCube) || IsApartAlong(Cross)) return false;
        foreach (var edge in (ReadOnlySpan<Vector3>)[B - A, C - B, A - C])
        {
            foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            {
                if (IsApartAlong(Vector3.Cross(edge, axis))) return false;
            }
        }

        return true;
    }

    private bool IsApartAlong(Vector3 axis)
    {
        var reach = new Vector3(Vector3.Sum(Vector3.Abs(axis)) / 2);
        var corners = new Vector3(Vector3.Dot(A, axis), Vector3.Dot(B, axis), Vector3.Dot(C, axis));
        return Vector3.GreaterThanAll(corners, reach) || Vector3.LessThanAll(corners, -reach);
    }
}
