/*
 * Films the avatar in a booth far from the origin and shows the result as a picture in the UI.
 * OnCreate builds the booth: set, turntable with the figure, and camera. OnLateFrame gives the
 * camera a render texture that fits the rectangle and replaces it when the size changes. The shot
 * field holds the present framing, which MoveTo slides towards a goal, aiming the camera at each
 * step.
 */
using Velm.Content.Avatar;
using Velm.Gallery.Avatar;
using Velm.Platform.Animation;
using Velm.Presence.Connection;

namespace Velm.Gallery.Editor;

/// <summary>Shows the avatar on its plinth, in a picture that has as many pixels as its rectangle.</summary>
public sealed class FittingStage : Widget
{
    /// <summary>Out of sight of any other preview.</summary>
    public static readonly Vector3 Site = new(0, -100, 0);

    public static readonly Shot WholeFigure = new(Middle: 1.02f, Height: 2.85f);
    public static readonly Shot HeadAndShoulders = new(Middle: 1.36f, Height: 1.6f);

    private const float MoveSeconds = 0.45f;

    private readonly Node figure = AvatarModel.Create(portrait: true);
    private readonly Camera camera = Shot.NewCamera();
    private readonly Image picture = new();
    private Shot shot = WholeFigure;
    private Tween? move;

    /// <summary>Carries the model, which faces the camera while this is not turned.</summary>
    public Node Turntable { get; } = new("Turntable");

    public PlayerChaChange Model => figure.Get<PlayerChaChange>()!;

    public void MoveTo(Shot goal)
    {
        // The start is whatever framing the last step left, so a call in the middle of a move
        // carries on from there without a jump.
        var from = shot;
        move?.Kill();
        move = Node.Tween(0, 1, MoveSeconds, share => (shot = Shot.Lerp(from, goal, share)).Aim(camera));
    }

    public void Cheer() => Play(AnimGestureEnum.Gesture_clap);

    protected override void OnCreate()
    {
        var set = new Node("Stage") { LocalPosition = Site }
            .WithChildren(FittingSet.Create(), Turntable.WithChildren(figure), new Node("Camera").With(camera));
        set.SetLayerOfTree(Layers.ModelRender);
        figure.LocalEulerAngles = new(0, 180, 0);
        camera.Background = FittingSet.Dusk;
        shot.Aim(camera);
        Node.With(picture).AddChild(set);
    }

    protected override void OnStart() => Play(AnimGestureEnum.Gesture_greet_bigwave);

    protected override void OnLateFrame()
    {
        // Rounding gives whole pixels, and the floor of one keeps a rectangle of no size from
        // asking for an empty texture. On the first frame Target is null, which equals no size, so
        // a texture is made.
        var pixels = Vector2.Max(Vector2.Round(Rect.ScreenArea.Size), Vector2.One);
        if (camera.Target?.Size == pixels) return;
        camera.Target?.Dispose();
        picture.Texture = camera.Target = new RenderTexture((int)pixels.X, (int)pixels.Y) { Smooth = true };
    }

    protected override void OnDestroy() => camera.Target?.Dispose();

    private void Play(AnimGestureEnum gesture) => figure.Get<Animator>()!.Play(gesture.ToString());
}
