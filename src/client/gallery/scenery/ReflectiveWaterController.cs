namespace Velm.Gallery.Scenery;

/// <summary>Drives one mirror camera and one texture for all the water planes under it, which lie at its own level.</summary>
public sealed class ReflectiveWaterController : WaterMirror
{
    private List<ReflectiveWaterPlane> waterPlanes = [];

    public ReflectiveWaterController() => clipPlaneOffset = 0.07f;

    /// <summary>The viewer. A room is loaded before its visitor's camera, so with none it is the main camera.</summary>
    public Camera? mainCamera { get; private set; }

    public required Camera reflectionCamera { get; init; }
    public required RenderTexture reflectionTexture { get; init; }
    public bool useReflections { get; set; } = true;
    public bool forceNearFarClipPlanes { get; init; }
    public float farClipPlane { get; init; } = 1000;

    public void OnChangeCamera(Camera camera) => mainCamera = camera;

    public void PreparePlanesAndReflectCamera()
    {
        var viewer = mainCamera is { IsLive: true } ? mainCamera : Camera.Main;
        var isInView = false;
        foreach (var plane in waterPlanes)
        {
            plane.SetUseReflections(useReflections);
            isInView |= viewer is not null && Shows(viewer, plane.planeRenderer);
        }

        (reflectionCamera.Target, reflectionCamera.Enabled) = (reflectionTexture, useReflections && isInView);
        if (reflectionCamera.Enabled) Aim(reflectionCamera, viewer!, forceNearFarClipPlanes ? farClipPlane : null);
    }

    protected override void BeforeDrawing() => PreparePlanesAndReflectCamera();

    protected override void OnEnable()
    {
        base.OnEnable();
        waterPlanes = Node.GetAllBelow<ReflectiveWaterPlane>(includeInactive: true);
        foreach (var plane in waterPlanes) plane.Init(reflectionTexture, useReflections);
    }
}

/// <summary>One sheet of water under a <see cref="ReflectiveWaterController"/>.</summary>
public sealed class ReflectiveWaterPlane : Component
{
    private RenderTexture? reflectionTexture;

    public MeshRenderer planeRenderer => field ??= Node.Get<MeshRenderer>()!;

    public void Init(RenderTexture? texture, bool useReflections)
    {
        reflectionTexture = texture;
        SetUseReflections(useReflections);
    }

    public void SetUseReflections(bool useReflections) =>
        (planeRenderer.Material.Water ??= new())._WaterReflectionTex = useReflections ? reflectionTexture : null;
}
