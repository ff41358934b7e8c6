/*
 * Builds the controls that take a value, such as text, a number or a choice. The basic ones go
 * through Operated, which puts the control on its face and sets its focus colour, and leave their
 * other colours to a Painted component, since the palette is known only once the piece enters a
 * scene. Text fields and drop-downs also translate their words at that moment and again when the
 * language changes.
 */
namespace Velm.Content.Styling;

public static partial class Ui
{
    private static readonly Surface Inset = new(Tone.Fill, Theme.ControlRadius) { IsOutlined = true };

    /// <summary>A text field, named after its placeholder, which is a key or a plain text.</summary>
    public static TextField Field(string placeholder = "", int lines = 1)
    {
        var field = new TextField { Style = Theme.Body.Text, Lines = lines, Padding = (Theme.Space, 20) };
        return Operated(new Rect(placeholder).On(Inset), field).AtLeast(height: Theme.ControlHeight).With(new Painted(palette =>
        {
            (field.TextColor, field.PlaceholderColor) = (palette.Ink, palette.Muted.WithAlpha(0.85f));
            LocalizeManager.Instance.WhenChanged(field, Localise);
            Localise();
        }));

        void Localise() => field.Placeholder = LocalizeManager.Instance.KeyOrText(placeholder);
    }

    public static TextField PasswordField(string placeholder)
    {
        var field = Field(placeholder);
        field.IsPassword = true;
        return field;
    }

    /// <summary>A control under its caption.</summary>
    public static Column Captioned(string key, Rect control) => Column(Theme.Tight, Label(key, Theme.Caption), control);

    public static Slider Slider(float min = 0, float max = 1, Axis axis = Axis.X)
    {
        var slider = new Slider { Min = min, Max = max, Axis = axis, KnobSize = 36, TrackWidth = 8 };
        return Operated(new Rect("Slider"), slider).AtLeast(56, 56).With(new Painted(palette =>
            (slider.FillColor, slider.TrackColor) = (palette.Accent, palette.Muted.WithAlpha(0.3f))));
    }

    /// <summary>The options are keys or plain texts.</summary>
    public static Dropdown Dropdown(params string[] options)
    {
        var face = Row(Inset with { Padding = (Theme.Space, 0) }, Theme.Gap,
            Text().Lines(1).Growing().As(out var caption),
            Icon(Icons.ChevronDown, Theme.SmallIconSize, Tone.Muted));
        var dropdown = new Dropdown { Caption = caption, Options = options };
        return Operated(face, dropdown).AtLeast(height: Theme.ControlHeight).With(new Painted(palette =>
        {
            // The dark palette's surface has an alpha of 0.94; setting it to 1 makes the list
            // opaque on either palette.
            dropdown.ListColor = palette.Surface.WithAlpha(1);
            LocalizeManager.Instance.WhenChanged(dropdown, Localise);
            // Options may have been replaced between this call and the entry into a scene.
            // Translating the initial ones then would overwrite them, so it happens only while the
            // list still equals them.
            if (dropdown.Options.SequenceEqual(options)) Localise();
        }));

        void Localise()
        {
            // Without initial options there is nothing to translate, and assigning an empty list
            // would wipe out options that were set later.
            if (options.Length > 0) dropdown.Options = [.. options.Select(LocalizeManager.Instance.KeyOrText)];
        }
    }

    public static ColorPicker ColorPicker() => new(Field("#RRGGBB"));
}
