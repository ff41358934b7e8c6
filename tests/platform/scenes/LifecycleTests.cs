/*
 * Drives scenes, components, sequences and tweens frame by frame through a TestHost. Probes and
 * callbacks append to one list, calls, so that a test can compare the order of events with an
 * expected one. Changes are requested first and then given frames by Step, Advance or Until before
 * the outcome is checked. What must not happen is given extra frames too, so that a late effect
 * would still be caught.
 */
namespace Velm.Platform.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Hooks_run_in_order_and_only_inside_a_scene()
    {
        // The hidden child must be created and destroyed, but never enabled, started or given a
        // frame.
        var parent = new Node().With(new Probe("parent", calls))
            .WithChildren(new Node().With(new Probe("child", calls)).Hidden());
        Assert.Empty(calls);

        host.App.Scenes.Add(parent);
        host.Step();
        parent.Destroy();
        host.Step();

        // Creation runs from the child up, destruction from the parent down.
        Assert.Equal(
            "child create, parent create, parent enable, parent start, parent frame, "
            + "parent disable, parent destroy, child destroy",
            string.Join(", ", calls));
    }

    [Fact]
    public void A_scene_change_spares_what_is_kept_and_gives_up_loads_under_way()
    {
        // Completed by hand, so the slow load can be held open across the scene change.
        var (scenes, slow) = (host.App.Scenes, new TaskCompletionSource<Node>());
        scenes.Register("first", () => new Node().WithChildren(new Node("kept"), new Node("lost")));
        scenes.Register("added", () => new Node("extra"));
        scenes.Register("second", () => new Node());
        scenes.RegisterAsync("slow", () => slow.Task);
        scenes.Load("first");
        scenes.LoadAdditive("added");
        scenes.LoadAdditive("slow");
        host.Step();
        Assert.Equal(["first", "added"], scenes.Loaded.Select(scene => scene.Name));

        scenes.FindNode("kept")!.KeepAcrossScenes();
        scenes.Load("second");
        // The load finishes only after the change was requested, so its node must be dropped;
        // three frames give it time to turn up wrongly.
        slow.SetResult(new Node());
        host.Step(3);

        Assert.Equal("second", Assert.Single(scenes.Loaded).Name);
        Assert.NotNull(scenes.FindNode("kept"));
        // The result is null only if both nodes are gone.
        Assert.Null(scenes.FindNode("lost") ?? scenes.FindNode("extra"));
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_and_the_frame_goes_on()
    {
        // Faulty comes before the probe on the same node, so the probe's frame shows that the
        // exception did not stop the rest.
        host.App.Scenes.Add(new Node().With(new Faulty(), new Probe("next", calls)));
        host.Step();

        Assert.Contains("next frame", calls);
        Assert.Contains("broken", Assert.Single(host.Exceptions));
        host.Exceptions.Clear();
    }

    [Fact]
    public void A_sequence_keeps_time_returns_to_the_main_thread_and_ends_with_its_owner()
    {
        // This probe writes to a list of its own, which keeps its hooks out of calls.
        var owner = host.App.Scenes.Add(new Node()).Add(new Probe("", []));
        var (thread, reply) = (Environment.CurrentManagedThreadId, new TaskCompletionSource());
        owner.Run(async () =>
        {
            await Wait.Seconds(1);
            calls.Add($"waited {host.App.Time.FrameCount}");
            await host.App.Workers.Run(() => Thread.Sleep(5));
            calls.Add($"same thread {thread == Environment.CurrentManagedThreadId}");
            await reply.Task;
            calls.Add("too late");
        });
        // Two entries mean the sequence has reached the wait for reply.
        host.Until(() => calls.Count == 2);

        // The owner goes before the reply arrives, so the last step of the sequence must never
        // run.
        owner.Destroy();
        reply.SetResult();
        host.Step(3);

        // The frame number is exact, so it changes with the host's frame length or with any frame
        // run before the wait.
        Assert.Equal(["waited 40", "same thread True"], calls);
    }

    [Fact]
    public void A_lifetime_ends_with_its_component_and_is_over_for_whoever_asks_later()
    {
        var owner = host.App.Scenes.Add(new Node()).Add(new Probe("", []));
        var taken = owner.Lifetime;
        taken.Register(() => calls.Add("cancelled"));
        Assert.False(taken.IsCancellationRequested);

        owner.Destroy();
        host.Step();

        Assert.Equal(["cancelled"], calls);
        Assert.True(owner.Lifetime.IsCancellationRequested);
        // A token that is already cancelled runs a new callback inside Register, so no step is
        // needed.
        taken.Register(() => calls.Add("at once"));
        Assert.Equal(["cancelled", "at once"], calls);
    }

    [Fact]
    public void A_tween_eases_out_arrives_exactly_and_stays_where_it_is_killed()
    {
        var node = host.App.Scenes.Add(new Node());
        var move = node.TweenPosition(new(4, 0, 0), 1);
        node.TweenScale(new(0.3f), 1).OnComplete(() => calls.Add("done"));
        host.Advance(0.5f);
        move.Kill();
        host.Advance(0.5f);

        // Half the time covers three quarters of the way, 1 - 0.5 * 0.5 = 0.75, so the killed move
        // rests at 3 of 4. The scale, which ran to its end, is compared without tolerance.
        Assert.Equal(3, node.Position.X, 3);
        Assert.Equal(new Vector3(0.3f), node.LocalScale);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void Two_applications_in_one_process_share_no_services()
    {
        using var other = new TestHost(beside: host);
        // After the wait, Application.Current must still mean the other application, or the entry
        // would land in the list of the host.
        other.App.Run(async () =>
        {
            await Wait.Frame();
            Application.Current.Get<List<string>>().Add("other's");
        });
        host.Step();

        Assert.Empty(Application.Current.Get<List<string>>());
        Assert.Single(other.App.Get<List<string>>());
    }

    private sealed class Faulty : Component
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// Logs its hooks under its name; probes given the same list record one common order.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected internal override void OnFrame() => calls.Add($"{name} frame");
        protected override void OnCreate() => calls.Add($"{name} create");
        protected override void OnEnable() => calls.Add($"{name} enable");
        protected override void OnStart() => calls.Add($"{name} start");
        protected override void OnDisable() => calls.Add($"{name} disable");
        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
