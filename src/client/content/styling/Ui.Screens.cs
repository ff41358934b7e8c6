namespace Velm.Content.Styling;

public static partial class Ui
{
    /// <summary>
    /// An upright screen: a column of paper in the middle of the window, before a gallery wall where there is room.
    /// </summary>
    public static Canvas Page(params IEnumerable<Rect> children) => Canvas(
        new Backdrop().Stretched(),
        new Stack { Horizontal = Align.Stretch, Vertical = Align.Stretch }.Stretched().Containing(
            Column(0, children).With(new Box { Color = Theme.Paper }).AtMost(width: Theme.ColumnWidth).Named("Page")));

    /// <summary>Dims what is behind it and holds a card or a panel in the middle, never larger than the window.</summary>
    public static Modal Modal(Rect card) => new Stack { Padding = Theme.Space }
        .With(new Box { Color = Theme.Scrim }, new Appearing(card))
        .Stretched()
        .Containing(card.Shrinking())
        .Rect.Add(new Modal());

    /// <summary>The same, closed alike by its close button, by Escape and by a click beside it.</summary>
    public static Modal Modal(Rect card, Button closeButton, Action close)
    {
        var mask = Modal(card).With(new BackKeyHandler(close));
        closeButton.Clicked += close;
        mask.ClickedOutside += close;
        return mask;
    }

    /// <summary>The head of a panel: its title, anything else, and the button that closes it, which is named "Close".</summary>
    public static Row Header(string key, out Button close, params IEnumerable<Rect> actions) => Row(Theme.Tight,
        [Label(key, Theme.Heading).Lines(1).Growing(), .. actions, IconButton(Icons.Close).Named("Close").As(out close)]);

    /// <summary>The head of a page: the button that leads back, which is named "Back", a title and anything else.</summary>
    public static Row TopBar(string key, out Button back, params IEnumerable<Rect> actions) => Row(Theme.Tight,
            [IconButton(Icons.ArrowLeft).Named("Back").As(out back), Label(key, Theme.Heading).Lines(1).Growing(), .. actions])
        .Padded((Theme.Space, 0))
        .Sized(height: 128);

    /// <summary>What a list shows when it has nothing to show.</summary>
    public static Column EmptyState(Glyph icon, string key) =>
        Column(Theme.Gap, Icon(icon, 72, Tone.Muted), Label(key, Theme.Quiet).Centered())
            .Placing(Align.Center, Align.Center)
            .Padded(Theme.Section);

    /// <summary>What a list shows while it is on its way.</summary>
    public static Stack LoadingState() => Stack(Spinner()).Padded(Theme.Section);

    public static Icon Spinner(float size = 56, Tone tone = Tone.Muted) => Icon(Icons.Arc, size, tone).With(new Spinning());

    /// <summary>The mark, an arched doorway, and the name.</summary>
    public static Row Wordmark(float size = 52) => Row(size * 0.22f,
        Icon(Icons.Doorway, size * 1.1f, Tone.Accent),
        Text("Velm", new(new(size, Bold: true, FontFamily.Serif) { Wraps = false, LetterSpacing = 0.01f })));

    private sealed class Spinning : Component
    {
        private const double DegreesPerSecond = 320;

        protected override void OnFrame() => Node.LocalEulerAngles = new(0, 0, (float)(-Time.Now * DegreesPerSecond % 360));
    }

    private sealed class Appearing(Rect card) : Component
    {
        private const float Seconds = 0.14f;

        protected override void OnEnable()
        {
            card.Opacity = 0;
            card.TweenOpacity(1, Seconds);
        }
    }
}
