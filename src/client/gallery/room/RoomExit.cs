using Velm.Gallery.Artworks;
using Velm.Lobby.Data;
using Velm.Presence.Avatars;
using Velm.Presence.Connection;

namespace Velm.Gallery.Room;

/// <summary>The way out of a room, whatever scene comes next.</summary>
public static class RoomExit
{
    /// <summary>Ends the visit: its works, avatars, music and connection. Without a visit it does no harm.</summary>
    public static void Leave()
    {
        ArtworkManager.Instance.ClearArtworks();
        SearchDataManager.Instance.goVelmOn = false;
        DataSynchronizer.Instance.LogOutPlayer();
        SoundManager.Instance.BgmStop();
        WebSocketManager.Instance.SendQuit();
        SceneLoader.Instance._state.Quit();
        Application.Current.Host.GiveMemoryBack();
    }
}
