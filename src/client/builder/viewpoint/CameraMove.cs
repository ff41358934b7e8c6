/*
 * Moves the rig each frame along the camera's own right and forward. The pitch belongs to the
 * camera, so W climbs while it looks up. OnFrame does nothing while a modal holds the keys;
 * otherwise it turns the axes from OnMove into a direction.
 */
using Velm.Builder.Editors;
using Velm.Presence.Avatars;

namespace Velm.Builder.Viewpoint;

/// <summary>Flies the builder's camera rig where the camera looks.</summary>
public sealed class CameraMove : Component
{
    private const float speed = 4, runSpeed = 10;

    private static readonly Key[] MoveKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right];

    public required Node cam { get; init; }
    public required BuilderSceneVerifyModals verifyModalManager { get; init; }

    public void ResetPosition() => Node.Position = DataSynchronizer.Instance.GetSpawnPos();

    protected override void OnStart() => ResetPosition();

    protected override void OnFrame()
    {
        if (verifyModalManager.HoldsKeys) return;
        var moveVector = OnMove();
        // Normalised so that a diagonal is no faster: W with D gives (1, 1), about 1.41 long,
        // which is cut back to 1.
        var direction = (cam.Right * moveVector.X + cam.Forward * moveVector.Y).Normalized;
        Node.Position += direction * (Input.Shift ? runSpeed : speed) * Time.Delta;
    }

    private Vector2 OnMove()
    {
        // Letting go of any of these keys stops the rig for that frame, even if another is still
        // held.
        foreach (var key in MoveKeys)
        {
            if (Input.WasReleased(key)) return Vector2.Zero;
        }

        // Opposite keys cancel out. The left and right arrows do not move the rig; CameraRotation
        // turns it with them.
        return new(Input.Held(Key.D) - Input.Held(Key.A), Input.Held(Key.W, Key.Up) - Input.Held(Key.S, Key.Down));
    }
}
