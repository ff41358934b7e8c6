/*
 * Opens the mini map in several rooms and compares what it draws with where things stand in the
 * world. PixelOf turns a world x and z into a screen pixel on the floor plan being shown, and most
 * checks are built on it: markers, walls, warps and the fit of the room in its window. Tests that
 * warp double-click such a pixel, let the warp run its time, and then read the visitor's position.
 * IsInkAt looks at the rendered picture itself, for the checks that must not rely on the map's own
 * objects.
 */
using Velm.Gallery.Room;
using Velm.Presence.Minimap;

namespace Velm.Tests.Presence;

public sealed class MiniMapTests : IDisposable
{
    /// <summary>
    /// Ids given to EnterRoom. The coordinates in the tests depend on these rooms, for example on
    /// ground at height 9 above (2, -12.5) in the first.
    /// </summary>
    private const int TwoStoreyRoom = 4, RoomWithDrawnWalls = 56;

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_markers_stand_where_the_avatars_do_and_a_double_click_warps_there()
    {
        var (owner, visitor) = world.MeetInHall();
        owner.StandAt(new(2, 0.1f, 7), yaw: 0);
        var map = Open(visitor);
        var other = map.remotePlayerObjList.All[0];
        // The owner's marker gets there only after the move has reached this visitor, hence the
        // wait. The visitor's own marker can be checked at once.
        visitor.Until(() => Vector2.Distance(PixelOf(map, 2, 7), other.Rect.ScreenArea.Center) < 1);
        Assert.InRange(Vector2.Distance(PixelOf(map, -10, 0), map.localPlayerObj.Rect.ScreenArea.Center), 0, 1);
        Assert.True(other.userNameText is { Value: var name, Rect.ActiveInScene: true } && name == owner.User.nickname);

        // Inside a wall between two bays, and in the slit between a pier and the title screen.
        Assert.All((Vector3[])[new(-10, 0, 10), new(-2, 0, 5.25f)], spot => Assert.Null(AvatarWarp.Landing(spot)));

        var bay = PixelOf(map, -6, 8);
        visitor.Click(bay);
        // A gap of 0.6 seconds is too long for a double click, so moveOn stays false. The third
        // click comes 0.3 seconds after the second and pairs with it, which starts the warp.
        visitor.Advance(0.6f);
        visitor.Click(bay);
        Assert.False(map.moveOn);
        visitor.Advance(0.3f);
        visitor.Click(bay);
        visitor.ClickNamed("MapSize");
        visitor.Advance(0.6f);
        visitor.SaveScreenBothWays("mini-map");

        // The warp has to finish although the map is closed meanwhile, and it must give movement
        // back to the user at the end.
        visitor.ClickNamed("CloseMap");
        visitor.Advance(4.5f);
        Assert.InRange(Vector3.Distance(new(-6, 0, 8), visitor.Position), 0, 0.2f);
        Assert.False(DataManager.Instance.notMoveActiveOn);
    }

    [Fact]
    public void The_map_follows_the_avatar_between_floors_and_refuses_a_spot_without_ground()
    {
        var visitor = world.NewVisitor();
        visitor.EnterRoom(TwoStoreyRoom);
        var map = Open(visitor);
        var handle = visitor.FindNamed("MapHandle")!.ScreenArea.Center;
        visitor.Drag(handle, handle + new Vector2(600, -40));
        Assert.Equal(860, map.Rect.Size.X);

        // There is no ground at this spot, so a toast explains the refusal and no warp begins.
        DoubleClick(visitor, PixelOf(map, -24, 0));
        Assert.Equal((visitor.Text("key_1543"), false), (visitor.Toast, map.moveOn));

        visitor.ClickText("2F");
        // Choosing another floor changes only the plan. The avatar is still downstairs, so its
        // marker is hidden until the warp brings it to the floor that is shown.
        Assert.False(map.localPlayerObj.Rect.Active);
        DoubleClick(visitor, PixelOf(map, 2, -12.5f));
        visitor.Advance(5.5f);
        Assert.InRange(Vector3.Distance(new(2, 9, -12.5f), visitor.Position), 0, 0.2f);
        Assert.Equal((1, 1, true), (map.chafloorIndex, map.floorIndex, map.localPlayerObj.Rect.Active));
        visitor.SaveScreen("mini-map-upstairs");

        // Where the ground floor's plan shows the stair, the avatar lands on it and not under it.
        visitor.ClickText("1F");
        DoubleClick(visitor, PixelOf(map, 10, 0));
        visitor.Advance(5.5f);
        Assert.InRange(visitor.Position.Y, 4, 7);
        // Standing partway up the stair still counts as the ground floor.
        Assert.Equal(0, map.chafloorIndex);
    }

