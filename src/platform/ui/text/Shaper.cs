using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;
using Font = HarfBuzzSharp.Font;

namespace Velm.Platform.UI;

/// <summary>
/// A piece of text as the font sets it: its glyphs in the order they are drawn from left to right, with the place in the
/// piece that each came from. Lengths are for size 1, and y runs down.
/// </summary>
internal sealed record ShapedPiece(ushort[] Glyphs, int[] Clusters, float[] Advances, SKPoint[] Offsets);

/// <summary>
/// Shapes text with HarfBuzz: kerning, ligatures, joined Arabic, Indic and Thai clusters, stacked marks, emoji sequences.
/// Texts are shaped a word at a time, and the words are kept, as the same words come back in frame after frame.
/// </summary>
internal static class Shaper
{
    // A word longer than this is rarely seen twice. Past the count, the kept words are forgotten all at once.
    private const int LongestKeptWord = 48, MostKeptWords = 20_000;

    private static readonly ConcurrentDictionary<SKTypeface, Font> FontsByFace = new();
    private static readonly ConcurrentDictionary<(string Text, SKTypeface Typeface, bool RightToLeft, Script Script), ShapedPiece>
        Words = new();

    public static ShapedPiece Shape(string text, SKTypeface typeface, bool rightToLeft, Script script)
    {
        if (text.Length > LongestKeptWord) return Run(text, typeface, rightToLeft, script);
        var key = (text, typeface, rightToLeft, script);
        if (Words.TryGetValue(key, out var known)) return known;
        if (Words.Count >= MostKeptWords) Words.Clear();
        return Words[key] = Run(text, typeface, rightToLeft, script);
    }

    private static ShapedPiece Run(string text, SKTypeface typeface, bool rightToLeft, Script script)
    {
        var font = FontsByFace.GetOrAdd(typeface, Open);
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Script = script == Script.Common || script == Script.Inherited ? Script.Latin : script;
        buffer.ClusterLevel = ClusterLevel.MonotoneGraphemes;
        font.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var scale = 1f / typeface.UnitsPerEm;
        var piece = new ShapedPiece(new ushort[infos.Length], new int[infos.Length], new float[infos.Length],
            new SKPoint[infos.Length]);
        for (var i = 0; i < infos.Length; i++)
        {
            piece.Glyphs[i] = (ushort)infos[i].Codepoint;
            piece.Clusters[i] = (int)infos[i].Cluster;
            piece.Advances[i] = positions[i].XAdvance * scale;
            piece.Offsets[i] = new(positions[i].XOffset * scale, -positions[i].YOffset * scale);
        }

        return piece;
    }

    private static Font Open(SKTypeface typeface)
    {
        // A typeface with no file behind it gives an empty face, whose every glyph is the box.
        var stream = typeface.OpenStream(out var index);
        using var blob = stream?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, (uint)Math.Max(index, 0));
        var font = new Font(face);
        font.SetScale(typeface.UnitsPerEm, typeface.UnitsPerEm);
        return font;
    }
}
