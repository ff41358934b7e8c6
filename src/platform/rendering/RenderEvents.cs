namespace Velm.Platform.Rendering;

/// <summary>The service through which components take part in drawing. Nothing is raised in a frame that is not drawn.</summary>
public sealed class RenderEvents
{
    /// <summary>Everything has moved and no camera has drawn yet: the time to aim cameras that depend on others.</summary>
    public event Action? FrameBegins;

    public event Action<Camera>? CameraBegins;

    /// <summary>Whether the interface fills the window in this frame, so that only cameras with a target draw.</summary>
    public bool AreCamerasHidden { get; internal set; }

    internal List<(Mesh Mesh, Matrix4x4 Matrix, Material Material, Layer Layer)> Backdrops { get; } = [];

    /// <summary>During <see cref="CameraBegins"/>: has that camera draw a distant mesh, right after its sky.</summary>
    public void DrawBackdrop(Mesh mesh, in Matrix4x4 matrix, Material material, Layer layer) =>
        Backdrops.Add((mesh, matrix, material, layer));

    internal void BeginFrame() => FrameBegins?.Invoke();

    internal void BeginCamera(Camera camera)
    {
        Backdrops.Clear();
        CameraBegins?.Invoke(camera);
    }
}
