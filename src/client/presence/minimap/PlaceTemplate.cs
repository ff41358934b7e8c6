/*
 * Builds the mini-map's panel and connects it to a new PlaceController. Create first makes the
 * pieces that the layout and the controller share, then arranges them, hands them over and joins
 * the events to the controller's methods. The controller is added to the panel's own Rect, so the
 * sizes it sets apply to the whole panel.
 */
using Velm.Platform.Hosting;

namespace Velm.Presence.Minimap;

/// <summary>How the mini-map looks. It grows from its top left corner.</summary>
public static class PlaceTemplate
{
    /// <summary>
    /// Sets how many toggles and plan images are made. FloorAt knows only floors 0 and 1, so a
    /// higher number here does not give a working third floor.
    /// </summary>
    private const int Floors = 2;
    private const float ButtonSize = 56, OwnDot = 28, OthersDot = 20, ArrowSize = 76, FloorMark = 16, WidestName = 220;

    private static readonly Glyph Arrow = new(fill: "M12 22.5L7.8 16.5q4.2 2.2 8.4 0z");
    private static readonly Glyph Grip = new("M20 11l-9 9M20 17l-3 3");

    public static PlaceController Create()
    {
        var group = new ToggleGroup();
        Toggle[] toggles = [.. Enumerable.Range(1, Floors).Select(floor => FloorToggle(floor, group))];
        // One image for each toggle, in the same order, because the controller uses one index for
        // both lists.
        Image[] plans = [.. toggles.Select(_ => new Image().At(Anchor.Center))];
        var own = Marker(OwnDot, Theme.Indigo, Ui.Icon(Arrow, ArrowSize).Colored(Theme.Indigo).At(Anchor.Center));
        // Without a size of its own, like the sheet, so that its centre is the world's origin and
        // the spots from MapView.OnSheet can be used as they are.
        var walls = new MapWalls().Sized(0, 0);
        var paper = Theme.Well with { Palette = Palette.Light };
        var map = new MapView
        {
            Sheet = new Rect("Sheet").Sized(0, 0).Containing([.. plans, walls]),
            LoadingState = Ui.LoadingState().On(paper).Stretched(),
        };
        // Separate receivers keep a pull at the corner from counting as a press on the map.
        var (press, grip) = (new PointerEvents(), new PointerEvents { HoverCursor = CursorShape.Hand });
        var panel = Ui.Column(Theme.Panel with { Padding = new(Theme.Gap, 12, Theme.Gap, Theme.Tight) }, Theme.Tight,
            Ui.Row(Theme.Tight,
            [
                Ui.Row(0, Ui.Label("key_1540", Theme.Strong)).Padded((Theme.Tight, 0)).Growing(),
                .. toggles.Select(toggle => toggle.Rect),
                Ui.IconButton(Icons.Expand, ButtonSize).Named("MapSize").WithHint("key_1544").As(out var mode),
                Ui.IconButton(Icons.Close, ButtonSize).Named("CloseMap").WithHint("key_5").As(out var close),
            ]),
            new Rect("Plan").Growing().Containing(
                map.On(paper).With(new Mask(), press).Stretched().Containing(map.Sheet, own),
                map.LoadingState),
            Ui.Label("key_1542", Theme.Caption).Centered().Lines(1),
            Ui.Icon(Grip, Theme.SmallIconSize, Tone.Muted).Sized(ButtonSize, ButtonSize).At(Anchor.BottomRight)
                .With(grip).Named("MapHandle"));

        // The markers hang in the map's window and not on the sheet, so the zoom moves them
        // through MapView.OnMap but does not scale them.
        var place = new PlaceController
        {
            map = map,
            Walls = walls,
            floorImageList = plans,
            floorToggleList = toggles,
            meIconObj = toggles[0].Rect.AddChild(Dot(FloorMark, Theme.Indigo).At(Anchor.TopRight).Rect),
            localPlayerObj = own,
            remotePlayerObjList = new(map.Rect, () => Marker(OthersDot, Palette.Light.Danger)),
            minMaxModeBtnImage = mode.Rect.GetBelow<Icon>()!,
        };
        toggles.WhenChosen(place.FloorToggleClick);

        press.Pressed += place.PointDown;
        grip.Dragged += place.SizeResetIconDragOn;
        grip.DragEnded += place.SizeResetIconPointUpOn;
        mode.Clicked += place.MinMaxToggleBtnClickOn;
        close.Clicked += place.CloseBtnClickOn;
        // The back key takes the same way out as the close button.
        return panel.Named(nameof(PlaceController)).With(new BackKeyHandler(place.CloseBtnClickOn)).Rect.Add(place);
    }

    private static Toggle FloorToggle(int floor, ToggleGroup group) =>
        Ui.Chip($"{floor}F", group).AtLeast(height: ButtonSize).Set(rect => rect.Get<Row>()!.Padding = (Theme.Gap, 0));

    private static PlaceUserIcon Marker(float size, Color color, Rect? arrow = null)
    {
        var label = Ui.Row(Theme.Glass with { Padding = (12, 0) }, 0,
            Ui.Text(style: Theme.Caption with { Tone = Tone.Ink }).Lines(1).AtMost(width: WidestName).As(out var name));
        var dot = Dot(size, color).Containing(label.At(Anchor.Center));
        // Measured from the larger of dot and arrow, so the name clears both: 38 plus the space
        // for the avatar's own marker, 10 plus the space for the others.
        var lift = (arrow is null ? size : ArrowSize) / 2 + Theme.Space;
        if (arrow is not null) dot.Containing(arrow);
        // Lets a press on a marker through to the map, so one can warp to where somebody stands.
        return dot.Set(rect => rect.BlocksPointer = false)
            .Rect.Add(new PlaceUserIcon { userNameText = name, rotImageObj = arrow, NameLift = lift });
    }

    /// <summary>
    /// The white border grows with the dot: a dot of 28 gets a border of 4.
    /// </summary>
    private static Box Dot(float size, Color color) =>
        new Box { Radius = Corners.Round, Color = color, BorderColor = Color.White, BorderWidth = size / 7 }.Sized(size, size);
}
