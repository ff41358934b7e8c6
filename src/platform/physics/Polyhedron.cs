namespace Velm.Platform.Physics;

/// <summary>A collider with flat faces, which may be stretched, mirrored or flattened by its node's scale.</summary>
public abstract class Polyhedron : Collider
{
    // The thickness given to a shape that is scaled to nothing along one axis.
    private const float Thinnest = 1e-4f;

    private Matrix4x4 toWorld, toLocal;

    private protected ref readonly Matrix4x4 ToWorld => ref toWorld;
    private protected ref readonly Matrix4x4 ToLocal => ref toLocal;

    private protected abstract TriangleTree? Faces { get; }

    /// <summary>Takes <see cref="Faces"/> into the world.</summary>
    private protected abstract Matrix4x4 Placement { get; }

    /// <summary>Adds the faces near a region, in world coordinates.</summary>
    internal void Collect(Bounds region, List<Triangle> found)
    {
        if (!Bounds.Overlaps(region)) return;
        var kept = found.Count;
        Faces!.Collect(region.Transformed(toLocal), found);
        for (var i = kept; i < found.Count; i++)
        {
            var triangle = found[i].Transformed(toWorld);
            if (triangle.HasArea && triangle.Bounds.Overlaps(region)) found[kept++] = triangle;
        }

        found.RemoveRange(kept, found.Count - kept);
    }

    /// <summary>The shortest move that frees a capsule whose axis is inside the shape; none when it is not.</summary>
    internal abstract Vector3? WayOut(Capsule capsule);

    // As a body, a mesh counts as the box around it.
    internal override bool Touches(Polyhedron other, List<Triangle> scratch)
    {
        var box = Faces!.Bounds;
        var toCube = toLocal * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(Vector3.One / box.Size);
        scratch.Clear();
        other.Collect(Bounds, scratch);
        foreach (var triangle in scratch)
        {
            if (triangle.Transformed(toCube).OverlapsUnitCube()) return true;
        }

        return other.WayOut(new(Bounds.Center, 0, 0)) is not null;
    }

    private protected Vector3 NormalToWorld(Vector3 normal) =>
        Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)));

    private protected override Bounds Place()
    {
        toWorld = Placement;
        for (var axis = 0; axis < 3; axis++)
        {
            if (toWorld[axis].LengthSquared() is not < Thinnest * Thinnest * Thinnest) continue;
            var across = Vector3.Cross(toWorld[(axis + 1) % 3].AsVector3(), toWorld[(axis + 2) % 3].AsVector3());
            toWorld[axis] = new(across.Normalized * Thinnest, 0);
        }

        if (Faces is null || !Matrix4x4.Invert(toWorld, out toLocal)) return Bounds.Empty;
        var placed = Faces.Bounds.Transformed(toWorld);
        return placed.Size.IsFiniteVector ? placed : Bounds.Empty;
    }
}
