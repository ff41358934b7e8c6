/*
 * Builds the view that fills the window with a single work, chosen by the work's type. Create
 * picks the content and Covering wraps and hides it; the caller shows it later by activating the
 * node and calling DataSet with a texture. The views do not hide themselves again: the button and
 * the back key only call leave, which is up to the caller.
 */
using Velm.Gallery.Layout;
using Velm.Platform.Hosting;

namespace Velm.Gallery.Description.Details;

/// <summary>The full-size views, each hidden at first.</summary>
public static class DetailTemplates
{
    /// <summary>
    /// Fixed, so that the buttons beside the text stay put when it grows from x1.0 to x10.0.
    /// </summary>
    private const float RateWidth = 96;

    public static ArtworkDescriptionDetailPanel Create(ArtWorkObjectTypeEnum type, Action leave)
    {
        ArtworkDescriptionDetailPanel view = type switch
        {
            ArtWorkObjectTypeEnum.Object3D =>
                Stages.Create(type, out var image).Add(new ArtworkDescriptionDetailPanel_3D { detailImage = image }),
            ArtWorkObjectTypeEnum.Video =>
                Stages.Create(type, out var image).Add(new ArtworkDescriptionDetailPanel_Video { detailImage = image }),
            _ => Zoom(),
        };
        return Covering(view, leave);
    }

    /// <summary>Makes a view cover the window, with the button and the key that leave it.</summary>
    public static T Covering<T>(T view, Action leave) where T : ArtworkDescriptionDetailPanel
    {
        ((Rect)view.Node).Named("Full-size view").Stretched().Hidden()
            .With(new Modal(), new BackKeyHandler(leave))
            .Containing(Stages.CornerButton(Icons.Shrink, Anchor.TopRight)
                .Named("Leave full size").WithHint("key_1121").OnClick(leave));
        return view;
    }

    /// <summary>
    /// Wires the handlers last, since they need the finished view. From the starting rate of 1, two
    /// steps in give x2.0, and one step out gives x0.5, where the minus button is disabled.
    /// </summary>
    private static ArtworkDescriptionDetailPanel_Image Zoom()
    {
        var pointer = new PointerEvents { HoverCursor = CursorShape.Hand };
        var ground = new Box { Color = Theme.Stage }.With(pointer).Containing(
            new Image().At(Anchor.Center).As(out var image),
            Ui.Row(Theme.Glass, 0,
                Ui.IconButton(Icons.Minus).Named("Zoom out").WithHint("key_1116").As(out var minus),
                Ui.Text(style: Theme.Strong).Centered().Sized(width: RateWidth).As(out var rate),
                Ui.IconButton(Icons.Plus).Named("Zoom in").WithHint("key_1115").As(out var plus))
                .At(Anchor.Bottom, y: Theme.Margin));
        var view = new ArtworkDescriptionDetailPanel_Image
        {
            detailImage = image,
            detailRateText = rate,
            minusBtn = minus,
            plusBtn = plus,
        };
        minus.Clicked += () => view.ImageDetailSizeResetOn(plus: false);
        plus.Clicked += () => view.ImageDetailSizeResetOn(plus: true);
        pointer.Dragged += view.DetailImageDragOn;
        pointer.Scrolled += wheel =>
        {
            // A purely sideways scroll has a Y of 0 and would otherwise count as zooming out.
            // However many notches an event carries, it moves the rate by one step.
            if (wheel.Notches.Y != 0) view.ImageDetailSizeResetOn(plus: wheel.Notches.Y > 0);
        };
        return ground.Rect.Add(view);
    }
}
