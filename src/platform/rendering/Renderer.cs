using Silk.NET.OpenGL;
using Velm.Platform.Rendering.OpenGL;

namespace Velm.Platform.Rendering;

/// <summary>What the last drawing took, and what the device holds.</summary>
public readonly record struct DrawStatistics(int Meshes, int Triangles, int TexturesHeld, int MeshesHeld);

/// <summary>Draws an application: its cameras, then its <see cref="IOverlay"/>. Its GL context must be current.</summary>
public sealed class Renderer : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly Application app = Application.Current;
    private readonly RenderEvents events = Application.Current.Get<RenderEvents>();
    private readonly GraphicsDevice device;
    private readonly CameraPass pass;
    private readonly OverlayPass overlay;
    private readonly List<Camera> cameras = [];
    private RenderSurface? smoothed, offScreen;

    /// <exception cref="Hosting.WindowException">The context is older than OpenGL 3.3.</exception>
    public Renderer(Func<string, nint> getProcAddress)
    {
        device = new GraphicsDevice(getProcAddress);
        pass = new CameraPass(device, app.Get<Stage>(), app.Get<RenderSettings>(), events);
        overlay = new OverlayPass(device.Skia);
    }

    /// <summary>Whether the processor draws, in which case multisampling and anisotropic filtering are left out.</summary>
    public bool IsSoftware => device.IsSoftware;

    public DrawStatistics Statistics => new(pass.MeshCount, pass.TriangleCount, device.Textures.Count, device.Meshes.Count);

    /// <summary>Draws a frame into the window.</summary>
    public void Draw() => Draw(WindowFramebuffer);

    /// <summary>Draws a frame that nobody will look at and waits for the device to finish it: for measuring.</summary>
    public void DrawOffScreen()
    {
        Draw(Fit(ref offScreen, multisampled: false).Framebuffer);
        Finish();
    }

    /// <summary>Waits until the device has drawn all that it was given.</summary>
    public void Finish() => device.GL.Finish();

    /// <summary>Frees the device's copies of what is gone, and whatever the interface had kept in case it came back.</summary>
    public void Tidy()
    {
        device.BeginFrame();
        device.Skia.ResetContext();
        device.Skia.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    /// <summary>Draws a frame into a picture of the window's size.</summary>
    public Picture Capture()
    {
        DrawOffScreen();
        var picture = offScreen!.Read();
        offScreen.Dispose();
        offScreen = null;
        return picture;
    }

    /// <summary>Makes no GL call: what lies on the device goes with the context.</summary>
    public void Dispose()
    {
        device.Dispose();
        overlay.Dispose();
    }

    private void Draw(uint framebuffer)
    {
        device.BeginFrame();
        var painter = app.Find<IOverlay>();
        events.AreCamerasHidden = painter?.HidesCameras == true;
        pass.BeginFrame(app.Time.Now);
        SortCameras();
        foreach (var camera in cameras)
        {
            if (camera.Target is { IsDisposed: false } target) DrawIntoTexture(camera, target);
        }

        cameras.RemoveAll(camera => camera.Target is not null);
        if (events.AreCamerasHidden) cameras.Clear();
        if (device.IsSoftware || cameras.Count == 0) DrawCameras(framebuffer);
        else DrawCamerasSmoothly(framebuffer);
        cameras.Clear();
        if (painter is not null) overlay.Draw(painter, framebuffer, app.ScreenSize);
    }

    // By insertion, which keeps cameras of equal depth in the order they were enabled.
    private void SortCameras()
    {
        cameras.Clear();
        foreach (var camera in app.Get<Stage>().Cameras)
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth) place--;
            if (!camera.PixelArea.IsEmpty) cameras.Insert(place, camera);
        }
    }

    private void DrawIntoTexture(Camera camera, RenderTexture target)
    {
        var surface = device.Textures[target].SurfaceFor(target);
        surface.Bind();
        pass.Draw(camera);
        surface.Resolve();
        if (camera.TakesStills) camera.Enabled = false;
    }

    private void DrawCameras(uint framebuffer)
    {
        device.GL.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var isCovered = cameras is [{ Clear: CameraClear.Sky or CameraClear.Color } first, ..]
            && first.PixelArea.Size == app.ScreenSize;
        if (!isCovered) device.Clear(Color.Black, depth: cameras.Count > 0);
        foreach (var camera in cameras) pass.Draw(camera);
    }

    private void DrawCamerasSmoothly(uint framebuffer)
    {
        var surface = Fit(ref smoothed, multisampled: true);
        DrawCameras(surface.DrawingFramebuffer);
        surface.Resolve();
        surface.CopyTo(framebuffer);
    }

    private RenderSurface Fit(ref RenderSurface? surface, bool multisampled)
    {
        if (surface?.Size == app.ScreenSize) return surface;
        surface?.Dispose();
        return surface = new RenderSurface(device, app.ScreenSize, multisampled);
    }
}
