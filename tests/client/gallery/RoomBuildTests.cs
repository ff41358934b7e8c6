/*
 * Builds rooms from layout JSON and checks what stands in them, what is saved and what is
 * released. The constructor puts the owner in a room, and Build replaces that room's JSON, hands
 * it to the owner's Artworks and waits for the works to load. Tests interrupt loading, refuse
 * saves, feed in broken layouts and leave the scene, then compare the works in the scene with the
 * JSON that GetJson writes. A second visitor is used where a change has to reach others.
 */
using Velm.Gallery.Artworks;
using Velm.Gallery.Layout;
using Velm.Gallery.Room;

namespace Velm.Tests.Gallery;

public sealed class RoomBuildTests : IDisposable
{
    private readonly World world = new();
    private readonly Visitor owner;

    public RoomBuildTests()
    {
        owner = world.NewVisitor();
        owner.EnterRoom(Accounts.OwnerRoom);
    }

    /// <summary>
    /// Read anew on each use, because a test may replace currentRoomInfo with a freshly fetched
    /// room.
    /// </summary>
    private RoomInfoData Room => owner.Server.currentRoomInfo!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Building_again_replaces_everything_and_late_content_is_dropped()
    {
        Room.roomData!.walls = [new WallData { position = new(0.15f, 3, 0), scale = new(0.3f, 6, 0.02f), color = Color.White }];
        Build(Room.data_json);
        var drawn = LiveRenderers();
        owner.Artworks.SetJson(Room);
        // Three frames start a build, and the next Build begins on top of it. The renderer count
        // must come out the same, with nothing doubled or left over.
        owner.Step(3);
        Build(Room.data_json);
        Assert.Equal(drawn, LiveRenderers());

        using (var slow = owner.Network.Hold("samples/"))
        {
            owner.Artworks.SetJson(Room);
            // More than two content requests must be waiting before the room is replaced, so that
            // their answers arrive for works that are gone.
            owner.Until(() => slow.Hits > 2);
            owner.StandBefore(owner.Work());
            owner.SaveScreen("room-loading-works");
            Build(Layout([.. Enumerable.Repeat(new ArtworkData { scale = Vector3.One }, 30)]));
        }

        owner.Settle();
        // Inactive works are searched too, since late content could land on one that has gone back
        // to the pool. The 30 new ones have no address and so nothing to load.
        Assert.All(owner.App.Scenes.FindAll<ArtworkInfo>(includeInactive: true), item => Assert.False(item.IsLoaded));
        Assert.Equal(30, owner.App.Scenes.FindAll<ArtworkInfo>().Count);
    }

    [Fact]
    public void A_save_keeps_what_was_not_built_and_reaches_visitors_only_when_accepted()
    {
        var guest = world.NewGuest();
        guest.EnterRoom(Accounts.OwnerRoom);
        var stored = Room.roomData!.artworks;
        var unknown = new ArtworkData { object_type_id = 3, url = "kept" };
        var json = Layout([.. stored, unknown]);
        // The unknown work is stored through a request and the room fetched again, so the owner's
        // copy comes from the server.
        var request = new RoomRequest { requestStatus = RoomRequest.SaveLayout, id = Room.id, data_json = json };
        Assert.True(owner.Await(request.Submit));
        owner.Server.currentRoomInfo = owner.FetchRoom(Room.id);
        owner.Artworks.SetJson(Room);

        // Saved before any content has had its turn to load.
        var written = Json.Read<RoomData>(owner.Artworks.GetJson())!.artworks;
        Assert.Contains(unknown, written);
        // Compares only the fields that building must keep, sorted, so the order of the works
        // doesn't matter.
        Assert.Equal(Essentials(stored.Append(unknown)), Essentials(written));

        owner.Artworks.PoolReturn(owner.Work());
        // A refused save returns null. Reset then brings the returned work back, which shows that
        // the stored layout wasn't touched.
        using (owner.Network.Fail("roomArtWorkChange")) Assert.Null(owner.Await(owner.Artworks.PatchRoomJson));
        Assert.NotNull(owner.Toast);
        owner.Artworks.Reset();
        Assert.Equal(stored.Length, owner.Artworks.GetAllArtworks().Count);

        owner.Artworks.ClearArtworks();
        Assert.NotNull(owner.Await(owner.Artworks.PatchRoomJson));
        guest.Until(() => guest.Artworks.GetAllArtworks().Count == 0);
        // Clearing removes the works that were built. The unknown one never stood in the room, so
        // it stays in the layout.
        Assert.Equal([unknown], guest.Server.currentRoomInfo!.roomData!.artworks);
        // One fetch for entering and one for the accepted save. The refused save must not have
        // caused a third.
        Assert.Equal(2, guest.Network.SentTo("roomById").Count);
        // After an accepted save, Reset goes back to the saved state, which is now empty.
        owner.Artworks.Reset();
        Assert.Empty(owner.Artworks.GetAllArtworks());

        static IEnumerable<string> Essentials(IEnumerable<ArtworkData> items) =>
            items.Select(item => $"{item.url} {item.text} {item.frameNum} {item.position} {item.scale}").Order();
    }

