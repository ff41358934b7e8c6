namespace Velm.Content.Styling;

public static partial class Ui
{
    private const float MarkSize = 40;

    /// <summary>A setting that takes effect at once.</summary>
    public static Toggle Switch()
    {
        const float width = 88, height = 52, inset = 6;
        var track = new Box { Radius = Corners.Round }.Sized(width, height);
        var knob = new Box { Radius = Corners.Round }.Sized(height - 2 * inset, height - 2 * inset).At(Anchor.Left);
        var toggle = Operated(track.Containing(knob), new Toggle());
        return toggle.With(new Painted(palette => toggle.Look = share =>
        {
            track.Color = Color.Lerp(palette.Muted.WithAlpha(0.4f), palette.AccentFill, share);
            knob.Rect.X = inset + share * (width - height);
        }));
    }

    public static Toggle CheckBox(string key, TypeStyle? style = null) =>
        Marked(key, style, 10, Icon(Icons.Check, 30, Tone.OnAccent), new Toggle());

    /// <summary>One choice of several, with a round mark.</summary>
    public static Toggle Radio(string key, ToggleGroup group, TypeStyle? style = null) =>
        Marked(key, style, Corners.Round, new Box { Radius = Corners.Round }.Sized(16, 16), new Toggle { Group = group });

    /// <summary>A pill that fills while it is chosen: a tab or a filter. Either the key or the icon may be missing.</summary>
    public static Toggle Chip(string key, ToggleGroup? group = null, Glyph? icon = null)
    {
        var row = Row(Tinted with { Radius = Corners.Round, Padding = (key == "" ? Theme.Gap : 28, 0) }, Theme.Tight);
        if (icon is not null) row.Containing(Icon(icon, Theme.SmallIconSize));
        if (key != "") row.Containing(Label(key, new(Theme.Strong.Text with { Size = 26, Wraps = false })));
        return Choice(row.Placing(along: Align.Center), group).AtLeast(height: Theme.SmallControlHeight).Named(key);
    }

    /// <summary>
    /// Makes a piece on a surface a toggle: while it is on, the surface takes the accent and its ink turns white.
    /// </summary>
    public static Toggle Choice(Rect face, ToggleGroup? group = null)
    {
        var toggle = Operated(face, new Toggle { Group = group });
        return toggle.With(new Painted(palette =>
        {
            var box = face.Get<Box>()!;
            var rest = box.Color.A > 0 ? box.Color : palette.AccentFill.WithAlpha(0);
            var inks = face.GetAllBelow<Graphic>().FindAll(graphic => graphic is Platform.UI.Text or Platform.UI.Icon);
            toggle.Look = share =>
            {
                box.Color = Color.Lerp(rest, palette.AccentFill, share);
                foreach (var ink in inks) ink.Color = Color.Lerp(palette.Ink, Color.White, share);
            };
        }));
    }

    /// <summary>A round toggle that shows its state by its icon.</summary>
    public static Toggle IconSwitch(Glyph on, Glyph off, Surface face, float size)
    {
        var toggle = new Toggle { OnMark = Icon(on), OffMark = Icon(off) };
        return Operated(Stack(toggle.OnMark, toggle.OffMark).On(face).Sized(size, size), toggle);
    }

    /// <summary>Reports the position of each toggle of a group as it turns on.</summary>
    public static void WhenChosen(this IEnumerable<Toggle> group, Action<int> chosen)
    {
        foreach (var (position, toggle) in group.Index())
        {
            toggle.Changed += isOn =>
            {
                if (isOn) chosen(position);
            };
        }
    }

    private static Toggle Marked(string key, TypeStyle? style, Corners corners, Rect mark, Toggle toggle)
    {
        var outline = new Box { Radius = corners, BorderWidth = 3, Color = Color.Clear }.Sized(MarkSize, MarkSize);
        var filled = Stack(mark).On(Filled with { Radius = corners, Padding = 0 }).Stretched();
        (toggle.OnMark, toggle.Face) = (filled, outline);
        outline.Containing(filled).With(new Painted(palette => outline.BorderColor = palette.Muted.WithAlpha(0.6f)));
        return Operated(Row(Theme.Gap, outline, Label(key, style)), toggle).AtLeast(height: 56).Named(key);
    }
}
