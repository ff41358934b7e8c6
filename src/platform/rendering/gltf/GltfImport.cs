/*
 * Builds a Model from a parsed file in two passes. The first walks the scene's nodes from the
 * roots down, making a part for each, recording where it stands and noting which meshes are
 * skinned; the second makes those skinned surfaces, which need the places of their joints. Meshes
 * are cached by mesh and skin, so nodes can share them. The caches and counters build up and are
 * not reset, so an instance is good for one Run.
 */
using static Velm.Platform.Rendering.Gltf.GltfDocument;

namespace Velm.Platform.Rendering.Gltf;

/// <summary>
/// Turns a glTF file's scene into a model. Skinned meshes are shown as the file poses their joints; morphs and animations
/// are left at rest.
/// </summary>
internal sealed class GltfImport(GlbFile file)
{
    /// <summary>What one model may cost to draw and to hold: a room shows dozens of them beside its visitors.</summary>
    public const int MaxDepth = 64, MaxParts = 4096, MaxTriangles = 1_000_000;

    // Of a material extension we do not know, the plain material underneath is still a fair likeness.
    private static readonly string[] Understood =
    [
        "KHR_materials_", "KHR_texture_transform", "KHR_mesh_quantization", "KHR_lights_", "EXT_texture_webp",
        "EXT_mesh_gpu_instancing",
    ];

    /// <summary>
    /// Consulted only for a required extension that Understood has not let through, to give a
    /// clearer reason. An extension missing from both is refused as well, in general words.
    /// </summary>
    private static readonly Dictionary<string, string> Unread = new()
    {
        ["KHR_draco_mesh_compression"] = "is compressed with Draco, which is not read",
        ["EXT_meshopt_compression"] = "is compressed with meshopt, which is not read",
        ["KHR_meshopt_compression"] = "is compressed with meshopt, which is not read",
        ["KHR_texture_basisu"] = "has KTX2 textures, which are not read",
        ["EXT_texture_avif"] = "has AVIF textures, which are not read",
    };

    private readonly GltfDocument document = file.Document;
    private readonly GltfMaterials materials = new(file);
    /// <summary>
    /// Skin is -1 for a mesh drawn without one. A mesh used with two skins is read twice, since its
    /// bones differ.
    /// </summary>
    private readonly Dictionary<(int Mesh, int Skin), (Mesh Mesh, Material Material, int[]? Bones)[]> meshes = [];
    /// <summary>
    /// World matrices by node index, in the file's own axes, not mirrored as the parts are.
    /// </summary>
    private readonly Dictionary<int, Matrix4x4> placed = [];
    private readonly List<(int Mesh, int Skin)> skinned = [];
    /// <summary>
    /// A mesh shared by several nodes counts towards triangles at each, but towards trianglesRead
    /// once: 1,000 triangles on three nodes add 3,000 and 1,000.
    /// </summary>
    private int parts, trianglesRead, triangles;

    public Model Run()
    {
        try
        {
            return Build();
        }
        catch
        {
            // What a refused model took goes back now, not whenever the collector comes round.
            materials.Release();
            // Going through the cache rather than the parts disposes a shared mesh only once.
            foreach (var mesh in meshes.Values.SelectMany(surfaces => surfaces)) mesh.Mesh.Dispose();
            throw;
        }
    }

    private static (Vector3 Position, Quaternion Rotation, Vector3 Scale) Pose(GltfNode node)
    {
        if (node.Matrix is { Length: 16 } numbers)
        {
            Matrix4x4.Decompose(GlbFile.Matrix(numbers), out var scale, out var rotation, out var position);
            return (position, rotation, scale);
        }

        var turn = new Vector4(Numbers(node.Rotation, [0, 0, 0, 1])).AsQuaternion();
        return (new(Numbers(node.Translation, [0, 0, 0])), turn, new(Numbers(node.Scale, [1, 1, 1])));

        // A list of the wrong length gives way to the default, because the vector constructors
        // throw on one that is too short.
        static float[] Numbers(float[]? given, float[] otherwise) => given?.Length == otherwise.Length ? given : otherwise;
    }

