using Velm.Gallery.Layout;
using Velm.Lobby.StartUp;
using Velm.Platform.Hosting;

namespace Velm.Lobby.Hosted;

/// <summary>
/// Answers the hosting page, which says who the user is and which room opens in which mode. It serves for the whole run,
/// so that the page can lead on from the avatar editor or back to the tutorial.
/// </summary>
public sealed class WebHandler : MonoSingleton<WebHandler>
{
    public const int TutorialRoomId = 3;
    private const int TutorialVisitorId = 5;

    private Sequence? routing;
    private SetLoadingSceneEnum wantedMode;

    private static ServerDataManager Server => ServerDataManager.Instance;

    /// <summary>Keeps the page's calls waiting until the start-up has nothing more to do, so that it cannot undo them.</summary>
    public void ServeAfterStartUp() => Run(async () =>
    {
        await Wait.Until(() => LocalizeManager.Instance.isLangOn && App.Scenes.Loaded.Count > 0);
        await Wait.Until(() => App.Scenes.Find<WebWaitingController>() is null or { IsWaitingForPage: true });
        Serve();
    });

    /// <summary>Starts taking the page's calls, those that have been waiting first.</summary>
    public void Serve()
    {
        var page = App.Get<PageBridge>();
        page.Offer(nameof(SetToken), token => SetToken(token ?? ""));
        page.Offer(nameof(SetLanguage), SetLanguage);
        page.Offer(nameof(Language), Language);
        page.OfferInteger(nameof(SetRoomID), SetRoomID);
        page.OfferInteger(nameof(SetLoadingScene), SetLoadingScene);
        page.Offer(nameof(EnterRoom), nickname => EnterRoom(nickname ?? ""));
        page.Offer(nameof(EnterRoomFromHash), hash => EnterRoomFromHash(hash ?? ""));
        page.Open();
    }

    public void SetToken(string token) => Server.SetToken(token);

    public void SetLanguage(string? code) => LocalizeManager.Instance.SetLang(code);

    public void Language(string? code) => SetLanguage(code);

    public void SetRoomID(int id) => Server.roomId = id;

    /// <summary>Opens the room of <see cref="SetRoomID"/> in a mode of <see cref="SetLoadingSceneEnum"/>.</summary>
    public void SetLoadingScene(int mode)
    {
        // A visit that is under way keeps its own mode until another room really opens.
        wantedMode = (SetLoadingSceneEnum)mode;
        if (Server.currentRoomInfo is null) Server.loadSceneEnum = wantedMode;
        Route(() => FetchRoom(Server.roomId, Server.GetToken()));
    }

    /// <summary>Opens the room of the user with that URL-escaped nickname.</summary>
    public void EnterRoom(string nickname) => Route(async () =>
    {
        var search = new UserInfoRequest
        {
            requestStatus = UserInfoRequest.ProfileByNickname,
            nickName = Uri.UnescapeDataString(nickname),
        };
        if ((await search.Send<UserInfoResponsList>())?.result is not [{ user_id: not 0 } owner, ..]) return null;
        return await new RoomRequest { requestStatus = RoomRequest.ByOwner, uid = owner.user_id }.Send<RoomInfoData>();
    });

    /// <summary>Opens a room as it was when its snapshot was taken.</summary>
    public void EnterRoomFromHash(string hash) => Route(async () =>
        await new RoomRequest { requestStatus = RoomRequest.Snapshot, hash = hash }.Send<SnapshotData>() is { } snapshot
            ? RoomOf(snapshot)
            : null);

    private static Task<RoomInfoData?> FetchRoom(int id, int uid) =>
        new RoomRequest { requestStatus = RoomRequest.ById, id = id, uid = uid }.Send<RoomInfoData>();

    private static RoomInfoData RoomOf(SnapshotData snapshot) => new()
    {
        load_type = snapshot.load_type,
        land_type = snapshot.land_type,
        startPoint_json = snapshot.startPoint_json,
        data_json = snapshot.data_json,
        roomData = Json.Read<RoomData>(snapshot.data_json),
    };

    private async Task CurrentRoomInfoDataSet(RoomInfoData room)
    {
        await Wait.Until(() => LocalizeManager.Instance.isLangOn);

        // A visitor whose tutorial cannot be had goes straight in.
        if (wantedMode == SetLoadingSceneEnum.관람 && await FetchRoom(TutorialRoomId, TutorialVisitorId) is { } tutorial)
        {
            HostedEntry.HeadFor(room, wantedMode);
            _ = SceneLoader.Instance.LoadTutorial(tutorial);
        }
        else if (!await HostedEntry.Open(room, wantedMode))
        {
            Log.Warning($"Room {room.id} was not opened in mode {(int)wantedMode}.");
        }
    }

    // The page's last word counts, whichever reply is the slower.
    private void Route(Func<Task<RoomInfoData?>> findRoom)
    {
        routing?.Stop();
        routing = Run(async () =>
        {
            if (await findRoom() is { } room)
            {
                await CurrentRoomInfoDataSet(room);
                return;
            }

            Log.Warning("The room that the page asked for cannot be had.");
            PopupManager.Instance.FailureToast();
        });
    }
}
