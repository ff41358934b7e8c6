using Velm.Gallery.Player.Controls;
using Velm.Gallery.Room;
using Velm.Gallery.Screen;
using Velm.Lobby.Data;
using Velm.Lobby.StartUp;
using Velm.Presence.Avatars;

namespace Velm.Gallery.Hud;

/// <summary>The HUD of a gallery: which room this is, who is in it, and the way to everything that can be done there.</summary>
public sealed partial class GalleryController_Mobile : Component
{
    public required Text roomTitleText { get; init; }
    public required Text userNickNameText { get; init; }
    public required Image userIcon { get; init; }
    public required Text playerCntText { get; init; }

    /// <summary>The build's label, which visitors are not shown.</summary>
    public required Text simbolTestText { get; init; }

    public required HudButtons buttons { get; init; }
    public required HudPlaces places { get; init; }

    /// <summary>The buttons that only the room's owner gets.</summary>
    public required Rect ownerTools { get; init; }

    /// <summary>The portrait panel and the landscape panel, which hold the anchors of the pieces that move.</summary>
    public required Rect[] orientationPanelList { get; init; }

    public required SMToggle runToggle { get; init; }
    public required OrientationPosReset runTogglePosReset { get; init; }
    public required AppTouchController appTouchController { get; init; }
    public required ZoomControllPopup zoomControllPopup { get; init; }

    private static ServerDataManager Server => ServerDataManager.Instance;

    public void PlayerCntReset() =>
        playerCntText.Value = $"{DataSynchronizer.Instance.GetAllRemotePlayerDic().Count + 1}";

    /// <summary>Lays the HUD out for the window's shape. The canvas takes its reference size from that shape by itself.</summary>
    public void OrientationChange(ScreenOrientationData sod)
    {
        (orientationPanelList[0].Active, orientationPanelList[1].Active) = (sod.IsPortrait, !sod.IsPortrait);
        appTouchController.joystick?.OrientationChange(sod.currentOT);
        runTogglePosReset.OrientationChange(sod.currentOT);
    }

    public void DataSet()
    {
        ownerTools.Active = Server.IsOwnerRoom();
        if (Server.currentRoomInfo?.roomDetail.title is { Length: > 0 } title) roomTitleText.Value = title;
        if (Server.localPlayerInfo is not { } user) return;
        userIcon.SetImage(user.profile_url);
        userNickNameText.Value = user.nickname;
    }

    public void BGMSet()
    {
        SoundManager.Instance.resetObject();
        if (Server.currentRoomInfo is { } room) SoundManager.Instance.PlayBGM(room.bgm_type_int);
    }

    public void SkyBoxSet()
    {
        if (Server.currentRoomInfo is { } room) RoomSky.Apply(room.sky_type_int);
    }

    protected override void OnCreate()
    {
        ProcessDeepLinkManager.Instance.WhenRoomLinked(this, RoomInDeepLinkSucceseOn);
        VelmExitManager.Instance.DataSet();
        GalleryDataManager.Instance.Follow(this, OrientationChange);
        CountVisitors(DataSynchronizer.Instance);
        runToggle.toggleValue.Value = DataManager.Instance.runOn;
        runToggle.toggleValue.Subscribe(this, on => DataManager.Instance.runOn = on);
        simbolTestText.Value = "relese";
        BGMSet();
        PopupManager.Instance.SetCanvasParant(Node);
        PopupManager.Instance.parantRectTranform = places.Popups;
        DataSet();
        Node.Add(new RoomWording(DataSet));
        BindButtons();
        JoinPresence();
        JoinRoomPanels();
    }

    private void CountVisitors(DataSynchronizer avatars)
    {
        avatars.remotePlayerChangeOn += PlayerCntReset;
        WhenDestroyed(() => avatars.remotePlayerChangeOn -= PlayerCntReset);
        PlayerCntReset();
    }
}
