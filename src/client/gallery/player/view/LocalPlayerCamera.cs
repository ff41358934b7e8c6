using Velm.Gallery.Avatar;

namespace Velm.Gallery.Player.View;

/// <summary>The camera behind the avatar: turned about a pivot, zoomed along its z axis, and kept clear of walls.</summary>
public sealed partial class LocalPlayerCamera : Component
{
    // Turn rates count in steps, of which a second has this many whatever the frame rate.
    private const float StepsPerSecond = 40, DegreesPerUnit = 0.1f;
    private const float StartPitch = 4, SteepestDown = 90, SteepestUp = -85;
    private const float LandscapeFieldOfView = 55, PortraitFieldOfView = 72;

    public required Node cameraPivot { get; init; }
    public required Camera _camera { get; init; }
    public required PlayerChaChange playerChaChange { get; init; }
    public required LocalPlayerMove localPlayerMove { get; init; }

    /// <summary>Whether the camera keeps turning by <see cref="carmeraRotValue"/>.</summary>
    public bool cameraRotFlag { get; set; }

    /// <summary>The turn rate: x to the right and y upwards.</summary>
    public Vector2 carmeraRotValue { get; set; }

    /// <summary>Turns the view once, by an amount that the user's sensitivity scales. It never tips over.</summary>
    public void RotateOn(Vector2 v)
    {
        var turn = v * DataManager.Instance.GetMouseSensitivityValue() * DegreesPerUnit;
        var angles = cameraPivot.LocalEulerAngles;
        var pitch = Rotations.Delta(0, angles.X) - turn.Y;
        if (pitch is >= SteepestDown or <= SteepestUp) return;
        cameraPivot.LocalEulerAngles = new(pitch, angles.Y + turn.X, 0);
        if (firstViewOn) localPlayerMove.ChaLookAtForward();
    }

    /// <summary>Starts or, with zero, ends a steady turn.</summary>
    public void KeepTurning(Vector2 rate) => (cameraRotFlag, carmeraRotValue) = (rate != Vector2.Zero, rate);

    protected override void OnStart() => cameraPivot.LocalEulerAngles = new(StartPitch, cameraPivot.LocalEulerAngles.Y, 0);

    protected override void OnDisable()
    {
        KeepTurning(Vector2.Zero);
        ZoomFlagStop();
    }

    protected override void OnFrame()
    {
        KeepZooming();
        if (DataManager.Instance.NotActiveKey()) carmeraRotValue = default;
        if (cameraRotFlag) RotateOn(carmeraRotValue * StepsPerSecond * Time.Delta);
    }

    // After every move and turn of the frame, so that no picture is ever taken from behind a wall.
    protected override void OnLateFrame()
    {
        zoomZ = float.Lerp(zoomZ, originPosZ, Ease.Approach(Time.Delta, zoomSeconds));
        LeanOverStairs(-zoomZ);
        var distance = KeepClearOfWalls(-zoomZ);
        Node.LocalPosition = new(0, RiseOverHead(distance), -distance);
        _camera.FieldOfView = _camera.Aspect > 1 ? LandscapeFieldOfView : PortraitFieldOfView;

        // Only a camera inside the head hides the avatar: one that waits to enter first person, or one that a wall holds there.
        playerChaChange.SkinnedMeshRendererActiveSet(!firstViewReadyOn && distance >= -firstViewMinValue);
    }
}
