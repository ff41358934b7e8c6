using Velm.Gallery.Room;

namespace Velm.Presence.Chat.Legacy;

/// <summary>A visit to a room with the oldest chat in place of the HUD.</summary>
public static class OldestChatScene
{
    public const string Name = "OldestChat";

    private const int SampleRoom = 1;

    public static void Register(Application app)
    {
        app.Scenes.Register(Name, Create);
        app.Get<DirectStart>().Register(Name, async () =>
        {
            await DirectEntry.Visit(SampleRoom);
            await app.Scenes.LoadAdditive(Name);
        });
    }

    private static Node Create()
    {
        var chat = ChattingUITemplate.Oldest().At(Anchor.BottomLeft, Theme.Space, Theme.Space);
        chat.Listen();
        return Ui.Canvas(chat).Rect;
    }
}
