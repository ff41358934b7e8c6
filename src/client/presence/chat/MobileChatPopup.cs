using Velm.Presence.Connection;

namespace Velm.Presence.Chat;

/// <summary>The chat of the app layout. It stays in its scene, and is switched on and off.</summary>
public sealed class MobileChatPopup : BasePopup
{
    private MobileChatManager manager = null!;

    public required ChatInput inputField { get; init; }
    public required ChatLog log { get; init; }

    /// <summary>Sends the field's text just as it is.</summary>
    public void Send() => inputField.Submit();

    public override void CloseOn() => Node.Active = false;

    protected override void EventSet()
    {
        manager = MobileChatManager.Instance;
        inputField.Field.KeepsFocusOnSubmit = true;
        inputField.Entered += text => WebSocketManager.Instance.SendCastChatting(true, text);
        inputField.Cancelled += CloseOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        manager.ChatDataOn += ShowNext;

        // After a long absence, lines that the later ones would push out of the log are not worth waiting for.
        while (manager.ChatCount.Value > ChatLog.Capacity) manager.GetData();
        inputField.Field.Select();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        manager.ChatDataOn -= ShowNext;
    }

    protected override void OnFrame() => ShowNext();

    private void ShowNext()
    {
        if (manager.GetDataOn) log.Append(MobileChatTemplate.Bubble(manager.GetData()));
    }
}
