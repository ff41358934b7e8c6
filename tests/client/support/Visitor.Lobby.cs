using Velm.Lobby.Frame;

namespace Velm.Tests;

public sealed partial class Visitor
{
    public SearchMainController LobbyFrame => WaitFor<SearchMainController>();

    /// <summary>Clicks a tab of the lobby, opening the lobby first if need be, and gives its page once that has loaded.</summary>
    public T OpenTab<T>() where T : SearchBase
    {
        if (SceneName != SceneNames.Lobby) OpenScene(SceneNames.Lobby);
        var (index, page) = LobbyFrame.tabObjList.Index().Single(tab => tab.Item is T);
        Click(LobbyFrame.tabBtnList[index].Rect);
        Settle();
        return (T)page;
    }

    /// <summary>Saves the screen as it is, and again in English in an upright window, once its pictures have faded in.</summary>
    public void SaveLobbyScreens(string name)
    {
        var size = ScreenSize;
        Save(name);
        ScreenSize = new(560, 900);
        SetLanguage("en");
        Save(name + "-en");
        ScreenSize = size;
        SetLanguage("ko");
        Settle();

        void Save(string file)
        {
            MoveMouse(-Vector2.One);
            Settle();
            Advance(0.4f);
            SaveScreen(file);
        }
    }

    /// <summary>Does something that should try to enter a room, and gives the room it asked for. The entry is refused.</summary>
    public int? RoomAskedFor(Action act)
    {
        Network.Requests.Clear();
        using var closed = Network.Fail("roomById", Fault.Refused);
        act();
        Settle();
        return Network.SentTo("roomById").Select(request => (int?)int.Parse(request["roomId"]!)).SingleOrDefault();
    }
}
