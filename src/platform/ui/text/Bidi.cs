/*
 * Works out which way each character reads, and in what order runs are drawn. Levels gives each
 * UTF-16 character a Kind, and Resolve then takes one line at a time: it finds the paragraph's
 * direction, has ResolveWeak settle marks, numbers and separators, has ResolveNeutral settle what
 * lies between, and turns the kinds into levels from 0 to 2. These steps rewrite the same span of
 * kinds in place, so their order matters. VisualOrder needs nothing but levels.
 */
using System.Globalization;
using System.Text;

namespace Velm.Platform.UI;

/// <summary>
/// The embedding levels of mixed left-to-right and right-to-left text, by the rules of the Unicode bidirectional algorithm that
/// apply to text without explicit embeddings: those controls are dropped before a text is set. Even levels read left to right.
/// </summary>
internal static class Bidi
{
    private enum Kind : byte { L, R, AL, EN, ES, ET, AN, CS, NSM, BN, B, S, WS, ON }

    /// <summary>Levels for every character of a text, one paragraph to each line of it.</summary>
    public static byte[] Levels(string text, out byte[] paragraphLevels)
    {
        paragraphLevels = new byte[text.Length];
        var levels = new byte[text.Length];

        // Most texts have nothing that reads from right to left, and then every level is 0.
        if (!text.AsSpan().ContainsAnyInRange('\u0590', '\u08FF') && !text.AsSpan().ContainsAnyInRange('\uFB1D', '\uFEFF')
            && !text.AsSpan().ContainsAnyInRange('\uD802', '\uD803') && !text.AsSpan().ContainsAnyInRange('\uD83A', '\uD83B'))
            return levels;

        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++) kinds[i] = KindOf(text, i);
        for (int start = 0, end; start < text.Length; start = end + 1)
        {
            end = text.IndexOf('\n', start) is var newline and >= 0 ? newline : text.Length;
            Resolve(kinds.AsSpan(start, end - start), levels.AsSpan(start, end - start), out var paragraph);
            // The newline takes the level of the paragraph it ends. The last paragraph may have no
            // newline, so the length is capped at the end of the text.
            paragraphLevels.AsSpan(start, Math.Min(end + 1, text.Length) - start).Fill(paragraph);
            if (end < text.Length) levels[end] = paragraph;
        }

