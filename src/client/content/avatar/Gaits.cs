/*
 * Computes the avatar's poses for standing, walking, running, jumping, landing and warping. Each
 * method takes only the time and keeps no state, so a clip can be sampled at any moment.
 * AvatarStates wraps them in clips whose lengths are the constants here, and loops Idle, Walk, Run
 * and Soar, which must therefore end in the pose they start with. Walk and Run share Stride for
 * the feet, while Leap, Soar and Land share Spread so that the arms carry over from one to the
 * next.
 */
using static Velm.Content.Avatar.Rhythm;

namespace Velm.Content.Avatar;

/// <summary>Standing and getting about: each gives the pose at a time in seconds.</summary>
internal static class Gaits
{
    public const float IdleSeconds = 8, WalkSeconds = 0.68f, RunSeconds = 0.52f;
    public const float LeapSeconds = 0.35f, SoarSeconds = 1.6f, LandSeconds = 0.5f, WarpSeconds = 3.7f;

    /// <summary>Landing begins while the ground is still a little way off.</summary>
    public const float TouchDownSeconds = 0.15f;

    private static readonly Arm Spread = new(new(0.54f, 1.0f, 0.04f), new(0, -0.5f, -1));

    public static Pose Idle(float time)
    {
        // Three breaths and one shift of weight fit into the eight seconds; with a fraction of a
        // cycle the figure would jerk at each loop.
        var (breath, shift) = (Pulse(time * 3 / IdleSeconds), Swing(time / IdleSeconds));
        var glance = Bump(time, 1.5f, 4) - Bump(time, 5, 7.5f);
        return new()
        {
            Sway = new(0.012f * shift, -0.002f - 0.004f * breath, 0),
            Chest = new(1.5f * breath - 1, 0, 1.5f * shift),
            Head = new(-1.5f * breath, 9 * glance, -2.5f * shift),
            Arms = Arm.Hanging with { Wrist = Arm.Hanging.Wrist + new Vector3(0.008f, 0.003f, 0) * breath },
            Blink = Bump(time, 1.4f, 1.62f) + Bump(time, 4.7f, 4.92f) + Bump(time, 7.2f, 7.42f),
        };
    }

    public static Pose Walk(float time)
    {
        var cycle = time / WalkSeconds;
        // Has the same phase as the forward term in Stride, so it follows the right foot; the
        // right arm takes -lead and swings against that foot.
        var lead = Swing(cycle + 0.25f);
        // The turns of hips, chest and head cancel out, -7 + 13 - 6 = 0, to keep the face ahead.
        // The bob runs on 2 * cycle, once for each step.
        return new()
        {
            Sway = new(0.012f * Swing(cycle), -0.045f + 0.038f * Pulse(2 * cycle), 0),
            Hips = new(2, -7 * lead, 0),
            Chest = new(2, 13 * lead, 0),
            Head = new(-3, -6 * lead, 1.5f * Swing(cycle)),
            RightFoot = Stride(cycle, reach: 0.25f, lift: 0.09f),
            LeftFoot = Stride(cycle + 0.5f, reach: 0.25f, lift: 0.09f),
            RightArm = Swung(-lead),
            LeftArm = Swung(lead),
        };

        // The squared term lifts the wrist at both ends of the swing: its height is 0.715 in the
        // middle, 0.79 at forward 1 and 0.75 at -1.
        static Arm Swung(float forward) =>
            new(new(0.26f, 0.715f + 0.055f * forward * forward + 0.02f * forward, 0.03f + 0.18f * forward), Arm.Hanging.Elbow);
    }

    public static Pose Run(float time)
    {
        var cycle = time / RunSeconds;
        var lead = Swing(cycle + 0.25f);
        // The turns cancel here too, -9 + 20 - 11 = 0, and Hover runs twice a cycle, a hop for
        // each step.
        return new()
        {
            Sway = new(0, -0.05f, 0.03f),
            Hover = 0.06f * Pulse(2 * cycle + 0.55f),
            Hips = new(9, -9 * lead, 0),
            Chest = new(6, 20 * lead, 0),
            Head = new(-11, -11 * lead, 0),
            RightFoot = Stride(cycle, reach: 0.34f, lift: 0.26f),
            LeftFoot = Stride(cycle + 0.5f, reach: 0.34f, lift: 0.26f),
            RightArm = Pumped(-lead),
            LeftArm = Pumped(lead),
            Mouth = Bone.Grin,
            MouthSize = 0.7f,
        };

        static Arm Pumped(float forward) =>
            new(new(0.245f - 0.04f * forward, 0.9f + 0.09f * forward, 0.09f + 0.18f * forward), new(0.35f, -0.6f, -1));
    }

