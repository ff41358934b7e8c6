/*
 * Ties the chat field and log to the room. Incoming lines reach AddMessage through Listen, Return
 * moves the focus into the field, and the field's focus in turn drives the typing signal. While
 * archiving, it neither listens nor reacts to Return.
 */
using Velm.Presence.Avatars;
using Velm.Presence.Connection;

namespace Velm.Presence.Chat;

/// <summary>The chat of the browser layout. Return opens the field, and the room sees who is typing.</summary>
public sealed class ChatController : BrowserChat
{
    public const float LogHeight = 340;

    private const float HiddenHeight = 180;

    public bool chatInputModeOn => inputField.Field.IsFocused;

    /// <summary>While the interface is hidden, only the last few lines show.</summary>
    public void HideUIModeOn(bool hide)
    {
        // Hidden, the log keeps 340 - 180 = 160 of its height.
        log.Rect.MaxHeight = hide ? LogHeight - HiddenHeight : LogHeight;
        log.ShowNewest();
    }

    public override void AddMessage(string sender, string message, bool isMe)
    {
        // The template creates the log hidden, so the first line has to bring it up.
        log.Rect.Active = true;
        log.Append(ChatObj.Create(sender, message, isMe));
        if (!isMe) SoundManager.Instance.PlaySe(Se.ChatMessage);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!ServerDataManager.Instance.isArchiving) Listen();
        inputField.Field.EditBegan += () => ShowTyping(true);
        inputField.Field.EditEnded += _ => ShowTyping(false);
    }

    protected override void OnFrame()
    {
        // The archiving test comes first because TakeReturn uses up the key press.
        if (!ServerDataManager.Instance.isArchiving && TakeReturn()) inputField.Field.Select();
    }

    private static void ShowTyping(bool isTyping)
    {
        // Leaving the field can happen when the player or the connection is gone; then that half
        // is skipped.
        DataSynchronizer.Existing?.GetLocalPlayer()?.GetBelow<ChatIconController>(includeInactive: true)?.ChaStartOn(isTyping);
        WebSocketManager.Existing?.SendChatWriteModeOn(isTyping);
    }
}
