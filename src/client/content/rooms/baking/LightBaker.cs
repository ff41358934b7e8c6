/*
 * Bakes in an order that matters. Coarse soft light is solved first; each fine grid then takes
 * that light with corner shade and lamps, is blurred, gets its sun, has its closed texels filled
 * and is stored in its tile. The passes share the grids and their IsOpen flags, and each ends
 * before the next begins, as blurring and filling read neighbouring texels.
 */
using Velm.Content.Rooms.Building;

namespace Velm.Content.Rooms.Baking;

/// <summary>Works out a structure's light: sun, lamps and corner shade on fine grids, over soft light on coarse ones.</summary>
public static class LightBaker
{
    /// <summary>Raise it whenever the same structure would bake differently: it is part of the key of stored bakes.</summary>
    public const int Version = 5;

    private const float CornerShade = 1.15f, SunFootprint = 1.5f;

    public static BakedLight Bake(Structure structure, Atlas atlas)
    {
        var (patches, tiles) = (atlas.Patches, atlas.Tiles);
        // Corners go in patch by patch, the order in which BouncedLight numbers its triangles.
        var tree = Structure.TreeOf(patches.SelectMany(patch => patch.Corners));
        var direct = new DirectLight(structure, tree);
        var lamps = Array.ConvertAll(patches, direct.LampsNear);
        var coarse = new BouncedLight(structure, patches, tree).Solve(direct, lamps);

        var grids = new TexelGrid[patches.Length];
        Batches.For(grids.Length, patch => grids[patch] = new(patches[patch], tiles[patch].Width, tiles[patch].Height));
        Batches.ForEachRow(grids, (patch, y) => AddSoftLight(grids[patch], y, coarse[patch], direct, lamps[patch]));
        // Smooths the noise of the few corner rays over the window that shares them out. The sun
        // comes after, so this does not soften its shadows.
        Batches.For(grids.Length, patch => grids[patch].Blur(DirectLight.CornerWindow, before: 1));
        Batches.ForEachRow(grids, (patch, y) => AddSun(grids[patch], y, direct));
        TexelFilters.FillClosed(grids);

        var baked = new BakedLight(atlas.Height);
        Batches.For(grids.Length, patch => Store(grids[patch], tiles[patch], baked));
        return baked;
    }

    private static void AddSoftLight(TexelGrid grid, int y, TexelGrid coarse, DirectLight direct, int[] lamps)
    {
        for (var (x, index) = (0, y * grid.Width); x < grid.Width; x++, index++)
        {
            var (point, normal) = (grid.Points[index], grid.Normals[index]);
            if (!grid.IsOpen[index] || direct.Openness(point, normal, x, y) is not { } openness)
            {
                grid.IsOpen[index] = false;
                continue;
            }

            var around = coarse.Sample((x + 0.5f) / grid.Width, (y + 0.5f) / grid.Height);
            // CornerShade carries the blend past openness: 0.6 gives 1 - 1.15 * 0.4 = 0.54, and
            // 0.1 would give -0.035, hence the floor of 0.
            var shade = MathF.Max(float.Lerp(1, openness, CornerShade), 0);
            grid.Light[index] = around * shade + direct.FromLamps(point, normal, lamps);
        }
    }

    private static void AddSun(TexelGrid grid, int y, DirectLight direct)
    {
        for (var (x, index) = (0, y * grid.Width); x < grid.Width; x++, index++)
        {
            // Footprints overlap to smooth the edges of shadows, but must not reach round a corner into the open air.
            var isAtEdge = x == 0 || y == 0 || x == grid.Width - 1 || y == grid.Height - 1;
            var side = grid.Spacing * (isAtEdge ? 0.9f : SunFootprint);
            if (grid.IsOpen[index]) grid.Light[index] += direct.FromSun(grid.Points[index], grid.Normals[index], side);
        }
    }

    private static void Store(TexelGrid grid, Atlas.Tile tile, BakedLight baked)
    {
        var colour = Radiance.Linear(grid.Patch.Finish.Color);
        var glow = new Radiance(colour * grid.Patch.Finish.Glow, default, default);
        // Running from -1 to Height adds a rim one texel wide that repeats the edge texels by
        // clamping. Patches are stored in parallel, so tiles need a gap of two texels for their
        // rims not to overlap.
        for (var y = -1; y <= grid.Height; y++)
        {
            for (var x = -1; x <= grid.Width; x++)
            {
                var index = Math.Clamp(y, 0, grid.Height - 1) * grid.Width + Math.Clamp(x, 0, grid.Width - 1);
                baked[tile.X + x, tile.Y + y] = grid.Patch.Finish.Glow > 0 ? glow : grid.Light[index] * colour;
            }
        }
    }
}
