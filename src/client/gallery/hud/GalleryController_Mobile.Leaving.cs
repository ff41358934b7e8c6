using Velm.Gallery.Room;
using Velm.Lobby.Data;

namespace Velm.Gallery.Hud;

// The ways out of a room.
public sealed partial class GalleryController_Mobile
{
    private const string FollowLinkKey = "key_261";

    /// <summary>Ends the visit, and leaves the choice of the next scene to the caller.</summary>
    public static void LogoutSet() => RoomExit.Leave();

    /// <summary>Leaves for the lobby.</summary>
    public static void LogoutBtnClick()
    {
        LogoutSet();
        DataManager.Instance.OrientationSet(false);
        Application.Current.Scenes.Load(SceneNames.Lobby);
    }

    public void RoomOutBtnClick() => VelmExitManager.Instance.ExitPopupOpenOn();

    public void RoomInDeepLinkSucceseOn(BaseRespons data) =>
        PopupManager.Instance.OkPopupCreate(LocalizeManager.Instance.GetStrData(FollowLinkKey), () => Run(() => MoveTo(data.id)));

    private static async Task MoveTo(int roomId)
    {
        LogoutSet();
        await SearchDataManager.Instance.GoVelmOn(roomId);

        // The other room turned the visitor away, and this one has already been left.
        if (!SearchDataManager.Instance.goVelmOn) LogoutBtnClick();
    }
}
