namespace Velm.Platform.UI;

/// <summary>A text broken into lines, ready to draw on any canvas. Its own coordinates run down from the top left.</summary>
public sealed partial class TextLayout : IDisposable
{
    /// <summary>What overshoots its room by less than this still fits, so that rounding breaks no line.</summary>
    internal const float Tolerance = 0.05f;

    private const int EllipsisDots = 3;

    private readonly ShapedText text;
    private readonly List<Line> lines = [];

    public TextLayout(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
        : this(new ShapedText(text, style), maxWidth) { }

    internal TextLayout(ShapedText text, float maxWidth)
    {
        (this.text, MaxWidth) = (text, maxWidth);
        var (style, letters, widest) = (text.Style, text.Letters, 0f);
        for (int start = 0, next; ; start = next)
        {
            (var end, next) = NextBreak(start, style.Wraps ? maxWidth : float.PositiveInfinity);
            var isLast = lines.Count + 1 == style.MaxLines;
            var line = new Line(start, end, WidthOf(start, end), IsCut: false);
            if (style.MaxLines > 0 && (isLast && next < letters.Length || line.Width > maxWidth + Tolerance)) line = Cut(start);
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            IsTruncated |= line.IsCut;
            if (isLast || next > letters.Length) break;
        }

        Size = new(widest, lines.Count * LineHeight);
    }

    public Vector2 Size { get; }
    public float MaxWidth { get; }
    public int LineCount => lines.Count;
    public float LineHeight => text.Style.Size * text.Style.LineHeight;

    /// <summary>Whether something was left out for an ellipsis.</summary>
    public bool IsTruncated { get; }

    /// <summary>The lines as they read, without tags.</summary>
    public IEnumerable<string> Lines => lines.Select(line => string.Concat(
        LettersOf(line).Select(letter => char.ConvertFromUtf32(letter.Code))).TrimEnd());

    /// <summary>The top of the caret before a character of the source text, with lines set to the left.</summary>
    public Vector2 CaretAt(int index)
    {
        var row = lines.Count - 1;
        while (row > 0 && SourceIndex(lines[row].Start) > index) row--;
        var x = 0f;
        for (var i = lines[row].Start; i < lines[row].End && text.Letters[i].Index < index; i++) x += text.Letters[i].Advance;
        return new(x, row * LineHeight);
    }

    /// <summary>The place in the source text whose caret is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var row = (int)Math.Clamp(point.Y / LineHeight, 0, lines.Count - 1);
        var line = lines[row];
        // The place after the last letter of a wrapped line is the start of the next.
        var end = row + 1 < lines.Count && lines[row + 1].Start == line.End ? line.End - 1 : line.End;
        var (i, x) = (line.Start, 0f);
        for (; i < end && x + text.Letters[i].Advance / 2 < point.X; i++) x += text.Letters[i].Advance;
        return SourceIndex(i);
    }

    internal float WidthOfLine(int row) => lines[row].Width;

    private int SourceIndex(int letter) => letter < text.Letters.Length ? text.Letters[letter].Index : text.SourceLength;

    private IEnumerable<Letter> LettersOf(Line line) =>
        text.Letters[line.Start..line.End].Concat(Enumerable.Repeat(text.Ellipsis, line.IsCut ? EllipsisDots : 0));

    /// <summary>Where the line ends and the next begins, which is beyond the letters when none follows.</summary>
    private (int End, int Next) NextBreak(int start, float room)
    {
        var letters = text.Letters;
        var (width, lastChance) = (0f, start);
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].Code == '\n') return (i, i + 1);
            if (i > start && letters[i].MayBreakAfter(letters[i - 1])) lastChance = i;
            width += letters[i].Advance;
            if (i == start || letters[i].IsSpace || width <= room + Tolerance) continue;
            return lastChance > start ? (lastChance, lastChance) : (i, i);
        }

        return (letters.Length, letters.Length + 1);
    }

    private Line Cut(int start)
    {
        var (letters, dots) = (text.Letters, text.Ellipsis.Advance * EllipsisDots);
        var (end, room) = (start, MaxWidth + Tolerance - dots);
        while (end < letters.Length && letters[end].Code != '\n' && letters[end].Advance <= room) room -= letters[end++].Advance;
        while (end > start && letters[end - 1].IsSpace) end--;
        return new(start, end, WidthOf(start, end) + dots, IsCut: true);
    }

    private float WidthOf(int start, int end)
    {
        // Spaces at which a line wrapped hang outside it.
        var wrapped = end < text.Letters.Length && text.Letters[end].Code != '\n';
        var (width, inked) = (0f, 0f);
        for (var i = start; i < end; i++)
        {
            width += text.Letters[i].Advance;
            if (!text.Letters[i].IsSpace) inked = width;
        }

        return wrapped || width > MaxWidth + Tolerance ? inked : width;
    }

    private readonly record struct Line(int Start, int End, float Width, bool IsCut);
}
