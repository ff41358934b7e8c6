namespace Velm.Platform.Rendering;

/// <summary>Screenshots for step sequences.</summary>
public static class ScreenCapture
{
    /// <summary>The whole window, interface included, as it is at the end of the current frame.</summary>
    public static async Task<Picture> CaptureScreen(this Application app)
    {
        await Wait.EndOfFrame();
        return app.Host.Renderer.Capture();
    }
}
