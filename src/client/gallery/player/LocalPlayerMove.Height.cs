namespace Velm.Gallery.Player;

// Gravity, jumps and flight.
public sealed partial class LocalPlayerMove
{
    private const float Gravity = 9.8f, FlySpeed = 4, groundDetectDistance = 0.1f, jumpEndDetectDistance = 0.7f;

    private float _velocityY;

    public float jumpHeight { get; init; } = 0.9f;
    public LayerMask checkingMask { get; init; } = Layers.Ground;

    /// <summary>Whether the avatar flies, and so keeps its height.</summary>
    public bool isFlay { get; private set; }

    public bool IsGrounded() => GroundIsWithin(groundDetectDistance) || controller.IsGrounded;

    /// <summary>
    /// Whether the ground is near enough for the figure to get ready to land. Standing counts too: on an edge, such as the top
    /// of a parapet, the body rests on a corner that neither the ray under its middle nor the ball at its feet reaches.
    /// </summary>
    public bool IsJumpEnded() => GroundIsWithin(jumpEndDetectDistance) || groundChecker.isGround || controller.IsGrounded;

    /// <summary>Jumps from the ground; in the air, ends the flight.</summary>
    public void JumpEventOn()
    {
        isFlay = false;
        JumpBtn();
    }

    public void JumpBtn()
    {
        if (!IsGrounded() || _velocityY > 0 || Settings.notMoveActiveOn) return;
        (_velocityY, isFlay) = (MathF.Sqrt(2 * Gravity * jumpHeight), false);
        animation.SetJumpTrigger();
    }

    public void OnFlyJoystick(Vector2 v)
    {
        if (v.Y != 0) OnFly(v.Y > 0);
    }

    /// <summary>Rises or sinks for one frame. Touching down ends the flight.</summary>
    public void OnFly(bool up)
    {
        controller.Move((up ? Vector3.Up : Vector3.Down) * FlySpeed * Time.Delta);
        (_velocityY, isFlay) = (0, !controller.IsGrounded);
    }

    private void Travel(Vector3 stride)
    {
        var (height, speed) = (Node.Position.Y, _velocityY);
        if (!isFlay) _velocityY -= Gravity * Time.Delta;

        // The mean of the two speeds gives the same arc at any frame rate.
        var rise = (speed + _velocityY) / 2 * Time.Delta;
        controller.Move(stride + Vector3.Up * rise);
        var hitCeiling = rise > 0 && Node.Position.Y - height < rise / 2;
        if (controller.IsGrounded || hitCeiling) (_velocityY, isFlay) = (0, false);
    }

    private bool GroundIsWithin(float distance) => App.Get<PhysicsWorld>().Raycast(
        new(Node.Position + _colliderCenterPos, Vector3.Down), out _, controller.Height / 2 + distance, checkingMask);
}
