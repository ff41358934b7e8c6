using Velm.Content.Avatar;
using Velm.Content.Rooms;
using Velm.Gallery.Layout;
using Velm.Gallery.Room;
using Velm.Presence.Connection;

namespace Velm.Core.Flow;

public sealed partial class SceneLoader
{
    /// <summary>The land type of the open floor, on which drawn walls stand.</summary>
    private const int OpenFloorType = 56;

    private const float RoomLoaded = 0.8f, RoomSettleSeconds = 1, UsualRoomSeconds = 1.2f, LongestCurtainSeconds = 0.5f;
    private const int CurtainFrames = 3;

    private WexLoadingController? currentScreen;
    private int entryGeneration;

    /// <summary>The land type of the shell that a room stands in.</summary>
    public static int ShellTypeOf(RoomInfoData room) =>
        room.load_type == RoomInfoData.SceneLoadType && room.IsWallOn() ? OpenFloorType : room.land_type;

    /// <summary>Adds the room's shell and then the scene behind the loading screen, and takes the screen away.</summary>
    /// <param name="room">The current room unless given.</param>
    /// <exception cref="OperationCanceledException">The entry was given up, which ends its sequence silently.</exception>
    public async Task LoadSceneDoing(string nextScene, WexLoadingController screen, RoomInfoData? room = null)
    {
        room = nextScene == SceneNames.WallBuilder ? null : room ?? Server.currentRoomInfo;
        Node? block = null;
        if (room is not null)
        {
            await Task.WhenAll(RoomSky.Prepare(room.sky_type_int), App.Workers.Run(AvatarModel.Prepare));
            GiveUpIfOvertaken(screen);

            // The shell is lit for the sky under which it is loaded.
            RoomSky.Apply(room.sky_type_int);
            var rehearsal = App.Get<Rehearsal>().Play();
            if (room.load_type != RoomInfoData.SceneLoadType) block = await LoadBlock(room, screen);
            else if (nextScene != SceneNames.Tutorial) await LoadRoomScene(room, screen);
            await rehearsal;
        }

        screen.loadingfloat = RoomLoaded;
        await AddScene(nextScene, screen);
        if (!App.Scenes.IsLoaded(nextScene)) FallBackToLobby();
        if (block is not null) ProceduralGalleryBuilder.Find()?.BuildBlock(new LandInfo { type = room!.land_type }, block);
        screen.loadingfloat = 1;
        await Wait.EndOfFrame();
        GiveUpIfOvertaken(screen);
        App.Scenes.Unload(loadingSceneName);
    }

    private Sequence Enter(Func<WexLoadingController, Task> steps) => Run(async () =>
    {
        var opening = App.Scenes.Load(loadingSceneName);
        var generation = App.Scenes.Generation;
        await opening;
        if (generation != App.Scenes.Generation || App.Scenes.Find<WexLoadingController>() is not { } screen) return;
        (currentScreen, entryGeneration) = (screen, generation);
        await steps(screen);
    });

    // A room's first frames build its works and its crowd and compile their shaders. Nobody needs to watch them stutter.
    private async Task CoverFirstFrames()
    {
        var curtain = LoadingScreenTemplate.Create();
        (curtain.Get<WexLoadingController>()!.loadingfloat, curtain.BlocksPointer) = (1, false);
        App.Scenes.Add(curtain);
        var latest = Time.Now + LongestCurtainSeconds;
        await Wait.Frame();
        await Wait.Until(() => WebSocketManager.Instance is not { HasConnection: true, connectOn: false } || Time.Now > latest);

        // Making a room leaves as much behind as its works are about to take, and collecting that later would show.
        App.Host.GiveMemoryBack();
        for (var frame = 0; frame < CurtainFrames; frame++) await Wait.Frame();
        await Wait.EndOfFrame();
        curtain.Destroy();
    }

    private async Task LoadRoomScene(RoomInfoData room, WexLoadingController screen)
    {
        await ShowProgressOf(AddScene(ShellCatalogue.KeyOf(ShellTypeOf(room)), screen), screen);
        screen.loadingfloat = RoomLoaded;
        await Wait.Seconds(RoomSettleSeconds);
        GiveUpIfOvertaken(screen);
        foreach (var camera in App.Scenes.Loaded.SelectMany(scene => scene.Root.GetAllBelow<Camera>(includeInactive: true)))
        {
            camera.Node.Active = camera.Node.Tag == Tags.MainCamera;
        }

        await Wait.Seconds(RoomSettleSeconds);
    }

    // Fetched behind the loading screen, so that the visitor never stands in a room without a floor.
    private static async Task<Node?> LoadBlock(RoomInfoData room, WexLoadingController screen)
    {
        var loading = AddressableManager.Instance.GetObj(ShellCatalogue.KeyOf(room.land_type));
        await ShowProgressOf(loading, screen);
        return await loading;
    }

    // A shell cannot tell how far it has got, so the bar closes in on its goal by the clock.
    private static async Task ShowProgressOf(Task loading, WexLoadingController screen)
    {
        while (!loading.IsCompleted)
        {
            await Wait.Frame();
            var shareLeft = MathF.Exp(-screen.App.Time.Delta / UsualRoomSeconds);
            screen.loadingfloat = float.Lerp(RoomLoaded, screen.loadingfloat, shareLeft);
        }

        await loading;
    }

    private async Task AddScene(string name, WexLoadingController screen)
    {
        GiveUpIfOvertaken(screen);
        await App.Scenes.LoadAdditive(name);
        GiveUpIfOvertaken(screen);
    }

    private void GiveUpIfOvertaken(WexLoadingController screen)
    {
        if (screen != currentScreen || entryGeneration != App.Scenes.Generation) throw new OperationCanceledException();
    }

    private void FallBackToLobby()
    {
        RoomExit.Leave();
        App.Scenes.Load(SceneNames.Lobby);
        throw new OperationCanceledException();
    }
}
