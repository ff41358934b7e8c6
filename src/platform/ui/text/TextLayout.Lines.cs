namespace Velm.Platform.UI;

public sealed partial class TextLayout
{
    // Marks that reach further from the baseline than this, in sizes, are piled up on purpose, and are cut at the line.
    private const float TallestMark = 0.6f;

    /// <summary>Where a line's clusters go, in reading order: cluster Start + i has its left edge at Lefts[i].</summary>
    private sealed record Line(int Start, int End, float Width, bool IsCut, float[] Lefts, byte[] Levels, int[] Order)
    {
        public float EllipsisLeft { get; init; }
        public bool IsTall { get; init; }
        public bool IsRightToLeft { get; init; }
    }

    private List<Part> parts = [];
    private List<(int Index, float X)> stops = [];
    private int partsOf = -1, stopsOf = -1;
    private List<(int Row, float Left, float Right)> spans = [];
    private (int From, int To) spansOf = (-1, -1);

    private Line Place(int start, int end, bool isCut)
    {
        var clusters = text.Clusters;
        var inked = end;
        while (inked > start && clusters[inked - 1].IsSpace) inked--;
        var full = 0f;
        for (var i = start; i < end; i++) full += clusters[i].Advance;

        // Spaces at which a line wrapped hang outside it; they, and spaces at the end of a text, read in its direction.
        var wrapped = end < clusters.Length && !clusters[end].IsNewline;
        var shown = wrapped || full > MaxWidth + Tolerance ? inked : end;
        var paragraph = text.ParagraphLevel(start);
        var levels = new byte[end - start];
        for (var i = start; i < end; i++) levels[i - start] = i < inked ? clusters[i].Level : paragraph;

        var (lefts, order) = (new float[end - start], Bidi.VisualOrder(levels.AsSpan(0, shown - start)));
        var (dots, isRightToLeft) = (isCut ? text.Ellipsis.Advance * EllipsisDots : 0, paragraph % 2 == 1);
        var x = isRightToLeft ? dots : 0;
        foreach (var i in order)
        {
            lefts[i] = x;
            x += clusters[start + i].Advance;
        }

        var (ellipsisLeft, width) = (isRightToLeft ? 0 : x, x + (isRightToLeft ? 0 : dots));
        var hanging = isRightToLeft ? 0 : width;
        for (var i = shown; i < end; i++)
        {
            if (isRightToLeft) hanging -= clusters[i].Advance;
            lefts[i - start] = hanging;
            if (!isRightToLeft) hanging += clusters[i].Advance;
        }

        return new(start, end, width, isCut, lefts, levels, order)
        {
            EllipsisLeft = ellipsisLeft, IsTall = HasTallMarks(start, end), IsRightToLeft = isRightToLeft,
        };
    }

    /// <summary>The graphemes of a line in reading order, each with its place in the source and its box.</summary>
    private List<Part> Parts(int row)
    {
        // The caret asks in every frame, and mostly about the same line.
        if (partsOf == row) return parts;
        (partsOf, parts) = (row, []);
        var (line, clusters) = (lines[row], text.Clusters);
        for (var c = line.Start; c < line.End; c++)
        {
            var (cluster, left, isRightToLeft) = (clusters[c], line.Lefts[c - line.Start], line.Levels[c - line.Start] % 2 == 1);
            var (count, share) = (1, 0);
            for (var p = cluster.Start + 1; p < cluster.End; p++) count += text.IsGraphemeStart(p) ? 1 : 0;
            var part = cluster.Advance / count;
            for (var p = cluster.Start; p < cluster.End; p++)
            {
                if (p > cluster.Start && !text.IsGraphemeStart(p)) continue;
                var from = isRightToLeft ? left + cluster.Advance - part * (share + 1) : left + part * share;
                parts.Add(new(text.SourceIndex(p), from, from + part, isRightToLeft));
                share++;
            }
        }

        return parts;
    }

    /// <summary>The places where a caret may stand on a line, in reading order: before each grapheme, and at the end.</summary>
    private List<(int Index, float X)> Stops(int row)
    {
        if (stopsOf == row) return stops;
        (stopsOf, stops) = (row, []);
        foreach (var part in Parts(row)) stops.Add((part.Index, part.IsRightToLeft ? part.Right : part.Left));

        // The place where the next line follows on belongs to that line.
        var line = lines[row];
        if (row + 1 < lines.Count && lines[row + 1].Start == line.End) return stops;
        var end = line.End - 1;
        var trailing = end < line.Start ? (line.IsRightToLeft ? line.Width : 0)
            : line.Lefts[end - line.Start] + (line.Levels[end - line.Start] % 2 == 1 ? 0 : text.Clusters[end].Advance);
        stops.Add((SourceIndex(line.End), trailing));
        return stops;
    }

    private readonly record struct Part(int Index, float Left, float Right, bool IsRightToLeft);

    private bool HasTallMarks(int start, int end)
    {
        if (end <= start) return false;
        var (first, last) = (text.Clusters[start], text.Clusters[end - 1]);
        var tallest = TallestMark * text.Style.Size;
        for (var g = first.FirstGlyph; g < last.FirstGlyph + last.GlyphCount; g++)
        {
            if (MathF.Abs(text.Offsets[g].Y) > tallest) return true;
        }

        return false;
    }
}
