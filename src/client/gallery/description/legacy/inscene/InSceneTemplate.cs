using Velm.Gallery.Description.Comments;
using Velm.Gallery.Description.Legacy.Tabbed;
using Velm.Gallery.Description.Video;
using Velm.Platform.Hosting;

namespace Velm.Gallery.Description.Legacy.InScene;

/// <summary>Two panels of dark glass beside which the room stays in view: a tall one for a work, and a wide one for a video.</summary>
public static class InSceneTemplate
{
    private const int SortOrder = 50;
    private const float SheetWidth = 908, PictureShare = 0.44f, PlayerWidth = 1500, PlayerHeight = 1120, InfoWidth = 700;

    private static readonly Surface Sheet = Theme.Panel with { Padding = 0 };

    public static Node Create()
    {
        var (description, player) = (Description(), Player());
        var panels = new InScenePanels(description, player);
        var canvas = Ui.Canvas((Rect)description.Node, (Rect)player.Node).Named("Descriptions");
        canvas.SortOrder = SortOrder;
        return canvas.With(panels, new DescriptionLayout(panels.Open)).Rect;
    }

    private static ArtworkDescription Description()
    {
        ArtworkDescription? panel = null;
        var parts = Tabs(comment => CommentTemplates.Ruled(comment));
        var stage = Stage(new(Theme.Margin, Theme.Margin), () => panel?.FullScreenImage(), canEnlarge: true);
        var full = MiniMapZoomTemplate.Create(() => panel?.FullScreenOut());
        panel = new(parts, stage, full);
        var sheet = Ui.Column(Sheet, 0,
            stage.Rect.Growing(PictureShare).Containing(CloseButton(panel.Close).At(Anchor.TopRight, -Theme.Space, -Theme.Space)),
            parts.Tabs().Padded((Theme.Margin, Theme.Space)),
            parts.Pages().Growing(1 - PictureShare));
        var place = new Stack { Horizontal = Align.End, Vertical = Align.Stretch, Padding = Theme.Space }.Stretched();
        return Ui.Layer(place.Containing(sheet.With(new Mask()).Sized(width: SheetWidth).Shrinking()), (Rect)full.Node, parts.deleteModal)
            .Hidden()
            .With(new BackKeyHandler(panel.CloseAtOnce))
            .Add(panel);
    }

    private static ArtworkVideoPlayer Player()
    {
        var (controls, parts) = (new TransportParts(), Tabs(InlineRow));
        var bar = Ui.Column(0,
            Ui.Row(Theme.Tight, controls.Position, controls.Seek, controls.Length),
            Ui.Row(0,
                controls.Rewind, controls.Play, controls.Forward, controls.Stop, controls.Mute, controls.Volume.Hidden(), Ui.Spacer(),
                Ui.SecondaryButton("key_1957", Icons.Info).Small().Named("Info").As(out var info)));
        var transport = controls.WiredOn(bar.Padded((Theme.Space, Theme.Gap)));
        var stage = Stage(0, transport.PlayAndPause, canEnlarge: false);
        var drawer = Ui.Column(Sheet with { Radius = 0 }, 0,
            Ui.Row(0, parts.Tabs().Growing(), Ui.IconButton(Icons.ChevronRight).Named("Close info").WithHint("key_5").As(out var back))
                .Padded(new(Theme.Margin, Theme.Space, Theme.Space, Theme.Gap)),
            parts.Pages().Growing());
        var player = new ArtworkVideoPlayer(parts, stage)
        {
            transport = transport,
            mainTitle = Ui.Text(style: Theme.Title).Lines(1).Growing(),
            InfoPanel = drawer.Sized(width: InfoWidth).Docked(Anchor.Right).Hidden(),
            soundPanel = controls.Volume,
        };
        info.Clicked += player.InfoBtn;
        back.Clicked += player.CloseInfoBtn;
        drawer.With(new BackKeyHandler(player.CloseInfoBtn));
        controls.Mute.StateChanged += state => player.soundPanel.Active |= state is ControlState.Hovered or ControlState.Focused;
        var window = Ui.Column(Sheet, 0,
            Ui.Row(Theme.Gap, player.mainTitle, CloseButton(player.CloseBtn)).Padded(new(Theme.Margin, Theme.Gap, Theme.Gap, Theme.Gap)),
            stage.Rect.Growing().Containing(drawer),
            bar);
        var place = new Stack { Horizontal = Align.Stretch, Vertical = Align.Stretch, Padding = Theme.Space }.Stretched();
        return Ui.Layer(place.Containing(window.AtMost(PlayerWidth, PlayerHeight)), parts.deleteModal)
            .Hidden()
            .With(new BackKeyHandler(player.CloseBtn))
            .Add(player);
    }

    private static TabbedParts Tabs(Func<CommentParts, Rect> arrangeRow)
    {
        var parts = new TabbedParts(Theme.Title, () =>
        {
            var comment = new CommentParts();
            return arrangeRow(comment).Add(new ArtworkDescriptionComment(comment));
        });
        parts.comments.KeepsRepeats = true;
        parts.label.Rect.Get<Column>()!.Padding = new(Theme.Margin, Theme.Gap, Theme.Margin, Theme.Margin);
        return parts;
    }

    private static Rect InlineRow(CommentParts comment) =>
        Ui.Column(0, Ui.Divider(), Ui.Row(Theme.Tight, comment.Words.Growing(), comment.Delete).Padded((0, Theme.Gap)))
            .With(new VideoDescriptionComment { content = comment.Words, deleteButton = comment.Delete });

    private static StageParts Stage(Insets margin, Action clicked, bool canEnlarge)
    {
        var pointer = new PointerEvents { HoverCursor = CursorShape.Hand };
        var image = new Image { Fit = ImageFit.Contain }.Named("Work").With(pointer).Stretched(margin);
        pointer.Clicked += _ => clicked();
        return StageParts.Around(new Box { Color = Stages.Ground }.Containing(image), image, canEnlarge ? clicked : null);
    }

    private static Button CloseButton(Action close) => Ui.GlassButton(Icons.Close, 76).Named("Close").WithHint("key_5").OnClick(close);
}
