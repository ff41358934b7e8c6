using System.Runtime.CompilerServices;

namespace Velm.Platform.Timing;

/// <summary>
/// A running step sequence: an async method that always resumes on the main thread. Once it is stopped or its owner
/// is destroyed it never resumes, so its <c>finally</c> blocks do not run: what must be undone belongs in the owner's hooks.
/// Awaiting a sequence waits for its end, however that comes.
/// </summary>
public sealed class Sequence : SynchronizationContext
{
    private readonly Application app;
    private readonly Component? owner;
    private bool ended;

    private Sequence(Application app, Component? owner) => (this.app, this.owner) = (app, owner);

    public bool IsRunning => !ended && owner?.IsDestroyed != true;

    internal static Sequence? Running => Current as Sequence;

    public void Stop() => ended = true;

    public TaskAwaiter GetAwaiter() => Timing.Wait.Until(() => !IsRunning).GetAwaiter();

    public override void Post(SendOrPostCallback d, object? state) => app.Post(() => Resume(() => d(state)));

    public override SynchronizationContext CreateCopy() => this;

    internal static Sequence Start(Application app, Component? owner, Func<Task> steps)
    {
        var sequence = new Sequence(app, owner);
        sequence.Resume(() => _ = sequence.RunToEnd(steps));
        return sequence;
    }

    /// <summary>The context of hooks and event handlers, in which an await belongs to the application itself.</summary>
    internal static Sequence Endless(Application app) => new(app, null);

    internal void Resume(Action continuation)
    {
        if (!IsRunning) return;
        var outer = Current;
        SetSynchronizationContext(this);
        Log.Guard(continuation);
        SetSynchronizationContext(outer);
    }

    private async Task RunToEnd(Func<Task> steps)
    {
        try
        {
            await steps();
        }
        catch (OperationCanceledException)
        {
            // Cancelled work was no longer wanted.
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        ended = true;
    }
}
