using Velm.Platform.Navigation;

namespace Velm.Gallery.Player.Legacy;

/// <summary>Sends the agent beside it to what the visitor clicks, and lets the figure walk while it is on its way.</summary>
public sealed class PlayerNavMesh(LocalPlayerMove motor) : Component
{
    private const float FigureTurnSeconds = 0.3f;

    private NavMeshAgent navMeshAgent => field ??= Node.Get<NavMeshAgent>()!;

    // The press that switches this on is the first that it answers.
    protected override void OnEnable() => AnswerPress();

    protected override void OnFrame() => AnswerPress();

    protected override void OnLateFrame()
    {
        var turn = Ease.Approach(Time.Delta, FigureTurnSeconds);
        motor.figure.LocalRotation = Quaternion.Slerp(motor.figure.LocalRotation, Quaternion.Identity, turn);
        motor.animation.SetVerticalSpeed(navMeshAgent.HasPath ? 1 : 0);
    }

    private void AnswerPress()
    {
        if (!RoomPointer.WasPressed(Input) || navMeshAgent.PathPending) return;
        if (RoomPointer.PointAt(Input.PointerPosition) is { } point) navMeshAgent.SetDestination(point);
    }
}

/// <summary>Marks the node that holds the avatar's navigation.</summary>
public sealed class LocalPlayerNavmesh : Component;
