using SkiaSharp;

namespace Velm.Builder;

/// <summary>
/// What the two builders' screens share: a bar along the top, a panel at the side (or below, in an upright window), and the
/// stage that they leave free, with a line of hints at its foot.
/// </summary>
public sealed class Workbench : Component
{
    public const float Inset = Theme.Gap;

    /// <summary>What the panel's handle takes of the stage's edge.</summary>
    public const float HandleRoom = Theme.SmallControlHeight + Theme.Tight;

    private const float BarHeight = 96, PanelWidth = 640, UprightPanelShare = 0.47f, SwatchSize = 56;

    // Declared before the surfaces that take it.
    private static readonly Palette Desk = Palette.Dark with { Surface = Palette.Dark.Surface.WithAlpha(1) };

    /// <summary>
    /// The surface of the side panel. It is a desk that the tools lie on, and not glass over the room: the room's dark glass
    /// would let its walls, their texts and the lights show through the fields.
    /// </summary>
    public static readonly Surface Panel = Theme.Panel with { Padding = Theme.Space, Palette = Desk };

    private Workbench() { }

    /// <summary>Where the panel goes.</summary>
    public Rect Dock { get; } = new("Dock");

    public Rect Stage { get; } = new("Stage");

    public static bool IsUpright(Application app) => app.ScreenSize.X <= app.ScreenSize.Y;

    /// <summary>An empty bench on a detached rectangle that fills its canvas.</summary>
    public static Workbench Create()
    {
        var bench = new Workbench();
        return Ui.Layer(bench.Stage, bench.Dock).Add(bench);
    }

    /// <summary>The bar: the way back, which is named "Back", a title, and the actions.</summary>
    public static Row Bar(string titleKey, Return2RoomButton back, params IEnumerable<Rect> actions) =>
        Ui.Row(Panel with { Radius = 0, Padding = (Inset, 0) }, Theme.Tight,
            [
                Ui.IconButton(Icons.ArrowLeft).Named("Back").WithHint("key_1602").With(back),
                Ui.Label(titleKey, Theme.Strong).Lines(1).Growing(),
                .. actions,
            ])
            .Docked(Anchor.Top)
            .Sized(height: BarHeight);

    /// <summary>Takes the room that is left in the panel and scrolls in it, with its bar out in the panel's margin.</summary>
    public static Rect Scrolling(params IEnumerable<Rect> content) => new Rect("Scrolling").Growing().Containing(
        Ui.Scroll(Ui.Column(Theme.Space, content).Padded((Inset, 0))).Stretched((-Inset, 0)));

    /// <summary>A round patch of colour, to be made a control.</summary>
    public static Box Swatch(string code) => new Box
    {
        Color = Color.Parse(code, Color.White),
        Radius = Corners.Round,
        BorderWidth = Theme.Hairline,
        BorderColor = Palette.Dark.Muted.WithAlpha(0.45f),
    }.Sized(SwatchSize, SwatchSize).Named(code);

    /// <summary>A ring around its parent, for the chosen one of several tiles.</summary>
    public static Box ChosenRing(Corners radius) =>
        new Box { Color = Color.Clear, Radius = radius, BorderWidth = 4, BorderColor = Palette.Dark.Accent }.Stretched(-7);

    /// <summary>Where a pixel of the window lies for the painter of a rectangle.</summary>
    public static SKPoint PointOn(Rect drawing, Vector3 pixel)
    {
        var local = drawing.ScreenToLocal(pixel.AsVector2());
        return new(local.X, drawing.Size.Y - local.Y);
    }

    /// <summary>Adds the line of hints, and gives its label.</summary>
    public LocalizeScript AddHints(string key)
    {
        var hints = Ui.Label(key, Theme.Caption with { Tone = Tone.Ink }).Centered();
        var pill = Ui.Row(Theme.Glass with { Radius = Theme.CardRadius, Padding = (Theme.Space, 12) }, 0, hints);
        var foot = new Stack { Vertical = Align.End, Padding = (HandleRoom, 0) }.Stretched().Containing(pill);
        Stage.Containing(foot.Set(rect => rect.BlocksPointer = false));
        return hints.Rect.Get<LocalizeScript>()!;
    }

    protected override void OnCreate() => Watch(() => IsUpright(App), Arrange);

    private void Arrange(bool isUpright)
    {
        var top = -BarHeight - Inset;
        (Dock.AnchorMin, Dock.AnchorMax) = (Vector2.Zero, isUpright ? new(1, UprightPanelShare) : Vector2.UnitY);
        Dock.SetOffsets(new(Inset), isUpright ? new(-Inset, 0) : new(Inset + PanelWidth, top));
        (Stage.AnchorMin, Stage.AnchorMax) = (new(0, isUpright ? UprightPanelShare : 0), Vector2.One);
        Stage.SetOffsets(new(isUpright ? Inset : PanelWidth + 2 * Inset, Inset), new(-Inset, top));
    }
}
