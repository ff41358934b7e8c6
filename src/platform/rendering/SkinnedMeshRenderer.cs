namespace Velm.Platform.Rendering;

/// <summary>Shows a mesh bent by a skeleton. The mesh is modelled in the space of the skeleton's root, where its node stands too.</summary>
public sealed class SkinnedMeshRenderer(Mesh? mesh, Material material, Skeleton skeleton) : MeshRenderer(mesh, material)
{
    public Skeleton Skeleton { get; } = skeleton;

    private protected override float Slack => Skeleton.Reach;
}
