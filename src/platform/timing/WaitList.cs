namespace Velm.Platform.Timing;

/// <summary>The sequences that wait for one moment of the frame.</summary>
internal sealed class WaitList
{
    // Frame times are floats: without this, forty frames of 0.025 s could fall just short of a second.
    private const double Slack = 1e-6;

    private List<Waiter> waiting = [], resuming = [];

    public void Add(Sequence sequence, Action continuation, double time, long frame) =>
        waiting.Add(new(sequence, continuation, time, frame));

    public void ResumeDue(Clock clock)
    {
        (waiting, resuming) = (resuming, waiting);
        foreach (var waiter in resuming)
        {
            if (!waiter.Sequence.IsRunning) continue;
            var isDue = clock.FrameCount >= waiter.Frame && clock.Now + Slack >= waiter.Time;
            if (isDue) waiter.Sequence.Resume(waiter.Continuation);
            else waiting.Add(waiter);
        }

        resuming.Clear();
    }

    private readonly record struct Waiter(Sequence Sequence, Action Continuation, double Time, long Frame);
}
