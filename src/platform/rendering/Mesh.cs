namespace Velm.Platform.Rendering;

/// <summary>
/// Triangles that never change once made, so that any thread may build them and any number of objects share them.
/// A triangle's front is the side from which its corners run clockwise. The optional arrays hold one entry a vertex.
/// </summary>
public sealed class Mesh : GraphicsAsset
{
    public required Vector3[] Positions
    {
        get;
        init
        {
            field = value;
            Bounds = value.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        }
    }

    /// <summary>Three vertex numbers to a triangle.</summary>
    public required int[] Indices { get; init; }

    /// <summary>Needed by lit materials.</summary>
    public Vector3[]? Normals { get; init; }

    public Vector2[]? Uvs { get; init; }

    /// <summary>Where each vertex lies on the material's light map.</summary>
    public Vector2[]? LightMapUvs { get; init; }

    /// <summary>Multiplied into the material's colour; channels above 1 brighten.</summary>
    public Color[]? Colors { get; init; }

    public BoneWeights[]? Skin
    {
        get;
        init
        {
            field = value;
            SoleBone = value is [var first, ..] && Array.TrueForAll(value, weights => weights == first.Bone) ? first.Bone : null;
        }
    }

    /// <summary>The bone that moves every vertex, if one does. Such a mesh, a hat for one, is drawn without being bent.</summary>
    internal int? SoleBone { get; private init; }

    public Bounds Bounds { get; private init; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Normals that average the triangles around each vertex, the larger ones counting for more.</summary>
    public static Vector3[] SmoothNormals(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
    {
        var normals = new Vector3[positions.Length];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var corner = positions[indices[i]];
            var face = Vector3.Cross(positions[indices[i + 1]] - corner, positions[indices[i + 2]] - corner);
            foreach (var index in indices.Slice(i, 3)) normals[index] += face;
        }

        foreach (ref var normal in normals.AsSpan()) normal = UnitNormal(normal);
        return normals;
    }

    // The cross products of a small shape are tiny, and still have a good direction.
    internal static Vector3 UnitNormal(Vector3 normal) =>
        normal.LengthSquared() > 1e-30f ? Vector3.Normalize(normal) : Vector3.Up;
}