    public static Pose Leap(float time)
    {
        // Half of tuck takes the arms only midway to Spread; the fade into Soar covers the rest.
        var tuck = Ramp(time, 0.08f, LeapSeconds);
        return new()
        {
            Chest = new(-6, 0, 0),
            Head = new(-8, 0, 0),
            Arms = Arm.Lerp(new(new(0.4f, 1.4f, 0.15f), new(1, -0.5f, -0.5f)), Spread, tuck * 0.5f),
            RightFoot = new(0.22f * tuck, 0.08f * tuck, 35),
            LeftFoot = new(0.14f * tuck, -0.14f * tuck, 45),
            Mouth = Bone.Grin,
        };
    }

    public static Pose Soar(float time)
    {
        var drift = Swing(time / SoarSeconds);
        return new()
        {
            Chest = new(3, 0, 2 * drift),
            Arms = Spread with { Wrist = Spread.Wrist + Vector3.Up * 0.06f * drift },
            RightFoot = new(0.15f + 0.03f * drift, 0.04f, 30),
            LeftFoot = new(0.09f - 0.03f * drift, -0.12f, 42),
            Mouth = Bone.Grin,
            MouthSize = 0.8f,
        };
    }

    public static Pose Land(float time)
    {
        // Starts at 0.07 seconds, before contact at 0.15, so the knees are already giving when the
        // JumpEnd event fires.
        var crouch = Bump(time, TouchDownSeconds - 0.08f, LandSeconds);
        return new()
        {
            Sway = new Vector3(0, -0.14f, -0.05f) * crouch,
            Chest = new(18 * crouch, 0, 0),
            Head = new(-8 * crouch, 0, 0),
            Arms = Arm.Lerp(Spread, Arm.Hanging, Ramp(time, TouchDownSeconds, LandSeconds)),
        };
    }

    /// <summary>Twirls up into nothing within the two seconds before the visitor is moved, then back down.</summary>
    public static Pose Warp(float time)
    {
        var away = Ramp(time, 0.2f, 2) - Ramp(time, 2.5f, WarpSeconds - 0.2f);
        // The figure has no width from 1.95 to 2.5 seconds, which hides the move at 2.
        var thin = Ramp(time, 1.45f, 1.95f) - Ramp(time, 2.5f, 2.9f);
        // Spin makes three turns by 2 seconds and one more from 2.5 to 3.5, 1440 degrees in all,
        // so the figure ends facing as it began.
        return new()
        {
            Hover = 0.45f * away,
            Spin = 1080 * Ease.InQuad(MathF.Min(time / 2, 1)) + 360 * Ease.OutQuad(Math.Clamp(time - 2.5f, 0, 1)),
            Stretch = new(1 - thin, 1 + 0.5f * thin, 1 - thin),
            Head = new(-12 * away, 0, 0),
            Arms = Arm.Lerp(Spread, new(new(0.38f, 1.48f, 0.04f), new(1, -0.3f, -0.5f)), away),
            Feet = new(0.03f * away, 0, 40 * away, -0.02f * away),
            Eyes = Bone.HappyEyes,
        };
    }

    /// <summary>A foot that comes down in front at the start of the cycle and swings forward through its second half.</summary>
    private static Foot Stride(float cycle, float reach, float lift)
    {
        var forward = Swing(cycle + 0.25f);
        // The larger offset below makes the heel rise 0.12 of a cycle ahead of this lift, about
        // 0.08 seconds when walking. Max leaves the foot down for the rest of the cycle, and
        // squaring softens the start and end.
        var swing = MathF.Max(0, -Swing(cycle + 0.06f));
        var heel = MathF.Max(0, -Swing(cycle + 0.18f));
        return new(lift * swing * swing + 0.05f * heel * heel, reach * forward, 42 * heel * heel - 16 * MathF.Max(0, forward));
    }
}
