/*
 * Builds the popup for each type of work and registers it under the path and suffix of that type.
 * Picture, Model and Video each make a stage and a full-screen view, then hand them with their
 * behaviour to Frame, which adds the bar, the tabs and the window. One instance serves one popup,
 * since these steps share its parts, pointer, image and popup fields. Enlarge and Shrink lead from
 * the views back to the behaviour.
 */
using Velm.Gallery.Description.Comments;
using Velm.Gallery.Description.Details;
using Velm.Gallery.Description.Legacy.Tabbed;
using Velm.Gallery.Description.Video;
using Velm.Gallery.Layout;
using Velm.Gallery.Screen;
using Velm.Platform.Hosting;

namespace Velm.Gallery.Description.Legacy.Browser;

/// <summary>The description as a white window over the room: tabs in a dark bar, and the work on a mount of warm grey.</summary>
public sealed class BrowserDescriptionTemplate
{
    private const float BarHeight = 112;

    private static readonly (float Width, float Height) Wide = (1860, 1080), Tall = (980, 1560);
    /// <summary>
    /// At full size, a wide window gives the work about 1079 of its 1860 in width. A tall one has
    /// 1560 - 112 = 1448 left below the bar, of which the work gets about 666 in height.
    /// </summary>
    private static readonly Vector2 WorkShare = new(0.58f, 0.46f);
    private static readonly Surface Window = Theme.Dialog with { Padding = 0 };

    private readonly TabbedParts parts = new(Theme.Display, Bubble);
    private readonly PointerEvents pointer = new() { HoverCursor = CursorShape.Hand };
    private readonly Image work = new Image { Fit = ImageFit.Contain }.Named("Work");
    /// <summary>
    /// Null until Frame sets it, because the stage and the full-screen view need their callbacks
    /// before the behaviour that takes them can be made.
    /// </summary>
    private ArtworkDescriptionBase? popup;

    public static void Register(Application app)
    {
        Add(ArtWorkObjectTypeEnum.Paint, template => template.Picture());
        Add(ArtWorkObjectTypeEnum.Poster, template => template.Picture());
        Add(ArtWorkObjectTypeEnum.Object3D, template => template.Model());
        Add(ArtWorkObjectTypeEnum.Video, template => template.Video());

        // The template is made inside the factory, so that each call gets nodes of its own.
        void Add(ArtWorkObjectTypeEnum type, Func<BrowserDescriptionTemplate, Node> create) =>
            app.Assets.Register(ArtworkDescriptionBase.Path + PopupManager.DescriptionSuffix(type), () => create(new()));
    }

    private Rect Picture()
    {
        pointer.Clicked += _ => Enlarge();
        var (stage, full) = (Mount(work.Stretched(Theme.Section)), MiniMapZoomTemplate.Create(Shrink));
        return Frame(new ArtworkDescription2D(parts, stage, full), stage, full);
    }

    /// <summary>
    /// The pointer turns the model here, so a click is not wired to Enlarge as it is for a picture;
    /// the callback that Mount gives to the stage still is.
    /// </summary>
    private Rect Model()
    {
        Stages.TurnModelWith(pointer);
        var stage = Mount(work.Stretched(new(0, 0, 0, Theme.Section)), Stages.TurnHint());
        var full = DetailTemplates.Create(ArtWorkObjectTypeEnum.Object3D, Shrink);
        return Frame(new ArtworkDescription3D(parts, stage, full), stage, full);
    }

    private Rect Video()
    {
        var controls = new TransportParts();
        var transport = controls.WiredOn(Ui.Row(Theme.Panel with { Radius = Corners.Round, Padding = Theme.Tight }, 0,
            controls.Play, controls.Rewind, controls.Forward, controls.Position, controls.Seek, controls.Length, controls.Mute));
        pointer.Clicked += _ => transport.PlayAndPause();
        // The transport starts out in the normal column; the enlarged one stays empty until the
        // behaviour moves the controls there.
        var stage = Mount(Screen(work, Ui.Column(0, (Rect)transport.Node).As(out var normal)));
        var large = new Image { Fit = ImageFit.Contain };
        var ground = new Box { Color = Theme.Stage }.Containing(Screen(large, Ui.Column(0).As(out var enlarged)));
        var full = ground.Rect.Add(new ArtworkDescriptionDetailPanel_Video { detailImage = large });
        // Covering returns the view it was given, so full, passed on to Frame below, is this same
        // hidden view.
        var video = new ArtworkDescriptionVideo(parts, stage, DetailTemplates.Covering(full, Shrink))
        {
            btns = transport,
            normalBtns = normal,
            fullBtns = enlarged,
        };
        return Frame(video, stage, full);

        static Rect Screen(Image image, Rect bar) => Ui.Column(Theme.Space, image.Growing(), bar).Stretched(Theme.Margin);
    }

    private StageParts Mount(params IEnumerable<Rect> content) =>
        StageParts.Around(new Box().Toned(Tone.Fill).Containing(content), work.With(pointer), Enlarge);

    private Rect Frame(ArtworkDescriptionBase behaviour, StageParts stage, ArtworkDescriptionDetailPanel full)
    {
        popup = behaviour;
        var close = Ui.IconButton(Icons.Close).Named("Close").WithHint("key_5").OnClick(behaviour.Close);
        var bar = Ui.Row(Theme.Gap, Ui.Wordmark(40), Ui.Spacer(), parts.Tabs(), close)
            .Padded(new(Theme.Margin, 0, Theme.Space, 0))
            .Sized(height: BarHeight)
            .With(new Box { Color = Theme.Ink })
            .In(Palette.Dark);
        var window = Ui.Column(Window, 0, bar, SplitView.Create(stage.Rect, parts.Pages(), WorkShare).Growing()).With(new Mask());
        var backdrop = Ui.Modal(window);
        parts.label.Rect.Get<Column>()!.Padding = Theme.Section;

        // The window keeps its size as long as there is room for it.
        backdrop.Rect.Get<Stack>()!.Horizontal = backdrop.Rect.Get<Stack>()!.Vertical = Align.Stretch;
        window.With(new OrientationFollower(isPortrait =>
            (window.Rect.MaxWidth, window.Rect.MaxHeight) = isPortrait ? Tall : Wide));
        // Later children lie over earlier ones, so the full-screen view covers the window, and the
        // delete dialog covers both.
        return new Rect("ArtworkDescription").Stretched()
            .With(new BackKeyHandler(behaviour.Close), behaviour)
            .Containing(backdrop, ((Rect)full.Node).In(Palette.Dark), parts.deleteModal);
    }

    private void Enlarge() => popup?.FullScreenImage();

    private void Shrink() => popup?.FullScreenOut();

    /// <summary>
    /// Serves as the row factory of TabbedParts, so it makes new parts at each call. It has to be
    /// static, because a field initializer refers to it and cannot reach instance methods.
    /// </summary>
    private static ArtworkDescriptionComment Bubble()
    {
        var comment = new CommentParts();
        var well = Theme.Well with { Padding = new(Theme.Space, Theme.Gap, Theme.Gap, Theme.Space) };
        return Ui.Column(0, Ui.Column(well, 0, comment.Head(), comment.Words))
            .Padded(new(0, Theme.Space, 0, 0))
            .Rect.Add(new ArtworkDescriptionComment(comment));
    }
}
