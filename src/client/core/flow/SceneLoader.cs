using Velm.Gallery.Artworks;
using Velm.Lobby.Tutorial;
using Velm.Presence.Avatars;
using Velm.Presence.Connection;

namespace Velm.Core.Flow;

/// <summary>
/// The one place that changes between the gallery, the tutorial, the builders and the avatar editor. An entry gives up as soon
/// as another one starts or anybody else loads a scene.
/// </summary>
public sealed partial class SceneLoader : MonoSingleton<SceneLoader>
{
    public const string loadingSceneName = SceneNames.Loading;
    public const string OwnerOnlyKey = "key_1614";
    private const float ItemsListed = 0.25f, EditorPrepared = 0.5f;

    private Sequence? refresh;

    public SceneState _state { get; } = new();

    /// <summary>The scene in which rooms are visited. Each earlier layout has one of its own.</summary>
    public string GalleryScene { get; set; } = SceneNames.Gallery;

    private static ServerDataManager Server => ServerDataManager.Instance;
    private static DataSynchronizer Avatars => DataSynchronizer.Instance;

    /// <summary>Enters the gallery of the current room.</summary>
    public Sequence LoadGallery(EnteringSuccessEventData data) => Enter(async screen =>
    {
        // The loading screen is the one place where a full collection goes unnoticed.
        App.Host.GiveMemoryBack();
        if (Server.currentRoomInfo is { } room) ArtworkManager.Instance.HangAhead(room, screen);
        await LoadSceneDoing(GalleryScene, screen);
        _state.EnterGallery();
        Server._galleryData = data;
        SerializeArtworks();
        if (!Server.isArchiving && Server.currentRoomInfo is not null) Connect();
        if (Avatars.maxN == data.maxN && data.maxN != DataSynchronizer.NotSetUp) Avatars.ShowPlayers();
        else Avatars.Setup(data.maxN);
        await CoverFirstFrames();
    });

    /// <summary>Goes back to the gallery from a builder or the avatar editor.</summary>
    public Sequence Return() => LoadGallery(Server._galleryData);

    public Sequence LoadTutorial(RoomInfoData roomInfo) => Enter(async screen =>
    {
        ArtworkManager.Instance.HangAhead(roomInfo, screen);
        await LoadSceneDoing(SceneNames.Tutorial, screen, roomInfo);
        ArtworkManager.Instance.SetJson(roomInfo);
        Avatars.TutorialPlayerLoad();
        App.Scenes.Find<TutorialController>()?.PlayerSpawnSet(roomInfo);
    });

    public Sequence GoToEditScene() => EnterBuilder(async screen =>
    {
        var request = new ArtWorkRequest { requestStatus = ArtWorkRequest.RoomItems, roomId = Server.currentRoomInfo?.id ?? 0 };
        var count = (await request.Send<ArtWorkRespons>())?.result.Count ?? 0;
        for (var listed = 1; listed <= count && !screen.IsDestroyed; listed++)
        {
            screen.loadingfloat = ItemsListed * listed / count;
            await Wait.Frame();
        }

        screen.loadingfloat = EditorPrepared;
        await LoadSceneDoing(SceneNames.Builder, screen);
        _state.EnterEdit();
        SerializeArtworks();
        Connect();
    });

    public Sequence GoToWallCreateScene() => EnterBuilder(async screen =>
    {
        screen.loadingfloat = EditorPrepared;
        await LoadSceneDoing(SceneNames.WallBuilder, screen);
        _state.EnterEdit();
    });

    public Sequence LoadChaEditScene()
    {
        StepOutOfRoom();
        _state.EnterChaEdit();
        return App.Scenes.Load(SceneNames.AvatarEditor);
    }

    /// <summary>Fetches the current room again and rebuilds it. A failure, or leaving in the meantime, changes nothing.</summary>
    public Sequence UpdateRoomInfo()
    {
        refresh?.Stop();
        return refresh = Run(async () =>
        {
            if (Server.currentRoomInfo is not { } shown) return;
            var generation = App.Scenes.Generation;
            var request = new RoomRequest { requestStatus = RoomRequest.ById, id = shown.id, uid = Server.GetToken() };
            if (await request.Send<RoomInfoData>() is not { } room || generation != App.Scenes.Generation) return;
            Server.currentRoomInfo = room;
            SerializeArtworks();
        });
    }

    /// <summary>Builds the current room.</summary>
    public void SerializeArtworks()
    {
        if (Server.currentRoomInfo is { } room) ArtworkManager.Instance.SetJson(room);
    }

    private static void Connect()
    {
        if (WebSocketManager.Instance is { connectOn: false, HasConnection: false } connection) connection.Connect();
    }

    private static void StepOutOfRoom()
    {
        Server.VideoAllStop();
        Avatars.HidePlayers();
    }

    private static Task RefuseBuilder()
    {
        PopupManager.Instance.Toast(OwnerOnlyKey);
        return Task.CompletedTask;
    }

    private Sequence EnterBuilder(Func<WexLoadingController, Task> steps)
    {
        if (!Server.IsOwnerRoom()) return Run(RefuseBuilder);
        SoundManager.Instance.PlaySe(Se.OpenEditor);
        StepOutOfRoom();
        return Enter(steps);
    }
}
