namespace Velm.Content.Avatar;

/// <summary>The avatar's proportions as it is modelled: upright, arms hanging, feet at the origin, facing +z.</summary>
internal static class Figure
{
    public static readonly Vector3 Hips = new(0, 0.72f, 0), Chest = new(0, 0.84f, 0), Neck = new(0, 1.22f, 0);

    // The joints of the right side, which is +x.
    public static readonly Vector3 Shoulder = new(0.155f, 1.105f, 0);
    public static readonly Vector3 Elbow = Shoulder with { Y = 0.89f }, Wrist = Shoulder with { Y = 0.69f };
    public static readonly Vector3 Hip = new(0.08f, 0.7f, 0), Knee = Hip with { Y = 0.39f }, Ankle = Hip with { Y = 0.09f };

    public static readonly Vector3 Mirror = new(-1, 1, 1);

    public static Bone[] Bones { get; } = Enum.GetValues<Bone>();

    /// <summary>A limb's bone on the other side.</summary>
    public static Bone Left(Bone right) => right + (Bone.LeftArm - Bone.RightArm);

    /// <summary>Where a bone rests, measured from its parent.</summary>
    public static Vector3 Offset(Bone bone) => Place(bone) - (Parent(bone) is { } parent ? Place(parent) : Vector3.Zero);

    /// <summary>Hangs a set of resting bones under a model.</summary>
    public static Node[] Assemble(Node model)
    {
        var nodes = new Node[Bones.Length];
        foreach (var bone in Bones)
        {
            var parent = Parent(bone) is { } above ? nodes[(int)above] : model;
            nodes[(int)bone] = parent.AddChild(new Node(bone.ToString()) { LocalPosition = Offset(bone) });
        }

        return nodes;
    }

    private static Bone? Parent(Bone bone) => bone switch
    {
        Bone.Hips => null,
        Bone.RightThigh or Bone.LeftThigh => Bone.Hips,
        Bone.RightArm or Bone.LeftArm => Bone.Chest,
        Bone.Finger => Bone.RightHand,
        > Bone.Finger => Bone.Head,
        _ => bone - 1,
    };

    private static Vector3 Place(Bone bone) => bone switch
    {
        Bone.Hips => Hips,
        Bone.Chest => Chest,
        Bone.Head => Neck,
        Bone.RightArm => Shoulder,
        Bone.RightForearm => Elbow,
        Bone.RightHand or Bone.Finger => Wrist,
        Bone.RightThigh => Hip,
        Bone.RightShin => Knee,
        Bone.RightFoot => Ankle,
        <= Bone.LeftFoot => Place(bone - (Bone.LeftArm - Bone.RightArm)) * Mirror,
        _ => Face.Pivot(bone),
    };
}
