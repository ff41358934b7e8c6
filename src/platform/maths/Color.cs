/*
 * Holds a colour as four floats and reads it from names, hex text and packed numbers. TryParse
 * looks for a name first and then for hex digits, and both ways end in Rgb. Lerp and the product
 * go through Vector4, with R, G, B and A as X, Y, Z and W. Arithmetic does not clamp, so channels
 * may leave the range 0 to 1 until ToByte limits them for ToHex.
 */
using System.Collections.Frozen;
using System.Globalization;

namespace Velm.Platform.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    private static readonly FrozenDictionary<string, uint> Names = new Dictionary<string, uint>
    {
        ["black"] = 0x000000, ["white"] = 0xFFFFFF, ["grey"] = 0x808080, ["gray"] = 0x808080, ["silver"] = 0xC0C0C0,
        ["red"] = 0xFF0000, ["maroon"] = 0x800000, ["brown"] = 0xA52A2A, ["orange"] = 0xFFA500, ["yellow"] = 0xFFFF00,
        ["olive"] = 0x808000, ["lime"] = 0x00FF00, ["green"] = 0x008000, ["teal"] = 0x008080, ["cyan"] = 0x00FFFF,
        ["aqua"] = 0x00FFFF, ["lightblue"] = 0xADD8E6, ["blue"] = 0x0000FF, ["darkblue"] = 0x00008B, ["navy"] = 0x000080,
        ["purple"] = 0x800080, ["magenta"] = 0xFF00FF, ["fuchsia"] = 0xFF00FF,
    }.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads an HTML colour: #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a colour name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // A failed parse leaves White in the result, which is why Parse checks the return value
        // before it chooses its fallback.
        color = White;
        if (string.IsNullOrEmpty(text)) return false;
        if (Names.TryGetValue(text, out var named))
        {
            color = Rgb(named);
            return true;
        }

        if (text[0] != '#') return false;
        // Short forms repeat each digit: #F80 has length 4 and becomes FF8800.
        var digits = text.Length is 4 or 5 ? string.Concat(text.Skip(1).Select(digit => $"{digit}{digit}")) : text[1..];
        if (digits.Length is not (6 or 8)) return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits)) return false;
        // With eight digits the alpha is the lowest byte: 11223380 splits into 112233 and 0x80 /
        // 255, about 0.5.
        color = digits.Length == 6 ? Rgb(bits) : Rgb(bits >> 8, (bits & 0xFF) / 255f);
        return true;
    }

    public static Color Parse(string? text, Color fallback) => TryParse(text, out var color) ? color : fallback;

    /// <summary>The blend of two colours; <paramref name="t"/> is not clamped.</summary>
    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// Alpha is multiplied too, so two colours at half alpha give a quarter.
    /// </summary>
    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour darkened or brightened by a factor, with the same alpha.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The colour as #RRGGBB.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamping comes before the cast, so 1.2 gives 255; 0.5 becomes 127.5, which rounds to 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
