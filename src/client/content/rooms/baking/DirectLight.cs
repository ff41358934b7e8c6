using Velm.Content.Rooms.Building;

namespace Velm.Content.Rooms.Baking;

/// <summary>The light that reaches a surface straight from the sun and the lamps, and the shade in its corners.</summary>
internal sealed class DirectLight(Structure structure, TriangleTree tree)
{
    public const int CornerWindow = 3;

    private const int CornerRays = 5, FirstSunRays = 3, EdgeSunRays = 20;
    private const float CornerReach = 0.9f, SunWidth = 0.012f, FaintestLamp = 0.004f, Far = 200;

    private readonly Vector3 towardsSun = structure.TowardsSun.Normalized;
    private readonly Vector3[] lampColours = [.. structure.Lamps.Select(lamp => Radiance.Linear(lamp.Color))];

    /// <summary>The lamps that may reach a patch, by number.</summary>
    public int[] LampsNear(Patch patch)
    {
        var bounds = patch.Corners.Aggregate(Bounds.Empty, (sum, corner) => sum.Including(corner.Position));
        var lamps = structure.Lamps;
        return [.. Enumerable.Range(0, lamps.Count).Where(at => bounds.Grown(lamps[at].Range).Contains(lamps[at].Position))];
    }

    public Radiance FromLamps(Vector3 point, Vector3 normal, int[] lamps)
    {
        var sum = Vector3.Zero;
        foreach (var index in lamps)
        {
            var lamp = structure.Lamps[index];
            var light = lamp.Reaching(point, normal) - FaintestLamp;
            if (light > 0 && !tree.Blocks(point, lamp.Position - point, 1)) sum += lampColours[index] * light;
        }

        return new(sum, default, default);
    }

    /// <summary>The sunlight on a square of the given side. Only the edges of shadows get many rays.</summary>
    public Radiance FromSun(Vector3 point, Vector3 normal, float side)
    {
        var facing = Vector3.Dot(normal, towardsSun);
        if (facing <= 0) return default;
        var (surface, disc) = (new Hemisphere(normal), new Hemisphere(towardsSun));
        var (cast, lit) = (0, 0);
        while (cast < FirstSunRays || cast < EdgeSunRays && lit > 0 && lit < cast)
        {
            var offset = (Hemisphere.Scatter(++cast) - new Vector2(0.5f)) * side;
            var origin = point + surface.Tangent * offset.X + surface.Bitangent * offset.Y;
            if (!tree.Blocks(origin, towardsSun + disc[cast * 5] * SunWidth, Far)) lit++;
        }

        return new(default, default, new(structure.SunStrength * facing * lit / cast));
    }

    /// <summary>How clear a point is of nearby surfaces, from 0 to 1; nothing when it lies inside something.</summary>
    public float? Openness(Vector3 point, Vector3 normal, int x, int y)
    {
        var (directions, first) = (new Hemisphere(normal), (y % CornerWindow * CornerWindow + x % CornerWindow) * CornerRays);
        var (shade, backs) = (0f, 0);
        for (var ray = first; ray < first + CornerRays; ray++)
        {
            var direction = directions[ray];
            if (!tree.Raycast(point, direction, CornerReach, out var hit)) continue;
            if (Vector3.Dot(hit.Normal, direction) > 0) backs++;
            shade += 1 - hit.Distance / CornerReach;
        }

        return backs >= 2 ? null : 1 - shade / CornerRays;
    }
}
