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
