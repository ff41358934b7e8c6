using System.Collections.Concurrent;
using SkiaSharp;

namespace Velm.Platform.UI;

/// <summary>A character in the typeface that has it; the advance is for size 1.</summary>
internal readonly record struct FontGlyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>Finds glyphs in our two families, and in the system's other fonts for what those lack.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 256, ItalicSkew = -0.2f;

    private static readonly ConcurrentDictionary<(FontFamily Family, bool Bold), SKTypeface> Typefaces = new();
    private static readonly ConcurrentDictionary<(FontFamily Family, bool Bold, int Code), FontGlyph> Glyphs = new();

    /// <param name="searchesLeft">Asking the system is slow, so each text may only do it so often.</param>
    public static FontGlyph Find(FontFamily family, bool bold, int code, ref int searchesLeft)
    {
        if (Glyphs.TryGetValue((family, bold, code), out var known)) return known;
        var glyph = Measure(Typefaces.GetOrAdd((family, bold), Load), code);
        if (glyph.Id == 0)
        {
            if (searchesLeft-- <= 0) return glyph;
            if (SKFontManager.Default.MatchCharacter(null, Weight(bold), null, code) is { } other) glyph = Measure(other, code);
        }

        return Glyphs[(family, bold, code)] = glyph;
    }

    public static SKFont Create(SKTypeface typeface, float size, bool italic) => new(typeface, size, 1, italic ? ItalicSkew : 0)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
        Edging = SKFontEdging.Antialias,
    };

    private static SKFontStyle Weight(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static SKTypeface Load((FontFamily Family, bool Bold) font) =>
        SKTypeface.FromFamilyName($"Noto {font.Family} CJK KR", Weight(font.Bold)) ?? SKTypeface.Default;

    private static FontGlyph Measure(SKTypeface typeface, int code)
    {
        using var font = Create(typeface, MeasuringSize, italic: false);
        var id = font.GetGlyph(code);
        return new(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }
}
