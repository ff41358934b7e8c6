using Velm.Gallery.Player.Controls;
using Velm.Platform.Navigation;

namespace Velm.Gallery.Player.Legacy;

/// <summary>Gives the avatar to the navigation agent at a click, and back to its motor at a key that moves it.</summary>
public sealed class LocalPlayerMoveCheck : Component
{
    private static readonly Key[] MovementKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Space, Key.E, Key.Q];

    public required LocalPlayerMove playerMove { get; init; }
    public required LocalPlayerKeybordInputController playerKeyboard { get; init; }
    public required PlayerNavMesh playerNavMesh { get; init; }
    public required NavMeshAgent playerNavMeshAgent { get; init; }
    public required PlayerAnimationController playerAnimation { get; init; }

    public void InputMoveCheck()
    {
        if (DataManager.Instance.NotActiveKey()) return;
        if (RoomPointer.WasPressed(Input)) Switch(toAgent: true);
        else if (playerNavMeshAgent.Enabled && playerKeyboard.Enabled && IsMovementKeyHeld()) Switch(toAgent: false);
    }

    protected override void OnStart() => UseAgent(false);

    protected override void OnFrame() => InputMoveCheck();

    // The avatar outlives the scene, and must leave it able to walk.
    protected override void OnDestroy() => playerMove.Enabled = true;

    private bool IsMovementKeyHeld()
    {
        foreach (var key in MovementKeys)
        {
            if (Input.IsHeld(key)) return true;
        }

        return false;
    }

    private void Switch(bool toAgent)
    {
        playerAnimation.SetIsJumpEnded(true);
        playerAnimation.SetRunning(false);
        UseAgent(toAgent);
    }

    private void UseAgent(bool on) => (playerMove.Enabled, playerNavMeshAgent.Enabled, playerNavMesh.Enabled) = (!on, on, on);
}
