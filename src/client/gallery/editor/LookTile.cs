using Velm.Content.Avatar;
using Velm.Gallery.Avatar;
using Velm.Platform.Animation;

namespace Velm.Gallery.Editor;

/// <summary>A picture of the user's own avatar trying one piece on. It is taken again only when it would differ.</summary>
public sealed class LookTile(LookKind kind, int index) : Widget
{
    private const int PictureWidth = 288;
    private const float BoothSpacing = 20, Turn = 196;

    private static readonly Shot Portrait = new(Middle: 1.44f, Height: 0.88f), FullLength = new(Middle: 0.86f, Height: 1.92f);

    private readonly Node mannequin = AvatarModel.Create(portrait: true);
    private readonly Camera camera = Shot.NewCamera();
    private ChaCustomizingSaveData? shown;

    public required Image Picture { get; init; }

    /// <summary>Shown while the piece is the one that is worn.</summary>
    public required Rect ChosenMark { get; init; }

    public void Show(ChaCustomizingSaveData look)
    {
        ChosenMark.Active = look.IndexOf(kind) == index;

        // A hat would hide the hair that is being chosen.
        var trial = (kind == LookKind.Hair ? look with { maskIndex = 0 } : look).Wearing(kind, index);
        if (trial == shown) return;
        mannequin.Get<PlayerChaChange>()!.AllChangeData(shown = trial);
        camera.Enabled = true;
    }

    protected override void OnCreate()
    {
        var texture = new RenderTexture(PictureWidth, (int)(PictureWidth / Rect.Aspect)) { Smooth = true };
        (Picture.Texture, camera.Target, camera.TakesStills) = (Own(texture), texture, true);

        var booth = new Node("Booth") { LocalPosition = FittingStage.Site + new Vector3(index + 1, (int)kind, 0) * BoothSpacing };
        booth.WithChildren(mannequin, new Node("Camera").With(camera)).SetLayerOfTree(Layers.ModelRender);
        mannequin.LocalEulerAngles = new(0, Turn, 0);
        (kind == LookKind.Dress ? FullLength : Portrait).Aim(camera);
        Node.AddChild(booth);
    }

    // One frame of animation strikes the pose. Stopping there keeps a picture from being taken in the middle of a blink.
    protected override void OnStart() => Run(async () =>
    {
        await Wait.Frame();
        await Wait.EndOfFrame();
        (mannequin.Get<Animator>()!.Enabled, camera.Enabled) = (false, true);
    });
}
