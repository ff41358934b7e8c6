using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Velm.Platform.UI;

/// <summary>
/// A text turned into glyphs, before it is broken into lines. Any string at all is accepted. Its clusters are in reading order,
/// each a grapheme (or a ligature of several) that a line never splits; their glyphs are in drawing order.
/// </summary>
internal sealed partial class ShapedText
{
    // Far more than anyone reads; what lies beyond would only stall the frame.
    private const int LongestText = 50_000, FontSearches = 48;

    private readonly List<ushort> glyphs = [];
    private readonly List<SKPoint> offsets = [];
    private readonly List<Cluster> clusters = [];
    private readonly int[] sourceOf;
    private byte[] paragraphLevels = [];

    public ShapedText(string text, TextStyle style)
    {
        Style = style;
        SourceLength = Math.Min(text.Length, LongestText);
        var plain = new StringBuilder(SourceLength);
        var (sources, looks) = (new List<int>(SourceLength + 1), new List<Look>(SourceLength));
        var tags = new RichTags();
        for (int index = 0, length; index < SourceLength; index += length)
        {
            length = style.Rich ? tags.Read(text.AsSpan(index)) : 0;
            if (length > 0) continue;
            Rune.DecodeFromUtf16(text.AsSpan(index, SourceLength - index), out var rune, out length);
            var code = rune.Value switch { '\t' => ' ', '\u2028' or '\u2029' => '\n', var other => other };
            if (code != '\n' && Scripts.IsInvisible(code)) continue;
            for (var i = 0; i < new Rune(code).Utf16SequenceLength; i++)
            {
                sources.Add(index);
                looks.Add(new(style.Bold || tags.Bold, style.Italic || tags.Italic, tags.Color));
            }

            plain.Append(new Rune(code).ToString());
        }

        sources.Add(SourceLength);
        (Plain, sourceOf) = (plain.ToString(), [.. sources]);
        Shape(looks);
        Ellipsis = ShapeEllipsis();
        (Glyphs, Offsets, Clusters) = ([.. glyphs], [.. offsets], [.. clusters]);
    }

    public TextStyle Style { get; }
    public int SourceLength { get; }

    /// <summary>The text as it reads, without tags or invisible controls.</summary>
    public string Plain { get; }

    public Cluster[] Clusters { get; }
    public ushort[] Glyphs { get; }

    /// <summary>Where each glyph goes from the left edge of its cluster on the baseline, at the style's size.</summary>
    public SKPoint[] Offsets { get; }

    /// <summary>One dot of three: the fonts' own ellipsis floats at mid height, as Korean print has it.</summary>
    public Cluster Ellipsis { get; }

    /// <summary>The place in the source text of a place in the plain text.</summary>
    public int SourceIndex(int plainIndex) => sourceOf[Math.Clamp(plainIndex, 0, sourceOf.Length - 1)];

    /// <summary>The level of the paragraph that a cluster is in: odd where it reads from right to left.</summary>
    public byte ParagraphLevel(int cluster) => cluster < Clusters.Length ? paragraphLevels[Clusters[cluster].Start]
        : paragraphLevels.Length > 0 && Plain[^1] != '\n' ? paragraphLevels[^1] : (byte)0;

    private void Shape(List<Look> looks)
    {
        var levels = Bidi.Levels(Plain, out var paragraphs);
        paragraphLevels = paragraphs;
        var graphemes = Graphemes(looks, levels);
        for (var first = 0; first < graphemes.Count;)
        {
            var last = first;
            while (last + 1 < graphemes.Count && graphemes[first].SharesPieceWith(graphemes[last + 1], graphemes[last])) last++;
            var (start, end) = (graphemes[first].Start, graphemes[last].End);
            if (graphemes[first].Typeface is not { } typeface) AddNewline(start, paragraphs[start]);
            else AddPiece(start, end, typeface, levels[start], graphemes[first].Script, looks);
            first = last + 1;
        }
    }

    private void AddNewline(int at, byte level) =>
        clusters.Add(new(at, at + 1, SourceIndex(at), glyphs.Count, 0, 0, null, level, '\n', '\n', Look.Plain));

    private void AddPiece(int start, int end, SKTypeface typeface, byte level, Script script, List<Look> looks)
    {
        var isRightToLeft = level % 2 == 1;
        var piece = Shaper.Shape(Plain[start..end], typeface, isRightToLeft, script);
        var groups = GroupsOf(piece, start, end, isRightToLeft);
        foreach (var (from, to, firstGlyph, lastGlyph) in groups)
        {
            var (first, pen) = (glyphs.Count, 0f);
            for (var i = firstGlyph; i <= lastGlyph; i++)
            {
                glyphs.Add(piece.Glyphs[i]);
                offsets.Add(new SKPoint((pen + piece.Offsets[i].X) * Style.Size, piece.Offsets[i].Y * Style.Size));
                pen += piece.Advances[i];
            }

            var advance = (pen + Style.LetterSpacing) * Style.Size;
            var lastCode = Scripts.FirstCode(Plain.AsSpan(LastGraphemeStart(from, to)));
            clusters.Add(new(from, to, SourceIndex(from), first, glyphs.Count - first, advance, typeface, level,
                Scripts.FirstCode(Plain.AsSpan(from)), lastCode, looks[from]));
        }
    }

    /// <summary>The glyphs of a piece gathered into clusters in reading order, none of which starts inside a grapheme.</summary>
    private List<(int From, int To, int FirstGlyph, int LastGlyph)> GroupsOf(ShapedPiece piece, int start, int end, bool rtl)
    {
        var groups = new List<(int From, int To, int FirstGlyph, int LastGlyph)>();
        var count = piece.Glyphs.Length;
        for (var k = 0; k < count; k++)
        {
            // In reading order: a right-to-left piece has its first glyphs on the right.
            var i = rtl ? count - 1 - k : k;
            var from = start + piece.Clusters[i];
            if (groups.Count > 0 && (from <= groups[^1].From || !IsGraphemeStart(from)))
            {
                var merged = groups[^1];
                (merged.FirstGlyph, merged.LastGlyph) = (Math.Min(merged.FirstGlyph, i), Math.Max(merged.LastGlyph, i));
                groups[^1] = merged;
                continue;
            }

            if (groups.Count > 0) groups[^1] = groups[^1] with { To = from };
            groups.Add((groups.Count == 0 ? start : from, end, i, i));
        }

        return groups;
    }
}
