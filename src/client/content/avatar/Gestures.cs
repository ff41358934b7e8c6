/*
 * Computes the body's pose from a time in seconds alone, keeping no state, so a pose can be asked
 * for at any moment and in any order. All ties each gesture's id to its length and its pose
 * method. The methods turn the time into rhythm values through Rhythm and scale the parts of a
 * Pose by them, so that body, arms and emblem keep step. A part that a method does not set keeps
 * Pose's own default.
 */
using Velm.Presence.Connection;
using static Velm.Content.Avatar.Rhythm;

namespace Velm.Content.Avatar;

/// <summary>The gestures: each gives the pose at a time in seconds. The animator eases into and out of them.</summary>
internal static class Gestures
{
    private static readonly Vector3 OutAndDown = new(1, -1, -0.2f);
    /// <summary>
    /// One value with a positive x serves the left arm in Point and the Arms of Fume, so x counts
    /// outward from the body's middle on either side.
    /// </summary>
    private static readonly Arm OnHip = new(new(0.225f, 0.83f, 0.03f), new(1, 0, -0.3f), new(25, 0, 0));

    /// <summary>
    /// The catalogue's stills use the same ids and hold them at a moment on this clock, such as 1.6
    /// s of the yawn's 2.8, so keep each length above its still's moment.
    /// </summary>
    public static readonly (AnimGestureEnum Id, float Seconds, Func<float, Pose> PoseAt)[] All =
    [
        (AnimGestureEnum.Gesture_greet_bigwave, 2.2f, Wave), (AnimGestureEnum.Gesture_clap, 2.2f, Clap),
        (AnimGestureEnum.Gesture_no, 1.8f, Refuse), (AnimGestureEnum.Gesture_nod, 1.5f, Nod),
        (AnimGestureEnum.Gesture_pointing, 2, Point), (AnimGestureEnum.Gesture_angry, 2.2f, Fume),
        (AnimGestureEnum.Gesture_depressed, 2.8f, Droop), (AnimGestureEnum.Gesture_yawn, 2.8f, Yawn),
        (AnimGestureEnum.Gesture_afraid, 2.2f, Cower), (AnimGestureEnum.Gesture_excited, 2.2f, Cheer),
    ];

    private static Pose Wave(float time)
    {
        // One value drives chest and arm: at 1 the arm's first vector is (0.51, 1.32), at -1 it is
        // (0.33, 1.46), so the arm rises as it comes in.
        var sweep = Swing(time * 2);
        return new()
        {
            Sway = new(-0.02f, -0.004f, 0),
            Chest = new(0, 0, 9 - 3 * sweep),
            Head = new(-4, 0, 9),
            RightArm = new(new(0.42f + 0.09f * sweep, 1.39f - 0.07f * sweep, 0.09f), OutAndDown, new(18 * sweep, 0, 0)),
            Eyes = Bone.HappyEyes,
            Mouth = Bone.Grin,
        };
    }

    private static Pose Clap(float time)
    {
        // The absolute value folds both halves of the swing into an opening, so the arms close at
        // every zero crossing. The body dips furthest, by 0.012, just as they meet.
        var apart = MathF.Abs(Swing(time * 1.75f));
        return new()
        {
            Sway = new(0, -0.012f * (1 - apart), 0),
            Head = new(-3, 0, 5 * Swing(time * 0.6f)),
            Arms = new(new(0.05f + 0.16f * apart, 1.02f, 0.28f), new(0.6f, -1, 0), new(-30, 0, 22)),
            Eyes = Bone.HappyEyes,
            Mouth = Bone.Grin,
        };
    }

    /// <summary>
    /// Both arms have a negative x and so cross the middle; their depths of 0.275 and 0.2 keep one
    /// in front of the other.
    /// </summary>
    private static Pose Refuse(float time) => new()
    {
        Chest = new(-4, 0, 0),
        Head = new(2, 30 * Swing(time * 2), 0),
        RightArm = new(new(-0.06f, 1.13f, 0.275f), new(0.2f, -1, 0.1f)),
        LeftArm = new(new(-0.06f, 1.11f, 0.2f), new(0.2f, -1, 0.3f)),
        Eyes = Bone.ShutEyes,
        Mouth = Bone.Frown,
        Scowl = 8,
    };

    private static Pose Nod(float time)
    {
        // The head starts tipped by -8, so a dip of 1 brings it to 22 and a dip of 0 back past
        // level.
        var dip = Pulse(time * 2);
        return new() { Chest = new(7 * dip, 0, 0), Head = new(30 * dip - 8, 0, 0), Eyes = Bone.HappyEyes };
    }

    private static Pose Point(float time)
    {
        // The two windows meet at 0.8 s without overlapping, and the jab is subtracted, so it
        // draws the arm back. The catalogue's still at 0.3 s comes before both.
        var jab = Bump(time, 0.4f, 0.8f) + Bump(time, 0.8f, 1.2f);
        return new()
        {
            Chest = new(4, 0, 0),
            Head = new(-7, 28, 0),
            RightArm = new(new Vector3(0.47f, 1.22f, 0.25f) - new Vector3(0.05f, 0.01f, 0.04f) * jab, OutAndDown),
            LeftArm = OnHip,
            RightFoot = new(Forward: 0.08f),
            Sway = new(0, -0.008f, 0.02f),
            Mouth = Bone.Gasp,
            MouthSize = 0.65f,
            Emblem = Bone.Finger,
        };
    }

