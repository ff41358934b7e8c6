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
        var (style, clusters, widest) = (text.Style, text.Clusters, 0f);
        for (int start = 0, next; ; start = next)
        {
            (var end, next) = NextBreak(start, style.Wraps ? maxWidth : float.PositiveInfinity);
            var isLast = lines.Count + 1 == style.MaxLines;
            var line = Place(start, end, isCut: false);
            if (style.MaxLines > 0 && (isLast && next < clusters.Length || line.Width > maxWidth + Tolerance)) line = Cut(start);
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            IsTruncated |= line.IsCut;
            if (isLast || next > clusters.Length) break;
        }

        Size = new(widest, lines.Count * LineHeight);
    }

    public Vector2 Size { get; }
    public float MaxWidth { get; }
    public int LineCount => lines.Count;
    public float LineHeight => text.Style.Size * text.Style.LineHeight;

    /// <summary>Whether something was left out for an ellipsis.</summary>
    public bool IsTruncated { get; }

    /// <summary>The lines as they read, in reading order and without tags.</summary>
    public IEnumerable<string> Lines => lines.Select(line =>
        (PlainOf(line) + (line.IsCut ? new string('.', EllipsisDots) : "")).TrimEnd());

    /// <summary>The top of the caret before a character of the source text. A caret never stands inside a grapheme.</summary>
    public Vector2 CaretAt(int index)
    {
        var row = lines.Count - 1;
        while (row > 0 && SourceIndex(lines[row].Start) > index) row--;
        var x = 0f;
        foreach (var stop in Stops(row))
        {
            if (stop.Index > index) break;
            x = stop.X;
        }

        return new(x, row * LineHeight);
    }

    /// <summary>The first or the last place of the line that a place is on, in reading order whatever its direction.</summary>
    public int LineEdgeAt(int index, bool end)
    {
        var row = (int)MathF.Round(CaretAt(index).Y / LineHeight);
        var stops = Stops(row);
        return stops.Count == 0 ? SourceIndex(lines[row].Start) : end ? stops[^1].Index : stops[0].Index;
    }

    /// <summary>The place in the source text whose caret is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var row = (int)Math.Clamp(point.Y / LineHeight, 0, lines.Count - 1);
        // Far beyond the ends, every caret would seem as near as every other.
        var x = Math.Clamp(point.X, -Size.X - 1, 2 * Size.X + 1);
        var (nearest, distance) = (SourceIndex(lines[row].Start), float.PositiveInfinity);
        foreach (var stop in Stops(row))
        {
            if (!(MathF.Abs(stop.X - x) < distance)) continue;
            (nearest, distance) = (stop.Index, MathF.Abs(stop.X - x));
        }

        return nearest;
    }

    /// <summary>Where the characters between two places lie on each line, from left to right: a selection's boxes.</summary>
    public IReadOnlyList<(int Row, float Left, float Right)> Spans(int from, int to)
    {
        if (spansOf == (from, to)) return spans;
        (spansOf, spans) = ((from, to), []);
        for (var row = 0; row < lines.Count; row++)
        {
            foreach (var part in Parts(row))
            {
                if (part.Index >= from && part.Index < to) spans.Add((row, part.Left, part.Right));
            }
        }

        return spans;
    }

    private int SourceIndex(int cluster) => cluster < text.Clusters.Length ? text.Clusters[cluster].Index : text.SourceLength;

    private string PlainOf(Line line) => line.End > line.Start
        ? text.Plain[text.Clusters[line.Start].Start..text.Clusters[line.End - 1].End] : "";

    /// <summary>Where the line ends and the next begins, which is beyond the clusters when none follows.</summary>
    private (int End, int Next) NextBreak(int start, float room)
    {
        var clusters = text.Clusters;
        var (width, lastChance) = (0f, start);
        for (var i = start; i < clusters.Length; i++)
        {
            if (clusters[i].IsNewline) return (i, i + 1);
            if (i > start && clusters[i].MayBreakAfter(clusters[i - 1])) lastChance = i;
            width += clusters[i].Advance;
            if (i == start || clusters[i].IsSpace || width <= room + Tolerance) continue;
            return lastChance > start ? (lastChance, lastChance) : (i, i);
        }

        return (clusters.Length, clusters.Length + 1);
    }

    private Line Cut(int start)
    {
        var (clusters, dots) = (text.Clusters, text.Ellipsis.Advance * EllipsisDots);
        var (end, room) = (start, MaxWidth + Tolerance - dots);
        while (end < clusters.Length && !clusters[end].IsNewline && clusters[end].Advance <= room)
            room -= clusters[end++].Advance;
        while (end > start && clusters[end - 1].IsSpace) end--;
        return Place(start, end, isCut: true);
    }
}