    /// <summary>
    /// Takes a given matrix as it stands instead of rebuilding it from Pose, since position,
    /// rotation and scale cannot express shear.
    /// </summary>
    private static Matrix4x4 MatrixOf(GltfNode node)
    {
        if (node.Matrix is { Length: 16 } numbers) return GlbFile.Matrix(numbers);
        var (position, rotation, scale) = Pose(node);
        // Vectors are rows here, so the leftmost step comes first: with scale 2 and a move of 1
        // along x, the point x = 1 lands at 3.
        return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
    }

    private static ModelPart PartOf(string name, (Vector3 Position, Quaternion Rotation, Vector3 Scale) pose,
        (Mesh, Material)[] surfaces, ModelPart[] children, int key = -1)
    {
        var turn = pose.Rotation;
        // Flipping the x axis keeps turns about x and reverses those about y and z: 90 degrees
        // about y becomes -90. This has to agree with what Mirror does to positions.
        var rotation = Quaternion.Normalize(new(turn.X, -turn.Y, -turn.Z, turn.W));
        return new(name, GltfMeshes.Mirror(pose.Position), rotation, pose.Scale, surfaces, children, key);
    }

    private Model Build()
    {
        foreach (var name in document.ExtensionsRequired ?? [])
        {
            if (name is null || Understood.Any(known => name.StartsWith(known, StringComparison.Ordinal))) continue;
            throw Refusal(Unread.GetValueOrDefault(name) ?? $"needs {name}, which is not read");
        }

        // Must come before the skins, as this walk fills both placed and skinned.
        var roots = Parts(At(document.Scenes, document.Scene).Nodes, Matrix4x4.Identity, depth: 0);
        // ToArray makes the skinned meshes now; left lazy, they would be missing from the triangle
        // count tested next.
        var skins = skinned.SelectMany(use => Skinned(use.Mesh, use.Skin)).ToArray();
        if (triangles == 0) throw Refusal("has nothing to show");
        var allMeshes = meshes.Values.SelectMany(surfaces => surfaces).Select(surface => surface.Mesh);
        var model = new Model(roots, skins, [.. allMeshes], [.. materials.Textures]);
        // Catches NaN and infinity that came in through the file's numbers.
        return model.Bounds.Size.IsFiniteVector ? model : throw Refusal("has no finite size");
    }

    private ModelPart[] Parts(int[]? indices, Matrix4x4 parent, int depth) =>
        [.. (indices ?? []).Select(index => Part(index, parent, depth))];

    // The limits also end a hierarchy that contains itself.
    private ModelPart Part(int index, Matrix4x4 parent, int depth)
    {
        var node = At(document.Nodes, index);
        var world = MatrixOf(node) * parent;
        // A node reached twice keeps its first place.
        placed.TryAdd(index, world);

        // The format places a skinned mesh by its joints alone, whatever node holds it, so it is made once all are placed.
        if (node is { Mesh: { } shared, Skin: { } skin } && !skinned.Contains((shared, skin))) skinned.Add((shared, skin));
        var surfaces = node is { Mesh: { } mesh, Skin: null } ? Surfaces(mesh) : [];
        var copies = node.Extensions?.EXT_mesh_gpu_instancing is { Attributes: { } attributes } && surfaces.Length > 0
            ? Copies(attributes, surfaces)
            : [];
        // A node without surfaces still counts as one part; one with 2 surfaces and 10 copies
        // counts as 12.
        parts += Math.Max(1, surfaces.Length) + copies.Length;
        triangles += (copies.Length > 0 ? copies.Length : 1) * surfaces.Sum(surface => surface.Mesh.TriangleCount);
        // Tested before the children are visited, or a node that is its own descendant would
        // recurse without end.
        if (depth > MaxDepth || parts > MaxParts || triangles > MaxTriangles) throw Refusal("is too large");

        var children = Parts(node.Children, world, depth + 1);
        // With copies, the node itself holds no surfaces, or the mesh would show once more at the
        // node's own place. The node's index is the part's key, the same number by which a skinned
        // surface names its joints.
        return PartOf(node.Name ?? "", Pose(node), copies.Length > 0 ? [] : surfaces, [.. copies, .. children], index);
    }