    private static Pose Fume(float time)
    {
        // The sign picks the foot, so one at most is lifted. Max comes before Sqrt because the
        // root of a negative is NaN; the root makes the lift quick, with a stamp of 0.25 already
        // giving half of 0.16.
        var stamp = Swing(time * 1.8f);
        return new()
        {
            Sway = new(-0.02f * stamp, -0.025f, -0.02f),
            Chest = new(13, 0, 3 * stamp),
            Head = new(-9, 4 * Swing(time * 5), 0),
            Arms = OnHip,
            RightFoot = new(0.16f * MathF.Sqrt(MathF.Max(stamp, 0)), Outward: 0.04f),
            LeftFoot = new(0.16f * MathF.Sqrt(MathF.Max(-stamp, 0)), Outward: 0.04f),
            Blink = 0.3f,
            Mouth = Bone.Frown,
            Scowl = 30,
            Emblem = Bone.Anger,
            EmblemSize = 0.9f + 0.25f * Pulse(time * 3.6f),
        };
    }

    private static Pose Droop(float time)
    {
        // The second term deepens the slump for a while after the first has ended at 0.9 s. The
        // still at 1 s falls between the two.
        var sunk = Ramp(time, 0, 0.9f) + 0.12f * Bump(time, 1.3f, 2.3f);
        return new()
        {
            Sway = new Vector3(0, -0.04f, -0.04f) * sunk,
            Chest = new(18 * sunk, 4 * Swing(time * 0.5f), 0),
            Head = new(-2 * sunk, 0, 9 * sunk),
            Arms = Arm.Lerp(Arm.Hanging, new(new(0.19f, 0.72f, 0.17f), -Vector3.Forward), sunk),
            Eyes = Bone.ShutEyes,
            Mouth = Bone.Frown,
            Scowl = -24,
            Emblem = Bone.Tears,
        };
    }

    private static Pose Yawn(float time)
    {
        // Opens until 0.9 s and closes from 2 to 2.7, just inside the length of 2.8. At a depth of
        // 1 the mouth's size is 1.25, at 0 it is 0.5.
        var deep = Ramp(time, 0, 0.9f) - Ramp(time, 2, 2.7f);
        return new()
        {
            Chest = new(-9 * deep, 0, -6 * deep),
            Head = new(-10 * deep, 0, -6 * deep),
            RightArm = new(new(0.115f, 1.2f + 0.012f * Swing(time * 3), 0.27f), OutAndDown),
            LeftArm = Arm.Lerp(new(new(0.36f, 1.2f, 0.08f), OutAndDown), new(new(0.43f, 1.45f, -0.03f), OutAndDown), deep),
            Eyes = Bone.ShutEyes,
            Mouth = Bone.Gasp,
            MouthSize = 0.5f + 0.75f * deep,
            Scowl = -12,
            Emblem = Bone.Snore,
            EmblemSize = 0.6f + 0.4f * Ramp(time, 0.2f, 1.6f),
        };
    }

    private static Pose Cower(float time)
    {
        // Shared by sway, chest and arms so that the whole body trembles together, while the head
        // turns on its own, slower swing.
        var shiver = Swing(time * 9);
        return new()
        {
            Sway = new(0.008f * shiver, -0.11f, -0.08f),
            Chest = new(14, 0, 1.5f * shiver),
            Head = new(-10, 14 * Swing(time * 0.7f), 0),
            Arms = new(new(0.115f + 0.006f * shiver, 1.15f, 0.21f), new(0.2f, -1, 0.2f), new(-20, 0, 15)),
            Eyes = Bone.SqueezedEyes,
            Mouth = Bone.Gasp,
            MouthSize = 0.8f,
            Scowl = -26,
            Emblem = Bone.Sweat,
        };
    }

    private static Pose Cheer(float time)
    {
        var bounce = Swing(time * 1.8f - 0.5f);
        // Splits the bounce so that hovering and crouching never mix: at 1 the body is 0.22 up, at
        // -1 it sinks by 0.09. The feet follow the air part only and stay planted in the crouch.
        var (air, crouch) = (MathF.Max(bounce, 0), MathF.Max(-bounce, 0));
        return new()
        {
            Hover = 0.22f * air,
            Sway = new(0, -0.09f * crouch, 0),
            Chest = new(8 * crouch - 6 * air, 0, 0),
            Head = new(-8, 0, 0),
            Arms = new(new(0.4f + 0.04f * bounce, 1.34f + 0.11f * bounce, 0.08f), OutAndDown),
            Feet = new(0.14f * air, -0.12f * air, 45 * air, 0.05f * air),
            Eyes = Bone.HappyEyes,
            Mouth = Bone.Grin,
            MouthSize = 1.15f,
            Emblem = Bone.Sparkles,
            EmblemSize = 0.95f + 0.15f * bounce,
        };
    }
}
