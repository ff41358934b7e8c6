/*
 * Plays a small three-state controller on one bone whose height tells which clip is showing and
 * how far a fade has come. "rest" holds 0, "pace" holds 10 and "hop" rises with its own time. Each
 * test moves the host's clock by hand and reads the bone, the state name or the events raised.
 */
using Velm.Platform.Animation;

namespace Velm.Platform.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimatorController Controller = new(
        [
            new("rest", Clip(_ => 0, loops: true),
                new Transition("hop", 0) { Trigger = "hop" },
                new Transition("pace", 1) { When = animator => animator.GetFloat("speed") > 0 }),
            new("pace", Clip(_ => 10, loops: true, new(0, "left"), new(0.5f, "right"))),
            new("hop", Clip(seconds => seconds, loops: false), new Transition("rest", 0) { After = 1 }),
        ],
        new Dictionary<ParameterId, float> { ["speed"] = 0, ["hop"] = 0 });

    private readonly TestHost host = new() { FrameSeconds = 0.125f };
    private readonly Node bone = new();
    private readonly Animator animator;

    public AnimatorTests() => animator = host.App.Scenes.Add(new Node().WithChildren(bone)).Add(new Animator(Controller, [bone]));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_parameter_fades_to_another_state_and_an_interrupted_fade_goes_on_from_where_it_was()
    {
        // The fade to "pace" takes a second, so after half of it the bone is halfway between 0 and
        // 10. "hop" then interrupts, and one short frame may move the bone only slightly below 5;
        // a jump to either clip's own height would fail.
        animator.SetFloat(ParameterId.Of("speed").Hash, 1);
        host.Advance(0.5f);
        Assert.Equal(("pace", 5), (animator.State, bone.LocalPosition.Y));
        animator.Play("hop");
        host.FrameSeconds = 0.01f;
        host.Step();
        Assert.InRange(bone.LocalPosition.Y, 4.9f, 4.999f);
    }

    [Fact]
    public void A_trigger_is_used_once_and_unknown_names_change_nothing()
    {
        animator.SetTrigger("hop");
        host.Advance(0.5f);
        animator.SetTrigger("7");
        animator.Play("42");
        host.Advance(0.25f);
        Assert.Equal(("hop", 0.75f, false), (animator.State, bone.LocalPosition.Y, animator.GetBool("7")));
        // "hop" leaves for "rest" after a second. A trigger still set would send it straight back
        // into "hop".
        host.Advance(1);
        Assert.Equal("rest", animator.State);
    }

    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.29f)]
    public void Each_event_of_a_loop_comes_once_a_round_even_when_the_loop_is_asked_for_again(float frameSeconds)
    {
        var heard = new List<string>();
        animator.EventRaised += heard.Add;
        host.FrameSeconds = frameSeconds;
        animator.Play("pace");
        host.Step();
        // Restarting the loop here would raise "left" a second time. Left to run for about 1.7
        // seconds, it passes 0, 0.5, 1 and 1.5, which gives the four events.
        animator.Play("pace");
        host.Advance(1.7f - frameSeconds);
        Assert.Equal(["left", "right", "left", "right"], heard);
    }

    private static AnimationClip Clip(Func<float, float> height, bool loops, params AnimationEvent[] events) =>
        new(1, seconds => [new(new(0, height(seconds), 0), Quaternion.Identity, Vector3.One)]) { Loops = loops, Events = events };
}
