using System.Numerics;
using SkiaSharp;

namespace Velm.Service.Samples.Painting;

/// <summary>An ordered set of colours, written as hexadecimal words: "f4efe6 2b2826".</summary>
internal sealed class Palette(string words)
{
    private readonly Vector3[] colours = [.. words.Split(' ').Select(Parse)];

    public int Count => colours.Length;

    /// <summary>The colour at a place; past the end it wraps round, skipping the first, which is the ground.</summary>
    public Vector3 this[int index] => colours[index < Count ? index : 1 + (index - 1) % (Count - 1)];

    public static Vector3 Parse(string word)
    {
        var colour = SKColor.Parse(word);
        return new Vector3(colour.Red, colour.Green, colour.Blue) / 255;
    }

    public static SKColor ToSkia(Vector3 colour, float alpha = 1)
    {
        var bytes = Vector4.Clamp(new Vector4(colour, alpha), Vector4.Zero, Vector4.One) * 255;
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    /// <summary>The blend at a fractional place between the colours.</summary>
    public Vector3 Blend(float place)
    {
        place = Math.Clamp(place, 0, Count - 1);
        var index = Math.Min((int)place, Count - 2);
        return Vector3.Lerp(colours[index], colours[index + 1], place - index);
    }
}
