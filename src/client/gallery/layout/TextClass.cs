namespace Velm.Gallery.Layout;

/// <summary>Where a text item's lines go. The names are stored.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>The weight and slant of a text item. The names are stored.</summary>
public enum FontStyle { Normal, Bold, Italic, BoldAndItalic }

/// <summary>The words and the style of a text item.</summary>
public sealed record TextClass
{
    public const int SansIndex = 0, SerifIndex = 1;
    public const string SansFont = "NotoSansKR-Regular", SerifFont = "NotoSerifKR-Regular";

    public int fontSize = 16;
    public FontStyle fontStyle;
    public string text = "";

    /// <summary>The size of the text's rectangle, in hundredths of a metre.</summary>
    public Vector2 sizeDelta = Vector2.One;

    public int fontIndex;
    public TextAnchor fontAliement = TextAnchor.MiddleCenter;
    public string fontColorHex = "";

    /// <summary>The style of a stored item. Of the nine anchors only the three in the middle are read.</summary>
    public static TextClass Of(in ArtworkData item) => new()
    {
        fontSize = item.fontSize,
        fontStyle = item.fontStyle switch
        {
            nameof(FontStyle.Bold) => FontStyle.Bold,
            nameof(FontStyle.Italic) => FontStyle.Italic,
            nameof(FontStyle.BoldAndItalic) => FontStyle.BoldAndItalic,
            _ => FontStyle.Normal,
        },
        text = item.text,
        sizeDelta = item.sizeDelta,
        fontIndex = FontIndexOf(item),
        fontAliement = item.alignment switch
        {
            "Left" or nameof(TextAnchor.MiddleLeft) => TextAnchor.MiddleLeft,
            "Right" or nameof(TextAnchor.MiddleRight) => TextAnchor.MiddleRight,
            _ => TextAnchor.MiddleCenter,
        },
        fontColorHex = item.fontColor,
    };

    /// <summary>The item with this style. A stored font name wins on reading, so it is changed along with the font.</summary>
    public ArtworkData WrittenInto(ArtworkData item) => item with
    {
        fontSize = fontSize,
        fontStyle = fontStyle.ToString(),
        text = text,
        sizeDelta = sizeDelta,
        font = string.IsNullOrEmpty(item.font) || FontIndexOf(item) == fontIndex ? item.font : FontName,
        fontIndex = fontIndex,
        alignment = fontAliement.ToString(),
        fontColor = fontColorHex,
    };

    private string FontName => fontIndex == SerifIndex ? SerifFont : SansFont;

    private static int FontIndexOf(in ArtworkData item) => item.font switch
    {
        null or "" => item.fontIndex,
        SerifFont => SerifIndex,
        _ => SansIndex,
    };
}
