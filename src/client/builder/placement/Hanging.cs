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

    /// <summary>Moves a value towards zero onto a multiple of the grid.</summary>
    public static float SnapFloat(float value, float grid)
    {
        var step = (int)MathF.Round(grid * SnapPrecision);
        return step == 0 ? 0 : (int)MathF.Round(value * SnapPrecision) / step * step / SnapPrecision;
    }

    /// <summary>Lays an item on a surface, facing out of it. On a wall it is upright, and its height is snapped.</summary>
    public static void AlignPaintTransform(Node item, in RaycastHit hit)
    {
        var isOnWall = hit.Node.Tag == Tags.Wall;
        var rotation = isOnWall ? Quaternion.Euler(Upright, 0, 0) : item.Rotation;
        item.Rotation = Quaternion.Normalize(Quaternion.FromTo(rotation * Vector3.Up, hit.Normal) * rotation);
        item.Position = isOnWall ? Snapped(hit) : hit.Point;
        if (item.EulerAngles.X == UpsideDown) item.EulerAngles = new(Upright, 180, 0);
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
        }
    }

    private static bool AreZero(float a, float b) => MathF.Abs(a) < Negligible && MathF.Abs(b) < Negligible;

    private static Vector3 Snapped(in RaycastHit hit)
    {
        var origin = hit.Node.Position.Y;
        return hit.Point with { Y = origin + SnapFloat(hit.Point.Y - origin, snapGridSizeY) };
    }
}
