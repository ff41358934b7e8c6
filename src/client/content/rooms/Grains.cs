/*
 * Paints a small repeating texture for each grain in the table and wraps it in a material. The
 * painters take a point from 0 to 1 across the picture and return a colour. MaterialOf sets the
 * tiling from the pattern's size in metres, so a mesh needs no scale of its own. Painting waits
 * until a grain is first asked for, and its materials then share the one texture.
 */
using System.Collections.Frozen;
using Velm.Content.Rooms.Building;

namespace Velm.Content.Rooms;

/// <summary>The repeating patterns of wood and stone. They are nearly white: colour comes with the light map.</summary>
public static class Grains
{
    private static readonly FrozenDictionary<Grain, (Vector2 Metres, Lazy<Texture> Texture)> Patterns =
        new Dictionary<Grain, (Vector2, Lazy<Texture>)>
        {
            [Grain.Boards] = (new(5.2f, 2.6f), Paint(512, 512, Boards)),
            [Grain.Timber] = (new(2.4f, 0.6f), Paint(256, 128, point => Wood(point, 3, 26, 0))),
            [Grain.Slabs] = (new(4.8f, 4.8f), Paint(512, 512, point => Stone(point, 4, 4, stagger: 0, joint: 0.008f))),
            [Grain.Ashlar] = (new(3.6f, 3), Paint(384, 384, point => Stone(point, 3, 6, stagger: 0.5f, joint: 0.022f))),
            [Grain.RoofTiles] = (new(2.4f, 2.4f), Paint(128, 128, RoofTiles)),
        }.ToFrozenDictionary();

    /// <summary>An unlit material for a mesh whose texture coordinates are in metres.</summary>
    public static Material MaterialOf(Grain grain)
    {
        var material = Material.Unlit();
        // A grain without a pattern gets the plain material.
        if (!Patterns.TryGetValue(grain, out var pattern)) return material;
        (material.Texture, material.Tiling) = (pattern.Texture.Value, Vector2.One / pattern.Metres);
        return material;
    }

    /// <summary>
    /// Meshes are merged on several threads, and Lazy lets only one of them paint while others wait
    /// for its result.
    /// </summary>
    private static Lazy<Texture> Paint(int width, int height, Func<Vector2, Color> colourAt) => new(() =>
        new(Picture.Generate(width, height, (x, y) => colourAt(new((x + 0.5f) / width, (y + 0.5f) / height))))
        {
            Wrap = TextureWrap.Repeat,
        });

    private static Color Boards(Vector2 point)
    {
        const int rows = 16, lengths = 3;
        var row = (int)(point.Y * rows);
        // Each row is shifted by its own hash, so that board ends do not line up. The remainder
        // wraps the shift round, which lets the texture repeat without a break.
        var along = (point.X + Noise.Hash(row, 0)) % 1 * lengths;
        var board = row * lengths + (int)along;
        // Both limits come to about one pixel of 512: a row is 32 pixels high and 0.035 × 32 =
        // 1.1, a board is 171 long and 0.006 × 171 = 1.0.
        var isSeam = point.Y * rows % 1 < 0.035f || along % 1 < 0.006f;
        var tone = 0.9f + 0.1f * Noise.Hash(board, 1);
        var warmth = 0.035f * Noise.Hash(board, 2);
        return Wood(point, 6, 104, board).Shade(isSeam ? tone * 0.78f : tone) * new Color(1, 1 - warmth / 2, 1 - warmth);
    }

    private static Color Wood(Vector2 point, int across, int up, int seed)
    {
        // The streaks run along x, as there are far more noise cells up than across; this slow
        // shift bends them a little.
        var wander = (Noise.Smooth(point, across, up / 8, seed) - 0.5f) * 2.2f / up;
        var figure = Noise.Fractal(point + new Vector2(0, wander), across, up, 3, seed + 7);
        var dark = Curves.SmoothStep(0.3f, 0.85f, figure) * 0.1f;
        return new(1 - dark * 0.85f, 1 - dark, 1 - dark * 1.25f);
    }

    private static Color Stone(Vector2 point, int columns, int rows, float stagger, float joint)
    {
        var row = (int)(point.Y * rows);
        // Rows times stagger must be a whole number, or the joints fail to alternate where the
        // texture repeats: 6 × 0.5 = 3 does. In row 1 at X = 0.5, along is 1.5 + 0.5 = 2, which
        // gives block 1 × 3 + 2 = 5.
        var along = (point.X * columns + row * stagger) % columns;
        var block = row * columns + (int)along;
        var cloud = Noise.Fractal(point, 7, 12, 5, block);
        // The limits are reversed: a vein is strongest where the noise is exactly 0.5 and gone
        // 0.025 away from it, which leaves thin winding lines.
        var vein = Curves.SmoothStep(0.025f, 0, MathF.Abs(Noise.Fractal(point, 4, 7, 4, block + 50) - 0.5f));
        var tone = 1.02f - 0.055f * Noise.Hash(block, 3) - 0.07f * cloud - 0.018f * vein - 0.02f * Noise.Smooth(point, 200, 200);
        if (point.Y * rows % 1 < joint || along % 1 < 0.008f) tone *= 0.83f;
        return new(tone, tone - 0.008f * Noise.Hash(block, 4), tone - 0.022f * Noise.Hash(block, 4));
    }

    private static Color RoofTiles(Vector2 point)
    {
        const int columns = 8, courses = 5;
        var roll = MathF.Sin(point.X * columns % 1 * MathF.PI);
        var lap = Curves.SmoothStep(0, 0.18f, point.Y * courses % 1);
        var firing = Noise.Hash((int)(point.X * columns), (int)(point.Y * courses));
        // The factors multiply, so the darkest tone, at a tile's side on the lap with a hash of 0,
        // is 0.62 × 0.8 × 0.86 = 0.43.
        var tone = (0.62f + 0.38f * roll) * (0.8f + 0.2f * lap) * (0.86f + 0.14f * firing);
        return new(tone, tone, tone);
    }
}
