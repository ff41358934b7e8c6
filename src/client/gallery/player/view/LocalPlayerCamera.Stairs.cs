namespace Velm.Gallery.Player.View;

// Stairs that rise behind the avatar would push the camera into its neck. It leans over them instead, and looks the way down.
public sealed partial class LocalPlayerCamera
{
    private const float StairTilt = 17, TiltSeconds = 1.2f;

    // The upward part of a slope's normal: steeper is a wall, and flatter is a floor.
    private const float SteepestSlope = 0.6f, FlattestSlope = 0.98f;

    // The part of the pitch that the visitor did not choose.
    private float tilt;

    private void LeanOverStairs(float distance)
    {
        var angles = cameraPivot.LocalEulerAngles;
        var behind = new Ray(cameraPivot.Position, Quaternion.Euler(0, cameraPivot.EulerAngles.Y, 0) * -Vector3.Forward);
        var isSlope = App.Get<PhysicsWorld>().Raycast(behind, out var hit, distance + WallGap, WallLayers)
            && hit.Normal.Y is > SteepestSlope and < FlattestSlope && hit.Collider.Node.Tag != Tags.Paint;
        var change = ((isSlope ? StairTilt : 0) - tilt) * Ease.Approach(Time.Delta, TiltSeconds);
        var pitch = Rotations.Delta(0, angles.X) + change;
        if (change == 0 || pitch is >= SteepestDown or <= SteepestUp) return;
        (tilt, cameraPivot.LocalEulerAngles) = (tilt + change, new(pitch, angles.Y, 0));
    }
}
