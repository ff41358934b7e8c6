using System.Globalization;
using System.Text;

namespace Velm.Platform.UI;

/// <summary>One character as it will be drawn; <paramref name="Index"/> is its place in the source text.</summary>
internal readonly record struct Letter(int Code, int Index, FontGlyph Glyph, float Advance, bool Italic, Color? Color)
{
    public bool IsSpace => Code is ' ' or '\n' or '\u3000';

    /// <summary>Chinese and Japanese break anywhere. Korean, like English, keeps its words whole.</summary>
    private bool IsIdeograph => Code is >= 0x3040 and <= 0x30FF or >= 0x3400 and <= 0x9FFF;

    private bool ClosesPhrase => Code <= char.MaxValue && ".,!?:;)]}%’”…、。」』）！？".Contains((char)Code);

    public bool MayBreakAfter(in Letter before) =>
        !IsSpace && (before.IsSpace || !ClosesPhrase && (IsIdeograph || before.IsIdeograph || before.Code is '-' or '/'));
}

/// <summary>A text turned into glyphs, before it is broken into lines. Any string at all is accepted.</summary>
internal sealed class ShapedText
{
    // Far more than anyone reads; what lies beyond would only stall the frame.
    private const int LongestText = 50_000, FontSearches = 48;

    public ShapedText(string text, TextStyle style)
    {
        Style = style;
        SourceLength = Math.Min(text.Length, LongestText);
        var letters = new List<Letter>(SourceLength);
        var tags = new RichTags();
        var searchesLeft = FontSearches;
        for (int index = 0, length; index < SourceLength; index += length)
        {
            length = style.Rich ? tags.Read(text.AsSpan(index)) : 0;
            if (length > 0) continue;
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
            var code = rune.Value switch { '\t' => ' ', '\u2028' or '\u2029' => '\n', var other => other };
            if (code == '\n' || !IsInvisible(code)) letters.Add(Shape(code, index));
        }

        Letters = [.. letters];
        Ellipsis = Shape('.', SourceLength);

        Letter Shape(int code, int index)
        {
            var glyph = Fonts.Find(style.Family, style.Bold || tags.Bold, code == '\n' ? ' ' : code, ref searchesLeft);
            var advance = code == '\n' ? 0 : (glyph.Advance + style.LetterSpacing) * style.Size;
            return new(code, index, glyph, advance, style.Italic || tags.Italic, tags.Color);
        }
    }

    public TextStyle Style { get; }
    public int SourceLength { get; }
    public Letter[] Letters { get; }

    /// <summary>One dot of three: the fonts' own ellipsis floats at mid height, as Korean print has it.</summary>
    public Letter Ellipsis { get; }

    private static bool IsInvisible(int code) => code is >= 0xFE00 and <= 0xFE0F
        || CharUnicodeInfo.GetUnicodeCategory(code) is UnicodeCategory.Control or UnicodeCategory.Format;
}
