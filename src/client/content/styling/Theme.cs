namespace Velm.Content.Styling;

/// <summary>A size and weight of type, with the tone it usually has.</summary>
public sealed record TypeStyle(TextStyle Text, Tone Tone = Tone.Ink);

/// <summary>What a group of widgets lies on.</summary>
public sealed record Surface(Tone Tone, Corners Radius = default, Insets Padding = default)
{
    /// <summary>The palette of its content; with none, that of whatever it lies on itself.</summary>
    public Palette? Palette { get; init; }

    public float Opacity { get; init; } = 1;
    public bool IsOutlined { get; init; }
    public Shadow? Shadow { get; init; }
}

/// <summary>The one look of the interface. Lengths are canvas units, of which about two make a pixel.</summary>
public static class Theme
{
    public static readonly Color Indigo = Palette.Light.Accent, Ink = Palette.Light.Ink, Paper = Color.Rgb(0xFBFAF7);
    public static readonly Color Scrim = Color.Rgb(0x141214, 0.5f);

    /// <summary>The face of a button whose form is not complete yet.</summary>
    public static readonly Color Unready = Color.Rgb(0x8E8E8E);

    /// <summary>The ink of the chosen row of a room's drop-down, where the row turns white.</summary>
    public static readonly Color ChosenRow = Color.Rgb(0x377337);

    /// <summary>One's own lines in a chat over a room, a little quieter than the others' white.</summary>
    public static readonly Color OwnChatLine = Color.Rgb(0xD4D4D4);

    /// <summary>The bars of the music's waveform that it has played, and those still to come.</summary>
    public static readonly Color Played = Color.Rgb(0x39A8E7), ToCome = Color.Rgb(0xC4C4C4);

    /// <summary>The ground of the loading screen in its dark scheme.</summary>
    public static readonly Color Charcoal = Color.Rgb(0x262524);

    /// <summary>A white icon dimmed while the panel that it opens is open.</summary>
    public static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>The near-black ground on which a work is shown by itself.</summary>
    public static readonly Color Stage = Color.Rgb(0x121112);

    /// <summary>A lighter ground for a model, so that a dark sculpture stands out.</summary>
    public static readonly Gradient Studio = new(Color.Rgb(0x242224), Color.Rgb(0x4A4643));

    public const float Tight = 8, Gap = 16, Space = 24, Margin = 40, Section = 64;
    public const float ControlHeight = 88, SmallControlHeight = 64, IconSize = 42, SmallIconSize = 32;
    public const float ControlRadius = 20, CardRadius = 32, Hairline = 2;
    public const float ColumnWidth = 1080, DialogWidth = 780;

    public static readonly TypeStyle Display = new(new(64, Bold: true, FontFamily.Serif) { LineHeight = 1.3f });
    public static readonly TypeStyle Title = new(new(44, Bold: true, FontFamily.Serif) { LineHeight = 1.35f });
    public static readonly TypeStyle CardTitle = new(Title.Text with { Size = 32 });
    public static readonly TypeStyle Heading = new(new(34, Bold: true));
    public static readonly TypeStyle Strong = new(new(28, Bold: true));
    public static readonly TypeStyle Body = new(new(28) { LineHeight = 1.55f });
    public static readonly TypeStyle Reading = new(new(31, Family: FontFamily.Serif) { LineHeight = 1.8f });
    public static readonly TypeStyle Quiet = Body with { Tone = Tone.Muted };
    public static readonly TypeStyle Caption = new(new(25), Tone.Muted);
    public static readonly TypeStyle Eyebrow = new(new(23, Bold: true) { LetterSpacing = 0.08f }, Tone.Accent);

    /// <summary>A white card in the lobby.</summary>
    public static readonly Surface Card = new(Tone.Surface, CardRadius, Margin) { Palette = Palette.Light, IsOutlined = true };

    /// <summary>A white card that floats over everything else.</summary>
    public static readonly Surface Dialog = Card with { IsOutlined = false, Shadow = new(Color.Rgb(0, 0.18f), 48, 16) };

    /// <summary>A white sheet along the foot of a page, which casts its shadow up over the page when it rises.</summary>
    public static readonly Surface Sheet =
        new(Tone.Surface) { Palette = Palette.Light, Shadow = new(Color.Rgb(0, 0.12f), 32, -8) };

    /// <summary>Dark glass over a room, for things to read.</summary>
    public static readonly Surface Panel = new(Tone.Surface, CardRadius, Margin) { Palette = Palette.Dark };

    /// <summary>A pill of thinner glass, for the controls that stay on screen in a room.</summary>
    public static readonly Surface Glass = new(Tone.Surface, Corners.Round, Tight) { Palette = Palette.Dark, Opacity = 0.72f };

    /// <summary>A tinted patch within a card or a panel.</summary>
    public static readonly Surface Well = new(Tone.Fill, ControlRadius, Space);

    /// <summary>
    /// Pixels to a unit. The interface grows with the window, keeps body text at 14 pixels or more, and gives that up
    /// only where the window is too small to hold a dialog.
    /// </summary>
    public static float Scale(Vector2 screen, Vector2 reference, float density)
    {
        const float desktopZoom = 0.82f, smallestLegible = 0.52f, narrowestCanvas = 860;
        var ratio = screen / reference;
        var wanted = MathF.Max(desktopZoom * MathF.Min(ratio.X, ratio.Y), smallestLegible * density);
        return MathF.Min(wanted, MathF.Min(screen.X, screen.Y) / narrowestCanvas);
    }
}
