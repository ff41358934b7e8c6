namespace Velm.Gallery.Player;

/// <summary>The motor of the local avatar: it walks, runs, jumps and flies, and turns the figure the way it goes.</summary>
public sealed partial class LocalPlayerMove : Component
{
    /// <summary>What is left of each axis when both are pushed.</summary>
    public const float DiagonalShare = 0.74f;

    private const float WalkHoldSeconds = 0.15f, BodyTurnSeconds = 0.5f, FigureTurnSeconds = 0.3f;

    private Vector2 _moveVector;
    private Vector3 _colliderCenterPos;
    private float IdleOndelay = -1, heading;
    private Quaternion? figureRotation;

    public required CharacterController controller { get; init; }
    public required PlayerAnimationController animation { get; init; }
    public required GroundChecker groundChecker { get; init; }
    public required Node cameraPivot { get; init; }

    /// <summary>The visible model, which turns within the body.</summary>
    public required Node figure { get; init; }

    public float walkSpeed { get; init; } = 2.4f;

    /// <summary>The running speed before the user's setting multiplies it.</summary>
    public float runMaxSpeed { get; init; } = 3.4f;

    public float runCurrentSpeed { get; private set; }
    public bool _running { get; private set; }

    /// <summary>Makes the next frame do nothing but forget the input.</summary>
    public bool portalMoveOn { get; set; }

    private static DataManager Settings => DataManager.Instance;

    /// <summary>Sets where to go: x to the right of the view and y into it.</summary>
    public void MoveVectorSet(Vector2 v)
    {
        if (!Settings.NotActiveKey()) _moveVector = v;
        else if (IsGrounded()) animation.SetVerticalSpeed(0);
    }

    public void OnMoveJoystick(Vector2 v) => MoveVectorSet(v);

    /// <summary>Adds a sidestep to a walk that is under way.</summary>
    public void AddMoveValue(Vector2 v) =>
        MoveVectorSet(v.X != 0 && _moveVector.Y != 0 ? new Vector2(v.X, _moveVector.Y) * DiagonalShare : v);

    public void OnRun(bool running) => _running = running;

    /// <summary>Turns the avatar at once to where the camera looks.</summary>
    public void ChaLookAtForward() => Face(cameraPivot.EulerAngles.Y);

    /// <summary>Stands the avatar somewhere else, with the camera behind it, so that walking on leads away from there.</summary>
    public void PlaceAt(Vector3 position, float yaw)
    {
        (Node.Position, _velocityY, isFlay) = (position, 0, false);
        Face(yaw);
        cameraPivot.EulerAngles = cameraPivot.EulerAngles with { Y = yaw };
    }

    protected override void OnCreate() => (runCurrentSpeed, _colliderCenterPos) = (walkSpeed, controller.Center);

    protected override void OnFrame()
    {
        if (portalMoveOn)
        {
            (_moveVector, portalMoveOn) = (default, false);
            return;
        }

        runCurrentSpeed = _running ? runMaxSpeed * Settings.runSpeedValue : walkSpeed;
        if (controller.Center != _colliderCenterPos) controller.Center = _colliderCenterPos;
        if (Settings.NotActiveKey()) _moveVector = default;
        Turn();
        if (!Settings.notMoveActiveOn) Travel(Stride() * runCurrentSpeed * Time.Delta);
        Animate();
        flyController?.IconChange(IsGrounded());
    }

    // By the view and not by the body, which is still turning: the first step already goes where the visitor looks.
    private Vector3 Stride() => Quaternion.Euler(0, heading, 0) * new Vector3(_moveVector.X, 0, _moveVector.Y) + _autoMoveVector;

    private void Turn()
    {
        // A figure that was turned from outside, as at the start point, takes the body with it.
        if (figure.LocalRotation != figureRotation) Face(figure.EulerAngles.Y);
        if (_moveVector != Vector2.Zero) heading = cameraPivot.EulerAngles.Y;
        TurnTowards(Node, heading, BodyTurnSeconds);
        TurnTowards(figure, float.RadiansToDegrees(MathF.Atan2(_moveVector.X, _moveVector.Y)), FigureTurnSeconds);
        figureRotation = figure.LocalRotation;
    }

    private void TurnTowards(Node node, float yaw, float seconds)
    {
        var from = node.LocalEulerAngles.Y;
        node.LocalEulerAngles = new(0, from + Rotations.Delta(from, yaw) * Ease.Approach(Time.Delta, seconds), 0);
    }

    private void Face(float yaw)
    {
        Node.EulerAngles = new(0, heading = yaw, 0);
        figureRotation = figure.LocalRotation = Quaternion.Identity;
    }

    private void Animate()
    {
        IdleOndelay = _moveVector != Vector2.Zero ? WalkHoldSeconds : IdleOndelay - Time.Delta;
        animation.SetVerticalSpeed(IdleOndelay >= 0 ? 1 : 0);
        animation.SetRunning(runCurrentSpeed > (runMaxSpeed + walkSpeed) / 2);
        animation.SetIsJumpEnded(_velocityY <= 0 && IsJumpEnded());
    }
}
