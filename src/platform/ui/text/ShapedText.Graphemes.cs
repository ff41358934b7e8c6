/*
 * Splits the plain text into graphemes, the smallest pieces that are styled and shaped, and says
 * where lines may break between the clusters. Graphemes records each start in graphemeStarts,
 * which IsGraphemeStart and LastGraphemeStart then read, so it has to run before they can tell
 * graphemes apart. SharesPieceWith decides which neighbours are shaped together, and ShapeEllipsis
 * adds a dot to the same glyph lists.
 */
using System.Globalization;
using HarfBuzzSharp;
using SkiaSharp;

namespace Velm.Platform.UI;

/// <summary>A grapheme or a ligature of several, which a line never splits. Places are in the plain text.</summary>
internal readonly record struct Cluster(
    int Start, int End, int Index, int FirstGlyph, int GlyphCount, float Advance, SKTypeface? Typeface, byte Level, int First,
    int Last, ShapedText.Look Look)
{
    public bool IsSpace => First is ' ' or '\n' or '\u3000';
    public bool IsNewline => First == '\n';
    public bool IsRightToLeft => Level % 2 == 1;

    /// <summary>
    /// The limit keeps the cast from wrapping: 0x1002E would otherwise turn into a full stop.
    /// </summary>
    private bool ClosesPhrase => First <= char.MaxValue && ".,!?:;)]}%’”…、。」』）！？".Contains((char)First);

    /// <summary>
    /// A line may start with this cluster after a space, a hyphen or a slash, or beside a character
    /// that breaks anywhere. Closing punctuation stays with what it follows unless a space comes
    /// between, and a space never starts a line.
    /// </summary>
    public bool MayBreakAfter(in Cluster before) => !IsSpace && (before.IsSpace
        || !ClosesPhrase && (Scripts.BreaksAnywhere(First) || Scripts.BreaksAnywhere(before.Last) || before.Last is '-' or '/'));
}

internal sealed partial class ShapedText
{
    private bool[] graphemeStarts = [];

    /// <summary>What the tags ask of a character.</summary>
    internal readonly record struct Look(bool Bold, bool Italic, Color? Color)
    {
        public static readonly Look Plain = new(false, false, null);
    }

    /// <summary>Graphemes of one font, script and direction share a piece that is shaped as one, within a word.</summary>
    private readonly record struct Grapheme(int Start, int End, SKTypeface? Typeface, Script Script, byte Level, bool IsSpace)
    {
        /// <summary>
        /// A word takes the spaces after it but not the next word, so "ab cd" gives "ab " and "cd".
        /// Newlines have no typeface and stay alone.
        /// </summary>
        public bool SharesPieceWith(in Grapheme next, in Grapheme previous) =>
            Typeface is not null && next.Typeface == Typeface && next.Script == Script && next.Level == Level
            && (!previous.IsSpace || next.IsSpace);
    }

    /// <summary>Whether a place in the plain text lies between two graphemes, where a caret may stand.</summary>
    public bool IsGraphemeStart(int plainIndex) => plainIndex >= graphemeStarts.Length || graphemeStarts[plainIndex];

    /// <summary>
    /// Both looks and levels are indexed by character of the plain text, and a grapheme takes those
    /// of its first character. The budget of font searches is shared by the whole text.
    /// </summary>
    private List<Grapheme> Graphemes(List<Look> looks, byte[] levels)
    {
        graphemeStarts = new bool[Plain.Length + 1];
        var (made, searchesLeft) = (new List<Grapheme>(), FontSearches);
        var script = Script.Common;
        for (int start = 0, length; start < Plain.Length; start += length)
        {
            var text = Plain.AsSpan(start);
            length = Math.Max(StringInfo.GetNextTextElementLength(text), 1);
            graphemeStarts[start] = true;
            var code = Scripts.FirstCode(text);
            if (code == '\n')
            {
                made.Add(new(start, start + 1, null, Script.Common, levels[start], IsSpace: true));
                continue;
            }

            var own = Scripts.ScriptOf(code);
            // Shared characters keep the script before them, so a comma after an Arabic word is
            // shaped with it.
            if (own != Script.Common && own != Script.Inherited) script = own;
            var typeface = Fonts.For(text[..length], Style.Family, looks[start].Bold, ref searchesLeft);
            made.Add(new(start, start + length, typeface, script, levels[start], code is ' ' or '\u3000'));
        }

        // Spaces and punctuation at the head of a text go with the script that follows them.
        var firstScript = made.FirstOrDefault(grapheme => grapheme.Script != Script.Common).Script;
        for (var i = 0; i < made.Count && made[i].Script == Script.Common; i++) made[i] = made[i] with { Script = firstScript };
        return made;
    }

    /// <summary>
    /// Scans from just after one place up to, but not including, the other. Without a start in
    /// between, the first place is returned unchecked.
    /// </summary>
    private int LastGraphemeStart(int from, int to)
    {
        var last = from;
        for (var i = from + 1; i < to; i++)
        {
            if (graphemeStarts[i]) last = i;
        }

        return last;
    }

    /// <summary>
    /// The cluster covers no text, as it starts and ends at the end of the plain text. Shaped
    /// measures are scaled by the font size, and so is the letter spacing: an advance of 0.25 and a
    /// spacing of 0.05 at size 20 make 6.
    /// </summary>
    private Cluster ShapeEllipsis()
    {
        var typeface = Fonts.Of(Style.Family, Style.Bold);
        var piece = Shaper.Shape(".", typeface, rightToLeft: false, Script.Latin);
        // Taken before the glyphs are added, so that it points at the first of them.
        var first = glyphs.Count;
        glyphs.AddRange(piece.Glyphs);
        offsets.AddRange(piece.Offsets.Select(offset => new SKPoint(offset.X * Style.Size, offset.Y * Style.Size)));
        var advance = (piece.Advances.Sum() + Style.LetterSpacing) * Style.Size;
        return new(Plain.Length, Plain.Length, SourceLength, first, piece.Glyphs.Length, advance, typeface, 0, '.', '.',
            new(Style.Bold, Style.Italic, null));
    }
}
