namespace Velm.Content.Avatar;

/// <summary>Where a wrist is and where its elbow points, as the chest carries them, and the hand's turn. X is outward.</summary>
internal readonly record struct Arm(Vector3 Wrist, Vector3 Elbow, Vector3 Hand = default)
{
    public static readonly Arm Hanging = new(new(0.275f, 0.715f, 0.03f), new(0.2f, 0, -1));

    public static Arm Lerp(Arm from, Arm to, float t) =>
        new(Vector3.Lerp(from.Wrist, to.Wrist, t), Vector3.Lerp(from.Elbow, to.Elbow, t), Vector3.Lerp(from.Hand, to.Hand, t));
}

/// <summary>How far a foot is lifted and put forward from where it stands, and how many degrees its toes point down.</summary>
internal readonly record struct Foot(float Lift = 0, float Forward = 0, float Pitch = 0, float Outward = 0);

/// <summary>One moment of a motion, told by where the hands and feet are. Turns are Euler angles.</summary>
internal sealed record Pose
{
    /// <summary>The hips' shift; the feet stay where they are.</summary>
    public Vector3 Sway { get; init; }

    public Vector3 Hips { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }
    public Arm RightArm { get; init; } = Arm.Hanging;
    public Arm LeftArm { get; init; } = Arm.Hanging;
    public Foot RightFoot { get; init; }
    public Foot LeftFoot { get; init; }

    /// <summary>Both arms alike.</summary>
    public Arm Arms
    {
        init => (RightArm, LeftArm) = (value, value);
    }

    /// <summary>Both feet alike.</summary>
    public Foot Feet
    {
        init => (RightFoot, LeftFoot) = (value, value);
    }

    /// <summary>Raises the whole figure, feet and all.</summary>
    public float Hover { get; init; }

    /// <summary>Turns the whole figure, in degrees.</summary>
    public float Spin { get; init; }

    public Vector3 Stretch { get; init; } = Vector3.One;

    public Bone Eyes { get; init; } = Bone.OpenEyes;

    /// <summary>From 0, wide open, to 1.</summary>
    public float Blink { get; init; }

    public Bone Mouth { get; init; } = Bone.Smile;
    public float MouthSize { get; init; } = 1;

    /// <summary>Degrees by which the brows' inner ends are drawn down; negative is worried.</summary>
    public float Scowl { get; init; }

    /// <summary>One more thing on show: a pointing finger, tears or a sign beside the head.</summary>
    public Bone? Emblem { get; init; }

    public float EmblemSize { get; init; } = 1;
}
