/*
 * Builds the tutorial's scene and registers it with the application, together with a direct way
 * into it. Create sets the guide and the goal beside the room, lays the steps, practice bar and
 * dialog on a canvas, and hands the parts that change to one TutorialController on that canvas.
 * The small builders return finished parts and pass inner pieces out through As or out parameters.
 * The guide is a remote avatar made outside DataSynchronizer's dictionary, so messages about
 * visitors do not reach it.
 */
using Velm.Gallery.Avatar;
using Velm.Gallery.Room;
using Velm.Lobby.Hosted;
using Velm.Presence.Avatars;

namespace Velm.Lobby.Tutorial;

/// <summary>The tutorial's scene: a guide who waits in the room, the two steps above and the dialog box below.</summary>
public static class TutorialTemplate
{
    private const string GuideKey = "key_1802";
    private const float DialogWidth = 1160, TwoLines = 104, DiscSize = 52, BarWidth = 240, GoalSize = 2.2f;
    private const int SampleRoom = 1;

    private static readonly ChaCustomizingSaveData GuideLook =
        new(hairIndex: 2, dressIndex: 1, hairColorCode: "#4A2F22", skinColorCode: "#F2CDB0");

    /// <summary>
    /// The goal's distance is the controller's own WalkMetres, so ring and walking step stay in
    /// agreement. Its height of 0.03 keeps it from flickering against a floor at 0.
    /// </summary>
    private static readonly Vector3 GuidePlace = new(1.8f, 0, 5.8f), GoalPlace = new(0, 0.03f, TutorialController.WalkMetres);

    public static void Register(Application app)
    {
        app.Scenes.Register(SceneNames.Tutorial, Create);
        // Both rooms must be prepared before the tutorial loads. Only the first is passed on; the
        // sample room's result is merely tested, and a null from either ends the start quietly.
        app.Get<DirectStart>().Register(SceneNames.Tutorial, async () =>
        {
            if (await DirectEntry.Prepare(WebHandler.TutorialRoomId) is not { } room) return;
            if (await DirectEntry.Prepare(SampleRoom) is not null) await SceneLoader.Instance.LoadTutorial(room);
        });
    }

    private static Node Create()
    {
        // The goal is inactive in its own right too, so activating this node shows the guide but
        // not yet the ring.
        var start = new Node("Start") { Active = false }.WithChildren(Guide(), Goal().As(out var goal));
        var steps = Ui.Row(Theme.Glass with { Padding = new(Theme.Gap, 12, Theme.Margin, 12) }, Theme.Gap,
            Disc("1").As(out var moveIcon),
            Ui.Label("key_1803", Theme.Strong),
            new Box { Radius = Corners.Round }.Sized(Theme.Section, 4).As(out var line),
            Disc("2").As(out var rotIcon),
            Ui.Label("key_1804", Theme.Strong));
        var practice = Ui.Row(Theme.Glass with { Padding = (Theme.Margin, Theme.Gap) }, Theme.Space,
            Ui.Icon(Icons.Mouse).With(new Beckoning()),
            Bar().As(out var bar));

        // A press anywhere is a tap, so that whoever does as a message says need not dismiss it first.
        var anywhere = new PointerEvents();
        // The press layer comes first, to lie behind the panels. The card lets presses through to
        // it, as it is the only caller of DialogTouchOn here.
        var canvas = Ui.Canvas(
            new Box { Color = Color.Clear }.With(anywhere).Stretched(),
            Ui.Column(Theme.Gap, steps, practice.Hidden()).Placing(across: Align.Center).At(Anchor.Top, y: -Theme.Margin),
            Dialog(out var dialog).Docked(Anchor.Bottom, Theme.Margin));
        anywhere.Pressed += _ => dialog.DialogTouchOn();
        var controller = new TutorialController
        {
            dialogController = dialog,
            moveIcon = moveIcon,
            rotIcon = rotIcon,
            lineImage = line,
            moveCheckObj = start,
            goal = goal,
            practicePanel = practice,
            practiceBar = bar,
        };
        return new Node(SceneNames.Tutorial).WithChildren(
            RoomSpaceTemplate.Create(isTutorial: true), start, canvas.Named(nameof(TutorialController)).With(controller).Rect);
    }