    [Fact]
    public void A_hostile_layout_and_corrupt_content_leave_a_room_that_draws_and_saves()
    {
        var (picture, model, video) =
            (Stored(ArtWorkObjectTypeEnum.Paint), Stored(ArtWorkObjectTypeEnum.Object3D), Stored(ArtWorkObjectTypeEnum.Video));
        var text = Stored(ArtWorkObjectTypeEnum.Text) with { position = new(-6, 1.5f, 0), eulerAngle = new(90, 270, 0) };
        var layout = Layout(
            picture, model, video,
            picture with { url = "file:///etc/passwd", thumnailUrl = "", scale = new(-1, 0, 9000), frameNum = 4 },
            picture with { position = new(1e8f), frameNum = -7 },
            text with { text = new string('가', 200_000), fontSize = int.MaxValue, sizeDelta = new(1e9f) },
            text with { font = "", fontIndex = 9, fontColor = "?" },
            text with { text = "\ud83d\ude00\0<b>", fontSize = -4, sizeDelta = new(-5) });
        using var corrupt = owner.Network.Answer(".", "\u0089PNG glTF garbage");

        // Adds three entries in front of the eight, one of them null, and writes numbers that the
        // serializer could not produce.
        Build(layout.Replace(
            "\"artworks\":[", """ "artworks":[{},null,{"position":{"x":"NaN","y":1e999},"object_type_id":2},"""));

        // Stands 4 units from the text and draws a frame, so that the odd texts really go through
        // rendering.
        owner.LookFrom(new(-10, 1.5f, 0), text.position);
        owner.Picture();
        Assert.Equal(9, owner.Artworks.GetAllArtworks().Count);
        // Of eleven entries the null is lost and ten are written back. One of those ten isn't
        // among the nine works standing, yet saving keeps it.
        Assert.Equal(10, Json.Read<RoomData>(owner.Artworks.GetJson())!.artworks.Length);
        Assert.Contains($"[  {model.url}  ] load fail", owner.Logs);

        // JSON that breaks off midway gives an empty room and doesn't leave the earlier works
        // standing.
        Build("{\"artworks\":[{\"url\":");
        Assert.Empty(owner.Artworks.GetAllArtworks());

        ArtworkData Stored(ArtWorkObjectTypeEnum type) => Room.roomData!.artworks.First(item => item.Type == type);
    }

    [Fact]
    public void A_click_offers_the_link_once_and_a_drag_or_an_unclickable_work_does_nothing()
    {
        const string link = "https://example.org/a/very/long/address";
        var record = owner.Work()._artworkData with { bannerUrl = link };
        Build(Layout(record with { unclickable = 1 }));
        owner.ClickWork(owner.Artworks.GetAllArtworks()[0]);
        Assert.Equal((null, CursorShape.Arrow), (owner.Dialog, owner.Cursor));

        Build(Layout(record));
        var middle = owner.ScreenSize / 2;
        // Ten pixels count as a drag and do nothing, while the nine below still count as a click
        // and bring up the link.
        owner.Drag(middle, middle + new Vector2(10, 0));
        Assert.Equal((null, CursorShape.Hand), (owner.Dialog, owner.Cursor));
        owner.Drag(middle, middle + new Vector2(9, 0));
        // The dialog shows the first 30 characters followed by dots, but the full address is
        // opened.
        Assert.Contains(link[..30] + "...", owner.AnswerDialog());
        Assert.Equal([new Uri(link)], owner.Device.OpenedPages);

        owner.Click(middle);
        // Declining the link leads on to the work's description.
        owner.AnswerDialog(ok: false);
        owner.Until(() => owner.Description is not null);
    }

    [Fact]
    public void Leaving_by_any_road_frees_the_works()
    {
        // The references are taken before leaving, as a search of the scenes finds none of these
        // works afterwards.
        var screen = owner.Work(ArtWorkObjectTypeEnum.Video);
        var picture = owner.Work().panel!.paintRenderer.Material.Texture!;
        var model = owner.Artworks.GetList(ArtWorkObjectTypeEnum.Object3D)[0];
        var meshes = model.Node.GetAllBelow<MeshRenderer>().ConvertAll(part => part.Mesh!);
        // The video must really be running, or its being stopped by the scene change would prove
        // nothing.
        screen.videoPlayer!.Play();
        owner.Until(() => screen.videoPlayer.Time > 0);

        owner.Await(async () => await owner.App.Scenes.Load(SceneNames.Loading));

        Assert.Empty(owner.App.Scenes.FindAll<ArtworkInfo>());
        Assert.Equal((true, false), (picture.IsDisposed, screen.videoPlayer.IsPlaying));
        Assert.All(meshes, mesh => Assert.True(mesh.IsDisposed));
        Assert.Null(ProceduralGalleryBuilder.Find());
    }

    private static string Layout(params ArtworkData[] items) => Json.Write(new RoomData { artworks = items });

    private int LiveRenderers() => owner.App.Scenes.FindAll<MeshRenderer>().Count(renderer => renderer.IsLive);

    /// <summary>
    /// Overwrites the room's JSON, so later steps in the same test see this layout as the current
    /// one. The extra step gives the finished works one more frame.
    /// </summary>
    private void Build(string layout)
    {
        Room.data_json = layout;
        owner.Artworks.SetJson(Room);
        owner.WaitForWorks();
        owner.Step();
    }
}
