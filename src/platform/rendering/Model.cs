using System.Text.Json;
using Velm.Platform.Rendering.Gltf;

namespace Velm.Platform.Rendering;

/// <summary>One object of a model's hierarchy, placed within its parent.</summary>
internal sealed record ModelPart(
    string Name,
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Scale,
    (Mesh Mesh, Material Material)[] Surfaces,
    ModelPart[] Children);

/// <summary>A model read from a glTF binary file, with the meshes and textures that it owns.</summary>
public sealed class Model : IDisposable
{
    public const int MaxFileBytes = 64 << 20;

    private readonly ModelPart[] roots;
    private readonly Texture[] textures;

    internal Model(ModelPart[] roots, Mesh[] meshes, Texture[] textures)
    {
        (this.roots, Meshes, this.textures) = (roots, meshes, textures);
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
        try
        {
            return new GltfImport(new GlbFile(file)).Run();
        }
        catch (Exception error) when (error is JsonException or ArgumentException or FormatException or OverflowException)
        {
            throw new InvalidDataException($"The model is damaged: {error.Message}", error);
        }
    }

    /// <summary>A detached tree of nodes that shows the model.</summary>
    /// <param name="ownsModel">Whether destroying the tree disposes the model; say no to show one model several times.</param>
    public Node Instantiate(bool ownsModel = true)
    {
        var root = new Node("model").WithChildren(roots.Select(Build));
        if (ownsModel) root.Add(new Owner()).Own(this);
        return root;
    }

    public void Dispose()
    {
        foreach (var mesh in Meshes) mesh.Dispose();
        foreach (var texture in textures) texture.Dispose();
    }

    // A node holds one renderer at most, so that each can be given a collider beside it.
    private static Node Build(ModelPart part)
    {
        var node = new Node(part.Name) { LocalPosition = part.Position, LocalRotation = part.Rotation, LocalScale = part.Scale };
        foreach (var (mesh, material) in part.Surfaces)
        {
            var holder = part.Surfaces.Length == 1 ? node : node.AddChild(new Node(material.Name));
            holder.Add(new MeshRenderer(mesh, material));
        }

        return node.WithChildren(part.Children.Select(Build));
    }

    private sealed class Owner : Component;
}
