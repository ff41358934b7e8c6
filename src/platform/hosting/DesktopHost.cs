using System.Diagnostics;
using Velm.Platform.Media;

namespace Velm.Platform.Hosting;

/// <summary>Runs an application in a window, in real time, on the thread that made the host.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly SdlWindow window;
    private readonly Action draw;
    private long lastFrame = Stopwatch.GetTimestamp();

    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(string title, int width, int height, string dataFolder)
    {
        window = new SdlWindow(title, width, height, dataFolder);
        App = new Application(window, dataFolder, seed: Environment.TickCount);
        var renderer = window.Renderer;
        draw = () =>
        {
            var start = Stopwatch.GetTimestamp();
            renderer.Draw();
            window.Present();
            DrawingTime = Stopwatch.GetElapsedTime(start);
        };
        SdlAudioOutput.Open(App);
    }

    public Application App { get; }

    /// <summary>How long the last frame that was drawn took to draw and present.</summary>
    public TimeSpan DrawingTime { get; private set; }

    /// <summary>Runs frames at the application's target rate until it quits or the window is closed.</summary>
    public void Run()
    {
        while (!App.IsQuitting)
        {
            Frame();
            if (App.Time.TargetFrameRate <= 0) continue;
            var spare = TimeSpan.FromSeconds(1.0 / App.Time.TargetFrameRate) - Stopwatch.GetElapsedTime(lastFrame);
            if (spare > TimeSpan.Zero) SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    /// <summary>
    /// Runs one frame, from input to presenting it. A minimised window keeps its visit going but draws nothing.
    /// </summary>
    /// <param name="seconds">The time that the frame stands for; what has really passed unless given.</param>
    public void Frame(float? seconds = null)
    {
        var now = Stopwatch.GetTimestamp();
        var passed = (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;
        window.Pump(App);
        App.Frame(seconds ?? passed, window.IsMinimised ? null : draw);
    }

    public void BringToFront() => window.Raise();

    public void Dispose()
    {
        App.Dispose();
        window.Dispose();
    }
}
