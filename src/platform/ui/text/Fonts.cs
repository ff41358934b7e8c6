using System.Collections.Concurrent;
using SkiaSharp;

namespace Velm.Platform.UI;

/// <summary>
/// Chooses the typeface for each character: our own family where it has the character, colour emoji for emoji, and then the
/// Noto family of the character's script. Any of them may be missing from a system; what nothing covers shows as a box.
/// </summary>
internal static class Fonts
{
    private const float ItalicSkew = -0.2f;
    private const string Emoji = "Noto Color Emoji", Latin = "Noto Sans";

    // After the script's own family: symbols, then whatever the system offers.
    private static readonly string[] Others = [Latin, "Noto Sans Symbols", "Noto Sans Symbols2", "Noto Sans Math"];

    // The scripts that our families lack, by their four-letter tags, and the Noto family that writes each.
    private static readonly Dictionary<string, string[]> ByScript = new()
    {
        ["Arab"] = ["Noto Sans Arabic", "Noto Naskh Arabic"], ["Hebr"] = ["Noto Sans Hebrew"], ["Thai"] = ["Noto Sans Thai"],
        ["Deva"] = ["Noto Sans Devanagari"], ["Beng"] = ["Noto Sans Bengali"], ["Guru"] = ["Noto Sans Gurmukhi"],
        ["Gujr"] = ["Noto Sans Gujarati"], ["Orya"] = ["Noto Sans Oriya"], ["Taml"] = ["Noto Sans Tamil"],
        ["Telu"] = ["Noto Sans Telugu"], ["Knda"] = ["Noto Sans Kannada"], ["Mlym"] = ["Noto Sans Malayalam"],
        ["Sinh"] = ["Noto Sans Sinhala"], ["Khmr"] = ["Noto Sans Khmer"], ["Laoo"] = ["Noto Sans Lao"],
        ["Mymr"] = ["Noto Sans Myanmar"], ["Geor"] = ["Noto Sans Georgian"], ["Armn"] = ["Noto Sans Armenian"],
        ["Ethi"] = ["Noto Sans Ethiopic"], ["Tibt"] = ["Noto Serif Tibetan"], ["Syrc"] = ["Noto Sans Syriac"],
        ["Thaa"] = ["Noto Sans Thaana"], ["Cher"] = ["Noto Sans Cherokee"], ["Mong"] = ["Noto Sans Mongolian"],
    };

    private static readonly ConcurrentDictionary<(string Family, bool Bold), SKTypeface?> Families = new();
    private static readonly ConcurrentDictionary<(FontFamily Family, bool Bold), SKTypeface> Own = new();
    private static readonly ConcurrentDictionary<(SKTypeface Typeface, int Code), bool> Coverage = new();
    private static readonly ConcurrentDictionary<(int Code, bool Bold), SKTypeface?> Fallbacks = new();
    private static readonly ConcurrentDictionary<(int Code, FontFamily Family, bool Bold), SKTypeface> Singles = new();

    /// <summary>The typeface of one of our families; the system's default where it is missing.</summary>
    public static SKTypeface Of(FontFamily family, bool bold) => Own.GetOrAdd((family, bold), static font =>
        Load($"Noto {font.Family} CJK KR", font.Bold)
        ?? SKTypeface.FromFamilyName(null, Weight(font.Bold)) ?? SKTypeface.Default);

    /// <summary>The typeface for one grapheme, which is a base character with whatever marks and joiners follow it.</summary>
    /// <param name="searchesLeft">Asking the system is slow, so each text may only do it so often.</param>
    public static SKTypeface For(ReadOnlySpan<char> grapheme, FontFamily family, bool bold, ref int searchesLeft)
    {
        // Most graphemes are a single character, which comes back again and again.
        var isSingle = grapheme.Length == 1 || grapheme.Length == 2 && char.IsHighSurrogate(grapheme[0]);
        var key = (Scripts.FirstCode(grapheme), family, bold);
        if (isSingle && Singles.TryGetValue(key, out var known)) return known;
        var choice = Choose(grapheme, family, bold, ref searchesLeft, out var isFinal);
        if (isSingle && isFinal) Singles[key] = choice;
        return choice;
    }

    private static SKTypeface Choose(ReadOnlySpan<char> grapheme, FontFamily family, bool bold, ref int searchesLeft,
        out bool isFinal)
    {
        isFinal = true;
        var own = Of(family, bold);
        if (Scripts.IsIgnorable(Scripts.FirstCode(grapheme))) return own;
        if (Scripts.IsEmoji(grapheme) && Load(Emoji, bold: false) is { } emoji && Covers(emoji, grapheme, baseOnly: true))
            return emoji;
        if (Covers(own, grapheme, baseOnly: false)) return own;

        var code = Scripts.FirstCode(grapheme);
        if (Fallbacks.TryGetValue((code, bold), out var known)) return Pick(known, own, grapheme);

        // Out of searches, the box for now; a later text may still find the font.
        isFinal = searchesLeft-- > 0;
        if (!isFinal) return own;
        return Pick(Fallbacks[(code, bold)] = Search(code, bold), own, grapheme);
    }

    public static SKFont Create(SKTypeface typeface, float size, bool italic) => new(typeface, size, 1, italic ? ItalicSkew : 0)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
        Edging = SKFontEdging.Antialias,
    };

    public static bool Covers(SKTypeface typeface, int code) =>
        Coverage.GetOrAdd((typeface, code), static key =>
        {
            using var font = new SKFont(key.Typeface);
            return font.GetGlyph(key.Code) != 0;
        });

    /// <summary>A fallback that has all the marks of a grapheme beats our own that has only its base.</summary>
    private static SKTypeface Pick(SKTypeface? fallback, SKTypeface own, ReadOnlySpan<char> grapheme) =>
        fallback is null || Covers(own, Scripts.FirstCode(grapheme)) && !Covers(fallback, grapheme, baseOnly: false)
            ? own : fallback;

    private static SKTypeface? Search(int code, bool bold)
    {
        var families = ByScript.GetValueOrDefault(Scripts.TagOf(code), []).Concat(Others);
        foreach (var family in families)
        {
            if (Load(family, bold) is { } typeface && Covers(typeface, code)) return typeface;
        }

        return SKFontManager.Default.MatchCharacter(null, Weight(bold), null, code) is { } other && Covers(other, code)
            ? other : null;
    }

    private static bool Covers(SKTypeface typeface, ReadOnlySpan<char> grapheme, bool baseOnly)
    {
        var isBase = true;
        foreach (var rune in grapheme.EnumerateRunes())
        {
            if (!isBase && Scripts.IsIgnorable(rune.Value)) continue;
            if (!Covers(typeface, rune.Value)) return false;
            if (baseOnly) return true;
            isBase = false;
        }

        return true;
    }

    /// <summary>A family by name, or nothing when the system lacks it and would give some other family instead.</summary>
    internal static SKTypeface? Load(string family, bool bold) => Families.GetOrAdd((family, bold), static font =>
        SKTypeface.FromFamilyName(font.Family, Weight(font.Bold)) is { } found
        && string.Equals(found.FamilyName, font.Family, StringComparison.OrdinalIgnoreCase) ? found : null);

    private static SKFontStyle Weight(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
