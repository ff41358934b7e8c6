namespace Velm.Gallery.Artworks.Looks;

/// <summary>One outline of a halo: how far outside the rectangle it runs, its colour, and how far it is moved along z.</summary>
public readonly record struct HaloRing(float Spread, Color Color, float Shift = 0);

/// <summary>
/// Soft light or shade around a rectangle, painted in vertex colours: no texture, and no pixel under what it
/// surrounds.
/// </summary>
public static class Halo
{
    private const int PointsPerCorner = 4, Points = 4 * PointsPerCorner;

    public static Material NewMaterial() =>
        new() { Lit = false, Fog = false, Blend = Blend.Alpha, DepthOffset = 1, Order = DrawOrder.Halo };

    /// <summary>Adds bands between the rings, in the xz plane and facing +y.</summary>
    /// <param name="filled">Whether the first ring's colour also covers the middle.</param>
    public static MeshBuilder Around(this MeshBuilder mesh, Vector2 size, ReadOnlySpan<HaloRing> rings, bool filled = false)
    {
        var first = mesh.VertexCount;
        foreach (var ring in rings)
        {
            var core = Vector2.Max(size / 2 + new Vector2(MathF.Min(ring.Spread, 0)), Vector2.Zero);
            for (var i = 0; i < Points; i++)
            {
                var (corner, step) = Math.DivRem(i, PointsPerCorner);
                var side = Vector2.CopySign(core, Heading(corner + 0.5f));
                var point = side + Heading(corner + step / (PointsPerCorner - 1f)) * MathF.Max(ring.Spread, 0);
                mesh.Painted(ring.Color).Vertex(new(point.X, 0, point.Y + ring.Shift), Vector3.Up);
            }
        }

        for (var inner = first; inner < mesh.VertexCount - Points; inner += Points)
        {
            for (var i = 0; i < Points; i++)
            {
                var (from, to) = (inner + i, inner + (i + 1) % Points);
                mesh.Quad(from, from + Points, to + Points, to);
            }
        }

        for (var i = 2; filled && i < Points; i++) mesh.Triangle(first, first + i - 1, first + i);
        return mesh;
    }

    /// <summary>Clockwise from +z, as seen from above.</summary>
    private static Vector2 Heading(float quarterTurns) => new(float.SinPi(quarterTurns / 2), float.CosPi(quarterTurns / 2));
}
