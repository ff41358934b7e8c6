using Velm.Presence.Avatars;

namespace Velm.Gallery.Player;

/// <summary>Brings an avatar that has fallen out of the room back to the start point, and says so.</summary>
public sealed class LocalPlayerColliderChecker : Component
{
    private const float LowestHeight = -10, AppearSeconds = 0.1f, HoldSeconds = 1, FadeSeconds = 1;

    private Tween? resetOnTextEventTween;
    private Sequence? resetOnTextEvent;

    public required LocalPlayerMove playerMove { get; init; }
    public required Rect resetOnText { get; init; }

    public void TransformReset()
    {
        var avatars = DataSynchronizer.Instance;
        SoundManager.Instance.PlaySe(Se.FallReset);
        playerMove.PlaceAt(avatars.GetSpawnPos(), avatars.GetSpawnRot().EulerAngles.Y);
        resetOnTextEvent?.Stop();
        resetOnText.Active = true;
        FadeTo(1, AppearSeconds);
        resetOnTextEvent = After(HoldSeconds, () => FadeTo(0, FadeSeconds).OnComplete(() => resetOnText.Active = false));
    }

    protected override void OnFrame()
    {
        if (Node.Position.Y <= LowestHeight) TransformReset();
    }

    private Tween FadeTo(float opacity, float seconds)
    {
        resetOnTextEventTween?.Kill();
        return resetOnTextEventTween = resetOnText.TweenOpacity(opacity, seconds);
    }
}
