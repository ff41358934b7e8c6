using Velm.Gallery.Layout;

namespace Velm.Gallery.Artworks.Looks;

/// <summary>
/// Sets a text item's words in its stored style. An unknown font is the sans-serif, and an unknown colour is ink.
/// </summary>
public static class Lettering
{
    // Far more than any wall holds; a layout that asks for more must not stall the room.
    private const int LargestSize = 2000, MostCharacters = 5000;
    private const float LongestSide = 100_000;

    public static void Apply(TextClass style, WorldText text)
    {
        var family = style.fontIndex == TextClass.SerifIndex ? FontFamily.Serif : FontFamily.Sans;
        var isBold = style.fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic;
        text.Style = new(Math.Clamp(style.fontSize, 0, LargestSize), isBold, family)
        {
            Italic = style.fontStyle is FontStyle.Italic or FontStyle.BoldAndItalic,
        };
        text.Size = Vector2.Clamp(style.sizeDelta, Vector2.Zero, new(LongestSide));
        text.Anchor = (Anchor)style.fontAliement;
        text.Color = Color.Parse(style.fontColorHex, Theme.Ink);
        text.Text = style.text.Length > MostCharacters ? style.text[..MostCharacters] : style.text;
    }
}
