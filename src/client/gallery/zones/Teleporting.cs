using Velm.Gallery.Player;

namespace Velm.Gallery.Zones;

/// <summary>A trigger volume that takes the avatar to another place in the room.</summary>
public sealed class Teleporting : Component
{
    private const float PauseSeconds = 0.5f;

    private bool holdsAvatar;

    /// <summary>Where the avatar arrives, and which way it then faces.</summary>
    public Node? teleportTarget { get; init; }

    /// <summary>The toast shown on entering: a localisation key, or the text itself.</summary>
    public string message { get; init; } = "";

    /// <summary>Whether the screen fades during the move.</summary>
    public bool isEffect { get; init; }

    public void TelepotingOn(LocalPlayerMove localPlayerMove)
    {
        if (DataManager.Instance.notMoveActiveOn) return;
        if (message != "") PopupManager.Instance.Toast(message);
        if (teleportTarget is { } target) Run(() => Carry(localPlayerMove, target));
    }

    // A room that is left or rebuilt half way must not leave the avatar held.
    protected override void OnDestroy() => Hold(false);

    private async Task Carry(LocalPlayerMove avatar, Node target)
    {
        Hold(true);
        if (isEffect && App.Scenes.Find<TeleportingEffect>() is { } effect) await effect.TeleportEffectOn();
        else await Wait.Seconds(PauseSeconds);
        avatar.PlaceAt(target.Position, target.EulerAngles.Y);
        await Wait.Seconds(PauseSeconds);
        Hold(false);
    }

    private void Hold(bool held)
    {
        if (held != holdsAvatar) DataManager.Instance.notMoveActiveOn = holdsAvatar = held;
    }
}
