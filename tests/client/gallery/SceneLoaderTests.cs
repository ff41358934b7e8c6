/*
 * Drives the scene loader through entries to a room, their interruption by other scene changes and
 * the refresh of room data, and also checks the loading bar and the model paths. The constructor
 * builds a world with one visitor and registers an empty scene, which serves to pull that visitor
 * away from whatever is loading. xUnit makes a new instance for each test, so these fields are not
 * carried over from one test to the next.
 */
using Velm.Gallery.Artworks;
using Velm.Gallery.Layout;
using Velm.Gallery.Room;
using Velm.Presence.Connection;

namespace Velm.Tests.Gallery;

public sealed class SceneLoaderTests : IDisposable
{
    private const string Elsewhere = "Elsewhere";

    private readonly World world = new();
    private readonly Visitor visitor;

    public SceneLoaderTests()
    {
        visitor = world.NewVisitor();
        visitor.App.Scenes.Register(Elsewhere, () => new Node());
    }

    private SceneLoader Loader => visitor.Manager<SceneLoader>();
    private IEnumerable<string> Scenes => visitor.App.Scenes.Loaded.Select(scene => scene.Name);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Works_load_behind_the_loading_screen_and_go_with_it_when_the_entry_is_given_up()
    {
        var guest = world.NewGuest();
        guest.Await(() => DirectEntry.Prepare(Accounts.MuseumRoom));
        guest.Manager<SceneLoader>().Return();
        // Waiting for a single painting keeps the next check early enough: the works have to load
        // while the gallery scene is still absent.
        guest.Until(() => guest.Artworks.GetList(ArtWorkObjectTypeEnum.Paint).Exists(picture => picture.IsLoaded));
        Assert.False(guest.App.Scenes.IsLoaded(SceneNames.Gallery));

        guest.OpenScene(SceneNames.Lobby);
        Assert.Empty(guest.Artworks.GetAllArtworks());
    }

    [Fact]
    public void An_entry_gives_way_to_another_scene_change_at_every_stage()
    {
        var room = visitor.Await(() => DirectEntry.Prepare(Accounts.MuseumRoom))!;
        // These run from the moment of the call, through the loading scene, to the room's own
        // scene. One visitor goes through them in turn, so a broken-off entry must also leave the
        // loader fit for the next one.
        Func<bool>[] stages =
        [
            () => true,
            () => Scenes.Contains(SceneNames.Loading),
            () => Scenes.Contains("gallery_type_1"),
        ];
        foreach (var reached in stages)
        {
            var entry = Loader.LoadGallery(EnteringSuccessEventData.Of(room));
            visitor.Until(reached);
            visitor.App.Scenes.Load(Elsewhere);
            // The entry has to end by itself. Settling afterwards gives leftover work the time to
            // open a scene or a connection, which the checks below would then notice.
            visitor.Until(() => !entry.IsRunning && Scenes.Contains(Elsewhere));
            visitor.Settle();
            Assert.Equal([Elsewhere], Scenes);
            Assert.False(Loader._state.IsInGallery() || visitor.Manager<WebSocketManager>().HasConnection);
        }

        Loader.Return();
        visitor.Advance(1);
        visitor.SaveScreen("loading");
        visitor.EnterRoom(Accounts.OwnerRoom);
        Assert.Equal([SceneNames.Gallery], Scenes);
        visitor.Until(() => visitor.Manager<WebSocketManager>().connectOn);
    }

    [Fact]
    public void An_archive_opens_no_connection_and_a_failed_or_late_refresh_changes_nothing()
    {
        visitor.Server.loadSceneEnum = SetLoadingSceneEnum.아카이빙;
        visitor.EnterRoom(Accounts.OwnerRoom);
        var room = visitor.Server.currentRoomInfo;
        Assert.False(visitor.Manager<WebSocketManager>().HasConnection);

        using (visitor.Network.Fail("roomById", Fault.Refused)) visitor.Await(async () => await Loader.UpdateRoomInfo());
        // Same compares references, so after a failed refresh even an equal copy of the room data
        // would count as a change.
        Assert.Same(room, visitor.Server.currentRoomInfo);

        // Not awaited, so that the scene change overtakes the refresh. Its result must then
        // neither replace the room data nor bring works back.
        var late = Loader.UpdateRoomInfo();
        visitor.App.Scenes.Load(Elsewhere);
        visitor.Until(() => !late.IsRunning && Scenes.Contains(Elsewhere));
        Assert.Same(room, visitor.Server.currentRoomInfo);
        Assert.Empty(visitor.Artworks.GetAllArtworks());
    }

    [Fact]
    public void The_bar_moves_in_twentieths_and_the_percentage_is_cut_off()
    {
        visitor.Server.currentRoomInfo = new RoomInfoData { id = 13 };
        visitor.OpenScene(SceneNames.Loading);
        var screen = visitor.WaitFor<WexLoadingController>();
        (float Progress, float Bar, string Text)[] cases =
            [(0.024f, 0, "2%"), (1.2f, 1, "100%"), (0.125f, 0.1f, "12%"), (0.375f, 0.4f, "37%")];
        // The bar rounds to twentieths, with halves going to the even one: 0.125 is 2.5 twentieths
        // and gives 2, or 0.1, while 0.375 is 7.5 and gives 8, or 0.4. The text drops the
        // fraction, so 12.5 becomes 12%. Progress of 1.2 is held at a full bar and 100%.
        foreach (var (progress, bar, text) in cases)
        {
            screen.loadingfloat = progress;
            visitor.Step();
            Assert.Equal((bar, text), (screen.progressImg.Rect.LocalScale.X, screen.progressText.Value));
        }

        visitor.SaveScreen("loading-dark");
    }

    [Fact]
    public void A_bare_model_name_is_looked_up_in_the_built_in_table()
    {
        // A name with a folder stays as it is. The match is exact: "Rack " with its trailing space
        // is found in the table, but "Rack" is not and goes into the path without a folder.
        string[] names = ["pedestal_a_b", "59_0_2/pedestal_a_Red", "Rack ", "Rack"];
        string[] paths = ["59_0_1/pedestal_a_b", "59_0_2/pedestal_a_Red", "59_1_1/Rack ", "Rack"];
        Assert.Equal(paths.Select(path => $"{world.Origin}gltf/{path}.glb"), names.Select(ArtworkManager.GetModelPath));
    }
}
