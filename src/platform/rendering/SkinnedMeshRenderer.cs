namespace Velm.Platform.Rendering;

/// <summary>Shows a mesh bent by a skeleton. Its node, and the space of its mesh, are those of the skeleton's root.</summary>
public sealed class SkinnedMeshRenderer(Mesh? mesh, Material material, Skeleton skeleton) : MeshRenderer(mesh, material)
{
    public Skeleton Skeleton { get; } = skeleton;

    private protected override float Slack => Skeleton.Reach;
}
