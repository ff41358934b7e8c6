using System.Diagnostics;
using Velm.Platform.Hosting;

namespace Velm.Benchmarks.Measuring;

/// <summary>Runs a window's frames back to back, with no cap, and times each.</summary>
internal sealed class FrameMeter(DesktopHost host)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <summary>When set, the time that a frame stands for while nothing is loading: it shortens pauses, and no work.</summary>
    public float? SecondsPerFrame { get; set; }

    /// <param name="beforeEach">Given the seconds so far; it is not timed.</param>
    public Frames For(double seconds, Action<double>? beforeEach = null)
    {
        var watch = Stopwatch.StartNew();
        return Until("the time is up", () =>
        {
            beforeEach?.Invoke(watch.Elapsed.TotalSeconds);
            return watch.Elapsed.TotalSeconds >= seconds;
        });
    }

    /// <summary>Runs at least one frame, and more until something has happened.</summary>
    public Frames Until(string what, Func<bool> hasHappened)
    {
        var (costs, watch) = (new List<FrameCost>(), Stopwatch.StartNew());
        do
        {
            if (host.App.IsQuitting) throw new OperationCanceledException("The window was closed.");
            if (watch.Elapsed > Patience) throw new TimeoutException($"Never happened: {what}.");
            costs.Add(Frame());
        }
        while (!hasHappened());

        return new(costs);
    }

    private FrameCost Frame()
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        host.Frame(host.App.Workers.IsBusy ? null : SecondsPerFrame);
        var update = Stopwatch.GetElapsedTime(start) - host.DrawingTime;
        host.App.Host.Renderer.Finish();
        var whole = Stopwatch.GetElapsedTime(start);
        return new(whole.TotalMilliseconds, update.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
