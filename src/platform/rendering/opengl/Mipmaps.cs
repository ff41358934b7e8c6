using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velm.Platform.Rendering.OpenGL;

/// <summary>
/// Makes a picture's smaller copies. A software renderer would draw each of them, and wait for all its threads every time.
/// </summary>
internal static class Mipmaps
{
    /// <summary>Averages every four pixels into one, and gives the new size. The two spans may start at the same place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (int Width, int Height) Halve(ReadOnlySpan<byte> from, int width, int height, Span<byte> to)
    {
        const uint evenChannels = 0x00FF00FF, rounding = 0x00020002;
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var source = MemoryMarshal.Cast<byte, uint>(from);
        var target = MemoryMarshal.Cast<byte, uint>(to);
        for (var y = 0; y < halfHeight; y++)
        {
            var top = Pair(y, halfHeight, height);
            var upper = source.Slice(top * width, width);
            var lower = source.Slice(Math.Min(top + 1, height - 1) * width, width);
            for (var x = 0; x < halfWidth; x++)
            {
                var left = Pair(x, halfWidth, width);
                var right = Math.Min(left + 1, width - 1);
                var (a, b, c, d) = (upper[left], upper[right], lower[left], lower[right]);
                target[y * halfWidth + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        return (halfWidth, halfHeight);

        // An odd side leaves out its middle pixel, so that the edges stay where they are.
        static int Pair(int index, int half, int whole) => 2 * index + (2 * index >= half ? whole & 1 : 0);

        static uint Mean(uint a, uint b, uint c, uint d) =>
            ((a & evenChannels) + (b & evenChannels) + (c & evenChannels) + (d & evenChannels) + rounding) >> 2 & evenChannels;
    }
}
