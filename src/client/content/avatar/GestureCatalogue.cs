using Velm.Gallery.Avatar;
using Velm.Platform.Animation;
using Velm.Presence.Connection;
using static Velm.Presence.Connection.AnimGestureEnum;

namespace Velm.Content.Avatar;

/// <summary>The gestures of the catalogue. Each one's picture is the avatar itself, caught at the telling moment.</summary>
public static class GestureCatalogue
{
    private const int FirstNameKey = 233, PictureSide = 176;
    private const float FieldOfView = 20, Distance = 3.1f, BoothSpacing = 20;

    /// <summary>Out of sight of every room's camera.</summary>
    private static readonly Vector3 FirstBooth = new(0, -2000, 0);

    private static readonly Color Backcloth = Color.Rgb(0xE4DFF4);
    private static readonly ChaCustomizingSaveData Look = new(1, 0, 2, "#8A5A3B", "#F8D5BA");

    // A still picture cannot show which way a head moves, so an arrow beside it does.
    private static readonly (Vector3 From, Vector3 To) Sideways = (new(-0.24f, 1.78f, 0), new(0.24f, 1.78f, 0));
    private static readonly (Vector3 From, Vector3 To) UpAndDown = (new(0.4f, 1.2f, 0), new(0.4f, 1.64f, 0));

    private static readonly Shot[] Shots =
    [
        new(Gesture_greet_bigwave, "인사", Moment: 0.12f, Shift: 0.1f),
        new(Gesture_clap, "박수", Moment: 0.06f),
        new(Gesture_no, "도리도리", Moment: 0.05f, Height: 1.36f, Arrow: Sideways),
        new(Gesture_nod, "끄덕끄덕", Moment: 0.2f, Turn: -40, Shift: -0.08f, Arrow: UpAndDown),
        new(Gesture_pointing, "가리키기", Moment: 0.3f, Turn: 8, Shift: 0.15f),
        new(Gesture_angry, "화남", Moment: 0.15f),
        new(Gesture_depressed, "시무룩", Moment: 1),
        new(Gesture_yawn, "하품", Moment: 1.6f),
        new(Gesture_afraid, "무서움", Moment: 0.1f, Height: 1.18f),
        new(Gesture_excited, "신남", Moment: 0.33f, Height: 1.4f),
    ];

    /// <summary>The rows of one application. Their pictures are taken by cameras, so ask for them on the main thread.</summary>
    public static IReadOnlyList<GestureModel> Rows() =>
    [
        .. Shots.Select(shot => new GestureModel((int)shot.Id, shot.Name, $"key_{FirstNameKey + (int)shot.Id}@gesture")
        {
            sprite = new(() => Take(shot)),
        }),
    ];

    private static RenderTexture Take(Shot shot)
    {
        var picture = new RenderTexture(PictureSide, PictureSide) { Smooth = true };
        var camera = new Camera
        {
            IsMain = false, Target = picture, TakesStills = true, Layers = LayerMask.Of(Layers.ModelRender),
            Lighting = Lighting.Studio, Clear = CameraClear.Color, Background = Backcloth,
            FieldOfView = FieldOfView, Far = 2 * Distance,
        };
        var model = AvatarModel.Create(portrait: true);
        (model.LocalPosition, model.LocalEulerAngles) = (Vector3.Right * shot.Shift, new(0, 180 + shot.Turn, 0));
        var booth = new Node($"{shot.Id} booth") { LocalPosition = FirstBooth + Vector3.Right * BoothSpacing * (int)shot.Id }
            .WithChildren(model, new Node("camera") { LocalPosition = new(0, shot.Height, -Distance) }.With(camera));
        if (shot.Arrow is var (from, to)) booth.Add(new MeshRenderer(camera.Own(Arrow(from, to)), Material.Unlit(Theme.Indigo)));
        booth.SetLayerOfTree(Layers.ModelRender);
        booth.KeepAcrossScenes();
        model.Get<PlayerChaChange>()!.AllChangeData(Look);
        model.Get<Animator>()!.Hold(shot.Id.ToString(), shot.Moment);
        camera.Run(async () =>
        {
            await Wait.Until(() => !camera.Enabled);
            booth.Destroy();
        });
        return picture;
    }

    private static Mesh Arrow(Vector3 from, Vector3 to)
    {
        const float shaft = 0.016f, head = 0.055f, headLength = 0.1f;
        var step = (to - from).Normalized * headLength;
        return new MeshBuilder()
            .Cylinder(from + step, to - step, shaft)
            .Cylinder(from + step, from, head, endRadius: 0)
            .Cylinder(to - step, to, head, endRadius: 0)
            .Build("arrow");
    }

    /// <param name="Moment">Seconds into the gesture.</param>
    /// <param name="Height">That of the picture's middle.</param>
    /// <param name="Shift">Moves the avatar to the right, to make room for an arm or an arrow.</param>
    private sealed record Shot(AnimGestureEnum Id, string Name, float Moment, float Turn = 0, float Height = 1.28f,
        float Shift = 0, (Vector3 From, Vector3 To)? Arrow = null);
}
