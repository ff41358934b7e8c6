/*
 * Owns SDL's video side for the application: the window, its OpenGL context, cursors, clipboard
 * and text input. The constructor sets hints, starts SDL, then creates window, context and device
 * in that order, and Dispose undoes it in reverse. DesktopHost calls Pump before each frame to
 * queue input and refresh the size, and Present after drawing. Sizes and positions are in pixels
 * with y upwards, while SDL's window calls use units with y downwards, so the two are converted at
 * this border.
 */
using SDL;
using Velm.Platform.Device;
using static SDL.SDL3;

namespace Velm.Platform.Hosting;

/// <summary>The window cannot be opened on this machine; the message says why in one line.</summary>
public sealed class WindowException(string message) : Exception(message);

/// <summary>A resizable window with an OpenGL 3.3 context.</summary>
internal sealed unsafe class SdlWindow : IHost, IDisposable
{
    private const int MinimumSide = 360;

    /// <summary>
    /// With high pixel density a window unit may cover several pixels, which is why Measure asks
    /// for the size in pixels.
    /// </summary>
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly SdlDevice device;
    private readonly Dictionary<CursorShape, nint> cursors = [];
    /// <summary>
    /// The caret last handed to SDL; null means that text input is off.
    /// </summary>
    private Area? textCaret;

    public SdlWindow(string title, int width, int height, string dataFolder)
    {
        // We make a finger of the mouse ourselves, and the text field shows the syllable that is being composed.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // The click that brings the window to the front also counts as a click inside it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Leaves signals such as SIGINT to the .NET runtime; SDL would turn them into a quit
        // event.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // Looking for a Wayland display where there is none makes that library complain on standard error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // At default priority a driver named in the environment still wins.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay())
        {
            throw new WindowException($"{title} needs a display, and none was found.");
        }

        // These must be set before the window is created, because they decide its pixel format.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        window = SDL_CreateWindow(title, width, height, Flags);
        // A failed window leaves the context null too, so one check covers both.
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null) throw new WindowException($"{title} needs OpenGL 3.3, which is not available: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, MinimumSide, MinimumSide);
        // Swapping does not wait for the display; DesktopHost.Run paces the frames with its own
        // delay.
        SDL_GL_SetSwapInterval(0);
        device = new SdlDevice(window, dataFolder);
        // Gives the size real values before the first Pump.
        Measure();
    }

    public Vector2 ScreenSize { get; private set; }
    public float PixelDensity { get; private set; }
    public IDevice Device => device;

    /// <summary>Made for the current application on first use, and disposed with it.</summary>
    public Renderer Renderer => field ??= Application.Current.Provide(new Renderer(name => SDL_GL_GetProcAddress(name)));

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public CursorShape Cursor
    {
        get;
        set
        {
            // The field starts as Arrow, so asking for Arrow first does nothing and the system's
            // own pointer stays.
            if (field == value) return;
            field = value;
            // Each shape is created once and kept for reuse.
            if (!cursors.ContainsKey(value)) cursors[value] = (nint)SDL_CreateSystemCursor(SystemCursor(value));
            SDL_SetCursor((SDL_Cursor*)cursors[value]);
        }
    }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void SetTextInput(Area? caret)
    {
        if (caret == textCaret) return;
        if (caret is { } area)
        {
            var units = 1 / SDL_GetWindowPixelDensity(window);
            // From pixels counted upwards to units counted downwards. In a window 1600 pixels high
            // at density 2, an area with X 100 and top edge 400 gets its corner at (50, 600).
            var (corner, size) = (new Vector2(area.X, ScreenSize.Y - area.Max.Y) * units, area.Size * units);
            var rect = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
            SDL_SetTextInputArea(window, &rect, 0);
            // A caret that only moves updates the area; starting is for the change from off to on.
            if (textCaret is null) SDL_StartTextInput(window);
        }
        else
        {
            SDL_StopTextInput(window);
        }

        textCaret = caret;
    }

    public void GiveMemoryBack()
    {
        Renderer.Tidy();
        ProcessMemory.GiveBack();
    }

    public void WriteLog(LogKind kind, string text) => Console.Error.WriteLine(text);

    /// <summary>Hands the waiting events to the application.</summary>
    public void Pump(Application app)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // Asks instead of quitting, so a CloseGuard in a scene can hold the closing back.
            // Translate then gives null for this event.
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT) Log.Guard(CloseGuard.RequestClose, app);
            if (SdlInput.Translate(e, ScreenSize, SDL_GetWindowPixelDensity(window)) is { } input) app.Input.Enqueue(input);
        }

        // Comes after the events, so they are translated with the size of the previous measurement
        // and the coming frame gets the new one.
        Measure();
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Raise() => SDL_RaiseWindow(window);

    public void Dispose()
    {
        // The device goes first, while SDL can still deliver a dialog's answer and the parent
        // window exists. The context goes before its window, and SDL_Quit comes last.
        device.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // With no display SDL quietly picks a driver that shows nothing, which is only wanted when it was asked for.
    private static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    private static SDL_SystemCursor SystemCursor(CursorShape shape) => shape switch
    {
        CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // Never below 1 by 1, so dividing by the size is defined even if SDL reports 0.
        ScreenSize = new(Math.Max(width, 1), Math.Max(height, 1));
        // This is the display's scale, not the pixels per window unit used for mouse and caret.
        // SDL returns 0 on failure, which becomes 1, as does a scale of 0.75.
        PixelDensity = MathF.Max(SDL_GetWindowDisplayScale(window), 1);
    }
}
