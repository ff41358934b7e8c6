/*
 * Builds the two panels of the in-scene layout and ties them to the older HUD. AddTo makes both
 * once, hidden, and InScenePanels.Open then reuses them for each clicked work: a video goes to the
 * player, other kinds go to the sheet. Description and Player share the helpers for the tabs, the
 * stage and the close button. Both follow the window's orientation, the sheet by its width and the
 * player by where its info drawer hangs.
 */
using Velm.Gallery.Description.Comments;
using Velm.Gallery.Description.Legacy.Tabbed;
using Velm.Gallery.Description.Video;
using Velm.Gallery.Hud.Legacy;
using Velm.Gallery.Screen;
using Velm.Gallery.Settings.Legacy;
using Velm.Platform.Hosting;

namespace Velm.Gallery.Description.Legacy.InScene;

/// <summary>Two dark panels: a tall one for a work, beside the room, and a wide one for a video, which dims it.</summary>
public static class InSceneTemplate
{
    private const float SheetWidth = 908, PictureShare = 0.5f, CloseSize = 76;
    private const float PlayerWidth = 1560, PlayerHeight = 1160, InfoShare = 0.85f;

    // Opaque, since the HUD's own glass lies right behind it.
    private static readonly Surface Sheet =
        Theme.Panel with { Padding = 0, Palette = Palette.Dark with { Surface = Stages.LabelColor } };

    /// <summary>Hangs the panels in the older HUD: over its buttons, and under its settings and its guest book.</summary>
    public static Node AddTo(Node hud)
    {
        // The HUD must carry the controller and have a TabControl below it, active or not; the
        // lines that follow rely on both.
        var (description, player, controller) = (Description(), Player(), hud.Get<GalleryController_Web_Old>()!);
        var panels = new InScenePanels(description, player);
        description.tabControl = hud.GetBelow<TabControl>(includeInactive: true)!;
        // The link goes both ways: the panel reads tabControl before it opens, while the settings
        // and the chat hold the panel.
        description.tabControl.artworkDescription = controller.chattingUI.artworkDescription = description;
        controller.popupPanel.AddChild(Ui.Layer((Rect)description.Node, (Rect)player.Node)).SiblingIndex = 0;
        return hud.With(panels, new DescriptionLayout(panels.Open));
    }

