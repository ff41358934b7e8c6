using System.Runtime.CompilerServices;

namespace Velm.Platform.Timing;

/// <summary>What a step sequence can await on the application's clock.</summary>
public readonly struct Wait : ICriticalNotifyCompletion
{
    private readonly float seconds;
    private readonly bool endOfFrame;

    private Wait(float seconds, bool endOfFrame) => (this.seconds, this.endOfFrame) = (seconds, endOfFrame);

    public bool IsCompleted => false;

    public static Wait Frame() => Seconds(0);

    /// <summary>Always at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, endOfFrame: false);

    /// <summary>Until the current frame has been laid out and drawn.</summary>
    public static Wait EndOfFrame() => new(0, endOfFrame: true);

    /// <summary>Checks now and then once a frame.</summary>
    public static async Task Until(Func<bool> condition)
    {
        while (!condition()) await Frame();
    }

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation)
    {
        var app = Application.Current;
        var sequence = Sequence.Running ?? app.MainSequence;
        if (endOfFrame) app.EndOfFrameWaits.Add(sequence, continuation, 0, 0);
        else app.FrameWaits.Add(sequence, continuation, app.Time.Now + seconds, app.Time.FrameCount + 1);
    }
}
