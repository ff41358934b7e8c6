using Velm.Gallery.Artworks;

namespace Velm.Gallery.Description;

/// <summary>A turntable far from the room, on which one model at a time is drawn into a texture.</summary>
public sealed class ModelRenderManager : MonoSingleton<ModelRenderManager>
{
    public const float DegreesPerPixel = -0.5f;
    private const float IdleDegreesPerSecond = -20;
    private const int TextureSide = 1024;
    private const float FieldOfView = 26, Tilt = 12, FrontYaw = 200;

    // Beyond the reach of any room's camera, whatever layers it sees.
    private static readonly Vector3 OutOfSight = new(0, -2000, 0);

    private readonly Camera renderCam = new()
    {
        IsMain = false,
        FieldOfView = FieldOfView,
        Layers = Layers.ModelRender,
        Lighting = Lighting.Studio,
        Clear = CameraClear.Color,
        Background = Color.Clear,
    };

    private Sequence? loading;

    public RenderTexture renderTexture { get; } = new(TextureSide, TextureSide) { Smooth = true };

    /// <summary>Turns about the middle of the model, which is scaled to fill the picture from every side.</summary>
    public Node modelparant { get; } = new("Turntable");
    public Node? model { get; private set; }
    public bool pointDownOn { get; private set; }
    public bool IsLoading => loading is { IsRunning: true };

    /// <summary>Starts loading a model by the path that a room would use, and gives the texture it will appear in.</summary>
    public RenderTexture ModelCreate(string modelPath)
    {
        ModelClear();
        loading = Run(async () =>
        {
            var room = ArtworkManager.Instance.RoomLandType;
            if (await ModelFiles.Load(modelPath, room, Lifetime) is { } loaded) Mount(loaded);
        });
        return renderTexture;
    }

    /// <summary>Frees the model and stops drawing.</summary>
    public void ModelClear()
    {
        loading?.Stop();
        model?.Destroy();
        (model, renderCam.Enabled, pointDownOn) = (null, false, false);
    }

    /// <summary>Shows the model's front.</summary>
    public void ResetTurn() => modelparant.LocalEulerAngles = new(0, FrontYaw, 0);

    public void PointDownOn() => pointDownOn = true;

    public void PointUpOn() => pointDownOn = false;

    public void DragOn(PointerEvent drag) => Turn(Vector3.Up, drag.Delta.X * DegreesPerPixel);

    /// <summary>Turns the model about an axis of the room through its middle.</summary>
    public void Turn(Vector3 axis, float degrees) =>
        modelparant.LocalRotation = Quaternion.Normalize(Quaternion.AngleAxis(degrees, axis) * modelparant.LocalRotation);

    protected override void Init()
    {
        var view = Quaternion.Euler(Tilt, 0, 0);
        var distance = 1 / MathF.Sin(float.DegreesToRadians(FieldOfView) / 2);
        (renderCam.Target, renderCam.Enabled) = (Own(renderTexture), false);
        Node.AddChild(new Node("Studio") { LocalPosition = OutOfSight }).WithChildren(
            modelparant,
            new Node("Camera") { LocalRotation = view, LocalPosition = view * Vector3.Forward * -distance }.With(renderCam));
    }

    protected override void OnFrame()
    {
        if (model is not null && !pointDownOn) Turn(Vector3.Up, IdleDegreesPerSecond * Time.Delta);
    }

    private void Mount(Model loaded)
    {
        const float margin = 1.16f, leastRadius = 1e-4f;
        var (figure, middle) = (loaded.Instantiate(), loaded.Bounds.Center);
        var radius = figure.GetAllBelow<MeshRenderer>()
            .SelectMany(part => part.Mesh!.Positions.Select(point => Vector3.Distance(part.Node.ToWorld(point), middle)))
            .Append(leastRadius)
            .Max() * margin;
        (figure.LocalScale, figure.LocalPosition) = (new(1 / radius), -middle / radius);
        figure.SetLayerOfTree(Layers.ModelRender);
        model = modelparant.AddChild(figure);
        renderCam.Enabled = true;
        ResetTurn();
    }
}
