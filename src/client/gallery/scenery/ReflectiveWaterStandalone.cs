/*
 * Renders a planar reflection for one water surface from the main camera's point of view. At the
 * start of a frame the base class calls BeforeDrawing, and PerformRendering looks up or makes the
 * viewer's mirror camera, puts its texture on the water material and aims it. Mirrors are kept by
 * viewer and reused between frames, until the viewer is destroyed or this component is disabled.
 */
namespace Velm.Gallery.Scenery;

/// <summary>A water surface that makes its own mirror camera and texture for each camera that looks at it.</summary>
public sealed class ReflectiveWaterStandalone : WaterMirror
{
    private const int MostViewers = 6;

    private readonly Dictionary<Camera, Camera> mainToReflectionCameraMap = [];
    private Camera? refused;

    public ReflectiveWaterStandalone() => clipPlaneOffset = 0.7f;

    public required MeshRenderer planeRenderer { get; init; }
    public int reflectionTextureSize { get; init; } = 256;
    public bool forceClipPlanes { get; init; }
    public float reflectionFarClipPlane { get; init; } = 1000;
    public LayerMask reflectLayers { get; init; } = LayerMask.AllBut(Layers.Water);

    private WaterLook Look => planeRenderer.Material.Water ??= new();

    public void PerformRendering()
    {
        // All off first, so that a former main camera's mirror, or one whose water has left the
        // view, stops drawing.
        foreach (var each in mainToReflectionCameraMap.Values) each.Enabled = false;
        if (Camera.Main is not { } viewer || !Shows(viewer, planeRenderer)) return;
        var mirror = MirrorFor(viewer);
        Look._WaterReflectionTex = mirror?.Target;
        if (mirror is null) return;
        mirror.Enabled = true;
        Aim(mirror, viewer, forceClipPlanes ? reflectionFarClipPlane : null);
    }

    protected override void BeforeDrawing() => PerformRendering();

    protected override void OnDisable()
    {
        base.OnDisable();
        Forget(_ => true);
        Look._WaterReflectionTex = null;
    }

    private Camera? MirrorFor(Camera viewer) => mainToReflectionCameraMap.GetValueOrDefault(viewer) ?? MakeMirror(viewer);

    private Camera? MakeMirror(Camera viewer)
    {
        // Mirrors of destroyed viewers go first, so that they don't count towards the limit of
        // six.
        Forget(former => former.IsDestroyed);
        if (mainToReflectionCameraMap.Count >= MostViewers)
        {
            // A refused viewer comes back here in each frame that shows the water; remembering it
            // keeps the warning to one.
            if (refused != viewer) Log.Warning("Too much cameras/textures, stop creation new");
            refused = viewer;
            return null;
        }

        var mirror = new Camera { IsMain = false, Layers = reflectLayers };
        mirror.Target = mirror.Own(new RenderTexture(reflectionTextureSize, reflectionTextureSize));
        Node.AddChild(new Node($"Water Refl Camera id{GetHashCode()} for {viewer.Node.Name}").With(mirror));
        return mainToReflectionCameraMap[viewer] = mirror;
    }

    private void Forget(Func<Camera, bool> which)
    {
        // The keys are copied to a list because the loop removes entries from the dictionary.
        foreach (var viewer in mainToReflectionCameraMap.Keys.Where(which).ToList())
        {
            if (mainToReflectionCameraMap.Remove(viewer, out var mirror)) mirror.Destroy();
        }
    }
}