    /// <summary>A part for each copy that the node's instancing asks for, each holding the node's surfaces.</summary>
    private ModelPart[] Copies(Dictionary<string, int> attributes, (Mesh, Material)[] surfaces)
    {
        var moves = Attribute("TRANSLATION", value => value.AsVector3());
        var turns = Attribute("ROTATION", value => Quaternion.Normalize(value.AsQuaternion()));
        var scales = Attribute("SCALE", value => value.AsVector3());
        int?[] lengths = [moves?.Length, turns?.Length, scales?.Length];
        // Max passes over nulls, and gives null when all three are absent: then there are no
        // copies, and the node shows its mesh as usual.
        var count = lengths.Max() ?? 0;
        // An absent attribute is fine and takes its neutral value below, but 5 moves with 3 turns
        // are refused.
        if (lengths.Any(length => length is not null && length != count))
        {
            throw Refusal("has copies that are placed in part");
        }

        if (count > MaxParts) throw Refusal("is too large");
        return [.. Enumerable.Range(0, count).Select(i => PartOf($"copy {i}",
            (moves?[i] ?? Vector3.Zero, turns?[i] ?? Quaternion.Identity, scales?[i] ?? Vector3.One), surfaces, []))];

        T[]? Attribute<T>(string name, Func<Vector4, T> convert) =>
            attributes.TryGetValue(name, out var accessor) ? file.Read(accessor, convert) : null;
    }

    /// <summary>The surfaces of a skinned mesh, once the whole scene is placed, with the joints that bend them.</summary>
    private IEnumerable<SkinnedSurface> Skinned(int mesh, int skinIndex)
    {
        var skin = At(document.Skins, skinIndex);
        var joints = skin.Joints ?? [];
        var binds = skin.InverseBindMatrices is { } accessor ? file.ReadMatrices(accessor) : null;
        if (binds is not null && binds.Length < joints.Length) throw Refusal("has a skin that lacks some of its matrices");
        var bones = new Matrix4x4[joints.Length];
        for (var i = 0; i < joints.Length; i++)
        {
            if (!placed.TryGetValue(joints[i], out var world)) throw Refusal("has a skin whose joints are not in its scene");
            // The bind matrix takes a vertex from the mesh into the joint's space, and the world
            // matrix from there to where the joint stands.
            bones[i] = (binds?[i] ?? Matrix4x4.Identity) * world;
        }

        var surfaces = Surfaces(mesh, skinIndex, bones);
        parts += surfaces.Length;
        triangles += surfaces.Sum(surface => surface.Mesh.TriangleCount);
        if (parts > MaxParts || triangles > MaxTriangles) throw Refusal("is too large");
        // Bones holds places in the skin's joint list, turned here into node indices: with joints
        // 7, 9 and 4, place 2 becomes node 4.
        return surfaces.Select(surface => new SkinnedSurface(surface.Mesh, surface.Material,
            Array.ConvertAll(surface.Bones ?? [], place => joints[place])));
    }

    private (Mesh Mesh, Material Material)[] Surfaces(int index) =>
        Array.ConvertAll(Surfaces(index, -1, null), surface => (surface.Mesh, surface.Material));

    private (Mesh Mesh, Material Material, int[]? Bones)[] Surfaces(int index, int skin, Matrix4x4[]? bones)
    {
        if (meshes.TryGetValue((index, skin), out var known)) return known;
        var primitives = At(document.Meshes, index).Primitives ?? [];
        // JSON lists may hold null, and reading lets any number through as a mode, so both are
        // ruled out before a mesh is made.
        if (primitives.Any(primitive => primitive is null || primitive.Mode is < GltfMode.Points or > GltfMode.TriangleFan))
        {
            throw Refusal("has a primitive of an unknown kind");
        }

        // Points and lines are left out.
        return meshes[(index, skin)] = [.. primitives.Where(primitive => primitive.Mode >= GltfMode.Triangles).Select(primitive =>
        {
            var (material, mapping) = materials[primitive.Material];
            // Each primitive gets what its predecessors left of the limit: after 400,000
            // triangles, 600,000 remain. The primitives must therefore be read in turn, with
            // trianglesRead updated after each.
            var (mesh, used) = GltfMeshes.Read(file, primitive, mapping, MaxTriangles - trianglesRead, bones);
            trianglesRead += mesh.TriangleCount;
            return (mesh, material, used);
        })];
    }
}
