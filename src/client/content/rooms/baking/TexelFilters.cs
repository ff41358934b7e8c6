namespace Velm.Content.Rooms.Baking;

/// <summary>Takes the noise and the holes out of a grid of light.</summary>
internal static class TexelFilters
{
    private const int SpreadSteps = 4;

    /// <summary>
    /// Averages the open texels in a square window. At the edges the window is pushed inwards, not cut short: neighbours
    /// cast different rays, and only a whole window holds them all.
    /// </summary>
    public static void Blur(this TexelGrid grid, Radiance[] light, int window, int before)
    {
        Radiance[] source = [.. light];
        var (wide, high) = (Math.Min(window, grid.Width), Math.Min(window, grid.Height));
        for (var index = 0; index < source.Length; index++)
        {
            var left = Math.Clamp(index % grid.Width - before, 0, grid.Width - wide);
            var below = Math.Clamp(index / grid.Width - before, 0, grid.Height - high);
            if (grid.IsOpen[index]) light[index] = Mean(grid, source, grid.IsOpen, left, below, wide, high) ?? default;
        }
    }

    /// <summary>Carries light into the closed texels beside open ones, so that nothing dark bleeds out from under a wall.</summary>
    public static void Spread(this TexelGrid grid)
    {
        bool[] known = [.. grid.IsOpen];
        for (var step = 0; step < SpreadSteps && known.Contains(false); step++)
        {
            bool[] before = [.. known];
            for (var index = 0; index < known.Length; index++)
            {
                if (before[index] || Mean(grid, grid.Light, before, index % grid.Width - 1, index / grid.Width - 1, 3, 3) is not { } mean) continue;
                (grid.Light[index], known[index]) = (mean, true);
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
