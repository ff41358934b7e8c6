/*
 * Opens four sample rooms as a guest and checks against the layout the client received that the
 * artworks have loaded and the walls stand, then saves a picture from a viewpoint chosen for that
 * room.
 */
using Velm.Gallery.Room;

namespace Velm.Tests.Gallery;

public sealed class RoomLookTests
{
    [Theory]
    [InlineData(1, "room-hall", -9, 1, 2, 11)]
    [InlineData(4, "room-museum", -10.5f, -2.5f, 4, 5)]
    [InlineData(2, "room-home", -12, -2, -2, 4)]
    [InlineData(56, "room-drawn-walls", -10, 0, 0, 3)]
    public void A_sample_room_shows_every_work_of_its_layout(
        int id, string screen, float x, float z, float towardsX, float towardsZ)
    {
        using var world = new World();
        var visitor = world.NewGuest();

        visitor.EnterRoom(id);

        var layout = visitor.Server.currentRoomInfo!.roomData!;
        Assert.Equal(layout.artworks.Length, visitor.Artworks.GetAllArtworks().Count(work => work.IsLoaded));
        Assert.Equal(layout.walls.Length, visitor.App.Scenes.FindAll<WallObj>().Count);
        // The ray starts at height 1.5 and reaches 2 down, so the floor has to be on the Placeable
        // layer and no lower than -0.5.
        Assert.True(visitor.App.Get<PhysicsWorld>().Raycast(new(new(-10, 1.5f, 0), Vector3.Down), out _, 2, Layers.Placeable));
        visitor.LookFrom(new(x, 1.9f, z), new(towardsX, 2, towardsZ));
        visitor.SaveScreen(screen);
    }
}
