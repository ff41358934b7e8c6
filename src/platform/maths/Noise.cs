namespace Velm.Platform.Maths;

/// <summary>Repeatable randomness over a plane, from 0 to 1.</summary>
public static class Noise
{
    /// <summary>An unrelated value for each cell and seed.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D + 0x27D4EB2F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth noise with so many cells across and up the unit square; it repeats beyond the square.</summary>
    public static float Smooth(Vector2 point, int across, int up, int seed = 0)
    {
        var (x, y) = ((point.X - MathF.Floor(point.X)) * across, (point.Y - MathF.Floor(point.Y)) * up);
        var (left, below) = ((int)x, (int)y);
        var (right, above) = (left + 1 < across ? left + 1 : 0, below + 1 < up ? below + 1 : 0);
        var blend = Curves.SmoothStep(0, 1, x - left);
        return float.Lerp(
            float.Lerp(Hash(left, below, seed), Hash(right, below, seed), blend),
            float.Lerp(Hash(left, above, seed), Hash(right, above, seed), blend),
            Curves.SmoothStep(0, 1, y - below));
    }

    /// <summary>Layers of <see cref="Smooth"/> noise, each twice as fine and half as strong as the last.</summary>
    public static float Fractal(Vector2 point, int across, int up, int layers, int seed = 0)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var layer = 0; layer < layers; layer++, weight /= 2)
        {
            sum += weight * Smooth(point + new Vector2(layer * 0.137f), across << layer, up << layer, seed + layer);
            total += weight;
        }

        return sum / total;
    }
}
