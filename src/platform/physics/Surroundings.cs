using System.Runtime.InteropServices;

namespace Velm.Platform.Physics;

/// <summary>The solid things within reach of one move of a character.</summary>
internal sealed class Surroundings
{
    // A surface may be grazed this deep without counting as hit; otherwise the seams of a flat wall would snag a slide.
    private const float Graze = 1e-3f;
    private const float Touching = 1e-4f, OverlapToMend = 3e-4f;
    private const int MostPushes = 8, MostAdvances = 24;

    private readonly List<Polyhedron> solids = [];
    private readonly List<Triangle> faces = [];

    private ReadOnlySpan<Triangle> Faces => CollectionsMarshal.AsSpan(faces);

    public void Gather(PhysicsWorld world, Bounds region, LayerMask layers)
    {
        solids.Clear();
        faces.Clear();
        foreach (var collider in world.Colliders)
        {
            if (collider is not Polyhedron { IsTrigger: false, IsBody: false } solid) continue;
            if (!layers.Contains(solid.Node.Layer) || !solid.Bounds.Overlaps(region)) continue;
            solids.Add(solid);
            solid.Collect(region, faces);
        }
    }

    /// <summary>The capsule moved out of whatever it overlaps.</summary>
    public Capsule Free(Capsule capsule)
    {
        for (var pushes = 0; pushes < MostPushes && (WayOutOfSolid(capsule) ?? WayOffFaces(capsule)) is { } push; pushes++)
        {
            capsule = capsule.Moved(push);
        }

        return capsule;
    }

    /// <summary>The share of a motion that the capsule can make, and what stops it if that is less than 1.</summary>
    public float Sweep(Capsule capsule, Vector3 motion, out Proximity obstacle)
    {
        var swept = capsule.Bounds.Including(capsule.Moved(motion).Bounds);
        var share = 1f;
        obstacle = default;
        foreach (ref readonly var face in Faces)
        {
            if (face.Bounds.Overlaps(swept)) Approach(capsule, motion, face, ref share, ref obstacle);
        }

        return share;
    }

    /// <summary>The upward part of the normal of the first face straight below a point; 0 when none is within reach.</summary>
    public float LevelnessBelow(Vector3 point, float reach)
    {
        var levelness = 0f;
        foreach (ref readonly var face in Faces)
        {
            var distance = face.Intersect(point, Vector3.Down);
            if (distance < reach) (reach, levelness) = (distance, MathF.Abs(face.Normal.Y));
        }

        return levelness;
    }

    // The gap between two convex shapes never closes faster than it does now, so no advance can overshoot.
    // The advances go on past the first touch, to learn whether it is a hit or only a graze.
    private static void Approach(Capsule capsule, Vector3 motion, in Triangle face, ref float share, ref Proximity obstacle)
    {
        var travelled = 0f;
        (float Share, Proximity Where)? touch = null;
        for (var advances = 0; advances < MostAdvances && (touch?.Share ?? travelled) < share; advances++)
        {
            var near = capsule.Moved(motion * travelled).ProximityTo(face);
            var closing = -Vector3.Dot(near.Normal, motion);
            if (closing * (1 - travelled) <= MathF.Max(near.Gap, -Graze / 2) + Graze) return;
            if (near.Gap < Touching) touch ??= (travelled, near);
            if (near.Gap < Touching - Graze) break;
            travelled += (touch is null ? near.Gap : near.Gap + Graze) / closing;
        }

        if (touch?.Share < share) (share, obstacle) = touch.Value;
    }

    private Vector3? WayOutOfSolid(Capsule capsule)
    {
        foreach (var solid in solids)
        {
            if (solid.Bounds.Overlaps(capsule.Bounds) && solid.WayOut(capsule) is { } push) return push;
        }

        return null;
    }

    private Vector3? WayOffFaces(Capsule capsule)
    {
        var bounds = capsule.Bounds;
        var deepest = default(Proximity);
        foreach (ref readonly var face in Faces)
        {
            if (face.Bounds.Overlaps(bounds) && capsule.ProximityTo(face) is var near && near.Gap < deepest.Gap) deepest = near;
        }

        return deepest.Gap < -OverlapToMend ? deepest.Normal * -deepest.Gap : null;
    }
}
