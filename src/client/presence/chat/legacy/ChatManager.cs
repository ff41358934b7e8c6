namespace Velm.Presence.Chat.Legacy;

/// <summary>The oldest chat. It does not listen to the room by itself: that is up to its scene.</summary>
public sealed class ChatManager : BrowserChat
{
    public AreaScript? lastArea { get; private set; }

    public static void Chat(string text)
    {
        if (!string.IsNullOrWhiteSpace(text)) Log.Info(text);
    }

    /// <summary>Starts an empty line, which brings up the keyboard of a touch screen.</summary>
    public void KeyboardOn()
    {
        inputField.Field.Value = "";
        inputField.Field.Select();
    }

    public override void AddMessage(string sender, string message, bool isMe)
    {
        log.Append(lastArea = ChattingUITemplate.Area(sender, message));
        if (!isMe) SoundManager.Instance.PlaySe(Se.ChatMessage);
    }
}

/// <summary>The parts of a bubble of the oldest chat.</summary>
public sealed class AreaScript : Widget
{
    public required Rect boxRect { get; init; }
    public required Text userText { get; init; }
    public required Image userImage { get; init; }
}
