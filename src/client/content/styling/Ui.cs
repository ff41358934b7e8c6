namespace Velm.Content.Styling;

/// <summary>
/// The pieces that templates are written with; the nesting of the calls is the nesting on screen.
/// Each takes its colours from the surface it ends up on, so one piece serves both the lobby and a room.
/// </summary>
public static partial class Ui
{
    private static readonly Vector2 Landscape = new(1920, 1080), Portrait = new(1080, 1920);

    /// <summary>The root of a screen. Without a reference size of its own, it takes that of the window's shape.</summary>
    public static Canvas Canvas(params IEnumerable<Rect> children)
    {
        var canvas = new Canvas();
        canvas.ScaleFor = screen => Theme.Scale(
            screen, canvas.ReferenceSize ?? (screen.X > screen.Y ? Landscape : Portrait), canvas.App.Host.PixelDensity);
        return canvas.Containing(children);
    }

    public static Column Column(float gap, params IEnumerable<Rect> children) => new Column { Gap = gap }.Containing(children);

    public static Column Column(Surface surface, float gap, params IEnumerable<Rect> children) =>
        Column(gap, children).On(surface);

    public static Row Row(float gap, params IEnumerable<Rect> children) => new Row { Gap = gap }.Containing(children);

    public static Row Row(Surface surface, float gap, params IEnumerable<Rect> children) => Row(gap, children).On(surface);

    /// <summary>Children over one another, each in the middle.</summary>
    public static Stack Stack(params IEnumerable<Rect> children) => new Stack().Containing(children);

    public static Grid Grid(int columns, float gap, params IEnumerable<Rect> children) =>
        new Grid { Columns = columns, Gap = gap }.Containing(children);

    /// <summary>Fills its parent and shows nothing; its children place themselves by their anchors.</summary>
    public static Rect Layer(params IEnumerable<Rect> children) => new Rect("Layer").Stretched().Containing(children);

    /// <summary>Takes the room that is left in a row or a column.</summary>
    public static Rect Spacer() => new Rect("Spacer").Growing();

    public static Box Divider() => new Box { CatchesPointer = false }.Toned(Tone.Line).Sized(height: Theme.Hairline);

    /// <summary>The name of a key is shown in the current language; any other text as it stands.</summary>
    public static Text Label(string key, TypeStyle? style = null)
    {
        var isKey = key.StartsWith("key_", StringComparison.Ordinal);
        return Text(isKey ? "" : key, style).With(new LocalizeScript { textKey = isKey ? key : "" });
    }

    /// <summary>A text that code fills in. It is never read as a key or as tags, so it may come from anybody.</summary>
    public static Text Text(string value = "", TypeStyle? style = null)
    {
        style ??= Theme.Body;
        return new Text(value) { Style = style.Text }.Toned(style.Tone);
    }

    public static Icon Icon(Glyph glyph, float size = Theme.IconSize, Tone tone = Tone.Ink) =>
        new Icon(glyph) { Size = size }.Toned(tone);
}
