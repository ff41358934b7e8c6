namespace Velm.Content.Styling;

/// <summary>What a colour is for. The palette of the surface that a thing lies on says which colour that is.</summary>
public enum Tone { Ink, Muted, Accent, Danger, Surface, Fill, Line, AccentFill, OnAccent }

/// <summary>The colours of one kind of surface: paper in the lobby, dark glass in a room.</summary>
public sealed record Palette(
    Color Ink, Color Muted, Color Accent, Color Danger, Color Surface, Color Fill, Color Line, Color AccentFill)
{
    public static readonly Palette Light = new(
        Ink: Color.Rgb(0x2B2826), Muted: Color.Rgb(0x77716A), Accent: Color.Rgb(0x382996), Danger: Color.Rgb(0xB3382C),
        Surface: Color.White, Fill: Color.Rgb(0xF4F1EC), Line: Color.Rgb(0xE3DED6), AccentFill: Color.Rgb(0x382996));

    // Indigo itself is too dark to read on dark glass, so the accent is two lighter tints of it.
    public static readonly Palette Dark = new(
        Ink: Color.Rgb(0xF7F5F1), Muted: Color.Rgb(0xB9B4AD), Accent: Color.Rgb(0xBDB4FA), Danger: Color.Rgb(0xFF9D90),
        Surface: Color.Rgb(0x1D1B1C, 0.94f), Fill: Color.Rgb(0xFFFFFF, 0.10f), Line: Color.Rgb(0xFFFFFF, 0.16f),
        AccentFill: Color.Rgb(0x5546CB));

    public Color this[Tone tone] => tone switch
    {
        Tone.Muted => Muted,
        Tone.Accent => Accent,
        Tone.Danger => Danger,
        Tone.Surface => Surface,
        Tone.Fill => Fill,
        Tone.Line => Line,
        Tone.AccentFill => AccentFill,
        Tone.OnAccent => Color.White,
        _ => Ink,
    };

    /// <summary>The palette of the nearest surface at or above a node.</summary>
    public static Palette At(Node node) => node.GetAbove<PaletteScope>()?.Palette ?? Light;
}

/// <summary>Gives a palette to everything on and under its node.</summary>
public sealed class PaletteScope(Palette palette) : Component
{
    public Palette Palette => palette;
}

/// <summary>Colours a piece when it enters a scene, which is when it first knows what it lies on.</summary>
public sealed class Painted(Action<Palette> paint) : Component
{
    protected override void OnCreate() => paint(Palette.At(Node));
}
