namespace Velm.Gallery.Settings;

/// <summary>The pieces that settings panels are made of.</summary>
public static class SettingRows
{
    public const float ControlWidth = 340;

    /// <summary>Rows that belong together, under their heading.</summary>
    public static Column Group(string key, params IEnumerable<Rect> rows) => Ui.Column(12,
        Ui.Label(key, Theme.Eyebrow),
        Ui.Column(Theme.Well with { Padding = (Theme.Space, Theme.Tight) }, 0, rows));

    public static Row Row(Glyph icon, string key, Rect control) =>
        Ui.Row(Theme.Gap, Ui.Icon(icon, 36, Tone.Muted), Ui.Label(key).Growing(), control).AtLeast(height: Theme.ControlHeight);
}
