namespace Velm.Platform.UI;

/// <summary>The typefaces that a text can be set in.</summary>
public enum FontFamily { Sans, Serif }

/// <summary>Everything but colour that decides how a text is set.</summary>
public sealed record TextStyle(float Size = 16, bool Bold = false, FontFamily Family = FontFamily.Sans)
{
    public bool Italic { get; init; }
    public bool Underline { get; init; }

    /// <summary>The distance between lines, in sizes.</summary>
    public float LineHeight { get; init; } = 1.4f;

    /// <summary>Added after each character, in sizes.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>Whether the tags b, i and color are obeyed. Anything a visitor wrote must be escaped first.</summary>
    public bool Rich { get; init; }

    /// <summary>Whether lines break to fit the width. Without it or a line limit, the text keeps its full width.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>What does not fit in so many lines ends in an ellipsis; 0 is no limit.</summary>
    public int MaxLines { get; init; }
}
