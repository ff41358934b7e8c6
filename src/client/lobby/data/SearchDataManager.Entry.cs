using Velm.Lobby.Other;

namespace Velm.Lobby.Data;

public sealed partial class SearchDataManager
{
    private const float MoveOnSeconds = 2;
    private const string ExpiredKey = "key_160";

    private static readonly Dictionary<string, string> NextStartUpScene = new()
    {
        [SceneNames.Intro] = SceneNames.Splash,
        [SceneNames.Splash] = SceneNames.Login,
        [SceneNames.Login] = SceneNames.Lobby,
    };

    /// <summary>Set from the start of an entry until it fails or the visitor leaves; others are dropped meanwhile.</summary>
    public bool goVelmOn { get; set; }

    private OtherTabController? otherTapController => App.Scenes.Find<OtherTabController>(includeInactive: true);

    /// <summary>After a sign-in: enters the room of a waiting link, or else opens the lobby.</summary>
    public void SearchSceneLoad()
    {
        if (Server.deeplinkRoomData is { } linked) GoVelmOn(linked.id);
        else App.Scenes.Load(SceneNames.Lobby);
        Server.deeplinkRoomData = null;
    }

    public Sequence GoVelmOn(int roomID) => session.Run(async () =>
    {
        if (goVelmOn) return;
        if (await BeginEntry(roomID) is { } room)
        {
            LoadGallery(room);
            return;
        }

        var scene = App.Scenes.Active;
        if (scene.Name == SceneNames.Login) return;
        _ = session.After(MoveOnSeconds, () =>
        {
            if (App.Scenes.Active == scene && !goVelmOn) SceneCheckForExpriedRoom();
        });
    });

    /// <summary>Enters a space only if it is open and belongs to the owner whom its link names.</summary>
    public Sequence GoShareVelmOn(int roomID, string nickname) => session.Run(async () =>
    {
        if (goVelmOn || await BeginEntry(roomID) is not { } room) return;
        Log.Info("open_type = " + room.open_type);
        var isOwner = room.owner?.nickname == nickname;
        if (isOwner && room.open_type is OpenTypes.Public or OpenTypes.Protect)
        {
            LoadGallery(room);
            return;
        }

        goVelmOn = false;
        if (!isOwner) otherTapController?.GoShareFailTextOnOff(OtherTabController.WrongOwner);
        else if (room.open_type == OpenTypes.Private) otherTapController?.GoShareFailTextOnOff(OtherTabController.PrivateSpace);
    });

    public void LoadGallery(RoomInfoData roomInfoData)
    {
        if (roomInfoData.is_expried)
        {
            Popups.Tell(LocalizeManager.Instance.GetStrData(ExpiredKey), closed: () =>
            {
                goVelmOn = false;
                SceneCheckForExpriedRoom();
            });
            return;
        }

        DataManager.Instance.OrientationSet(DataManager.Instance.autoOrientationValue);
        Server.currentRoomInfo = roomInfoData;
        SceneLoader.Instance.LoadGallery(EnteringSuccessEventData.Of(roomInfoData));
    }

    /// <summary>After an entry that failed during start-up, goes on to the next start-up screen.</summary>
    public void SceneCheckForExpriedRoom()
    {
        if (NextStartUpScene.TryGetValue(App.Scenes.Active.Name, out var next)) App.Scenes.Load(next);
    }

    /// <summary>Sets the guard and fetches the room; without one, says why and clears the guard.</summary>
    private async Task<RoomInfoData?> BeginEntry(int roomID)
    {
        goVelmOn = true;
        var request = new RoomRequest { requestStatus = RoomRequest.ById, id = roomID, uid = Server.GetToken() };
        if (await request.Send<RoomInfoData>() is { } room) return room;

        goVelmOn = false;
        Popups.FailureToast(request);
        return null;
    }
}
