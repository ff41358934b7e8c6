namespace Velm.Presence.Chat;

/// <summary>A bubble of the app layout's chat, which fades in.</summary>
public sealed class MobileChatLog : Widget
{
    private const float FadeSeconds = 0.1f;

    public required ChatData chatData { get; init; }

    protected override void OnCreate()
    {
        Rect.Opacity = 0;
        Rect.TweenOpacity(1, FadeSeconds).Eased(Ease.Linear);
    }
}
