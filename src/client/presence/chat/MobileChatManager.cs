using Velm.Lobby.Data;
using Velm.Presence.Connection;

namespace Velm.Presence.Chat;

/// <summary>One line of the chat; <paramref name="isMe"/> marks the local user's own.</summary>
public sealed record ChatData(string sender, string message, bool isMe);

/// <summary>The lines that the app layout's chat has not shown yet.</summary>
public sealed class MobileChatManager : MonoSingleton<MobileChatManager>
{
    private readonly Queue<ChatData> chatQueue = new();

    /// <summary>A line has joined the queue.</summary>
    public event Action? ChatDataOn;

    public Reactive<int> ChatCount { get; } = new(0);

    public bool GetDataOn => chatQueue.Count > 0;

    public void AddMessage(string sender, string message, bool isMe)
    {
        chatQueue.Enqueue(new(sender, message, isMe));
        ChatCount.SetAndNotify(chatQueue.Count);
        ChatDataOn?.Invoke();
    }

    /// <summary>Takes the oldest line.</summary>
    public ChatData GetData()
    {
        var line = chatQueue.Dequeue();
        ChatCount.SetAndNotify(chatQueue.Count);
        return line;
    }

    protected override void Init()
    {
        WebSocketManager.Instance.WhenChatting(this, AddMessage);
        SearchDataManager.Instance.DestroyOnLogOut(this);
    }
}