    private static Rect Dialog(out TutorialDialogController dialog)
    {
        // The least height reserves room for a second line, so the card does not grow when typing
        // reaches it.
        var card = Ui.Column(Theme.Panel with { Padding = (Theme.Margin + Theme.Tight, Theme.Margin) }, Theme.Tight,
            Ui.Label(GuideKey, Theme.Eyebrow),
            Ui.Text("", new(Theme.Heading.Text with { Bold = false })).AtLeast(height: TwoLines).As(out var words),
            Ui.Row(Theme.Tight,
                    Ui.Label("key_1805", Theme.Caption),
                    Ui.Icon(Icons.ChevronRight, 28, Tone.Accent).With(new Beckoning()))
                .At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).Hidden().As(out var arrow));
        words.Anchor = Anchor.TopLeft;
        // A message of 50 letters takes about 0.2 + 50 × 0.04 = 2.2 seconds to type. The dialog
        // counts its 7 seconds from the start of typing, so slower letters leave less time to
        // read.
        var typeWriter = words.Rect.Add(new TypeWriterUI { label = words, delayBeforeStart = 0.2f, timeBtwChars = 0.04f });
        dialog = card.Rect.Add(new TutorialDialogController { typeWriterUI = typeWriter, arrowImage = arrow });
        card.Rect.BlocksPointer = false;
        return new Stack { Horizontal = Align.Stretch }.Containing(card.Named("Dialog").AtMost(width: DialogWidth));
    }

    private static Box Disc(string number) => new Box { Radius = Corners.Round }.Sized(DiscSize, DiscSize)
        .Containing(new Text(number) { Style = Theme.Strong.Text }.Centered().Named("Text").Stretched());

    private static Slider Bar()
    {
        // A slider serves as a plain progress bar: it takes no input, has no knob, and keeps full
        // opacity although disabled.
        var bar = new Slider { Interactable = false, DisabledOpacity = 1, KnobSize = 0, TrackWidth = Theme.Tight };
        (bar.FillColor, bar.TrackColor) = (Palette.Dark.Accent, Palette.Dark.Line);
        return bar.Sized(BarWidth, Theme.Tight);
    }

    private static Node Guide()
    {
        // Looking along the negated place turns the guide towards the parent's origin. The place
        // has no height, so the figure does not tilt.
        var guide = RemotePlayerTemplate.Create(uid: 0);
        (guide.Node.LocalPosition, guide.Node.LocalRotation) = (GuidePlace, Quaternion.Look(-GuidePlace));
        guide.Nickname = LocalizeManager.Instance.GetStrData(GuideKey);
        guide.Node.Add(new AIPlayer()).PlayerSet(guide);
        return guide.Node.With(new Dressed(guide));
    }

    /// <summary>A ring on the floor, as far ahead as the visitor is to walk.</summary>
    private static Node Goal()
    {
        const int pixels = 128;
        const float rimRadius = 0.86f, rimWidth = 0.08f, fill = 0.22f;
        // Pixel centres map to -1 to 1, so radius is 0 in the middle and 1 at the nearest edges.
        // The factor 3 with the clamp makes the rim solid within about 0.053 of its radius and
        // fades it out by 0.08; at radius 0.92 it gives 3 × (1 - 0.06 / 0.08) = 0.75.
        var ring = Picture.Generate(pixels, pixels, (x, y) =>
        {
            var radius = (new Vector2(x + 0.5f, y + 0.5f) / pixels * 2 - Vector2.One).Length();
            var rim = float.Clamp(3 * (1 - MathF.Abs(radius - rimRadius) / rimWidth), 0, 1);
            // The faint fill stops where the rim is solid, so its hard edge does not show.
            return Palette.Dark.AccentFill.WithAlpha(MathF.Max(rim, radius < rimRadius ? fill : 0));
        });
        return new Node("Goal") { Active = false, LocalPosition = GoalPlace, LocalScale = new(GoalSize) }
            .With(new MeshRenderer(Primitives.FlatItem, Material.Unlit(new Texture(ring), Blend.Alpha)));
    }

    private sealed class Dressed(RemotePlayerController guide) : Component
    {
        protected override void OnStart() => guide.playerChaChange.AllChangeData(GuideLook);
    }

    /// <summary>Breathes, to draw the eye.</summary>
    private sealed class Beckoning : Component
    {
        private const double RadiansPerSecond = 5;

        /// <summary>
        /// Opacity swings between 0.4 and 1 about every 1.26 seconds. The cast requires a Rect, so
        /// this belongs on interface nodes only.
        /// </summary>
        protected override void OnFrame() => ((Rect)Node).Opacity = 0.7f + 0.3f * (float)Math.Sin(Time.Now * RadiansPerSecond);
    }
}
