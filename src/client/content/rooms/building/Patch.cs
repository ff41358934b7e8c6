namespace Velm.Content.Rooms.Building;

/// <summary>A corner of a triangle; <paramref name="Chart"/> is its place, in metres, on the patch laid out flat.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Chart);

/// <summary>A continuous piece of surface, which gets one rectangle of the light map.</summary>
public sealed class Patch(Finish finish, Vector2 size, bool isSolid)
{
    private const float LeastArea = 1e-7f;

    public Finish Finish { get; } = finish;

    /// <summary>Its extent laid out flat, in metres.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>Whether it stops bodies and rays. Trim does not, so that nobody catches on it.</summary>
    public bool IsSolid { get; } = isSolid;

    /// <summary>The flat strips that make up its curves, each way; each needs light of its own.</summary>
    public (int Across, int Along) Facets { get; set; } = (1, 1);

    /// <summary>The way its longer side runs, which the grain of wood follows.</summary>
    public Vector3 Run { get; set; } = Vector3.UnitX;

    /// <summary>Three to a triangle, clockwise from the front.</summary>
    public List<Corner> Corners { get; } = [];

    /// <summary>The size of a grid over it that is at least this dense and misses no facet.</summary>
    public (int Width, int Height) Texels(float perMetre) => (
        Math.Max((int)MathF.Ceiling(Size.X * perMetre), Facets.Across),
        Math.Max((int)MathF.Ceiling(Size.Y * perMetre), Facets.Along));

    /// <summary>Adds the quadrilateral with these corners, given either way round.</summary>
    public void AddQuad(Corner a, Corner b, Corner c, Corner d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>The pairs of its triangles that make up a flat parallelogram.</summary>
    public IEnumerable<OpaqueFace> Parallelograms()
    {
        foreach (var pair in Corners.Select(corner => corner.Position).Chunk(6))
        {
            // Both triangles of a quad start at one corner, and the diagonal from there is second in one and third in the other.
            if (pair is not [var start, var b, var c, var again, var e, var f] || start != again || (c != e && b != f)) continue;
            var (left, opposite, right) = c == e ? (b, c, f) : (e, f, c);
            if ((left + right).IsNear(start + opposite)) yield return new(start, left - start, right - start);
        }
    }

    private void AddTriangle(Corner a, Corner b, Corner c)
    {
        var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (front.Length() < LeastArea) return;
        Corners.AddRange(Vector3.Dot(front, a.Normal) > 0 ? [a, b, c] : [a, c, b]);
    }
}
