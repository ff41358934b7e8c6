using Velm.Presence.Avatars;

namespace Velm.Gallery.Player;

/// <summary>Brings an avatar that has fallen out of the room back to the start point, and says so.</summary>
public sealed class LocalPlayerColliderChecker : Component
{
    private const float LowestHeight = -10, AppearSeconds = 0.1f, HoldSeconds = 1, FadeSeconds = 1;

    private Tween? resetOnTextEventTween;
    private Sequence? resetOnTextEvent;
    private bool hasStood;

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

    protected override void OnFrame()
    {
        hasStood |= playerMove.controller.IsGrounded;
        if (Node.Position.Y <= LowestHeight) TransformReset();
    }

    private Tween FadeTo(float opacity, float seconds)
    {
        resetOnTextEventTween?.Kill();
        return resetOnTextEventTween = resetOnText.TweenOpacity(opacity, seconds);
    }
}
