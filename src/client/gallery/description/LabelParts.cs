namespace Velm.Gallery.Description;

/// <summary>The texts of a work's label, and the rectangle that holds them.</summary>
public sealed record LabelParts(Rect Rect, Text particulars, Text title, Text byline, Text description)
{
    /// <summary>A museum's label: what the work is, its title and its maker, and under a short rule the text to read.</summary>
    public static LabelParts Create(TypeStyle titleStyle, Insets padding)
    {
        var column = Ui.Column(Theme.Margin,
            Ui.Column(Theme.Tight,
                Ui.Text(style: Theme.Eyebrow).As(out var particulars),
                Ui.Text(style: titleStyle).As(out var title),
                Ui.Text(style: Theme.Quiet).As(out var byline)),
            Ui.Divider().Sized(width: Theme.Section).Aligned(Align.Start),
            Ui.Text(style: Theme.Reading).As(out var description));
        return new(column.Padded(padding), particulars, title, byline, description);
    }

    public void Show(ArtworkTexts texts)
    {
        (title.Value, description.Value) = (texts.Title, texts.Description);
        (particulars.Value, byline.Value) = (texts.Particulars, texts.Byline);
        byline.Rect.Active = texts.Byline != "";
    }
}
