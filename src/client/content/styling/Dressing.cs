namespace Velm.Content.Styling;

/// <summary>Finishing touches inside a template's expression.</summary>
public static class Dressing
{
    /// <summary>Colours a graphic from the palette it ends up in, unless it is given another colour before then.</summary>
    public static T Toned<T>(this T graphic, Tone tone) where T : Graphic
    {
        var provisional = graphic.Color = Palette.Light[tone];
        return graphic.With(new Painted(palette =>
        {
            if (graphic.Color == provisional) graphic.Color = palette[tone];
        }));
    }

    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Puts a surface behind a widget's children, and its padding on the widget's layout.</summary>
    public static T On<T>(this T self, Surface surface) where T : IHasRect => self.Set(rect =>
    {
        var box = rect.Add(new Box { Radius = surface.Radius, Shadow = surface.Shadow });
        box.BorderWidth = surface.IsOutlined ? Theme.Hairline : 0;
        rect.Get<Layout>()?.Padding = surface.Padding;
        if (surface.Palette is { } own) rect.Add(new PaletteScope(own));
        rect.Add(new Painted(palette =>
        {
            (box.Color, box.BorderColor) = (palette[surface.Tone], palette.Line);
            box.Alpha *= surface.Opacity;
        }));
    });

    /// <summary>Gives a palette to pieces that lie on no surface of ours, such as a picture.</summary>
    public static T In<T>(this T self, Palette palette) where T : IHasRect =>
        self.Set(rect => rect.Add(new PaletteScope(palette)));

    public static T Padded<T>(this T layout, Insets padding) where T : Layout
    {
        layout.Padding = padding;
        return layout;
    }

    /// <summary>Where the children go along a row or a column, and across it.</summary>
    public static T Placing<T>(this T line, Align? along = null, Align? across = null) where T : LineLayout
    {
        (line.Justify, line.Align) = (along ?? line.Justify, across ?? line.Align);
        return line;
    }

    public static Text Centered(this Text text)
    {
        text.Anchor = Anchor.Center;
        return text;
    }

    /// <summary>Ends the text in an ellipsis where it needs more lines.</summary>
    public static Text Lines(this Text text, int most)
    {
        text.MaxLines = most;
        return text;
    }

    /// <summary>Explains a control that shows only an icon, while the mouse rests on it.</summary>
    public static T WithHint<T>(this T control, string key) where T : Control => control.With(new Hint(control, key));
}