    private static ArtworkDescription Description()
    {
        // Declared ahead because the stage and the full-size view want callbacks that use it. The
        // lambdas read the variable when they run, by which time it is set.
        ArtworkDescription? panel = null;
        var parts = Tabs(comment => CommentTemplates.Ruled(comment));
        var margin = new Insets(Theme.Margin, Stages.Headroom, Theme.Margin, Theme.Margin);
        var stage = Stage(margin, () => panel?.FullScreenImage(), canEnlarge: true);
        var full = MiniMapZoomTemplate.Create(() => panel?.FullScreenOut());
        panel = new(parts, stage, full);
        // The stage and the pages take equal shares, 0.5 and 1 - 0.5, of the height that the tabs
        // leave.
        var sheet = Ui.Column(Sheet, 0,
            stage.Rect.Growing(PictureShare).Containing(CloseButton(panel.Close).At(Anchor.TopRight, -Theme.Space, -Theme.Space)),
            parts.Tabs().Padded((Theme.Margin, Theme.Space)),
            parts.Pages().Growing(1 - PictureShare));
        var place = new Stack { Horizontal = Align.End, Vertical = Align.Stretch, Padding = Theme.Space }.Stretched();
        // A null width lets the sheet stretch across a tall window; in a wide one it is 908 across
        // and keeps to the end of the row.
        sheet.With(new Mask(), new OrientationFollower(isPortrait =>
            (place.Horizontal, sheet.Rect.Width) = isPortrait ? (Align.Stretch, (float?)null) : (Align.End, SheetWidth)));
        // The back key uses CloseAtOnce, which works even while the full-size view is open; the
        // button's Close returns early then.
        return Ui.Layer(place.Containing(sheet.Shrinking()), (Rect)full.Node, parts.deleteModal)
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
                controls.Rewind, controls.Play, controls.Forward, controls.Stop, controls.Mute, controls.Volume.Hidden(),
                Ui.Spacer(),
                Ui.SecondaryButton("key_1957", Icons.Info).Small().Named("Info").As(out var info)));
        var transport = controls.WiredOn(bar.Padded((Theme.Space, Theme.Gap)));
        var stage = Stage(0, transport.PlayAndPause, canEnlarge: false);
        var drawer = Ui.Column(0,
            Ui.Row(0, parts.Tabs().Growing(), Ui.IconButton(Icons.Minus).Named("Close info").WithHint("key_5").As(out var back))
                .Padded(new(Theme.Margin, Theme.Space, Theme.Space, Theme.Gap)),
            parts.Pages().Growing());
        var player = new ArtworkVideoPlayer(parts, stage)
        {
            transport = transport,
            mainTitle = Ui.Text(style: Theme.Title).Lines(1).Growing(),
            InfoPanel = drawer.Growing(InfoShare).Hidden(),
            soundPanel = controls.Volume,
        };
        info.Clicked += player.InfoBtn;
        back.Clicked += player.CloseInfoBtn;
        // Hides only the info; the handler on the whole layer, further down, closes the player.
        drawer.With(new BackKeyHandler(player.CloseInfoBtn));
        // The |= can open the volume but not shut it: when the pointer leaves the mute button, the
        // slider stays within reach until the player's Close hides it.
        controls.Mute.StateChanged += state => player.soundPanel.Active |= state is ControlState.Hovered or ControlState.Focused;
        var window = Ui.Column(Sheet, 0,
            Ui.Row(Theme.Gap, player.mainTitle, CloseButton(player.CloseBtn))
                .Padded(new(Theme.Margin, Theme.Gap, Theme.Gap, Theme.Gap)),
            Ui.Column(0, Ui.Row(0, stage.Rect.Growing(), drawer).Placing(across: Align.Stretch).Growing().As(out var beside))
                .Growing().As(out var below),
            bar);
        window.With(new OrientationFollower(isPortrait =>
        {
            // The drawer is one node that changes parents: beside the video in a wide window,
            // under it in a tall one. In the tall one its share doubles from 0.85 to 1.7, and the
            // window's height limit rises from 1160 to 1560, the value of PlayerWidth.
            drawer.Rect.SetParent(isPortrait ? below.Rect : beside.Rect);
            (drawer.Rect.Grow, window.Rect.MaxHeight) = isPortrait ? (2 * InfoShare, PlayerWidth) : (InfoShare, PlayerHeight);
        }));
        var place = new Stack { Horizontal = Align.Stretch, Vertical = Align.Stretch, Padding = Theme.Space }
            .With(new Box { Color = Theme.Scrim })
            .Stretched();
        return Ui.Layer(place.Containing(window.AtMost(width: PlayerWidth)), parts.deleteModal)
            .Hidden()
            .With(new BackKeyHandler(player.CloseBtn))
            .Add(player);
    }

    /// <summary>
    /// The caller chooses only how a row is laid out; the parts and the ArtworkDescriptionComment
    /// are made here, anew for each row.
    /// </summary>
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

    /// <summary>
    /// Puts a VideoDescriptionComment over the same text and button, so the row carries two comment
    /// components, this one and the one that Tabs adds.
    /// </summary>
    private static Rect InlineRow(CommentParts comment) =>
        Ui.Column(0, Ui.Divider(), Ui.Row(Theme.Tight, comment.Words.Growing(), comment.Delete).Padded((0, Theme.Gap)))
            .With(new VideoDescriptionComment { content = comment.Words, deleteButton = comment.Delete });

    /// <summary>
    /// With canEnlarge, a click on the work and the stage's own callback do the same thing. For a
    /// video the click plays and pauses, so the stage is given null in place of a way to enlarge.
    /// </summary>
    private static StageParts Stage(Insets margin, Action clicked, bool canEnlarge)
    {
        var pointer = new PointerEvents { HoverCursor = CursorShape.Hand };
        var image = new Image { Fit = ImageFit.Contain }.Named("Work").With(pointer).Stretched(margin);
        pointer.Clicked += _ => clicked();
        return StageParts.Around(new Box { Color = Theme.Stage }.Containing(image), image, canEnlarge ? clicked : null);
    }

    private static Button CloseButton(Action close) =>
        Ui.GlassButton(Icons.Close, CloseSize).Named("Close").WithHint("key_5").OnClick(close);
}
