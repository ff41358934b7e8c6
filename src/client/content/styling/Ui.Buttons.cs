namespace Velm.Content.Styling;

public static partial class Ui
{
    private static readonly Surface Filled = new(Tone.AccentFill, Theme.ControlRadius, (Theme.Margin, 0));
    private static readonly Surface Tinted = Filled with { Tone = Tone.Fill };
    private static readonly Surface Bare = Tinted with { Opacity = 0, Padding = (Theme.Gap, 0) };
    private static readonly Surface Disc = Bare with { Radius = Corners.Round, Padding = 0 };

    /// <summary>The one thing a screen is for.</summary>
    public static Button PrimaryButton(string key, Glyph? icon = null) => TextButton(key, icon, Filled, Tone.OnAccent);

    public static Button SecondaryButton(string key, Glyph? icon = null) => TextButton(key, icon, Tinted, Tone.Ink);

    /// <summary>Words that can be clicked, for side roads.</summary>
    public static Button LinkButton(string key, Glyph? icon = null, Tone tone = Tone.Accent) =>
        TextButton(key, icon, Bare, tone).Small();

    /// <summary>A round button with no face of its own. Tests and code find it by the name given to it.</summary>
    public static Button IconButton(Glyph glyph, float size = 72, Tone tone = Tone.Ink) =>
        Clickable(Stack(Icon(glyph, MathF.Min(size * 0.56f, Theme.IconSize), tone)).On(Disc)).Sized(size, size);

    /// <summary>A round button of dark glass that floats over a room or a picture.</summary>
    public static Button GlassButton(Glyph glyph, float size = Theme.ControlHeight) =>
        Clickable(Stack(Icon(glyph, size * 0.5f)).On(Theme.Glass)).Sized(size, size);

    /// <summary>A line of a menu: an icon, a label and whatever goes at its end, by default a chevron.</summary>
    public static Button MenuRow(Glyph icon, string key, Rect? end = null) => Clickable(
        Row(Bare, Theme.Space,
            Icon(icon, tone: Tone.Muted),
            Label(key).Growing(),
            end ?? Icon(Icons.ChevronRight, Theme.SmallIconSize, Tone.Muted))).AtLeast(height: 104).Named(key);

    /// <summary>The pill that changes between Korean and English; it is named "Language".</summary>
    public static Button LanguageSwitch() => Clickable(
            Row(Tinted with { Radius = Corners.Round, Padding = (20, 0) }, Theme.Tight,
                Icon(Icons.Globe, Theme.SmallIconSize),
                Text(style: Theme.Strong).Centered().AtLeast(width: Theme.IconSize).As(out var label)))
        .Small()
        .Named("Language")
        .With(new LocalizeSetting { langText = label })
        .WithHint("한국어 / English");

    /// <summary>Makes any piece, such as a card, a button, which clicks softly.</summary>
    public static Button Clickable(Rect face) => Operated(face, new Button()).With(new ButtonSound());

    /// <summary>A lower button with smaller type, for rows and toolbars.</summary>
    public static Button Small(this Button button)
    {
        button.Rect.GetBelow<Text>()?.Size = 26;
        if (button.Rect.Get<Row>() is { } row) row.Padding = (MathF.Min(row.Padding.Left, Theme.Space), 0);
        return button.AtLeast(height: Theme.SmallControlHeight);
    }

    private static Button TextButton(string key, Glyph? icon, Surface face, Tone tone)
    {
        var row = Row(face, 12).Placing(along: Align.Center);
        if (icon is not null) row.Containing(Icon(icon, 36, tone));
        row.Containing(Label(key, Theme.Strong with { Tone = tone }).Centered());
        return Clickable(row).AtLeast(height: Theme.ControlHeight).Named(key);
    }

    private static T Operated<T>(Rect face, T control) where T : Control =>
        face.Add(control).With(new Painted(palette => control.FocusColor = palette.Accent));
}
