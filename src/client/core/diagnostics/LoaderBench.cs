/*
 * Fetches the works of a sample room and shows one picture, one model and one video in a row of
 * three panels. Create lays out the panels and wires the play button to the console before the
 * component is attached. OnCreate then connects the camera and the video player to the textures
 * that two of the panels already show, and starts Load. Load fills the panels in turn, and hands a
 * model that arrives to Stage, which puts it before the camera.
 */
using System.Diagnostics.CodeAnalysis;
using Velm.Builder.Editors;
using Velm.Gallery.Artworks;
using Velm.Gallery.Layout;
using Velm.Platform.Media;

namespace Velm.Core.Diagnostics;

/// <summary>Loads the sample owner's first picture, model and video by their addresses, and shows them side by side.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Its views are owned, and go when the bench is destroyed.")]
internal sealed class LoaderBench : Component
{
    private const int SampleRoom = 2, Side = 512;

    private readonly Image picture = Ui.Picture(Theme.ControlRadius, ImageFit.Contain);
    private readonly RenderTexture modelView = new(Side, Side), videoView = new(Side, Side);
    private readonly Camera camera = new() { IsMain = false, Lighting = Lighting.Studio, Clear = CameraClear.Color };

    public required playVideoConsole console { get; init; }

    public static Rect Create()
    {
        var play = Ui.GlassButton(Icons.Play).Named("Preview").At(Anchor.Center);
        var bench = new LoaderBench { console = play.Rect.Add(new playVideoConsole { icon = play.Rect.GetBelow<Icon>()! }) };
        play.Clicked += bench.console.PlayAndPause;
        return Ui.Grid(3, Theme.Gap,
            bench.picture.WithAspect(1), View(bench.modelView), View(bench.videoView).Containing(play)).Rect.With(bench);
    }

    protected override void OnCreate()
    {
        (camera.Target, camera.Background) = (Own(modelView), Palette.Light.Fill);
        // The console gets its player here, before Load gives it an address.
        console.videoPlay = Node.Add(new VideoPlayer { Target = Own(videoView), Loop = true });
        Run(Load);
    }

    private static Image View(Texture texture)
    {
        var view = Ui.Picture(Theme.ControlRadius, ImageFit.Contain).WithAspect(1);
        view.Texture = texture;
        return view;
    }

    /// <summary>
    /// The requests run one after another, so the model is asked for only when the picture's
    /// request has ended. A missing picture or model leaves its panel as it was and does not stop
    /// the rest.
    /// </summary>
    private async Task Load()
    {
        var request = new ArtWorkRequest { requestStatus = ArtWorkRequest.RoomItems, roomId = SampleRoom };
        // No reply counts as an empty room.
        var items = (await request.Send<ArtWorkRespons>())?.result ?? [];
        var server = ServerDataManager.Instance;
        console.SetVideoUrl(First(ArtWorkObjectTypeEnum.Video).image_file);
        if (await server.GetTextureCoroutine(First(ArtWorkObjectTypeEnum.Paint).image_file) is { } texture)
        {
            OwnedPicture.Of(picture).Show(texture);
        }

        var modelAddress = ArtworkManager.GetModelPath(First(ArtWorkObjectTypeEnum.Object3D).object_file);
        if (await server.GetObject3DCoroutine(modelAddress) is { } model) Stage(model);

        // Without a work of the type this gives a blank row, so the callers pass on its default
        // address and need no check for null.
        ArtWorkData First(ArtWorkObjectTypeEnum type) => items.Find(item => item.object_type_id == (int)type) ?? new();
    }

    private void Stage(Node model)
    {
        // The box is measured over the vertices in world space, so the placing of the model's
        // parts counts. Each renderer must have a mesh.
        var extent = model.GetAllBelow<MeshRenderer>()
            .SelectMany(part => part.Mesh!.Positions.Select(part.Node.ToWorld))
            .Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        // The eye stands one whole diagonal from the centre: a box of 2 by 1 by 2 has a diagonal
        // of 3, so the camera is 3 units back.
        var eye = extent.Center - Vector3.Forward * extent.Size.Length();
        Node.Scene!.Root.WithChildren(model, new Node("Camera") { LocalPosition = eye }.With(camera));
    }
}
