namespace Velm.Gallery.Room;

/// <summary>What the drop-downs for a room's music and sky look like.</summary>
internal static class RoomPickerTemplate
{
    private const float Width = 440;

    /// <summary>A pill of glass with an icon, the name of the choice and an arrow.</summary>
    public static Dropdown Face(Glyph icon, out Icon arrow)
    {
        var face = Ui.Row(Theme.Glass with { Padding = (Theme.Space, 0) }, Theme.Gap,
            Ui.Icon(icon, Theme.SmallIconSize, Tone.Accent),
            Ui.Text().Lines(1).Growing().As(out var caption),
            Ui.Icon(Icons.ChevronDown, Theme.SmallIconSize, Tone.Muted).As(out arrow));
        return face.Sized(Width, Theme.SmallControlHeight + Theme.Tight).Rect.Add(new Dropdown
        {
            Caption = caption,
            ListColor = Palette.Dark.Surface.WithAlpha(1),
            FocusColor = Palette.Dark.Accent,
            DisabledOpacity = 1,
        });
    }

    public static Button Row(params IEnumerable<Rect> children) => Ui.Clickable(
        Ui.Row(Theme.Gap, children).Padded((Theme.Gap, 0)).With(new Box { Radius = Theme.Gap, Color = Color.Clear }));

    /// <summary>Shows a row as the chosen one, or as one of the others.</summary>
    public static void Mark(Rect row, Text name, Icon tick, bool isChosen)
    {
        row.Get<Box>()!.Color = isChosen ? Color.White : Color.Clear;
        name.Color = tick.Color = isChosen ? Theme.ChosenRow : Color.White;
        tick.Rect.Active = isChosen;
    }
}
