using System.Runtime.InteropServices;

namespace Velm.Content.Rooms.Baking;

/// <summary>The light that leaves every texel of an atlas, from which a light map is exposed for any sky.</summary>
public sealed class BakedLight(int height)
{
    private const int Channels = 9, CurveSteps = 2048;
    private const float Shoulder = 0.66f;

    // Indexed by the square root of the light, which leaves enough steps for the darks.
    private static readonly byte[] Encoded =
    [
        .. Enumerable.Range(0, CurveSteps + 1)
            .Select(step => Color.ToByte(MathF.Pow((float)step / CurveSteps, 2 / Radiance.Gamma))),
    ];

    private readonly Half[] values = new Half[Atlas.Width * height * Channels];

    /// <summary>The raw values, for storing.</summary>
    public Span<byte> Bytes => MemoryMarshal.AsBytes(values.AsSpan());

    public Radiance this[int x, int y]
    {
        get
        {
            var v = values.AsSpan((y * Atlas.Width + x) * Channels, Channels);
            return new(Read(v), Read(v[3..]), Read(v[6..]));

            static Vector3 Read(Span<Half> from) => new((float)from[0], (float)from[1], (float)from[2]);
        }
        set
        {
            var channels = MemoryMarshal.Cast<Radiance, float>(new ReadOnlySpan<Radiance>(in value));
            var first = (y * Atlas.Width + x) * Channels;
            for (var channel = 0; channel < Channels; channel++) values[first + channel] = (Half)channels[channel];
        }
    }

    /// <summary>The light map when each source has the colour and strength given for it.</summary>
    public Picture Expose(Radiance sources)
    {
        var picture = new Picture(Atlas.Width, height);
        Batches.For(height, y =>
        {
            var row = picture.Bytes[((height - 1 - y) * Atlas.Width * Picture.BytesPerPixel)..];
            for (var x = 0; x < Atlas.Width; x++)
            {
                var texel = this[x, y];
                var light = texel.Lamps * sources.Lamps + texel.Sky * sources.Sky + texel.Sun * sources.Sun;
                var steps = Vector3.SquareRoot(Compressed(light)) * CurveSteps;
                for (var channel = 0; channel < 3; channel++)
                {
                    row[x * 4 + channel] = Encoded[Math.Clamp((int)steps[channel], 0, CurveSteps)];
                }

                row[x * 4 + 3] = byte.MaxValue;
            }
        });
        return picture;
    }

    /// <summary>True to the light up to the shoulder, then easing off and paling, so that sunlit wood keeps its hue.</summary>
    private static Vector3 Compressed(Vector3 light)
    {
        var peak = MathF.Max(light.X, MathF.Max(light.Y, light.Z));
        if (peak <= Shoulder) return light;
        var excess = (peak - Shoulder) / (1 - Shoulder);
        var eased = excess / (1 + excess);
        return Vector3.Lerp(light / peak, Vector3.SquareRoot(light / peak), eased * eased) * float.Lerp(Shoulder, 1.08f, eased);
    }
}
