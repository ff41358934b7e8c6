/*
 * Registers a popup factory for each of four kinds of work, and builds the popup's tree of
 * rectangles when a factory runs. Create makes an upright and a wide panel, each with its own
 * stage and label, while one comment drawer and one detail panel serve both. These go as parts to
 * the behaviour for that kind of work, which becomes a component of the root.
 */
using Velm.Gallery.Description.Comments;
using Velm.Gallery.Description.Details;
using Velm.Gallery.Layout;

namespace Velm.Gallery.Description;

/// <summary>The description as a darkened viewing room: the work on a stage, and its label beside or below it.</summary>
public static class DescriptionTemplate
{
    /// <summary>The label's width in a wide window, and its share of the height in a tall one.</summary>
    public const float LabelWidth = 780, LabelShare = 0.47f;

    public static void Register(Application app)
    {
        Add(ArtWorkObjectTypeEnum.Paint, parts => new ArtworkDescription2D_App(parts));
        Add(ArtWorkObjectTypeEnum.Poster, parts => new ArtworkDescription2D_App(parts));
        Add(ArtWorkObjectTypeEnum.Object3D, parts => new ArtworkDescription3D_App(parts));
        Add(ArtWorkObjectTypeEnum.Video, parts => new ArtworkDescriptionVideo_App(parts));

        void Add(ArtWorkObjectTypeEnum type, Func<DescriptionParts, ArtworkDescriptionBase_App> behaviour) =>
            app.Assets.Register(
                ArtworkDescriptionBase_App.Path + PopupManager.DescriptionSuffix(type), () => Create(type, behaviour));
    }

    private static Rect Create(ArtWorkObjectTypeEnum type, Func<DescriptionParts, ArtworkDescriptionBase_App> behaviour)
    {
        // The parts need callbacks before the popup exists. The lambdas capture this variable, not
        // its value, so they reach the popup once it is assigned below; until then ?. makes them
        // do nothing.
        ArtworkDescriptionBase_App? popup = null;
        Rect? portraitLabel = null;
        var thread = CommentTemplates.Thread();
        var parts = new DescriptionParts(
            portraitPanel: Panel(isPortrait: true),
            landscapePanel: Panel(isPortrait: false),
            commentPanel: CommentTemplates.Drawer(thread, () => popup?.CommentsModeOn(false)),
            comments: thread,
            detailPanel: DetailTemplates.Create(type, () => popup?.DetailPanelOn(false)));
        popup = behaviour(parts);
        // Set only after both panels are built, since Panel assigns the variable as it runs. While
        // it is null the drawer falls back to LabelShare.
        parts.commentPanel.portraitLabel = portraitLabel;
        var close = Stages.CornerButton(Icons.Close, Anchor.TopRight).Named("Close").WithHint("key_5").OnClick(popup.Close);
        return new Rect("ArtworkDescription").Stretched().In(Palette.Dark)
            .With(new Box { Color = Theme.Stage }, new Modal(), new BackKeyHandler(popup.Close), popup)
            .WithChildren(parts.portraitPanel.Node, parts.landscapePanel.Node, parts.commentPanel.Node)
            .WithChildren(close.Rect, parts.detailPanel.Node);

        ArtworkOrientationPanel Panel(bool isPortrait)
        {
            var stage = Stage(type, () => popup?.DetailPanelOn(true));
            var label = Label(isPortrait, () => popup?.CommentsModeOn(true));
            var side = new Box { Color = Stages.LabelColor }.Containing(label.Rect);
            // The box, not the label inside it: comments mode switches the label off, and the
            // drawer still has to measure this area.
            if (isPortrait) portraitLabel = side.Rect;
            // Upright, a height of 1000 gives the stage 530 and the label 470.
            // ArtworkOrientationPanel works out the stage's natural height from these shares,
            // reading the label's from its direct parent, so the box must stay directly around it.
            Rect panel = isPortrait
                ? Ui.Column(0, stage.Rect.Growing(1 - LabelShare), side.Growing(LabelShare))
                : Ui.Row(0, stage.Rect.Growing(), side.Sized(width: LabelWidth)).Placing(across: Align.Stretch);
            // ArtworkDescriptionVideo_App casts its panels to the video type, so a plain one would
            // throw there.
            return panel.Stretched().Add(
                type == ArtWorkObjectTypeEnum.Video
                    ? new ArtworkOrientationPanelVideo(stage, label)
                    : new ArtworkOrientationPanel(stage, label));
        }
    }

    /// <summary>
    /// Only flat works also enlarge on a click on the picture; on a model or a video, the picture's
    /// pointer turns or plays it, which leaves the corner button.
    /// </summary>
    private static StageParts Stage(ArtWorkObjectTypeEnum type, Action enlarge) =>
        StageParts.Around(Stages.Create(type, out var image, onPictureClick: enlarge), image, enlarge);

    // Beside the work, the label hangs at the work's own height, as it would on a wall; a long one grows up and then scrolls.
    private static LabelParts Label(bool isPortrait, Action openComments)
    {
        var reading = LabelParts.Create(Theme.Display, (Theme.Section, 0));
        var label = Ui.Column(Theme.Space,
            new Stack { Horizontal = Align.Stretch, Vertical = isPortrait ? Align.Start : Align.Center }
                .Containing(Ui.Scroll(reading.Rect))
                .Growing(),
            Ui.Column(0, Ui.SecondaryButton("key_1130", Icons.Chat).Named("Comments").OnClick(openComments))
                .Padded((Theme.Section, 0)));
        // Beside the work, the label reaches the top of the window, where the close button sits,
        // so it needs the headroom.
        var insets = new Insets(0, isPortrait ? Theme.Section : Stages.Headroom, 0, Theme.Margin);
        // Swapping in the outer rectangle makes hiding the label hide the comments button too.
        return reading with { Rect = label.Stretched(insets) };
    }
}
