namespace Velm.Content.Rooms.Baking;

/// <summary>Takes the noise and the holes out of a grid of light.</summary>
internal static class TexelFilters
{
    private const int SpreadSteps = 4;
    private const float RimShade = 0.7f;

    /// <summary>
    /// Averages the open texels in a square window. At the edges the window is pushed inwards, not cut short: neighbours
    /// cast different rays, and only a whole window holds them all.
    /// </summary>
    public static void Blur(this TexelGrid grid, int window, int before)
    {
        Radiance[] source = [.. grid.Light];
        var (wide, high) = (Math.Min(window, grid.Width), Math.Min(window, grid.Height));
        for (var index = 0; index < source.Length; index++)
        {
            var left = Math.Clamp(index % grid.Width - before, 0, grid.Width - wide);
            var below = Math.Clamp(index / grid.Width - before, 0, grid.Height - high);
            if (grid.IsOpen[index]) grid.Light[index] = Mean(grid, source, grid.IsOpen, left, below, wide, high) ?? default;
        }
    }

    /// <summary>Lights the closed texels from their neighbours, so that nothing dark shows from under a wall.</summary>
    public static void FillClosed(TexelGrid[] grids)
    {
        Batches.For(grids.Length, patch => Spread(grids[patch]));

        // A ledge may show only a rim, narrower than a texel. The patch made before it is as a rule part of the same thing.
        var nearby = default(Radiance);
        foreach (var grid in grids)
        {
            if (Mean(grid, grid.Light, grid.IsOpen, 0, 0, grid.Width, grid.Height) is { } mean) nearby = mean;
            else Array.Fill(grid.Light, nearby * RimShade);
        }
    }

    private static void Spread(TexelGrid grid)
    {
        bool[] known = [.. grid.IsOpen];
        var overall = Mean(grid, grid.Light, known, 0, 0, grid.Width, grid.Height) ?? default;
        for (var step = 0; step < SpreadSteps && known.Contains(false); step++)
        {
            bool[] before = [.. known];
            for (var index = 0; index < known.Length; index++)
            {
                if (before[index]) continue;
                var mean = Mean(grid, grid.Light, before, index % grid.Width - 1, index / grid.Width - 1, 3, 3);
                (grid.Light[index], known[index]) = (mean ?? overall, mean is not null);
            }
        }
    }

    private static Radiance? Mean(TexelGrid grid, Radiance[] light, bool[] counts, int left, int below, int wide, int high)
    {
        var (sum, count) = (default(Radiance), 0);
        for (var y = Math.Max(below, 0); y < Math.Min(below + high, grid.Height); y++)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(left + wide, grid.Width); x++)
            {
                if (!counts[y * grid.Width + x]) continue;
                sum += light[y * grid.Width + x];
                count++;
            }
        }

        return count > 0 ? sum * (1f / count) : null;
    }
}
