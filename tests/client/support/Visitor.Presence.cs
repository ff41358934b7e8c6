using Velm.Gallery.Room;
using Velm.Presence.Avatars;
using Velm.Presence.Connection;

namespace Velm.Tests;

public sealed partial class Visitor
{
    /// <summary>Enters the museum's hall in the gallery scene of a layout.</summary>
    public void EnterHall(string scene)
    {
        Manager<SceneLoader>().GalleryScene = scene;
        Await(() => DirectEntry.Visit(Accounts.MuseumRoom));
        WaitForWorks();
    }

    /// <summary>Types a line into the field that has the keys, and presses Return.</summary>
    public void Enter(string line)
    {
        Type(line);
        Press(Key.Return);
    }

    /// <summary>Another visitor's avatar as this one sees it, once it has its name.</summary>
    public RemotePlayerController AvatarOf(Visitor other)
    {
        var (id, avatars) = (other.User.user_id, Manager<DataSynchronizer>().GetAllRemotePlayerDic());
        Until(() => avatars.GetValueOrDefault(id) is { Nickname: not "" }, what: "the other visitor appears");
        return avatars[id];
    }

    /// <summary>Sends a chat line without any panel.</summary>
    public void Say(string line) => Manager<WebSocketManager>().SendCastChatting(false, line);

    /// <summary>Saves the screen in a narrow window and in English too, as NAME-portrait.png.</summary>
    public void SaveScreenBothWays(string name)
    {
        var size = ScreenSize;
        SaveScreen(name);
        ScreenSize = new(560, 900);
        SetLanguage("en");
        Advance(0.2f);
        SaveScreen(name + "-portrait");
        ScreenSize = size;
        SetLanguage("ko");
        Advance(0.2f);
    }
}
