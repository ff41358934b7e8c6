using Velm.Presence.Avatars;

namespace Velm.Gallery.Player;

/// <summary>Brings an avatar that has fallen out of the room back to the start point, and says so.</summary>
public sealed class LocalPlayerColliderChecker : Component
{
    private const float LowestHeight = -10, AppearSeconds = 0.1f, HoldSeconds = 1, FadeSeconds = 1;

    private Tween? resetOnTextEventTween;
    private Sequence? resetOnTextEvent;
    private bool hasStood;

    // The scene that the avatar was brought into, or last stood in.
    private Scene? room;

    public required LocalPlayerMove playerMove { get; init; }
    public required Rect resetOnText { get; init; }

    public void TransformReset()
    {
        // From a start point with no floor under it, the avatar would fall for ever.
        var start = DataSynchronizer.StartPointOf(hasStood ? ServerDataManager.Instance.currentRoomInfo : null);
        hasStood = false;
        SoundManager.Instance.PlaySe(Se.FallReset);
        playerMove.PlaceAt(start.position, Quaternion.Euler(start.eulerAngle).EulerAngles.Y);
        resetOnTextEvent?.Stop();
        resetOnText.Active = true;
        FadeTo(1, AppearSeconds);
        resetOnTextEvent = After(HoldSeconds, () => FadeTo(0, FadeSeconds).OnComplete(() => resetOnText.Active = false));
    }

    /// <summary>
    /// Whether the avatar is in a room that stands. The avatar outlives the scenes, so a scene opened over the room without
    /// ending the visit leaves it falling through nothing, and that is nothing to tell the visitor of.
    /// </summary>
    private bool IsInRoom => room is { Root.IsDestroyed: false } && room != App.Scenes.Persistent;

    protected override void OnEnable() => room = App.Scenes.Active;

    protected override void OnFrame()
    {
        if (playerMove.controller.IsGrounded) (hasStood, room) = (true, App.Scenes.Active);
        if (Node.Position.Y <= LowestHeight && IsInRoom) TransformReset();
    }

    private Tween FadeTo(float opacity, float seconds)
    {
        resetOnTextEventTween?.Kill();
        return resetOnTextEventTween = resetOnText.TweenOpacity(opacity, seconds);
    }
}
