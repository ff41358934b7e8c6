using Velm.Platform.Device;

namespace Velm.Platform.Hosting;

/// <summary>The pictures of the mouse pointer.</summary>
public enum CursorShape { Arrow, Hand, Text }

/// <summary>What an application needs from the machine it runs on: a window on the desktop, or a test.</summary>
public interface IHost
{
    Vector2 ScreenSize { get; }

    /// <summary>Screen pixels to one pixel of a display of ordinary density.</summary>
    float PixelDensity { get; }

    IDevice Device { get; }

    Renderer Renderer { get; }

    string Clipboard { get; set; }

    CursorShape Cursor { get; set; }

    /// <summary>Turns typing and the input method on, with its candidates beside the caret; none turns them off.</summary>
    void SetTextInput(Area? caret);

    void WriteLog(LogKind kind, string text);

    /// <summary>
    /// Returns unused memory to the system, if the process is the application's own. It takes some frames' time.
    /// </summary>
    void GiveMemoryBack() { }
}
