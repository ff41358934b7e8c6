using Velm.Gallery.Description.Comments;
using Velm.Gallery.Description.Details;
using Velm.Gallery.Layout;

namespace Velm.Gallery.Description;

/// <summary>The description as a darkened viewing room: the work on a stage, and its label beside or below it.</summary>
public static class DescriptionTemplate
{
    /// <summary>The label's width in a wide window, and its share of the height in a tall one.</summary>
    public const float LabelWidth = 780, LabelShare = 0.5f;

    public static void Register(Application app)
    {
        Add(ArtWorkObjectTypeEnum.Paint, parts => new ArtworkDescription2D_App(parts));
        Add(ArtWorkObjectTypeEnum.Poster, parts => new ArtworkDescription2D_App(parts));
        Add(ArtWorkObjectTypeEnum.Object3D, parts => new ArtworkDescription3D_App(parts));
        Add(ArtWorkObjectTypeEnum.Video, parts => new ArtworkDescriptionVideo_App(parts));

        void Add(ArtWorkObjectTypeEnum type, Func<DescriptionParts, ArtworkDescriptionBase_App> behaviour) =>
            app.Assets.Register(ArtworkDescriptionBase_App.Path + PopupManager.DescriptionSuffix(type), () => Create(type, behaviour));
    }

    private static Node Create(ArtWorkObjectTypeEnum type, Func<DescriptionParts, ArtworkDescriptionBase_App> behaviour)
    {
        ArtworkDescriptionBase_App popup = null!;
        var thread = CommentTemplates.Thread();
        var drawer = CommentTemplates.Drawer(thread, () => popup.CommentsModeOn(false));
        var detail = DetailTemplates.Create(type, () => popup.DetailPanelOn(false));
        var (portrait, landscape) = (Panel(type, isPortrait: true, () => popup), Panel(type, isPortrait: false, () => popup));
        popup = behaviour(new(portrait, landscape, drawer, thread, detail));
        var close = Ui.GlassButton(Icons.Close, 76).Named("Close").At(Anchor.TopRight, -Theme.Space, -Theme.Space).OnClick(popup.Close);
        return new Rect("ArtworkDescription").Stretched().In(Palette.Dark)
            .With(new Modal(), new BackKeyHandler(popup.Close), popup)
            .WithChildren(portrait.Node, landscape.Node, drawer.Node, close.Rect, detail.Node);
    }

    private static ArtworkOrientationPanel Panel(ArtWorkObjectTypeEnum type, bool isPortrait, Func<ArtworkDescriptionBase_App> popup)
    {
        var detailBtn = Ui.GlassButton(Icons.Expand, 76).Named("Full size").WithHint("key_1114").OnClick(() => popup().DetailPanelOn(true));
        var stage = Stages.Create(type, out var image, onPictureClick: detailBtn.Click).Containing(
            Ui.LoadingState().Stretched().As(out var loading),
            Ui.EmptyState(Icons.Warning, "key_1118").Stretched().Hidden().As(out var failed),
            detailBtn.At(Anchor.TopLeft, Theme.Space, -Theme.Space).Hidden());
        var reading = Ui.Column(Theme.Margin,
            Ui.Column(Theme.Tight,
                Ui.Text(style: Theme.Eyebrow).As(out var particulars),
                Ui.Text(style: Theme.Display with { Text = Theme.Display.Text with { Size = 56 } }).As(out var title),
                Ui.Text(style: Theme.Quiet).As(out var byline)),
            Ui.Divider().Sized(width: Theme.Section).Aligned(Align.Start),
            Ui.Text(style: Theme.Reading).As(out var description));
        var label = Ui.Column(0,
            Ui.Scroll(reading.Padded(new(Theme.Section, isPortrait ? Theme.Section : 0, Theme.Section, Theme.Space))).Growing(),
            Ui.Column(0, Ui.SecondaryButton("key_1130", Icons.Chat).Named("Comments").OnClick(() => popup().CommentsModeOn(true)))
                .Padded(new(Theme.Section, Theme.Space, Theme.Section, Theme.Margin)));
        var side = new Box { Color = Stages.LabelColor }.Containing(label.Stretched(new(0, isPortrait ? 0 : 2 * Theme.Section, 0, 0)));
        Rect panel = isPortrait
            ? Ui.Column(0, stage.Growing(1 - LabelShare), side.Growing(LabelShare))
            : Ui.Row(0, stage.Growing(), side.Sized(width: LabelWidth)).Placing(across: Align.Stretch);
        return panel.Stretched().Add(new ArtworkOrientationPanel
        {
            particulars = particulars,
            title = title,
            byline = byline,
            description = description,
            image = image,
            label = label,
            loadingMark = loading,
            failedMark = failed,
            detailBtn = detailBtn,
        });
    }
}
