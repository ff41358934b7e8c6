using static Velm.Platform.Rendering.Gltf.GltfDocument;

namespace Velm.Platform.Rendering.Gltf;

/// <summary>Turns a glTF file's scene into a model. Skins, morphs and animations are left at rest.</summary>
internal sealed class GltfImport(GlbFile file)
{
    private const int MaxDepth = 64, MaxParts = 4096, MaxTriangles = 1_000_000;

    // Of a material extension we do not know, the plain material underneath is still a fair likeness.
    private static readonly string[] Understood =
        ["KHR_materials_", "KHR_texture_transform", "KHR_mesh_quantization", "KHR_lights_", "EXT_texture_webp"];

    private readonly GltfDocument document = file.Document;
    private readonly GltfMaterials materials = new(file);
    private readonly Dictionary<int, (Mesh Mesh, Material Material)[]> meshes = [];
    private int parts, trianglesRead, triangles;

    public Model Run()
    {
        if (document.ExtensionsRequired?.Any(name => !Understood.Any(known => name?.StartsWith(known) == true)) == true)
        {
            throw Refusal("is compressed, or needs some other extension that we cannot read");
        }

        var roots = Parts(At(document.Scenes, document.Scene).Nodes, depth: 0);
        if (triangles == 0) throw Refusal("has nothing to show");
        var allMeshes = meshes.Values.SelectMany(surfaces => surfaces).Select(surface => surface.Mesh);
        var model = new Model(roots, [.. allMeshes], [.. materials.Textures]);
        return model.Bounds.Size.IsFiniteVector ? model : throw Refusal("has no finite size");
    }

    private static (Vector3 Position, Quaternion Rotation, Vector3 Scale) Pose(GltfNode node)
    {
        if (node.Matrix is { } numbers)
        {
            var matrix = Matrix4x4.Create(
                new Vector4(numbers), new(numbers.AsSpan(4)), new(numbers.AsSpan(8)), new(numbers.AsSpan(12)));
            Matrix4x4.Decompose(matrix, out var scale, out var rotation, out var position);
            return (position, rotation, scale);
        }

        var turn = new Vector4(node.Rotation ?? [0, 0, 0, 1]).AsQuaternion();
        return (new(node.Translation ?? [0, 0, 0]), turn, new(node.Scale ?? [1, 1, 1]));
    }

    private ModelPart[] Parts(int[]? indices, int depth) =>
        [.. (indices ?? []).Select(index => Part(At(document.Nodes, index), depth))];

    // The limits also end a hierarchy that contains itself.
    private ModelPart Part(GltfNode node, int depth)
    {
        var surfaces = node.Mesh is { } mesh ? Surfaces(mesh) : [];
        parts += Math.Max(1, surfaces.Length);
        triangles += surfaces.Sum(surface => surface.Mesh.TriangleCount);
        if (depth > MaxDepth || parts > MaxParts || triangles > MaxTriangles) throw Refusal("is too large");

        var (position, turn, scale) = Pose(node);
        var rotation = Quaternion.Normalize(new(turn.X, -turn.Y, -turn.Z, turn.W));
        return new(node.Name ?? "", GltfMeshes.Mirror(position), rotation, scale, surfaces, Parts(node.Children, depth + 1));
    }

    private (Mesh Mesh, Material Material)[] Surfaces(int index)
    {
        if (meshes.TryGetValue(index, out var known)) return known;
        var primitives = At(document.Meshes, index).Primitives ?? [];
        if (primitives.Length > MaxParts) throw Refusal("is too large");

        // Points and lines are left out.
        return meshes[index] = [.. primitives.Where(primitive => primitive?.Mode >= GltfMode.Triangles).Select(primitive =>
        {
            var (material, uvSet) = materials[primitive.Material];
            var mesh = GltfMeshes.Read(file, primitive, uvSet, MaxTriangles - trianglesRead);
            trianglesRead += mesh.TriangleCount;
            return (mesh, material);
        })];
    }
}
