namespace Velm.Lobby.Hosted.Diagnostics;

/// <summary>Which of the page's roads into a room to try.</summary>
public enum RoomEnterStatus { NickName, ID, Hash, Archiving }

/// <summary>Makes the hosting page's calls at the press of a button, for trying them without a page.</summary>
public sealed class PageDriver : Component
{
    public string loginUid { get; set; } = "1";
    public int roomid { get; set; } = 2;

    /// <summary>The nickname of the room's owner.</summary>
    public string roomName { get; set; } = "";

    public string hash { get; set; } = "sample-1";
    public RoomEnterStatus roomEnterStatus { get; set; } = RoomEnterStatus.ID;
    public SetLoadingSceneEnum sceneEnum { get; set; }

    private static WebHandler webHandler => WebHandler.Instance;

    public void TokenSetBtnClick() => webHandler.SetToken(loginUid);

    public void RoomSetBtnClick()
    {
        switch (roomEnterStatus)
        {
            case RoomEnterStatus.NickName:
                webHandler.EnterRoom(roomName);
                break;
            case RoomEnterStatus.Hash:
                webHandler.EnterRoomFromHash(hash);
                break;
            default:
                webHandler.SetRoomID(roomid);
                webHandler.SetToken(loginUid);
                webHandler.SetLoadingScene((int)sceneEnum);
                break;
        }
    }

    public void AutoLogin()
    {
        TokenSetBtnClick();
        RoomSetBtnClick();
    }
}
