/*
 * Turns a pose, which tells where wrists and feet are, into a placement for each bone. Strike lays
 * the bones out at rest, then overwrites their turns: trunk and brows directly, limbs through
 * Reach and Step, which both leave the two-part solving to Bend. Limbs are solved as right ones,
 * and the left side's turns are mirrored afterwards.
 */
using Velm.Platform.Animation;

namespace Velm.Content.Avatar;

/// <summary>Works out the bones that strike a <see cref="Pose"/>.</summary>
internal static class Puppet
{
    private const float ToeOut = 7;

    public static BonePose[] Strike(Pose pose)
    {
        // Later steps index this array by enum value, so Figure.Bones must list the bones in that
        // order.
        var bones =
            Array.ConvertAll(Figure.Bones, bone => new BonePose(Figure.Offset(bone), Quaternion.Identity, Size(bone, pose)));
        var hips = Quaternion.Euler(pose.Hips);
        // Step gets neither Spin nor Hover, so the feet turn and rise with the figure, while Sway
        // and Hips are undone there.
        bones[(int)Bone.Hips] =
            new(Figure.Hips + pose.Sway + Vector3.Up * pose.Hover, Quaternion.Euler(0, pose.Spin, 0) * hips, pose.Stretch);
        Turn(Bone.Chest, Quaternion.Euler(pose.Chest));
        Turn(Bone.Head, Quaternion.Euler(pose.Head));
        Turn(Bone.RightBrow, Brow(pose.Scowl));
        Turn(Bone.LeftBrow, Mirrored(Brow(pose.Scowl)));

        foreach (var (joint, turn) in Reach(pose.RightArm).Index()) Turn(Bone.RightArm + joint, turn);
        foreach (var (joint, turn) in Reach(pose.LeftArm).Index()) Turn(Bone.LeftArm + joint, Mirrored(turn));
        foreach (var (joint, turn) in Step(pose.RightFoot, pose.Sway, hips).Index()) Turn(Bone.RightThigh + joint, turn);
        foreach (var (joint, turn) in Step(pose.LeftFoot, pose.Sway * Figure.Mirror, Mirrored(hips)).Index())
        {
            Turn(Bone.LeftThigh + joint, Mirrored(turn));
        }

        return bones;

        void Turn(Bone bone, Quaternion turn) => bones[(int)bone] = bones[(int)bone] with { Rotation = turn };
    }

    private static Vector3 Size(Bone bone, Pose pose)
    {
        if (bone == pose.Eyes) return new(1, 1 - 0.9f * pose.Blink, 1);
        if (bone == pose.Mouth) return new(pose.MouthSize, pose.MouthSize, 1);
        if (bone == pose.Emblem) return new(pose.EmblemSize);
        // Eyes, mouths and emblems that the pose did not choose shrink to nothing.
        return bone is Bone.Finger or >= Bone.OpenEyes ? Vector3.Zero : Vector3.One;
    }

    private static Quaternion Brow(float scowl) => Quaternion.AngleAxis(scowl, Face.Pivot(Bone.RightBrow) - Head.Center);

    private static Quaternion Mirrored(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);

    private static Quaternion[] Reach(Arm arm)
    {
        var (upper, lower) = Bend(Figure.Shoulder, Figure.Elbow, Figure.Wrist, arm.Wrist, arm.Elbow, jointLeads: false);
        return [upper, Quaternion.Inverse(upper) * lower, Quaternion.Euler(arm.Hand)];
    }

    private static Quaternion[] Step(Foot foot, Vector3 sway, Quaternion hips)
    {
        var intoHips = Quaternion.Inverse(hips);
        var ankle = Figure.Ankle + new Vector3(0.012f + foot.Outward, foot.Lift, foot.Forward);
        // Undoes the hips' shift and turn to keep the foot in place: with level hips swayed 0.1
        // down, the target lies 0.1 higher and the knee bends.
        var target = Figure.Hips + intoHips * (ankle - sway - Figure.Hips);
        var (upper, lower) = Bend(Figure.Hip, Figure.Knee, Figure.Ankle, target, new(0.1f, 0, 1), jointLeads: true);
        var sole = intoHips * Quaternion.Euler(foot.Pitch, ToeOut, 0);
        return [upper, Quaternion.Inverse(upper) * lower, Quaternion.Inverse(lower) * sole];
    }

    /// <summary>Turns the two halves of a hanging limb so that its end comes as near to a target as it can.</summary>
    /// <param name="jointLeads">True for a knee, which bends to the front of its limb.</param>
    private static (Quaternion Upper, Quaternion Lower) Bend(
        Vector3 root, Vector3 joint, Vector3 end, Vector3 target, Vector3 jointToward, bool jointLeads)
    {
        float upper = root.Y - joint.Y, lower = joint.Y - end.Y;
        var distance = MathF.Min(Vector3.Distance(root, target), upper + lower);
        var line = (target - root).Normalized;
        var hinge = Vector3.Cross(jointToward, line).Normalized;
        // By the law of cosines, halves of 0.3 and a distance of 0.5 put the joint 0.25 along the
        // line and about 0.166 off it. A target too near would make the root's argument negative,
        // hence the floor of 0.
        var along = (distance * distance + upper * upper - lower * lower) / (2 * distance);
        var bent = line * along + Vector3.Cross(line, hinge) * MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));
        return (Hang(bent), Hang(line * distance - bent));

        // The limb hangs along its own -Y, so up is the reverse of its direction; the hinge's sign
        // makes knees face forward and elbows back.
        Quaternion Hang(Vector3 direction) => Quaternion.Look(Vector3.Cross(direction, jointLeads ? hinge : -hinge), -direction);
    }
}
