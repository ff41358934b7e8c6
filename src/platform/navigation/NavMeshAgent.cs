using Velm.Platform.Physics;

namespace Velm.Platform.Navigation;

/// <summary>Walks a controller, whose feet are at its node, along a path, and turns it the way it goes.</summary>
public sealed class NavMeshAgent : Component
{
    private const float TurnSeconds = 0.3f, CornerReach = 0.04f, Gravity = 9.8f;

    /// <summary>An agent that makes less than this share of its speed for so long has met something new, and gives up.</summary>
    private const float LeastSpeedShare = 0.2f, PatienceSeconds = 0.5f;

    private Vector3? pendingDestination;
    private int nextCorner;
    private float fallSpeed, blockedSeconds;

    public required CharacterController Controller { get; init; }
    public float Speed { get; set; } = 2;

    /// <summary>A destination that is set before there is a mesh waits for it.</summary>
    public NavMesh? Mesh { get; set; }

    public IReadOnlyList<Vector3> Path { get; private set; } = [];
    public bool HasPath => nextCorner < Path.Count;
    public bool PathPending => pendingDestination is not null;

    /// <summary>The way from where the agent stands to the point of the mesh nearest to a place, if there is one.</summary>
    public IReadOnlyList<Vector3>? CalculatePath(Vector3 to) => Mesh?.FindPath(Controller.Node.Position, to);

    public void SetPath(IReadOnlyList<Vector3> corners) =>
        (Path, nextCorner, blockedSeconds, pendingDestination) = (corners, 0, 0, null);

    /// <summary>Asks for a path, which is found in the agent's next frame unless it is given one before then.</summary>
    public void SetDestination(Vector3 point) => pendingDestination = point;

    public void ResetPath() => SetPath([]);

    protected override void OnDisable() => ResetPath();

    protected internal override void OnFrame()
    {
        if (pendingDestination is { } destination && Mesh is not null) SetPath(CalculatePath(destination) ?? []);
        while (HasPath && ToCorner().Length() < CornerReach) nextCorner++;

        var (body, ahead) = (Controller.Node, HasPath ? ToCorner() : Vector3.Zero);
        var (before, stride) = (body.Position, ahead.Normalized * MathF.Min(Speed * Time.Delta, ahead.Length()));
        fallSpeed = (Controller.IsGrounded ? 0 : fallSpeed) + Gravity * Time.Delta;
        Controller.Move(stride + Vector3.Down * fallSpeed * Time.Delta);
        if (!HasPath) return;

        body.Rotation = Quaternion.Slerp(body.Rotation, Quaternion.Look(ahead), Ease.Approach(Time.Delta, TurnSeconds));
        var isBlocked = Vector3.Dot(body.Position - before, stride) < LeastSpeedShare * stride.LengthSquared();
        blockedSeconds = isBlocked ? blockedSeconds + Time.Delta : 0;
        if (blockedSeconds > PatienceSeconds) ResetPath();
    }

    private Vector3 ToCorner() => (Path[nextCorner] - Controller.Node.Position) with { Y = 0 };
}
