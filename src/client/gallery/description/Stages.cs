using Velm.Gallery.Description.Video;
using Velm.Gallery.Layout;
using Velm.Platform.Hosting;

namespace Velm.Gallery.Description;

/// <summary>The dark ground on which a described work is shown, with what it takes to handle that kind of work.</summary>
public static class Stages
{
    public static readonly Color LabelColor = Palette.Dark.Surface.WithAlpha(1);

    /// <summary>Keeps a work clear of the buttons in the upper corners.</summary>
    public const float Headroom = 124;

    private const float CornerButtonSize = 76;

    public static Rect Create(ArtWorkObjectTypeEnum type, out Image image, Action? onPictureClick = null)
    {
        var ground = new Box { Color = Theme.Stage }.Named("Stage");
        var pointer = new PointerEvents { HoverCursor = CursorShape.Hand };
        image = new Image { Fit = ImageFit.Contain }.Named("Work").With(pointer);
        switch (type)
        {
            case ArtWorkObjectTypeEnum.Object3D:
                (ground.Color, ground.Gradient) = (Color.White, Theme.Studio);
                TurnModelWith(pointer);
                return ground.Containing(image.Stretched(new(0, Theme.Space, 0, Theme.Section)), TurnHint());
            case ArtWorkObjectTypeEnum.Video:
                var transport = VideoTransportTemplate.Create();
                pointer.Clicked += _ => transport.PlayAndPause();
                return ground.Containing(Ui.Column(Theme.Gap, image.Growing(), (Rect)transport.Node)
                    .Stretched(new(Theme.Margin, Headroom, Theme.Margin, Theme.Space)));
            default:
                pointer.Clicked += _ => onPictureClick?.Invoke();
                return ground.Containing(image.Stretched(new(Theme.Section, Headroom, Theme.Section, Headroom * 0.75f)));
        }
    }

    /// <summary>A round button in one of the upper corners.</summary>
    public static Button CornerButton(Glyph glyph, Anchor corner) =>
        Ui.GlassButton(glyph, CornerButtonSize).At(corner, corner == Anchor.TopLeft ? Theme.Space : -Theme.Space, -Theme.Space);

    /// <summary>Lets presses and drags on a rectangle hold and turn the previewed model.</summary>
    public static void TurnModelWith(PointerEvents handle)
    {
        handle.Pressed += _ => ModelRenderManager.Instance.PointDownOn();
        handle.Dragged += drag => ModelRenderManager.Instance.DragOn(drag);
        handle.Released += _ => ModelRenderManager.Instance.PointUpOn();
    }

    public static Rect TurnHint() =>
        Ui.Row(Theme.Tight, Ui.Icon(Icons.Rotate, Theme.SmallIconSize, Tone.Muted), Ui.Label("key_1117", Theme.Caption))
            .At(Anchor.Bottom, y: Theme.Space);
}
