using System.Diagnostics;
using System.Runtime.CompilerServices;
using Velm.Platform.Device;

namespace Velm.Platform.Hosting;

/// <summary>
/// Runs an application without a window, on a virtual clock and with injected input. It is driven synchronously from
/// one thread, and each call leaves its application current, so singleton accessors answer for the host last used.
/// </summary>
public partial class TestHost : IHost, IDisposable
{
    private static readonly TimeSpan WorkerPatience = TimeSpan.FromMilliseconds(50), DefaultPatience = TimeSpan.FromSeconds(60);

    private readonly List<TestHost> company;
    private readonly DirectoryInfo? ownFolder;

    /// <param name="dataFolder">Kept afterwards; without one, a temporary folder is used and removed.</param>
    /// <param name="beside">Another host whose clock runs together with this one's.</param>
    public TestHost(string? dataFolder = null, TestHost? beside = null)
    {
        company = beside?.company ?? [];
        company.Add(this);
        dataFolder ??= (ownFolder = Directory.CreateTempSubdirectory("velm-test-")).FullName;
        App = new Application(this, dataFolder, seed: company.Count);
    }

    public Application App { get; }
    public float FrameSeconds { get; set; } = 0.025f;
    public Vector2 ScreenSize { get; set; } = new(1280, 800);
    public float PixelDensity => 1;
    public TestDevice Device { get; } = new();
    public string Clipboard { get; set; } = "";
    public CursorShape Cursor { get; set; }
    public Area? TextInputCaret { get; private set; }
    public List<string> Logs { get; } = [];

    /// <summary>Logged exceptions. Any left here fails the test when the host is disposed.</summary>
    public List<string> Exceptions { get; } = [];

    IDevice IHost.Device => Device;

    /// <summary>How often the application has asked for its unused memory to be given back; nothing is given.</summary>
    public int MemoryGiveBacks { get; private set; }

    public void SetTextInput(Area? caret) => TextInputCaret = caret;

    public void GiveMemoryBack() => MemoryGiveBacks++;

    public void WriteLog(LogKind kind, string text)
    {
        Logs.Add(text);
        if (kind == LogKind.Exception) Exceptions.Add(text);
    }

    /// <summary>Runs frames of this host and those beside it. Virtual time slows down while workers are busy.</summary>
    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var host in company)
            {
                if (host.App.Workers.IsBusy) SpinWait.SpinUntil(() => !host.App.Workers.IsBusy, WorkerPatience);
                host.App.Frame(host.FrameSeconds);
            }
        }

        App.MakeCurrent();
    }

    public void Advance(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f));

    /// <summary>Runs frames until the condition holds, and fails with its text and the log when it never does.</summary>
    public void Until(Func<bool> condition, TimeSpan? patience = null,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        const int hurriedFrames = 200;
        App.MakeCurrent();
        var watch = Stopwatch.StartNew();
        for (var frame = 0; !condition(); frame++)
        {
            if (Exceptions.Count > 0 || watch.Elapsed > (patience ?? DefaultPatience))
            {
                throw new TimeoutException($"Never happened: {what}\n{string.Join('\n', Logs.TakeLast(20))}");
            }

            // What takes this long is waiting for a socket or a process, in real time.
            if (frame > hurriedFrames) Thread.Sleep(2);
            Step();
        }
    }

    /// <summary>Runs a step sequence to its end and gives its result.</summary>
    public T Await<T>(Func<Task<T>> steps)
    {
        App.MakeCurrent();
        Task<T>? task = null;
        App.Run(() =>
        {
            task = steps();
            return new TaskCompletionSource().Task;
        });
        Until(() => task is { IsCompleted: true });
        return task!.GetAwaiter().GetResult();
    }

    /// <summary>Runs a step sequence to its end.</summary>
    public void Await(Func<Task> steps) => Await(async () =>
    {
        await steps();
        return true;
    });

    public virtual void Dispose()
    {
        if (!company.Remove(this)) return;
        GC.SuppressFinalize(this);
        App.Dispose();
        ownFolder?.Delete(recursive: true);
        if (Exceptions.Count > 0) throw new InvalidOperationException($"An exception was logged:\n{Exceptions[0]}");
    }
}
