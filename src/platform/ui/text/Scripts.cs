using System.Buffers;
using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Velm.Platform.UI;

/// <summary>What a character is to a typesetter: its script, whether it is an emoji, whether it shows at all.</summary>
internal static class Scripts
{
    private const int ZeroWidthNonJoiner = 0x200C, ZeroWidthJoiner = 0x200D, EmojiStyle = 0xFE0F, TextStyle = 0xFE0E;
    public const int LeftToRightMark = 0x200E, RightToLeftMark = 0x200F, ArabicLetterMark = 0x61C;
    private const int Keycap = 0x20E3, FirstSkinTone = 0x1F3FB, LastSkinTone = 0x1F3FF;

    // The emoji that are pictures by default, without a style selector; the rest of these blocks reads as text.
    private static readonly (int First, int Last)[] PictureRanges =
    [
        (0x231A, 0x231B), (0x23E9, 0x23EC), (0x23F0, 0x23F0), (0x23F3, 0x23F3), (0x25FD, 0x25FE), (0x2614, 0x2615),
        (0x2648, 0x2653), (0x267F, 0x267F), (0x2693, 0x2693), (0x26A1, 0x26A1), (0x26AA, 0x26AB), (0x26BD, 0x26BE),
        (0x26C4, 0x26C5), (0x26CE, 0x26CE), (0x26D4, 0x26D4), (0x26EA, 0x26EA), (0x26F2, 0x26F3), (0x26F5, 0x26F5),
        (0x26FA, 0x26FA), (0x26FD, 0x26FD), (0x2705, 0x2705), (0x270A, 0x270B), (0x2728, 0x2728), (0x274C, 0x274C),
        (0x274E, 0x274E), (0x2753, 0x2755), (0x2757, 0x2757), (0x2795, 0x2797), (0x27B0, 0x27B0), (0x27BF, 0x27BF),
        (0x2B1B, 0x2B1C), (0x2B50, 0x2B50), (0x2B55, 0x2B55), (0x1F004, 0x1F004), (0x1F0CF, 0x1F0CF), (0x1F18E, 0x1F18E),
        (0x1F191, 0x1F19A), (0x1F1E6, 0x1F1FF), (0x1F201, 0x1F201), (0x1F21A, 0x1F21A), (0x1F22F, 0x1F22F),
        (0x1F232, 0x1F23A), (0x1F250, 0x1F251), (0x1F300, 0x1F64F), (0x1F680, 0x1F6FF), (0x1F7E0, 0x1F7F0),
        (0x1F90C, 0x1F9FF), (0x1FA70, 0x1FAFF),
    ];

    public static int FirstCode(ReadOnlySpan<char> text) =>
        Rune.DecodeFromUtf16(text, out var rune, out _) == OperationStatus.Done ? rune.Value : Rune.ReplacementChar.Value;

    /// <summary>The script's four-letter tag, such as Latn or Thai; Zyyy for characters that every script shares.</summary>
    public static string TagOf(int code) => ScriptOf(code).ToString();

    public static Script ScriptOf(int code) => code switch
    {
        < 0x80 => char.IsAsciiLetter((char)code) ? Script.Latin : Script.Common,
        >= 0xAC00 and <= 0xD7A3 => Script.Hangul,
        >= 0x3000 and <= 0x303F or >= 0xFF01 and <= 0xFF0F => Script.Common,
        _ => UnicodeFunctions.Default.GetScript((uint)code),
    };

    /// <summary>Whether a grapheme is drawn as a coloured picture rather than as a letter.</summary>
    public static bool IsEmoji(ReadOnlySpan<char> grapheme)
    {
        var first = FirstCode(grapheme);
        if (first < 0x2000) return grapheme.Length > 1 && HasStyle(grapheme, EmojiStyle) || grapheme.Contains((char)Keycap);
        if (HasStyle(grapheme, TextStyle)) return false;
        return HasStyle(grapheme, EmojiStyle) || first is >= FirstSkinTone and <= LastSkinTone || IsPicture(first);
    }

    /// <summary>
    /// Characters with no look of their own that change how their neighbours are drawn, and so are kept: joiners, style
    /// selectors, the tags of regional flags, and the marks that set the direction of the text around them.
    /// </summary>
    public static bool IsIgnorable(int code) => code is ZeroWidthNonJoiner or ZeroWidthJoiner or LeftToRightMark
        or RightToLeftMark or ArabicLetterMark or >= 0xFE00 and <= 0xFE0F or >= 0xE0020 and <= 0xE007F
        or >= 0xE0100 and <= 0xE01EF;

    /// <summary>Controls and formatting characters that are dropped: direction overrides, soft hyphens, stray controls.</summary>
    public static bool IsInvisible(int code) => !IsIgnorable(code)
        && CharUnicodeInfo.GetUnicodeCategory(code) is UnicodeCategory.Control or UnicodeCategory.Format;

    /// <summary>Chinese, Japanese and emoji may be broken anywhere. Korean, like English, keeps its words whole.</summary>
    public static bool BreaksAnywhere(int code) =>
        code is >= 0x3040 and <= 0x30FF or >= 0x3400 and <= 0x9FFF || code >= 0x2300 && IsPicture(code);

    private static bool HasStyle(ReadOnlySpan<char> grapheme, int selector) => grapheme[1..].Contains((char)selector);

    private static bool IsPicture(int code)
    {
        var (low, high) = (0, PictureRanges.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (code < PictureRanges[middle].First) high = middle - 1;
            else if (code > PictureRanges[middle].Last) low = middle + 1;
            else return true;
        }

        return false;
    }
}
