namespace Velm.Presence.Chat;

/// <summary>The browser layout's chat: a field of dark glass, over which the lines pile up.</summary>
public static class ChatControllerTemplate
{
    public const float Width = 640;

    private static readonly Surface Glass = Theme.Glass with { Radius = Theme.ControlRadius + Theme.Tight, Opacity = 0.88f };

    public static ChatController Create()
    {
        var input = ChatInput.Create("key_1504");
        var log = ChatLog.Create(gap: 4).AtMost(height: ChatController.LogHeight).Hidden();
        log.View.Content.Get<Column>()!.Padded((Theme.Gap, Theme.Tight));
        var chat = Ui.Column(Glass, Theme.Tight, log, input).Sized(width: Width).Named(nameof(ChatController));
        input.Window = chat.Rect;
        return chat.Rect.Add(new ChatController { inputField = input, log = log });
    }
}

/// <summary>One line of the browser layout's chat.</summary>
public static class ChatObj
{
    public static Text Create(string sender, string message, bool isMe) =>
        Ui.Text($"{sender} : {message}").Colored(isMe ? Theme.OwnChatLine : Color.White);
}
