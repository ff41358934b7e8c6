using Velm.Builder.Editors;
using Velm.Presence.Avatars;

namespace Velm.Builder.Viewpoint;

/// <summary>Turns the builder's camera: the rig carries the heading, and the camera the pitch.</summary>
public sealed class CameraRotation : Component
{
    private const float sensitivity = 0.2f, DegreesPerUnit = 10 * sensitivity;

    /// <summary>A held key is one unit to a frame at the usual frame rate, and turns as fast at any other.</summary>
    private const float KeyUnitsPerSecond = 40;

    /// <summary>In an upright window the panel covers the lower half; looking down a little lifts the walls above it.</summary>
    private const float UprightPitch = 14;

    public required Node cam { get; init; }
    public required BuilderSceneVerifyModals verifyModalManager { get; init; }

    public void ResetRotation()
    {
        Node.Rotation = DataSynchronizer.Instance.GetSpawnRot();
        cam.LocalEulerAngles = new(Workbench.IsUpright(App) ? UprightPitch : 0, 0, 0);
    }

    protected override void OnStart() => ResetRotation();

    protected override void OnFrame()
    {
        if (verifyModalManager.HoldsKeys) return;
        var keys = new Vector2(Input.Held(Key.L, Key.Right) - Input.Held(Key.J, Key.Left), Input.Held(Key.I) - Input.Held(Key.K));
        var turn = keys * KeyUnitsPerSecond * Time.Delta + (Input.IsHeld(MouseButton.Right) ? Input.MouseAxes : Vector2.Zero);
        if (turn == Vector2.Zero) return;
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Quaternion.Euler(0, turn.X * DegreesPerUnit, 0));
        cam.LocalRotation = Quaternion.Normalize(cam.LocalRotation * Quaternion.Euler(-turn.Y * DegreesPerUnit, 0, 0));
    }
}
