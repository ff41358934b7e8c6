using Velm.Gallery.Layout;
using Velm.Gallery.Room;

namespace Velm.Tests.Gallery;

public sealed class RoomLookTests
{
    [Theory]
    [InlineData(1, "room-hall", -9, 1, 2, 11)]
    [InlineData(4, "room-museum", -13, 8, 0, 14)]
    [InlineData(2, "room-home", -12, -2, -2, 4)]
    [InlineData(56, "room-drawn-walls", -10, 0, 0, 3)]
    public void A_sample_room_shows_every_work_of_its_layout(int id, string screen, float x, float z, float towardsX, float towardsZ)
    {
        using var world = new World();
        var visitor = world.NewGuest();

        visitor.EnterRoom(id);

        var layout = visitor.Server.currentRoomInfo!.roomData!;
        Assert.Equal(layout.artworks.Length, visitor.Artworks.GetAllArtworks().Count(work => work.IsLoaded));
        Assert.Equal(layout.walls.Length, visitor.App.Scenes.FindAll<WallObj>().Count);
        Assert.True(visitor.App.Get<PhysicsWorld>().Raycast(new(new(-10, 1.5f, 0), Vector3.Down), out _, 2, Layers.Placeable));
        visitor.LookFrom(new(x, 1.9f, z), new(towardsX, 2, towardsZ));
        visitor.SaveScreen(screen);
        if (id != 1) return; //TMP
        foreach (var t in new[] { ArtWorkObjectTypeEnum.Paint, ArtWorkObjectTypeEnum.Video, ArtWorkObjectTypeEnum.Object3D, ArtWorkObjectTypeEnum.Poster }) { var w = visitor.Work(t).Node; visitor.LookFrom(w.Position with { Y = 1.7f } + (t == ArtWorkObjectTypeEnum.Object3D ? w.Forward : w.Up) * 3.5f + w.Right * 1.5f, w.Position); visitor.SaveScreen("tmp-" + t); } //TMP
        visitor.Manager<SceneLoader>().Return(); visitor.Advance(0.6f); visitor.SaveScreen("tmp-load"); //TMP
    }
}
