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
    private const string NoSuchSpaceKey = "key_1806";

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
        Route(() => Find(new RoomRequest { requestStatus = RoomRequest.ById, id = Server.roomId, uid = Server.GetToken() }));
    }

    /// <summary>Opens the room of the user with that URL-escaped nickname.</summary>
    public void EnterRoom(string nickname) => Route(async () =>
    {
        var search = new UserInfoRequest
        {
            requestStatus = UserInfoRequest.ProfileByNickname,
            nickName = Uri.UnescapeDataString(nickname),
        };
        return (await search.Send<UserInfoResponsList>())?.result is [{ user_id: not 0 } owner, ..]
            ? await Find(new RoomRequest { requestStatus = RoomRequest.ByOwner, uid = owner.user_id })
            : new(null, search);
    });

    /// <summary>Opens a room as it was when its snapshot was taken.</summary>
    public void EnterRoomFromHash(string hash) => Route(async () =>
    {
        var request = new RoomRequest { requestStatus = RoomRequest.Snapshot, hash = hash };
        return new(await request.Send<SnapshotData>() is { } snapshot ? RoomOf(snapshot) : null, request);
    });

    private static async Task<Found> Find(RoomRequest request) => new(await request.Send<RoomInfoData>(), request);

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
    private void Route(Func<Task<Found>> findRoom)
    {
        routing?.Stop();
        routing = Run(async () =>
        {
            var (room, lastRequest) = await findRoom();
            if (room is not null)
            {
                await CurrentRoomInfoDataSet(room);
                return;
            }

            // An answer that came and found nobody is no failure, and asking again would find nobody again.
            Log.Warning("The room that the page asked for cannot be had.");
            if (lastRequest.Accepted) PopupManager.Instance.Toast(NoSuchSpaceKey);
            else PopupManager.Instance.FailureToast(lastRequest);
        });
    }

    /// <summary>What a road to a room found, and its last request, whose answer says why when that is nothing.</summary>
    private readonly record struct Found(RoomInfoData? Room, BaseRequest LastRequest);
}
