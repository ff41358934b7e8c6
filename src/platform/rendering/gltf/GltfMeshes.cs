using static Velm.Platform.Rendering.Gltf.GltfDocument;

namespace Velm.Platform.Rendering.Gltf;

/// <summary>Reads a glTF primitive into our conventions: mirrored in x, clockwise, and with v running up.</summary>
internal static class GltfMeshes
{
    public static Vector3 Mirror(Vector3 v) => v with { X = -v.X };

    /// <summary>The same transform in our mirrored space.</summary>
    public static Matrix4x4 Mirror(Matrix4x4 m) => new(
        m.M11, -m.M12, -m.M13, m.M14,
        -m.M21, m.M22, m.M23, m.M24,
        -m.M31, m.M32, m.M33, m.M34,
        -m.M41, m.M42, m.M43, m.M44);

    /// <param name="bones">
    /// For a skinned mesh, the matrix of each of its skin's joints from where the mesh was modelled to where the file poses it.
    /// The mesh is then read in that pose, and <c>Bones</c> says which joints its vertices follow, by their places in the skin.
    /// </param>
    public static (Mesh Mesh, int[]? Bones) Read(GlbFile file, GltfPrimitive primitive, UvMapping mapping, int maxTriangles,
        Matrix4x4[]? bones = null)
    {
        var positions = Attribute("POSITION", value => value.AsVector3()) ?? throw Refusal("lacks positions");
        var normals = Attribute("NORMAL", value => value.AsVector3());
        var uvs = Attribute($"TEXCOORD_{mapping.Set}", value => Vector2.Transform(new(value.X, value.Y), mapping.Transform));
        var colors = Attribute("COLOR_0", GltfMaterials.FromLinear);
        var joints = bones is null ? null : Attribute("JOINTS_0", value => value);
        var weights = bones is null ? null : Attribute("WEIGHTS_0", value => value);
        var corners = primitive.Indices is { } list ? file.Read(list, value => (int)value.X) : InOrder(positions.Length);
        int?[] lengths = [normals?.Length, uvs?.Length, colors?.Length, joints?.Length, weights?.Length];
        if (corners.Any(index => (uint)index >= positions.Length) || lengths.Any(length => length < positions.Length))
        {
            throw Refusal("refers to vertices that it does not have");
        }

        int[]? used = null;
        BoneWeights[]? skin = null;
        if (bones is not null && joints is not null && weights is not null)
        {
            (used, skin) = Skin(positions, normals, joints, weights, bones);
        }

        for (var i = 0; i < positions.Length; i++) positions[i] = Mirror(positions[i]);
        if (normals is not null) for (var i = 0; i < normals.Length; i++) normals[i] = Mesh.UnitNormal(Mirror(normals[i]));
        if (uvs is not null) for (var i = 0; i < uvs.Length; i++) uvs[i] = uvs[i] with { Y = 1 - uvs[i].Y };

        var indices = Triangles(corners, primitive.Mode, maxTriangles);
        if (normals is null)
        {
            // The format then asks for flat faces, so no two triangles may share a vertex.
            (positions, uvs, colors, skin) = (Apart(positions)!, Apart(uvs), Apart(colors), Apart(skin));
            indices = InOrder(indices.Length);
            normals = Mesh.SmoothNormals(positions, indices);
        }

        var mesh = new Mesh
        {
            Positions = positions, Indices = indices, Normals = normals, Uvs = uvs, Colors = colors, Skin = skin,
        };
        return (mesh, used);

        T[]? Attribute<T>(string name, Func<Vector4, T> convert) =>
            primitive.Attributes?.TryGetValue(name, out var accessor) == true ? file.Read(accessor, convert) : null;

        T[]? Apart<T>(T[]? values) => values is null ? null : Array.ConvertAll(indices, index => values[index]);
    }

    /// <summary>
    /// Poses the vertices as the joints stand, with every weight, and keeps the two heaviest of each for the renderer, whose
    /// skeleton then holds only the joints that some vertex follows.
    /// </summary>
    private static (int[] Used, BoneWeights[] Skin) Skin(Vector3[] positions, Vector3[]? normals, Vector4[] joints,
        Vector4[] weights, Matrix4x4[] bones)
    {
        var places = new Dictionary<int, int>();
        var skin = new BoneWeights[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            var (position, normal, total) = (Vector3.Zero, Vector3.Zero, 0f);
            var (first, second) = ((Joint: 0, Weight: -1f), (Joint: 0, Weight: -1f));
            for (var k = 0; k < 4; k++)
            {
                var (joint, weight) = ((int)joints[i][k], weights[i][k]);
                if (weight <= 0) continue;
                if ((uint)joint >= bones.Length) throw Refusal("has a skin that lacks some of its joints");
                position += Vector3.Transform(positions[i], bones[joint]) * weight;
                if (normals is not null) normal += Vector3.TransformNormal(normals[i], bones[joint]) * weight;
                total += weight;
                if (weight > first.Weight) (first, second) = ((joint, weight), first);
                else if (weight > second.Weight) second = (joint, weight);
            }

            // A vertex that follows no joint stays where it was modelled.
            if (total <= 0) (position, normal, total, first) = (positions[i], normals?[i] ?? Vector3.Zero, 1, (0, 1));
            positions[i] = position / total;
            if (normals is not null) normals[i] = normal;
            if (second.Weight <= 0) second = first;
            var blend = second.Weight / (first.Weight + second.Weight);
            skin[i] = new(Place(first.Joint), Place(second.Joint), first.Joint == second.Joint ? 0 : blend);
        }

        var used = new int[places.Count];
        foreach (var (joint, place) in places) used[place] = joint;
        return (used, skin);

        int Place(int joint) => places.TryGetValue(joint, out var place) ? place : places[joint] = places.Count;
    }

    private static int[] InOrder(int count) => [.. Enumerable.Range(0, count)];

    /// <summary>The triangles of a primitive; points and lines have none.</summary>
    private static int[] Triangles(int[] corners, GltfMode mode, int most)
    {
        var count = mode switch
        {
            GltfMode.Triangles => corners.Length / 3,
            GltfMode.TriangleStrip or GltfMode.TriangleFan => Math.Max(corners.Length - 2, 0),
            _ => 0,
        };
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