        return levels;
    }

    /// <summary>The order in which to draw items of the given levels, from left to right.</summary>
    public static int[] VisualOrder(ReadOnlySpan<byte> levels)
    {
        var order = new int[levels.Length];
        for (var i = 0; i < order.Length; i++) order[i] = i;
        if (levels.Length == 0) return order;
        // With no odd level, lowestOdd stays at 255 and nothing is reversed.
        var (highest, lowestOdd) = (levels[0], byte.MaxValue);
        foreach (var level in levels)
        {
            highest = Math.Max(highest, level);
            if (level % 2 == 1) lowestOdd = Math.Min(lowestOdd, level);
        }

        // Reverses each run at or above a level, from the highest level down, so that runs nested
        // deeper are turned again with those around them. Levels 0 1 1 2 2 1 give 0 1 2 4 3 5
        // after level 2, and 0 5 3 4 2 1 after level 1: the inner pair reads forwards again.
        for (var level = highest; level >= lowestOdd && level > 0; level--)
        {
            for (var i = 0; i < order.Length; i++)
            {
                if (levels[order[i]] < level) continue;
                var end = i;
                while (end + 1 < order.Length && levels[order[end + 1]] >= level) end++;
                order.AsSpan(i, end - i + 1).Reverse();
                i = end;
            }
        }

        return order;
    }

    private static void Resolve(Span<Kind> kinds, Span<byte> levels, out byte paragraph)
    {
        // The first strong character decides the direction. A paragraph without one reads from
        // left to right.
        paragraph = 0;
        foreach (var kind in kinds)
        {
            if (kind is Kind.L or Kind.R or Kind.AL)
            {
                paragraph = kind == Kind.L ? (byte)0 : (byte)1;
                break;
            }
        }

        var outside = paragraph == 0 ? Kind.L : Kind.R;
        ResolveWeak(kinds, outside);
        ResolveNeutral(kinds, outside);
        for (var i = 0; i < kinds.Length; i++)
        {
            // Numbers get level 2 beside right-to-left text, so their digits still read from left
            // to right. In a left-to-right paragraph, numbers that follow L have already become L
            // and stay at level 0.
            levels[i] = (paragraph % 2, kinds[i]) switch
            {
                (0, Kind.R) => 1,
                (0, Kind.AN or Kind.EN) => 2,
                (1, Kind.L or Kind.AN or Kind.EN) => 2,
                _ => paragraph,
            };
        }

        // Spaces before the end of the paragraph take its level.
        for (var i = kinds.Length - 1; i >= 0 && kinds[i] is Kind.WS or Kind.BN; i--) levels[i] = paragraph;
    }

    /// <summary>
    /// Settles the kinds that depend on their neighbours. The first pass must come before AL is
    /// turned into R, since only numbers after AL become AN.
    /// </summary>
    private static void ResolveWeak(Span<Kind> kinds, Kind outside)
    {
        var (previous, strong) = (outside, outside);
        for (var i = 0; i < kinds.Length; i++)
        {
            // A mark goes with the character before it, and so does the second half of a surrogate
            // pair, which KindOf reports as BN. At the start of a paragraph they take its
            // direction.
            if (kinds[i] is Kind.NSM or Kind.BN) kinds[i] = previous;
            if (kinds[i] is Kind.L or Kind.R or Kind.AL) strong = kinds[i];
            else if (kinds[i] == Kind.EN && strong == Kind.AL) kinds[i] = Kind.AN;
            previous = kinds[i];
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.AL) kinds[i] = Kind.R;
            // A single separator joins two numbers of one kind, as in 3.5 or 1,000. Two in a row
            // join nothing, because each has the other as a neighbour.
            var (before, after) = (i > 0 ? kinds[i - 1] : outside, i + 1 < kinds.Length ? kinds[i + 1] : outside);
            if (kinds[i] == Kind.ES && before == Kind.EN && after == Kind.EN) kinds[i] = Kind.EN;
            else if (kinds[i] == Kind.CS && before == after && before is Kind.EN or Kind.AN) kinds[i] = before;
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.ET) continue;
            var end = i;
            while (end < kinds.Length && kinds[end] == Kind.ET) end++;
            // One number on either side is enough for the whole run, as in $5 or 5%.
            var isNumber = i > 0 && kinds[i - 1] == Kind.EN || end < kinds.Length && kinds[end] == Kind.EN;
            kinds[i..end].Fill(isNumber ? Kind.EN : Kind.ON);
            i = end - 1;
        }

        // This comes last because the passes above look for EN. Were the 5 in "a 5%" already L,
        // the percent sign would not be joined to it.
        strong = outside;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.ES or Kind.CS) kinds[i] = Kind.ON;
            if (kinds[i] is Kind.L or Kind.R) strong = kinds[i];
            else if (kinds[i] == Kind.EN && strong == Kind.L) kinds[i] = Kind.L;
        }
    }

    /// <summary>Spaces and punctuation between two runs of one direction take it; others take the paragraph's.</summary>
    private static void ResolveNeutral(Span<Kind> kinds, Kind outside)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            if (!IsNeutral(kinds[i])) continue;
            var end = i;
            while (end < kinds.Length && IsNeutral(kinds[end])) end++;
            // Numbers count as R here, so a space between a right-to-left word and a number takes
            // R.
            var before = i > 0 ? Direction(kinds[i - 1]) : outside;
            var after = end < kinds.Length ? Direction(kinds[end]) : outside;
            kinds[i..end].Fill(before == after ? before : outside);
            i = end - 1;
        }
    }

    private static bool IsNeutral(Kind kind) => kind is Kind.B or Kind.S or Kind.WS or Kind.ON or Kind.BN;

    private static Kind Direction(Kind kind) => kind == Kind.L ? Kind.L : Kind.R;

    private static Kind KindOf(string text, int index)
    {
        int code = text[index];
        // The high surrogate is classified for the whole pair, and ResolveWeak copies its kind to
        // this half.
        if (char.IsLowSurrogate(text[index]) && index > 0 && char.IsHighSurrogate(text[index - 1])) return Kind.BN;
        if (Rune.TryGetRuneAt(text, index, out var rune)) code = rune.Value;
        // The direction marks must be matched before IsIgnorable, which holds for them too and
        // would make them BN, without a direction of their own.
        return code switch
        {
            >= '0' and <= '9' or >= 0x6F0 and <= 0x6F9 or >= 0xFF10 and <= 0xFF19 => Kind.EN,
            >= 0x660 and <= 0x669 or 0x66B or 0x66C => Kind.AN,
            '+' or '-' or 0x2212 => Kind.ES,
            '#' or '$' or '%' or 0xB0 or 0xB1 or 0x66A or >= 0x2030 and <= 0x2034 => Kind.ET,
            ',' or '.' or '/' or ':' or 0xA0 or 0x60C or 0x202F => Kind.CS,
            '\n' => Kind.B,
            '\t' => Kind.S,
            Scripts.LeftToRightMark => Kind.L,
            Scripts.RightToLeftMark => Kind.R,
            Scripts.ArabicLetterMark => Kind.AL,
            _ when Scripts.IsIgnorable(code) => Kind.BN,
            _ => ByCategory(code),
        };
    }

    private static Kind ByCategory(int code)
    {
        // Marks and currency signs are sorted out before the ranges below, which contain some of
        // them. An Arabic vowel sign must follow its letter instead of counting as one.
        var category = CharUnicodeInfo.GetUnicodeCategory(code);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark) return Kind.NSM;
        if (category is UnicodeCategory.SpaceSeparator) return Kind.WS;
        if (category is UnicodeCategory.CurrencySymbol) return Kind.ET;
        // Must be tested before the wider right-to-left ranges, as 0x10D00 to 0x10D3F lies inside
        // one of them.
        var isArabic = code is >= 0x600 and <= 0x7BF or >= 0x860 and <= 0x8FF or >= 0xFB50 and <= 0xFDFF
            or >= 0xFE70 and <= 0xFEFF or >= 0x10D00 and <= 0x10D3F or >= 0x1EC70 and <= 0x1EEFF;
        if (isArabic) return Kind.AL;
        var isRightToLeft = code is >= 0x590 and <= 0x5FF or >= 0x7C0 and <= 0x85F or >= 0xFB1D and <= 0xFB4F
            or >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EC6F;
        if (isRightToLeft) return Kind.R;
        // The comparison relies on the order of UnicodeCategory, where the letters and spacing
        // marks come first.
        return category <= UnicodeCategory.SpacingCombiningMark || category is UnicodeCategory.LetterNumber
            or UnicodeCategory.OtherNumber or UnicodeCategory.DecimalDigitNumber ? Kind.L : Kind.ON;
    }
}
