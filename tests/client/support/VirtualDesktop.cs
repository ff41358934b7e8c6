using System.Text;

namespace Velm.Tests;

/// <summary>
/// A virtual display as large as the window, with a real mouse and keyboard, and a data folder to start Velm on.
/// </summary>
public sealed class VirtualDesktop : IDisposable
{
    private const int Width = 1280, Height = 800;

    private readonly ChildProcess server = new("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-noreset"]);
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velm-test-");
    private readonly List<ChildProcess> started = [];
    private readonly string display;

    public VirtualDesktop()
    {
        server.Until(() => !server.Output.IsEmpty, "a display");
        display = ":" + server.Output.First();
    }

    public string DataFolder => folder.FullName;

    /// <summary>The session bus of later starts; without one they have no keyring.</summary>
    public string SessionBus { get; set; } = "disabled:";

    /// <summary>The newest OpenGL that later starts are offered; by default whatever the driver has.</summary>
    public string? OpenGLVersion { get; set; }

    /// <summary>Starts the application and waits for its window.</summary>
    public ChildProcess Open(params string[] arguments) => Open(arguments, []);

    /// <inheritdoc cref="Open(string[])"/>
    /// <param name="variables">Variables of the application's own, such as VELM_MODEL_URL.</param>
    public ChildProcess Open(string[] arguments, params (string Name, string? Value)[] variables)
    {
        var velm = Start(arguments, variables);
        velm.Until(() => Shows("Velm"), "the window");
        Xdotool("mousemove", "1", "1", "search", "--name", "^Velm$", "windowfocus");
        return velm;
    }

    public ChildProcess Start(params string[] arguments) => Start(arguments, []);

    public ChildProcess Start(string[] arguments, params (string Name, string? Value)[] variables)
    {
        started.Add(ChildProcess.Velm([.. arguments, "--data-dir", DataFolder],
        [
            ("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("DBUS_SESSION_BUS_ADDRESS", SessionBus),
            ("SDL_AUDIO_DRIVER", "dummy"), ("MESA_GL_VERSION_OVERRIDE", OpenGLVersion), .. variables,
        ]));
        return started[^1];
    }

    public bool Shows(string title) => Xdotool("search", "--onlyvisible", "--name", $"^{title}$") == 0;

    /// <summary>Clicks a pixel counted from the bottom left, such as the middle of a rectangle on a test host.</summary>
    public void Click(Vector2 position) =>
        Xdotool("mousemove", $"{(int)position.X}", $"{Height - 1 - (int)position.Y}", "click", "1");

    /// <summary>Presses keys by their X names, such as "Escape" or "ctrl+a".</summary>
    public void Press(params string[] keys) => Xdotool(["key", .. keys]);

    public void Hold(string key, float seconds) => Xdotool("keydown", key, "sleep", $"{seconds}", "keyup", key);

    // Each Korean syllable borrows a spare key, which the window needs a few frames to learn about.
    public void Type(string text) => Xdotool("type", "--delay", Ascii.IsValid(text) ? "30" : "900", text);

    /// <summary>
    /// Waits until the window has run some frames, and so has handled the input sent before, however slow it is.
    /// </summary>
    public void WaitForFrames(ChildProcess velm, int frames = 3)
    {
        // A link that names no room is logged at the start of a frame and does nothing else.
        using var handover = new Desktop.LinkHandover(DataFolder);
        for (var frame = 0; frame < frames; frame++)
        {
            var link = $"velm://{Guid.NewGuid()}";
            velm.Until(() => handover.TryHandOver(link), "the window takes a link");
            velm.WaitForLine(link);
        }
    }

    public void Screenshot(string name) => Run("ffmpeg", "-v", "error", "-y", "-f", "x11grab", "-draw_mouse", "0",
        "-i", display, "-frames:v", "1", Repository.Screen(name));

    public void Dispose()
    {
        started.ForEach(velm => velm.Dispose());
        server.Terminate();
        folder.Delete(recursive: true);
    }

    private int Xdotool(params string[] arguments) => Run("xdotool", arguments);

    private int Run(string program, params string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments, ("DISPLAY", display));
        return tool.WaitForExit();
    }
}

/// <summary>Tests in real time run after the others and one at a time, so that nothing starves their window.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealTime
{
    public const string Name = "Real time";
}
