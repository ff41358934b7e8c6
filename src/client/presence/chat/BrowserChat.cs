using Velm.Presence.Avatars;
using Velm.Presence.Connection;

namespace Velm.Presence.Chat;

/// <summary>What the chat panels of the browser layouts share: a field, a log and the rule by which a line is sent.</summary>
public abstract class BrowserChat : Widget
{
    private const char NameMark = '/';

    public required ChatInput inputField { get; init; }
    public required ChatLog log { get; init; }

    /// <summary>Sends a trimmed line. One that starts with "/name" is not private: it goes to the whole room, unechoed.</summary>
    public static void SendWithStr(string text)
    {
        var line = text.Trim();
        if (line == "") return;
        var isAddressed = line[0] == NameMark;
        if (isAddressed)
        {
            var words = line.Split(' ', 2);
            var nickname = words[0][1..];
            if (DataSynchronizer.Instance.Nickname2Id(nickname) == DataSynchronizer.NoSuchUser)
            {
                Log.Info($"User {nickname} not exist");
                return;
            }

            line = words[^1];
            Log.Info(line);
        }

        WebSocketManager.Instance.SendCastChatting(!isAddressed, line);
    }

    public abstract void AddMessage(string sender, string message, bool isMe);

    /// <summary>Shows the room's lines from now on.</summary>
    public void Listen() => WebSocketManager.Instance.WhenChatting(this, AddMessage);

    protected override void OnCreate() => inputField.Entered += SendWithStr;

    /// <summary>Whether Return went down in this frame and is meant for no field or popup.</summary>
    protected bool TakeReturn() =>
        (Input.WasPressed(Key.Return) || Input.WasPressed(Key.KeypadEnter))
        && !ServerDataManager.Instance.chatNotModeOn
        && !App.Get<Focus>().IsTyping
        && App.Scenes.Find<Modal>() is null
        && (Input.TakePress(Key.Return) || Input.TakePress(Key.KeypadEnter));
}
