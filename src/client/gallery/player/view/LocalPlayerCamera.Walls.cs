namespace Velm.Gallery.Player.View;

// A wall draws the camera in quickly and lets it go slowly; the distance that the visitor chose stays as it is.
public sealed partial class LocalPlayerCamera
{
    private const float WallGap = 1.5f, TightestGap = 0.2f, PullInSeconds = 0.1f, ReturnSeconds = 2;

    // In a tight spot the gap to the wall gives way before the camera comes nearer to the avatar than this.
    private const float ComfortableDistance = 1.5f;

    // Half the width of what must stay clear around the lens: more than the near plane, and less than the avatar's capsule.
    private const float LensRadius = 0.15f;

    private const float NearRise = 0.36f, FarRise = 0.04f, RiseSeconds = 0.4f;

    private static readonly LayerMask WallLayers =
        LayerMask.AllBut(Layers.LocalPlayer, Layers.RemotePlayer, Layers.NotCheckCollider, Layers.BGMArea);

    private static readonly Vector3[] Lens = [default, Vector3.Right, -Vector3.Right, Vector3.Up, Vector3.Down];

    // How much nearer than the zoom says the walls are holding the camera.
    private float pull;

    private bool IsHeldByWall => pull > TightestGap;

    /// <summary>Whether there is room for a step along the camera's z axis. There always is towards the avatar.</summary>
    public bool CanZoomCheck(float step) => step >= 0 || float.IsPositiveInfinity(WallWithin(-GetPosZ() - step + WallGap));

    private float KeepClearOfWalls(float wanted)
    {
        var wall = WallWithin(wanted + WallGap);
        var farthest = MathF.Max(wall - TightestGap, 0);
        var easy = MathF.Max(wall - WallGap, MathF.Min(ComfortableDistance, farthest));
        var goal = MathF.Max(wanted - easy, 0);
        pull = float.Lerp(pull, goal, Ease.Approach(Time.Delta, goal > pull ? PullInSeconds : ReturnSeconds));
        pull = MathF.Min(MathF.Max(pull, wanted - farthest), wanted);
        return wanted - pull;
    }

    /// <summary>The nearer the camera, the higher it looks over the avatar's head, as far as the ceiling allows.</summary>
    private float RiseOverHead(float distance)
    {
        var goal = float.Lerp(NearRise, FarRise, Curves.SmoothStep(ComfortableDistance, -StartZ, distance))
            * Curves.SmoothStep(-firstViewMinValue, ComfortableDistance, distance);
        var rise = float.Lerp(Node.LocalPosition.Y, goal, Ease.Approach(Time.Delta, RiseSeconds));
        var upwards = new Ray(cameraPivot.ToWorld(new(0, 0, -distance)), cameraPivot.Up);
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
