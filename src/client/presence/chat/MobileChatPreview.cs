/*
 * Shows a passing copy of an incoming line while the chat popup is closed. It listens to the room
 * itself and leaves the manager's queue alone, so the popup still gets the line later.
 */
using Velm.Presence.Connection;

namespace Velm.Presence.Chat;

/// <summary>Shows the newest line for a moment while the chat is closed. The line still waits in the queue.</summary>
public sealed class MobileChatPreview(MobileChatPopup chat) : Widget
{
    private const float HoldSeconds = 5, FadeSeconds = 0.4f;
    private const int MostLines = 2;

    private MobileChatLog? shown;

    public event Action? Clicked;

    protected override void OnCreate() => WebSocketManager.Instance.WhenChatting(this, Show);

    protected override void OnFrame()
    {
        // Opening the chat removes the preview at once instead of after its five seconds.
        if (chat.IsLive) Clear();
    }

    private void Show(string sender, string message, bool isMe)
    {
        if (isMe || chat.IsLive) return;

        // A new line replaces the previous bubble, so two never stack up.
        Clear();
        var bubble = shown = MobileChatTemplate.Bubble(new(sender, message, isMe), MostLines);
        Ui.Clickable(bubble).OnClick(() => Clicked?.Invoke());
        Node.AddChild(bubble.At(Anchor.BottomRight).Rect);
        bubble.After(HoldSeconds, () => bubble.Rect.TweenOpacity(0, FadeSeconds).OnComplete(Clear));
    }

    private void Clear()
    {
        shown?.Destroy();
        shown = null;
    }
}
