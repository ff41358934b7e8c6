/*
 * Builds the node tree of the redesigned description and connects its controls to the popup
 * component. Create makes the shared parts, fills the popup's required properties and attaches the
 * events, then Arrange places it all in the window. Stages and panels start hidden; the popup's
 * SetDescription and OpenTab bring them up later. Comment rows and report panels are made on
 * demand through functions that hold the popup.
 */
using Velm.Gallery.Description.Comments;
using Velm.Gallery.Description.Video;
using Velm.Platform.Hosting;
using Popup = Velm.Gallery.Description.Legacy.Redesigned.ArtworkDescriptionBase_Renewal;

namespace Velm.Gallery.Description.Legacy.Redesigned;

/// <summary>The work from edge to edge, over a strip with its title and the tabs; the panels rise from that strip.</summary>
public static class RedesignedTemplate
{
    /// <summary>
    /// StripHeight is also the bottom margin of the stages and part of that of the panels, so both
    /// stay above the strip when it changes.
    /// </summary>
    private const float StripHeight = 150, PanelWidth = 760, CommentsHeight = 900, VolumeWidth = 320, TabWidth = 150;

    private static readonly Surface Sheet = Theme.Panel with { Padding = 0, IsOutlined = true };

    public static Node Create()
    {
        // Declared before it is made because the thread's row function captures the variable. No
        // row may be made until the assignment below.
        Popup? popup = null;
        var (controls, turning) = (new TransportParts(), new PointerEvents { HoverCursor = CursorShape.Hand });
        var (label, thread) = (LabelParts.Create(Theme.Title, Theme.Margin), CommentTemplates.Thread(() => Row(popup!)));
        // The volume slider goes into the sound panel instead. Stop, Rewind, Forward and Mute get
        // no place in this layout.
        var seekBar = Ui.Row(Theme.Tight, controls.Play, controls.Position, controls.Seek, controls.Length).Padded(Theme.Space);
        var heading = Ui.Column(0, Ui.Label("key_1130", Theme.Heading)).Padded((Theme.Margin, Theme.Space));
        // Buttons and panels follow the popup's constants: comments 0, description 1, volume 2,
        // reset 3. Moving one entry alone would make a tab open another tab's panel.
        popup = new()
        {
            tabBtnObjList =
            [
                Tab(Icons.Chat, "key_1130").Named("Comments"), Tab(Icons.Document, "key_1950").Named("About"),
                Tab(Icons.Volume, "key_1955").Named("Sound"), Tab(Icons.Reset, "key_1956").Named("Reset view"),
            ],
            panels =
            [
                Ui.Column(Sheet, 0, heading, (Rect)thread.Node).Sized(PanelWidth, CommentsHeight),
                Ui.Column(Sheet, 0, Ui.Scroll(label.Rect)).Sized(width: PanelWidth),
                Ui.Row(Sheet with { Padding = (Theme.Space, Theme.Gap) }, Theme.Gap,
                    Ui.Icon(Icons.Volume), controls.Volume.Sized(width: VolumeWidth)),
            ],
            panel_2d = Stage(),
            panel_3d = Stage(Stages.TurnHint()),
            panel_video = Stage(seekBar),
            transport = controls.WiredOn(seekBar, new ArtworkVideoController(controls)),
            label = label,
            caption = Ui.Text(style: Theme.Title).Lines(1),
            comments = thread,
            reportTemplate = () => ReportPanel(popup!),
        };
        // The loop variable is new in each round, so each handler keeps its own index.
        foreach (var (index, tab) in popup.tabBtnObjList.Index()) tab.Clicked += () => popup.TabBtnClick(index);
        // Release clears the chosen axis, so the next drag chooses again. A first movement of (3,
        // 8) turns the model up and down; (5, 5) counts as sideways, since X must be smaller than
        // Y for the other.
        turning.Pressed += _ => popup.PointDownOn();
        turning.Dragged += popup.DragOn;
        turning.Released += _ => popup.PointUpOn();
        popup.panel_3d.image.With(turning);
        popup.panel_3d.Rect.Add(new Box { Gradient = Theme.Studio });
        return Arrange(popup);
    }

