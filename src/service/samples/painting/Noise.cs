using System.Numerics;
using System.Runtime.CompilerServices;

namespace Velm.Service.Samples.Painting;

/// <summary>Repeatable noise, roughly between -1 and 1, with features about one unit across.</summary>
internal static class Noise
{
    private const int Side = 512, TexelsPerUnit = 64, Period = Side / TexelsPerUnit, Octaves = 5;

    // These run for every pixel during the first seconds of the process, before the runtime would think to optimise them.
    private const MethodImplOptions Hot = MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization;

    // Summing octaves for every pixel of every picture would take most of the first start.
    private static readonly float[] Clouds = BakeClouds();

    /// <summary>Unrelated from one cell to the next.</summary>
    [MethodImpl(Hot)]
    public static float White(int x, int y)
    {
        var hash = (uint)x * 374761393u + (uint)y * 668265263u;
        hash = (hash ^ (hash >> 13)) * 1274126177u;
        return ((hash ^ (hash >> 16)) & 0xffff) / 32767.5f - 1;
    }

    /// <summary>Gentle swells with no fine detail.</summary>
    public static float Smooth(float x, float y) => Swell(x, y, 4096);

    /// <summary>Swells with finer and finer detail on them.</summary>
    [MethodImpl(Hot)]
    public static float Cloud(float x, float y)
    {
        x *= TexelsPerUnit;
        y *= TexelsPerUnit;
        float left = MathF.Floor(x), top = MathF.Floor(y);
        int x0 = (int)left & (Side - 1), x1 = (x0 + 1) & (Side - 1);
        int y0 = ((int)top & (Side - 1)) * Side, y1 = (y0 + Side) & (Side * Side - 1);
        var upper = float.Lerp(Clouds[y0 + x0], Clouds[y0 + x1], x - left);
        var lower = float.Lerp(Clouds[y1 + x0], Clouds[y1 + x1], x - left);
        return float.Lerp(upper, lower, y - top);
    }

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>; either may be the greater.</summary>
    [MethodImpl(Hot)]
    public static float Step(float from, float to, float value)
    {
        var t = float.ClampNative((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static float Swell(float x, float y, int period)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        float u = x - left, v = y - top, across = Step(0, 1, u);
        return 2 * float.Lerp(float.Lerp(Slope(0, 0), Slope(1, 0), across), float.Lerp(Slope(0, 1), Slope(1, 1), across),
            Step(0, 1, v));

        float Slope(int right, int down)
        {
            int column = (left + right) & (period - 1), row = (top + down) & (period - 1);
            return Vector2.Dot(new(White(column, row), White(row + 71, column + period)), new(u - right, v - down));
        }
    }

    private static float[] BakeClouds()
    {
        var clouds = new float[Side * Side];
        for (var octave = 0; octave < Octaves; octave++)
        {
            float scale = (float)(1 << octave) / TexelsPerUnit, weight = 0.7f * MathF.Pow(0.55f, octave);
            for (var i = 0; i < clouds.Length; i++)
            {
                clouds[i] += weight
                    * Swell(i % Side * scale + octave * 0.37f, i / Side * scale + octave * 0.61f, Period << octave);
            }
        }
        return clouds;
    }
}
