/*
 * Builds the controller that decides which clip the avatar plays. Build makes the transitions that
 * several states share, then lists each state with its clip and its ways out, and ends with the
 * starting parameter values. Conditions read those parameters from the animator, so setting them
 * steers the figure, while Then moves on by time alone. Clips compute a pose from the time when
 * sampled.
 */
using Velm.Platform.Animation;
using Velm.Presence.Connection;

namespace Velm.Content.Avatar;

/// <summary>
/// The states of the avatar's animator and the ways between them. Gestures are named by <see cref="AnimGestureEnum"/>.
/// </summary>
public static class AvatarStates
{
    public const string Idle = "Idle", Walk = nameof(AnimGestureEnum.Human_Walking_Forward), Run = "Run";
    public const string JumpStart = "JumpStart", JumpLoop = "JumpLoop", JumpEnd = "JumpEnd", WarpStart = "WarpStart";

    private const float QuickFade = 0.08f, Fade = 0.18f, SlowFade = 0.35f;
    private const string StepEvent = "Walk";

    private static readonly ParameterId Running = nameof(AnimBoolEnum.running), IsJumpEnded = nameof(AnimBoolEnum.isJumpEnded);
    private static readonly ParameterId VerticalSpeed = nameof(AnimFloatEnum.verticalSpeed), Jump = nameof(AnimTriggerEnum.jump);
    private static readonly ParameterId HorizontalSpeed = nameof(AnimFloatEnum.horizontalSpeed);

    internal static AnimatorController Build()
    {
        // Of stop, walk and run, exactly one condition holds at any moment, so the gaits cannot
        // pull against each other.
        Transition leap = new(JumpStart, QuickFade) { Trigger = Jump },
            fall = new(JumpLoop, SlowFade) { When = animator => !animator.GetBool(IsJumpEnded) },
            land = new(JumpEnd, Fade) { When = animator => animator.GetBool(IsJumpEnded) },
            stop = new(Idle, Fade) { When = animator => !IsMoving(animator) },
            walk = new(Walk, Fade) { When = animator => IsMoving(animator) && !animator.GetBool(Running) },
            run = new(Run, Fade) { When = animator => IsMoving(animator) && animator.GetBool(Running) };
        // 0.15 + 0.08 = 0.23 seconds: a moving figure may leave the landing then, while one that
        // stands still plays it to 0.5.
        const float recovered = Gaits.TouchDownSeconds + 0.08f;

        // No transition here leads into WarpStart, so it has to be started by name from outside.
        // IsJumpEnded starts at 1 because at 0 the condition of fall would take a fresh figure
        // straight out of Idle.
        return new(
            [
                new(Idle, Clip(Gaits.IdleSeconds, Gaits.Idle, loops: true), leap, fall, walk, run),
                new(Walk, Steps(Gaits.WalkSeconds, Gaits.Walk), leap, fall, stop, run),
                new(Run, Steps(Gaits.RunSeconds, Gaits.Run), leap, fall, stop, walk),
                new(JumpStart, Clip(Gaits.LeapSeconds, Gaits.Leap, events: new AnimationEvent(0, JumpStart)),
                    leap, Then(JumpLoop, Gaits.LeapSeconds)),
                new(JumpLoop, Clip(Gaits.SoarSeconds, Gaits.Soar, loops: true), leap, land),
                new(JumpEnd, Clip(Gaits.LandSeconds, Gaits.Land, events: new AnimationEvent(Gaits.TouchDownSeconds, JumpEnd)),
                    leap, fall, walk with { After = recovered }, run with { After = recovered }, Then(Idle, Gaits.LandSeconds)),
                new(WarpStart, Clip(Gaits.WarpSeconds, Gaits.Warp), Then(Idle, Gaits.WarpSeconds)),
                .. Gestures.All.Select(gesture => new AnimatorState(
                    gesture.Id.ToString(), Clip(gesture.Seconds, gesture.PoseAt), leap, walk, run, Then(Idle, gesture.Seconds))),
            ],
            new Dictionary<ParameterId, float>
            {
                [Running] = 0, [IsJumpEnded] = 1, [VerticalSpeed] = 0, [HorizontalSpeed] = 0, [Jump] = 0,
            });
    }

    /// <summary>
    /// Compares with exactly zero, so both speeds must be set to 0 to stop; the smallest remainder
    /// of either sign counts as moving.
    /// </summary>
    private static bool IsMoving(Animator animator) =>
        animator.GetFloat(VerticalSpeed) != 0 || animator.GetFloat(HorizontalSpeed) != 0;

    private static Transition Then(string state, float after) => new(state, SlowFade) { After = after };

    /// <summary>
    /// For the walk these fall at 0.333 and 0.673 seconds, just before a foot lands at the half and
    /// at the full cycle.
    /// </summary>
    private static AnimationClip Steps(float seconds, Func<float, Pose> poseAt) =>
        Clip(seconds, poseAt, loops: true, new(seconds * 0.49f, StepEvent), new(seconds * 0.99f, StepEvent));

    private static AnimationClip Clip(
        float seconds, Func<float, Pose> poseAt, bool loops = false, params AnimationEvent[] events) =>
        new(seconds, time => Puppet.Strike(poseAt(time))) { Loops = loops, Events = events };
}
