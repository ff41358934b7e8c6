using Velm.Gallery.Artworks;

namespace Velm.Builder.Placement;

/// <summary>The geometry of putting an item on a surface. An item's face is its local +y side.</summary>
public static class Hanging
{
    /// <summary>The step in which heights go up a wall, so that neighbours line up.</summary>
    public const float snapGridSizeY = 0.05f;

    private const float SnapPrecision = 100000;
    private const float Upright = 90, UpsideDown = 270;

    /// <summary>A quaternion's component below this counts as zero.</summary>
    private const float Negligible = 0.1f;

    /// <summary>How far behind an item its wall is looked for, and from how far before it.</summary>
    private const float WallReach = 20, WallClearance = 0.05f;

    /// <summary>
    /// A hung work keeps its lower edge this far above what it hangs over. That, and the ceiling, are looked for straight down
    /// and up from a point so far out from the wall, which is clear of the works on it, and no further than a storey.
    /// </summary>
    private const float FloorClearance = 0.02f, FloorProbe = 0.3f, FloorReach = 9;

    /// <summary>Moves a value towards zero onto a multiple of the grid.</summary>
    public static float SnapFloat(float value, float grid)
    {
        var step = (int)MathF.Round(grid * SnapPrecision);
        return step == 0 ? 0 : (int)MathF.Round(value * SnapPrecision) / step * step / SnapPrecision;
    }

    /// <summary>
    /// Lays an item on a surface, facing out of it. On a wall it is upright, its height is snapped, and it stays clear of the
    /// floor.
    /// </summary>
    public static void AlignPaintTransform(Node item, in RaycastHit hit, PhysicsWorld world)
    {
        var isOnWall = hit.Node.Tag == Tags.Wall;
        var rotation = isOnWall ? Quaternion.Euler(Upright, 0, 0) : item.Rotation;
        item.Rotation = Quaternion.Normalize(Quaternion.FromTo(rotation * Vector3.Up, hit.Normal) * rotation);
        item.Position = isOnWall ? Snapped(hit) : hit.Point;
        if (item.EulerAngles.X == UpsideDown) item.EulerAngles = new(Upright, 180, 0);
        if (isOnWall) KeepAboveFloor(item, hit, world);
    }

    /// <summary>What an item's outline is: its frame, its model, or else its own collider, in the space of a node.</summary>
    public static (Node Space, Bounds Box)? ShapeOf(Node item)
    {
        var work = item.Get<ArtworkInfo>();
        if (work?.currentFrame?.Get<MeshRenderer>()?.Mesh is { } frame) return (work.currentFrame, frame.Bounds);
        if (work?.loadModel?.Get<MeshCollider>()?.Shape is { } model) return (item, model.Bounds);
        return item.Get<BoxCollider>() is { } solid ? (item, Bounds.Around(solid.Center, solid.Size)) : null;
    }

    /// <summary>Stands a hung item upright on the surface behind it, and turns a lying or standing one to the viewer.</summary>
    public static void Straighten(Node item, Quaternion viewer, PhysicsWorld world)
    {
        var (rotation, angles) = (item.Rotation, item.EulerAngles);
        var upright = Quaternion.Euler(Upright, angles.Y, angles.Z);
        if (angles.X == UpsideDown)
        {
            item.EulerAngles = new(Upright, Rotations.Wrap(angles.Y - 180), 0);
        }
        else if (AreZero(rotation.X, rotation.Z))
        {
            item.Rotation = Quaternion.Normalize(new(0, viewer.W, 0, -viewer.Y));
        }
        else if (AreZero(rotation.Y, rotation.W))
        {
            item.Rotation = Quaternion.Normalize(new(-viewer.Y, 0, -viewer.W, 0));
        }
        else if (!rotation.IsNear(upright)
            && world.Raycast(new(item.Position + item.Up * WallClearance, -item.Up), out var hit, WallReach, Layers.Placeable))
        {
            (item.Position, item.Rotation) = (Snapped(hit), upright);
            KeepAboveFloor(item, hit, world);
        }
    }

    private static bool AreZero(float a, float b) => MathF.Abs(a) < Negligible && MathF.Abs(b) < Negligible;

    /// <summary>
    /// Raises an item on a wall, by whole steps of the grid, until its lower edge is above the floor; but not into the ceiling: a
    /// work taller than the room is left where it was put.
    /// </summary>
    private static void KeepAboveFloor(Node item, in RaycastHit wall, PhysicsWorld world)
    {
        if (ShapeOf(item) is not var (space, box)) return;
        var probe = wall.Point + wall.Normal * FloorProbe;
        if (!world.Raycast(new(probe, Vector3.Down), out var floor, FloorReach, Layers.Placeable) || floor.IsBackFace) return;
        var ceiling = world.Raycast(new(probe, Vector3.Up), out var above, FloorReach, Layers.Placeable) && !above.IsBackFace
            ? above.Point.Y
            : float.PositiveInfinity;

        var (lowest, highest) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
            var height = space.ToWorld(box.Center + side * box.Size / 2).Y;
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        }

        var rise = floor.Point.Y + FloorClearance - lowest;
        if (rise <= 0) return;
        var lift = MathF.Ceiling(rise / snapGridSizeY - 1 / SnapPrecision) * snapGridSizeY;
        if (highest + lift <= ceiling) item.Position += Vector3.Up * lift;
    }

    private static Vector3 Snapped(in RaycastHit hit)
    {
        var origin = hit.Node.Position.Y;
        return hit.Point with { Y = origin + SnapFloat(hit.Point.Y - origin, snapGridSizeY) };
    }
}
