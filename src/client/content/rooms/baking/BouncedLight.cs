/*
 * Solves soft light in two stages. Solve first casts the rays of the open texels and notes in met
 * what they hit, then repeats Reflect, Gather and FillClosed over those notes. The arrays leaving,
 * direct and met share one numbering: three fixed entries, then the texels of the patches in
 * order. Solve returns the instance's own grids, not copies.
 */
using Velm.Content.Rooms.Building;

namespace Velm.Content.Rooms.Baking;

/// <summary>
/// The soft light from the sky and from other surfaces, on coarse grids. Each ray is cast once and remembers the texel it
/// met, so further bounces cost no more rays.
/// </summary>
internal sealed class BouncedLight
{
    private const float TexelsPerMetre = 1.9f, Far = 200;
    private const int Window = 4, Bounces = 5;

    // Less than true, so that a wood floor warms white walls without turning them orange.
    private const float ColourBleed = 0.36f;

    // The first entries of the table of what rays can meet; the texels follow.
    private const int Nothing = 0, Sky = 1, Land = 2, FirstTexel = 3;

    private readonly TriangleTree tree;
    private readonly TexelGrid[] grids;
    private readonly Corner[] corners;
    private readonly int[] patchOfTriangle, firstTexelOfPatch;
    private readonly Radiance[] leaving, direct;
    private readonly int[]?[] met;

    public BouncedLight(Structure structure, IReadOnlyList<Patch> patches, TriangleTree tree)
    {
        this.tree = tree;
        corners = [.. patches.SelectMany(patch => patch.Corners)];
        // One entry for every three corners, so a patch of six corners adds its number twice. The
        // tree must be built from the same patches in the same order, since Cast uses its hit
        // index here and in corners.
        patchOfTriangle = [.. patches.SelectMany((patch, index) => Enumerable.Repeat(index, patch.Corners.Count / 3))];
        grids = [.. patches.Select(CoarseGrid)];
        firstTexelOfPatch = new int[grids.Length];
        var count = FirstTexel;
        for (var patch = 0; patch < grids.Length; count += grids[patch++].Light.Length) firstTexelOfPatch[patch] = count;
        (leaving, direct, met) = (new Radiance[count], new Radiance[count], new int[count][]);
        leaving[Sky] = new(default, new(structure.SkyStrength), default);
        leaving[Land] = new Radiance(default, new(structure.SkyStrength), new(structure.SunStrength)) * 0.22f;
    }

    /// <summary>The soft light that falls on each patch.</summary>
    public TexelGrid[] Solve(DirectLight directLight, int[][] lamps)
    {
        Batches.ForEachRow(grids, (patch, row) => CastRow(patch, row, directLight, lamps[patch]));
        for (var bounce = 0; bounce < Bounces; bounce++)
        {
            Batches.For(grids.Length, Reflect);
            // Gather reads what leaves other patches, so Reflect must have finished for all of
            // them. Light starts at zero, so the first round passes on just direct light and glow.
            Batches.For(grids.Length, Gather);
            TexelFilters.FillClosed(grids);
        }

        return grids;
    }

    private static TexelGrid CoarseGrid(Patch patch)
    {
        var (width, height) = patch.Texels(TexelsPerMetre);
        return new(patch, width, height);
    }

    private void CastRow(int patch, int y, DirectLight directLight, int[] lamps)
    {
        var grid = grids[patch];
        var (wide, high) = (Math.Min(Window, grid.Width), Math.Min(Window, grid.Height));

        // Slivers of trim are too small to show noise.
        var rays = Math.Min(Hemisphere.Count / (wide * high), grid.Spacing < 0.15f ? 24 : 108);
        for (var x = 0; x < grid.Width; x++)
        {
            var index = y * grid.Width + x;
            if (!grid.IsOpen[index]) continue;
            var (point, normal, texel) = (grid.Points[index], grid.Normals[index], firstTexelOfPatch[patch] + index);
            // Texels of a window take separate runs of directions. With a full window and 45 rays,
            // texel (5, 2) starts at (2 * 4 + 1) * 45 = 405, and the last run ends at 719, the end
            // of the table.
            var (directions, first, found) = (new Hemisphere(normal), (y % high * wide + x % wide) * rays, new int[rays]);
            for (var ray = 0; ray < rays; ray++) found[ray] = Cast(point, directions[first + ray]);
            // Rays that meet the back of a surface suggest a point inside something: of 45 rays,
            // 18 such close the texel, 17 do not.
            grid.IsOpen[index] = found.Count(Nothing) < rays * 0.4f;
            met[texel] = found;
            direct[texel] = directLight.FromLamps(point, normal, lamps) + directLight.FromSun(point, normal, grid.Spacing);
        }
    }

    private int Cast(Vector3 origin, Vector3 direction)
    {
        if (!tree.Raycast(origin, direction, Far, out var hit)) return direction.Y > 0 ? Sky : Land;
        if (Vector3.Dot(hit.Normal, direction) > 0) return Nothing;
        var (a, b, c) = (corners[hit.Index * 3], corners[hit.Index * 3 + 1], corners[hit.Index * 3 + 2]);
        var offset = origin + direction * hit.Distance - a.Position;
        var (second, third) = (b.Position - a.Position, c.Position - a.Position);
        // Twice the triangle's area, signed by the normal; u and v are shares of it and carry the
        // hit point over to the chart.
        var area = Vector3.Dot(Vector3.Cross(second, third), hit.Normal);
        var u = Vector3.Dot(Vector3.Cross(offset, third), hit.Normal) / area;
        var v = Vector3.Dot(Vector3.Cross(second, offset), hit.Normal) / area;
        var patch = patchOfTriangle[hit.Index];
        return firstTexelOfPatch[patch] + grids[patch].IndexAt(a.Chart * (1 - u - v) + b.Chart * u + c.Chart * v);
    }

    private void Reflect(int patch)
    {
        var (grid, first) = (grids[patch], firstTexelOfPatch[patch]);
        var colour = Radiance.Linear(grid.Patch.Finish.Color);
        var albedo = Vector3.Lerp(new(Vector3.Sum(colour) / 3), colour, ColourBleed);
        var glow = new Radiance(colour * grid.Patch.Finish.Glow, default, default);
        for (var index = 0; index < grid.Light.Length; index++)
        {
            leaving[first + index] = (direct[first + index] + grid.Light[index]) * albedo + glow;
        }
    }

    private void Gather(int patch)
    {
        var grid = grids[patch];
        for (var index = 0; index < grid.Light.Length; index++)
        {
            if (met[firstTexelOfPatch[patch] + index] is not { } found) continue;
            var sum = default(Radiance);
            foreach (var source in found) sum += leaving[source];
            // Back hits bring no light and are left out of the mean: 45 rays with 10 of them
            // divide by 35. The floor of half keeps the divisor above zero when all are back hits.
            grid.Light[index] = sum * (1f / Math.Max(found.Length - found.Count(Nothing), found.Length / 2));
        }

        grid.Blur(Window, before: 1);
        // An even window cannot be centred: the first pass reaches one texel back and two on, this
        // one two back and one on, which cancels the shift.
        grid.Blur(Window, before: 2);
    }
}
