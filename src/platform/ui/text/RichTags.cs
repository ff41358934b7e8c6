namespace Velm.Platform.UI;

/// <summary>Follows the tags b, i and color through a text. Anything else in angle brackets is ordinary text.</summary>
internal sealed class RichTags
{
    private const int LongestTag = 24;
    private const string ColorTag = "color=";

    private readonly Stack<Color> colors = new();
    private int bold, italic;

    public bool Bold => bold > 0;
    public bool Italic => italic > 0;
    public Color? Color => colors.TryPeek(out var color) ? color : null;

    /// <summary>Obeys the tag at the start of the text and gives its length, or 0 when there is none.</summary>
    public int Read(ReadOnlySpan<char> text)
    {
        var end = text[0] == '<' ? text[..Math.Min(text.Length, LongestTag)].IndexOf('>') : -1;
        return end > 0 && Obey(text[1..end].ToString().ToLowerInvariant()) ? end + 1 : 0;
    }

    private bool Obey(string tag)
    {
        if (tag is "b" or "/b") bold = Math.Max(bold + (tag == "b" ? 1 : -1), 0);
        else if (tag is "i" or "/i") italic = Math.Max(italic + (tag == "i" ? 1 : -1), 0);
        else if (tag == "/color") colors.TryPop(out _);
        else if (ColorOf(tag) is { } color) colors.Push(color);
        else return false;
        return true;
    }

    private static Color? ColorOf(string tag) =>
        tag.StartsWith(ColorTag) && Maths.Color.TryParse(tag[ColorTag.Length..].Trim('"'), out var color) ? color : null;
}
