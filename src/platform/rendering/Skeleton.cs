namespace Velm.Platform.Rendering;

/// <summary>The bones that the pieces of one figure share. Their matrices are worked out only when it is seen.</summary>
public sealed class Skeleton
{
    public const int MaxBones = 64;

    private readonly Node[] bones;
    private readonly Matrix4x4[] fromRest, pose;
    private long posedFor = -1;

    /// <summary>Takes the pose that the bones have now as the one in which the meshes were modelled.</summary>
    public Skeleton(Node root, IEnumerable<Node> bones)
    {
        this.bones = [.. bones];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(this.bones.Length, MaxBones, nameof(bones));
        pose = new Matrix4x4[this.bones.Length];
        fromRest = Array.ConvertAll(this.bones, bone =>
            Matrix4x4.Invert(bone.WorldMatrix, out var toBone) ? root.WorldMatrix * toBone : Matrix4x4.Identity);
    }

    public IReadOnlyList<Node> Bones => bones;

    /// <summary>Called before the bones are read for a drawing, so that whatever moves them can do so only when seen.</summary>
    internal Action? Posing { get; set; }

    /// <summary>How far any pose takes a vertex from where it rests, so that a raised arm is not culled.</summary>
    public float Reach { get; init; } = 0.8f;

    /// <summary>For each bone, the matrix from the resting mesh to the world; worked out once for each drawing.</summary>
    internal ReadOnlySpan<Matrix4x4> Pose(long drawing)
    {
        if (posedFor == drawing) return pose;
        posedFor = drawing;
        Posing?.Invoke();
        for (var i = 0; i < bones.Length; i++) pose[i] = fromRest[i] * bones[i].WorldMatrix;
        return pose;
    }
}