    private static Rect Arrange(Popup popup)
    {
        var backdrop = new Modal();
        // A click beside an open panel closes that panel and leaves the description open.
        backdrop.ClickedOutside += popup.CloseModal;

        // The panels share the lower right corner, which works because the popup opens one at a
        // time. The bottom margin adds Theme.Space to the strip's 150.
        var rising = new Stack { Horizontal = Align.End, Vertical = Align.End }
            .Containing(popup.panels.Select(panel => panel.Shrinking().Hidden()))
            .Stretched(new(Theme.Space, Stages.Headroom, Theme.Space, StripHeight + Theme.Space));
        // Sits on the video's stage, which is still hidden here, so the panels are raised only
        // once a video is shown; pictures and models leave them just above the strip.
        popup.panel_video.Rect.Add(new ClearOfSeekBar(rising));
        var strip = Ui.Row(0, [popup.caption.Growing(), .. popup.tabBtnObjList.Select(tab => tab.Rect)])
            .Padded(new(Theme.Margin, 0, Theme.Space, 0))
            .With(new Box { Color = Stages.LabelColor })
            .Sized(height: StripHeight)
            .Docked(Anchor.Bottom);

        // Escape puts a panel away; only the button closes the description.
        return new Rect(nameof(ArtworkDescriptionBase_Renewal)).Stretched().In(Palette.Dark)
            .With(new Box { Color = Theme.Stage }, backdrop, new BackKeyHandler(popup.CloseModal), popup)
            .Containing(popup.panel_2d.Rect, popup.panel_3d.Rect, popup.panel_video.Rect, strip, rising)
            .Containing(Stages.CornerButton(Icons.Close, Anchor.TopRight).Named("Close").WithHint("key_5").OnClick(popup.Close));
    }

    /// <summary>
    /// The image grows into whatever height the rows below it leave. The stage stays hidden until
    /// SetActive chooses it by the artwork's type.
    /// </summary>
    private static StageParts Stage(params IEnumerable<Rect> below)
    {
        var image = new Image { Fit = ImageFit.Contain }.Named("Work").Growing();
        return StageParts.Around(Ui.Column(0, [image, .. below]).Stretched(new(0, 0, 0, StripHeight)).Hidden(), image);
    }

    /// <summary>
    /// Keeps at least 150 in width and does not shrink, so a long title has to give way to the
    /// tabs.
    /// </summary>
    private static Button Tab(Glyph icon, string key) => Ui.Clickable(
            Ui.Column(Theme.Well with { Opacity = 0, Padding = (Theme.Tight, Theme.Gap) }, 4,
                Ui.Icon(icon), Ui.Label(key, Theme.Caption with { Tone = Tone.Ink }).Lines(1)).Placing(across: Align.Center))
        .AtLeast(width: TabWidth)
        .Shrinking(false);

    /// <summary>
    /// Called by the thread for its comments. The event carries the row itself, from which
    /// ReportPopupOpen reads the comment to report.
    /// </summary>
    private static ArtworkDescriptionComment_Renewal Row(Popup popup)
    {
        var parts = new CommentParts();
        var row = CommentTemplates.Ruled(parts).Add(new ArtworkDescriptionComment_Renewal(parts));
        row.reportBtnClickOn += popup.ReportPopupOpen;
        return row;
    }

    /// <summary>
    /// Goes through the popup rather than straight to the panel, so a request after the panel is
    /// destroyed is dropped.
    /// </summary>
    private static ReportPopup ReportPanel(Popup popup) =>
        ReportPopupTemplate.Create(Theme.Panel with { IsOutlined = true }, _ => popup.ReportRequestOn());

    /// <summary>Raises the panels when the video's stage is shown.</summary>
    private sealed class ClearOfSeekBar(Stack panels) : Component
    {
        /// <summary>
        /// Comes on top of the margin that already clears the strip, and leaves room for one
        /// control and a gap.
        /// </summary>
        protected override void OnEnable() => panels.Padding = new(0, 0, 0, Theme.ControlHeight + Theme.Gap);
    }
}
