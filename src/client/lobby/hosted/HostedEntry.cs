using Velm.Gallery.Avatar;
using Velm.Gallery.Room;
using Velm.Presence.Gestures;
using static Velm.Core.Flow.SetLoadingSceneEnum;

namespace Velm.Lobby.Hosted;

/// <summary>The last step of the page's road into a room, with or without the tutorial before it.</summary>
public static class HostedEntry
{
    private static ServerDataManager Server => ServerDataManager.Instance;

    /// <summary>Makes the token's user the local player and opens the room in that mode.</summary>
    /// <returns>False when nothing opens; a visit that is under way then goes on untouched.</returns>
    public static async Task<bool> Open(RoomInfoData room, SetLoadingSceneEnum mode)
    {
        if (await FetchUser(mode) is not { } user || !Enum.IsDefined(mode)) return false;
        if (mode is 편집 or 벽생성 && (user.is_guest || user.user_id != room.owner?.user_id))
        {
            PopupManager.Instance.Toast(SceneLoader.OwnerOnlyKey);
            return false;
        }

        HeadFor(room, mode);
        if (user.is_guest) Server.SetToken($"{user.user_id}");
        var isAnotherUser = user.user_id != Server.localPlayerInfo?.user_id;
        Server.LocalPlayerInfoSet(user);
        if (isAnotherUser) GestureManager.Existing?.ModelDataSet();
        if (mode == 벨리편집) DataManager.Instance.chaCustomizingSaveData = ChaCustomizingSaveData.Of(user);

        var loader = SceneLoader.Instance;
        _ = mode switch
        {
            편집 => loader.GoToEditScene(),
            벨리편집 => loader.LoadChaEditScene(),
            벽생성 => loader.GoToWallCreateScene(),
            _ => loader.LoadGallery(Server._galleryData),
        };
        return true;
    }

    /// <summary>Ends any earlier visit, and makes the room the one that is entered next and that the editors return to.</summary>
    public static void HeadFor(RoomInfoData room, SetLoadingSceneEnum mode)
    {
        RoomExit.Leave();
        (Server.currentRoomInfo, Server.loadSceneEnum, Server._galleryData) = (room, mode, EnteringSuccessEventData.Of(room));
    }

    private static async Task<UserData?> FetchUser(SetLoadingSceneEnum mode)
    {
        // A guest stays the same guest from one room to the next.
        var uid = Server.GetToken();
        if (Server.localPlayerInfo is { is_guest: true } guest && guest.user_id == uid) return guest;

        var request = new UserInfoRequest { requestStatus = UserInfoRequest.Profile, uid = uid };
        if ((await request.Send<UserInfoRespons>())?.result is not { } user)
        {
            PopupManager.Instance.FailureToast(request);
            return null;
        }

        user.is_guest = uid == ServerDataManager.GuestAccountId;
        if (user.is_guest && mode != 아카이빙) await GiveOwnIdentity(user);
        return user;
    }

    private static async Task GiveOwnIdentity(UserData guest)
    {
        var request = new UserInfoRequest { requestStatus = UserInfoRequest.GuestIdentity, lang = LocalizeManager.Instance.lang };
        if (await request.Send<GuestUserData>() is not { } identity) return;
        (guest.user_id, guest.nickname) = (identity.uid, identity.nickname);
    }
}