    [Fact]
    public void The_map_shows_the_walls_that_the_owner_drew()
    {
        var visitor = world.NewVisitor();
        visitor.EnterRoom(RoomWithDrawnWalls);
        var map = Open(visitor);
        visitor.ClickNamed("MapSize");
        visitor.Advance(0.2f);
        visitor.SaveScreen("mini-map-walls");

        var walls = ProceduralGalleryBuilder.Find()!.wallObjparant.Children;
        Assert.NotEmpty(walls);
        Assert.All(walls.Index(), wall =>
        {
            // A point well away from the wall's pivot, along its own x axis, also catches a
            // rectangle that is centred correctly but too short. The plan's rectangles must be in
            // the same order as the walls, since they are paired by index.
            var nearEnd = wall.Item.ToWorld(Vector3.Right * 0.45f);
            Assert.True(((Rect)map.Walls.Node.Children[wall.Index]).ScreenArea.Contains(PixelOf(map, nearEnd.X, nearEnd.Z)));
        });
    }

    [Fact]
    public void The_map_shows_the_room_the_way_round_that_the_wall_builder_does()
    {
        // Inside the home gallery's west wall, which only a plan that is the right way round shows there.
        var (owner, westWall) = (world.NewVisitor(), new Vector3(-16.2f, 0, 3.5f));
        owner.OpenScene(SceneNames.WallBuilder);
        var drawn = owner.DrawWall(114, 117)!;
        var (wall, inBuilder) = (owner.PixelOf(westWall), owner.PixelOf(drawn.Node.Position));
        Assert.True(IsInkAt(owner, wall, 0.85f), "The wall builder shows no wall there.");
        // The wall has to be saved before the guest enters, because the guest's map shows the
        // stored room.
        owner.ClickNamed("Save");
        owner.AnswerDialog();

        var visitor = world.NewGuest();
        visitor.EnterRoom(Accounts.OwnerRoom);
        var map = Open(visitor);
        var (wallOnMap, inMap) = (PixelOf(map, westWall.X, westWall.Z), ((Rect)map.Walls.Node.Children[0]).ScreenArea.Center);
        Assert.True(IsInkAt(visitor, wallOnMap, 0.5f), "The map shows no wall there.");
        // Both directions run from the west wall to the drawn one. Normalising removes the
        // difference in scale, and a dot product above 0.999 allows less than 3 degrees between
        // them, so a mirrored or turned plan fails.
        Assert.True(Vector2.Dot(Vector2.Normalize(inBuilder - wall), Vector2.Normalize(inMap - wallOnMap)) > 0.999f);
    }

    [Fact]
    public void A_small_room_that_lies_beside_the_origin_fills_the_window()
    {
        var visitor = world.NewVisitor();
        visitor.EnterRoom(Accounts.OwnerRoom);
        var map = Open(visitor);
        visitor.SaveScreen("mini-map-home");

        var extent = VelmSaveData.Load().GetMiniMapData(visitor.Server.currentRoomInfo!.land_type)!.Extent.Value;
        var room = Area.Between(PixelOf(map, extent.Min.X, extent.Min.Z), PixelOf(map, extent.Max.X, extent.Max.Z));
        var window = map.map.Rect.ScreenArea;
        // The room's own extent must take up 80 to 100 percent of the window's width and share its
        // centre. A view centred on the world's origin would fail for this room.
        Assert.InRange(room.Width / window.Width, 0.8f, 1);
        Assert.InRange(Vector2.Distance(room.Center, window.Center), 0, 1);
    }

    private static PlaceController Open(Visitor visitor)
    {
        visitor.ClickNamed("Map");
        visitor.Settle();
        visitor.Step();
        return visitor.Find<PlaceController>()!;
    }

    /// <summary>
    /// No time is advanced between the clicks, so they stay within the limit for a double click.
    /// </summary>
    private static void DoubleClick(Visitor visitor, Vector2 pixel)
    {
        visitor.Click(pixel);
        visitor.Click(pixel);
    }

    /// <summary>Where the plan shows a place: 16 of its pixels to a metre from its middle, x to the right and z up.</summary>
    private static Vector2 PixelOf(PlaceController map, float x, float z)
    {
        // The plan depends on floorIndex, so a pixel must be worked out after the floor button is
        // clicked, not before.
        var plan = map.floorImageList[map.floorIndex];
        // The last factor is the plan's present zoom. A texture 1024 wide that is shown 512 wide
        // halves the scale, so x = 2 lies 2 * 16 / 2 = 16 pixels right of the centre.
        return plan.Rect.ScreenArea.Center + new Vector2(x, z) * 16 * plan.Rect.ScreenArea.Width / plan.Texture!.Width;
    }

    /// <summary>
    /// Ink is any pixel whose mean of red, green and blue lies below the limit. Callers pass a
    /// limit that suits the background, 0.85 for the wall builder and 0.5 for the map.
    /// </summary>
    private static bool IsInkAt(Visitor visitor, Vector2 pixel, float darkest)
    {
        var colour = visitor.Picture()[(int)pixel.X, (int)pixel.Y];
        return (colour.R + colour.G + colour.B) / 3 < darkest;
    }
}
