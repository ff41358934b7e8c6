namespace Velm.Platform.Rendering;

/// <summary>The one or two bones that move a vertex, by their places in the skeleton.</summary>
/// <param name="Blend">0 follows <paramref name="Bone"/> alone, 1 follows <paramref name="Other"/> alone.</param>
public readonly record struct BoneWeights(int Bone, int Other, float Blend)
{
    public static implicit operator BoneWeights(int bone) => new(bone, bone, 0);
}
