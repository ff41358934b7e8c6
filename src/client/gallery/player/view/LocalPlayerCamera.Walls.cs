namespace Velm.Gallery.Player.View;

// A wall draws the camera in and slowly lets it go; the distance that the visitor chose stays as it is.
public sealed partial class LocalPlayerCamera
{
    private const float WallGap = 1.5f, TightestGap = 0.2f, PullInSeconds = 0.4f, ReturnSeconds = 2;

    // A pillar has passed by then. No step is as long as the leap, which only a portal or a warp makes.
    private const float PatienceSeconds = 0.55f, Leap = 2, ForesightSeconds = 0.4f;

    // In a tight spot the gap to the wall gives way before the camera comes nearer to the avatar than this.
    private const float ComfortableDistance = 1.5f;

    // Half the width of what must stay clear around the lens: more than the near plane, and less than the avatar's capsule.
    private const float LensRadius = 0.15f;

    // Far off, the camera looks over the avatar's head into the room; near, it keeps the head and shoulders in the picture.
    private const float NearRise = 0.2f, FarRise = 0.35f, RiseSeconds = 0.4f;

    private static readonly LayerMask WallLayers =
        LayerMask.AllBut(Layers.LocalPlayer, Layers.RemotePlayer, Layers.NotCheckCollider, Layers.BGMArea);

    private static readonly Vector3[] Lens = [default, Vector3.Right, -Vector3.Right, Vector3.Up, Vector3.Down];

    // How much nearer than the zoom says the walls are holding the camera.
    private float pull;
    private float obstructedSeconds;
    private Vector3 lastLens;

    private bool IsHeldByWall => pull > TightestGap;

    /// <summary>Whether there is room for a step along the camera's z axis. There always is towards the avatar.</summary>
    public bool CanZoomCheck(float step) => step >= 0 || float.IsPositiveInfinity(WallWithin(-GetPosZ() - step + WallGap));

    private float KeepClearOfWalls(float wanted)
    {
        var lens = LensAt(wanted - pull);
        var hasLeapt = Vector3.Distance(lastLens, lens) > Leap;
        var (wall, coming) = (WallWithin(wanted + WallGap), hasLeapt ? null : ComingWall(lens));
        var farthest = MathF.Max(wall - TightestGap, 0);
        var easy = MathF.Max(MathF.Min(wall, coming ?? wall) - WallGap, MathF.Min(ComfortableDistance, farthest));
        var goal = MathF.Max(wanted - easy, 0);
        var isUrgent = hasLeapt || coming is not null;
        obstructedSeconds = goal <= pull ? 0 : obstructedSeconds + (isUrgent ? PatienceSeconds : Time.Delta);
        if (obstructedSeconds is 0 or >= PatienceSeconds)
        {
            pull = float.Lerp(pull, goal, Ease.Approach(Time.Delta, goal > pull ? PullInSeconds : ReturnSeconds));
        }

        // What only hides the avatar can wait; what the lens would strike cannot.
        if (pull < wanted - farthest && (hasLeapt || WouldStrike(lens))) pull = wanted - farthest;
        pull = MathF.Min(pull, wanted);
        lastLens = LensAt(wanted - pull);
        return wanted - pull;
    }

    private Vector3 LensAt(float distance) => cameraPivot.ToWorld(new(0, 0, -distance));

    /// <summary>How far from the pivot the lens will soon meet a wall, if it goes on as it does.</summary>
    private float? ComingWall(Vector3 lens) =>
        Time.Delta > 0 && WallAlong(lastLens, (lens - lastLens) / Time.Delta * ForesightSeconds) is { } point
            ? Vector3.Distance(cameraPivot.Position, point)
            : null;

    private bool WouldStrike(Vector3 lens)
    {
        if (WallAlong(lastLens, lens - lastLens) is not null) return true;
        if (WallAlong(lens, -cameraPivot.Forward * TightestGap) is not null) return true;
        foreach (var offset in Lens)
        {
            if (WallAlong(lens, cameraPivot.Rotation * offset * TightestGap) is not null) return true;
        }

        return false;
    }

    private Vector3? WallAlong(Vector3 from, Vector3 way) =>
        way != default && App.Get<PhysicsWorld>().Raycast(new(from, way.Normalized), out var hit, way.Length(), WallLayers)
            ? hit.Point
            : null;

    /// <summary>How far the camera looks over the avatar's head, as far as the ceiling allows.</summary>
    private float RiseOverHead(float distance)
    {
        var goal = float.Lerp(NearRise, FarRise, Curves.SmoothStep(ComfortableDistance, -StartZ, distance))
            * Curves.SmoothStep(-firstViewMinValue, ComfortableDistance, distance);
        var rise = float.Lerp(Node.LocalPosition.Y, goal, Ease.Approach(Time.Delta, RiseSeconds));
        var upwards = new Ray(LensAt(distance), cameraPivot.Up);
        return App.Get<PhysicsWorld>().Raycast(upwards, out var ceiling, rise + TightestGap, WallLayers)
            ? MathF.Max(ceiling.Distance - TightestGap, 0)
            : rise;
    }

    /// <summary>How far behind the pivot the nearest wall is; infinitely far when there is none within reach.</summary>
    private float WallWithin(float reach)
    {
        var (physics, nearest) = (App.Get<PhysicsWorld>(), float.PositiveInfinity);
        foreach (var offset in Lens)
        {
            var ray = new Ray(cameraPivot.ToWorld(offset * LensRadius), -cameraPivot.Forward);
            if (physics.Raycast(ray, out var hit, reach, WallLayers)) nearest = reach = hit.Distance;
        }

        return nearest;
    }
}
