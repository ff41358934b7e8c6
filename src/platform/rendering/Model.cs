using Velm.Platform.Device;
using Velm.Platform.Rendering.Gltf;

namespace Velm.Platform.Rendering;

/// <summary>One object of a model's hierarchy, placed within its parent.</summary>
/// <param name="Key">What a skin calls it, if it may be a joint.</param>
internal sealed record ModelPart(
    string Name,
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Scale,
    (Mesh Mesh, Material Material)[] Surfaces,
    ModelPart[] Children,
    int Key = -1);

/// <summary>A mesh in the space of the model's root, bent by the parts whose keys it lists.</summary>
internal sealed record SkinnedSurface(Mesh Mesh, Material Material, int[] Bones);

/// <summary>A model read from a glTF binary file, with the meshes and textures that it owns.</summary>
public sealed class Model : IDisposable
{
    public const int MaxFileBytes = 64 << 20;

    /// <summary>What a refused load may leave for the collector before it is collected at once.</summary>
    private const long GiveBackAfterBytes = 64 << 20;

    private readonly ModelPart[] roots;
    private readonly SkinnedSurface[] skinned;
    private readonly Texture[] textures;

    internal Model(ModelPart[] roots, SkinnedSurface[] skinned, Mesh[] meshes, Texture[] textures)
    {
        (this.roots, this.skinned, Meshes, this.textures) = (roots, skinned, meshes, textures);
        Bounds = Instantiate(ownsModel: false).GetAllBelow<MeshRenderer>()
            .Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));
    }

    public IReadOnlyList<Mesh> Meshes { get; }

    /// <summary>The box around it, in the space of the node that <see cref="Instantiate"/> gives.</summary>
    public Bounds Bounds { get; }

    /// <summary>Reads these bytes and nothing else, mirrored in x into our left-handed world. Call it on a worker.</summary>
    /// <exception cref="InvalidDataException">The file is no model, is damaged or too large, or needs what we lack.</exception>
    public static Model Parse(ReadOnlyMemory<byte> file)
    {
        if (file.Length > MaxFileBytes) throw new InvalidDataException("The model file is too large.");
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            return new GltfImport(new GlbFile(file)).Run();
        }
        catch (Exception error)
        {
            // A model refused late may have decoded its pictures first, and that memory goes back now, not at the next scene.
            if (GC.GetAllocatedBytesForCurrentThread() - before > GiveBackAfterBytes) ProcessMemory.GiveBack();

            // The limits are meant to refuse a model long before anything else goes wrong; should something, it is a refusal too.
            if (error is InvalidDataException) throw;
            throw new InvalidDataException($"The model is damaged: {error.Message}", error);
        }
    }

    /// <summary>A detached tree of nodes that shows the model.</summary>
    /// <param name="ownsModel">Whether destroying the tree disposes the model; say no to show one model several times.</param>
    public Node Instantiate(bool ownsModel = true)
    {
        var joints = new Dictionary<int, Node>();
        var root = new Node("model").WithChildren(roots.Select(part => Build(part, joints)));
        foreach (var (mesh, material, bones) in skinned)
        {
            // Nothing moves a model's bones, so its meshes stray no farther than their own boxes.
            var holder = root.AddChild(new Node(material.Name));
            holder.Add(bones.Length > Skeleton.MaxBones
                ? new MeshRenderer(mesh, material)
                : new SkinnedMeshRenderer(mesh, material, new Skeleton(holder, bones.Select(key => joints[key])) { Reach = 0 }));
        }

        if (ownsModel) root.Add(new Owner()).Own(this);
        return root;
    }

    public void Dispose()
    {
        foreach (var mesh in Meshes) mesh.Dispose();
        foreach (var texture in textures) texture.Dispose();
    }

    // A node holds one renderer at most, so that each can be given a collider beside it.
    private static Node Build(ModelPart part, Dictionary<int, Node> joints)
    {
        var node = new Node(part.Name) { LocalPosition = part.Position, LocalRotation = part.Rotation, LocalScale = part.Scale };
        if (part.Key >= 0) joints.TryAdd(part.Key, node);
        foreach (var (mesh, material) in part.Surfaces)
        {
            var holder = part.Surfaces.Length == 1 ? node : node.AddChild(new Node(material.Name));
            holder.Add(new MeshRenderer(mesh, material));
        }

        return node.WithChildren(part.Children.Select(child => Build(child, joints)));
    }

    private sealed class Owner : Component;
}
