using System.Numerics;
using SkiaSharp;

namespace Velm.Service.Samples.Painting;

/// <summary>Sets Korean and English lines on a sheet.</summary>
internal static class Lettering
{
    public static readonly SKTypeface Sans = SKTypeface.FromFamilyName("Noto Sans CJK KR");
    public static readonly SKTypeface SansBold = SKTypeface.FromFamilyName("Noto Sans CJK KR", SKFontStyle.Bold);
    public static readonly SKTypeface Serif = SKTypeface.FromFamilyName("Noto Serif CJK KR", SKFontStyle.Bold);

    /// <summary>Writes one line from its baseline, made smaller if it would be wider than <paramref name="room"/>.</summary>
    public static void Write(this Sheet sheet, string text, Vector2 at, SKTypeface face, float size, Vector3 colour,
        float room = float.MaxValue, SKTextAlign align = SKTextAlign.Left)
    {
        using var font = new SKFont(face, size) { Subpixel = true, Hinting = SKFontHinting.None };
        font.Size *= MathF.Min(1, room / font.MeasureText(text));
        sheet.Canvas.DrawText(text, at.X, at.Y, align, font, sheet.Load(colour));
    }

    /// <summary>Writes downwards, one letter under another.</summary>
    public static void WriteDown(this Sheet sheet, string text, Vector2 top, SKTypeface face, float size, Vector3 colour)
    {
        foreach (var letter in text)
        {
            top.Y += size * (letter == ' ' ? 0.4f : 1.08f);
            sheet.Write(letter.ToString(), top, face, size, colour, align: SKTextAlign.Center);
        }
    }
}
