using Velm.Content.Rooms.Building;

namespace Velm.Content.Rooms.Baking;

/// <summary>Works out a structure's light: sharp sun, lamps and corner shade on fine grids, over soft light from coarse ones.</summary>
public static class LightBaker
{
    /// <summary>Raise it whenever the same structure would bake differently: it is part of the key of stored bakes.</summary>
    public const int Version = 1;

    private const float CornerShade = 0.8f;

    public static BakedLight Bake(Structure structure, Atlas atlas)
    {
        var tree = Structure.TreeOf(atlas.Patches.SelectMany(patch => patch.Corners));
        var direct = new DirectLight(structure, tree);
        var bounced = new BouncedLight(structure, atlas.Patches, tree, direct);
        var grids = new TexelGrid[atlas.Patches.Length];
        Batches.For(grids.Length, patch => grids[patch] = new(atlas.Patches[patch], atlas.Tiles[patch].Width, atlas.Tiles[patch].Height));
        var soft = Array.ConvertAll(grids, grid => new Radiance[grid.Light.Length]);
        var lamps = Array.ConvertAll(atlas.Patches, direct.LampsNear);
        Batches.ForEachRow(grids, (patch, y) =>
        {
            var grid = grids[patch];
            var side = MathF.Min(grid.Patch.Size.X / grid.Width, grid.Patch.Size.Y / grid.Height) * 1.5f;
            for (var x = 0; x < grid.Width; x++)
            {
                var index = y * grid.Width + x;
                var (point, normal) = (grid.Points[index], grid.Normals[index]);
                if (!grid.IsOpen[index] || direct.Openness(point, normal, x, y) is not { } openness)
                {
                    grid.IsOpen[index] = false;
                    continue;
                }

                var around = bounced.Grids[patch].Sample((x + 0.5f) / grid.Width, (y + 0.5f) / grid.Height);
                soft[patch][index] = around * float.Lerp(1, openness, CornerShade) + new Radiance(direct.FromLamps(point, normal, lamps[patch]), default, default);
                grid.Light[index] = new(default, default, new(direct.FromSun(point, normal, side)));
            }
        });

        var baked = new BakedLight(atlas.Height);
        Batches.For(grids.Length, patch => Finish(grids[patch], soft[patch], atlas.Tiles[patch], baked));
        return baked;
    }

    private static void Finish(TexelGrid grid, Radiance[] soft, Atlas.Tile tile, BakedLight baked)
    {
        grid.Blur(soft, DirectLight.CornerWindow, before: 1);
        for (var index = 0; index < soft.Length; index++) grid.Light[index] += soft[index];
        grid.Spread();
        var colour = Radiance.Linear(grid.Patch.Finish.Color);
        var glow = new Radiance(colour * grid.Patch.Finish.Glow, default, default);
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
