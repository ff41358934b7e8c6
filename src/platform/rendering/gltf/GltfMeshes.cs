using static Velm.Platform.Rendering.Gltf.GltfDocument;

namespace Velm.Platform.Rendering.Gltf;

/// <summary>Reads a glTF primitive into our conventions: mirrored in x, clockwise, and with v running up.</summary>
internal static class GltfMeshes
{
    public static Vector3 Mirror(Vector3 v) => v with { X = -v.X };

    public static Mesh Read(GlbFile file, GltfPrimitive primitive, int uvSet, int maxTriangles)
    {
        var positions = Attribute("POSITION", value => Mirror(value.AsVector3())) ?? throw Refusal("lacks positions");
        var normals = Attribute("NORMAL", value => Mesh.UnitNormal(Mirror(value.AsVector3())));
        var uvs = Attribute($"TEXCOORD_{uvSet}", value => new Vector2(value.X, 1 - value.Y));
        var colors = Attribute("COLOR_0", GltfMaterials.FromLinear);
        var corners = primitive.Indices is { } list ? file.Read(list, value => (int)value.X) : InOrder(positions.Length);
        int?[] lengths = [normals?.Length, uvs?.Length, colors?.Length];
        if (corners.Any(index => (uint)index >= positions.Length) || lengths.Any(length => length < positions.Length))
        {
            throw Refusal("refers to vertices that it does not have");
        }

        var indices = Triangles(corners, primitive.Mode, maxTriangles);
        if (normals is null)
        {
            // The format then asks for flat faces, so no two triangles may share a vertex.
            (positions, uvs, colors) = (Apart(positions)!, Apart(uvs), Apart(colors));
            indices = InOrder(indices.Length);
            normals = Mesh.SmoothNormals(positions, indices);
        }

        return new() { Positions = positions, Indices = indices, Normals = normals, Uvs = uvs, Colors = colors };

        T[]? Attribute<T>(string name, Func<Vector4, T> convert) =>
            primitive.Attributes?.TryGetValue(name, out var accessor) == true ? file.Read(accessor, convert) : null;

        T[]? Apart<T>(T[]? values) => values is null ? null : Array.ConvertAll(indices, index => values[index]);
    }

    private static int[] InOrder(int count) => [.. Enumerable.Range(0, count)];

    private static int[] Triangles(int[] corners, GltfMode mode, int most)
    {
        var count = mode == GltfMode.Triangles ? corners.Length / 3 : Math.Max(corners.Length - 2, 0);
        if (count > most) throw Refusal("is too large");
        var indices = new int[count * 3];
        for (var i = 0; i < count; i++)
        {
            var (a, b, c) = mode switch
            {
                GltfMode.Triangles => (3 * i, 3 * i + 1, 3 * i + 2),
                GltfMode.TriangleStrip => (i, i + 1 + i % 2, i + 2 - i % 2),
                _ => (0, i + 1, i + 2),
            };
            (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]) = (corners[a], corners[c], corners[b]);
        }

        return indices;
    }
}
