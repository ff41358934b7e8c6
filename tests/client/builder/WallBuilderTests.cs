/*
 * Drives the wall builder through a simulated client. Walls are drawn by dragging over numbered
 * grid cells, then painted, deleted, cleared and saved, and the outcome is read from the scene,
 * from the stored room or by running against the walls as a guest. xUnit makes a new instance for
 * each test, so each test starts with its own World and owner. The builder has to be open before a
 * wall is drawn, and walls reach the stored room through Save and the dialog that follows it.
 */
using Velm.Gallery.Room;

namespace Velm.Tests.Builder;

public sealed class WallBuilderTests : IDisposable
{
    private readonly World world = new();
    private readonly Visitor owner;

    public WallBuilderTests() => owner = world.NewVisitor();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The expected numbers show the grid: 16 cells to a row, 0.1 apart, with x growing along a row
    /// and z falling from row to row. Cell 34 is 2 * 16 + 2, so a drag from 0 to 34 spans (0.2,
    /// -0.2), with its middle at (0.1, -0.1) and a length of 0.2 * sqrt(2), about 0.28. Dragging
    /// backwards, as from 3 to 0, keeps position and yaw but makes the length negative. In the last
    /// case 33 is on no straight line from 0, so the wall stays at 17.
    /// </summary>
    [Fact]
    public void A_wall_runs_along_a_row_a_column_or_a_diagonal()
    {
        owner.OpenScene(SceneNames.WallBuilder);
        (int[] Cells, float X, float Z, float Yaw, float Length)[] drags =
        [
            ([0, 3], 0.15f, 0, 0, 0.3f),
            ([3, 0], 0.15f, 0, 0, -0.3f),
            ([0, 48], 0, -0.15f, 90, 0.3f),
            ([0, 34], 0.1f, -0.1f, 45, 0.28f),
            ([2, 32], 0.1f, -0.1f, 135, -0.28f),
            ([0, 17, 33], 0.05f, -0.05f, 45, 0.14f),
        ];
        foreach (var (cells, x, z, yaw, length) in drags)
        {
            var wall = owner.DrawWall(cells)!.GetWallData();
            Assert.True(wall.position.IsNear(new(x, 3, z)) && wall.scale.IsNear(new(length, 6, 0.02f)), $"{wall}");
            Assert.Equal((new Vector3(0, yaw, 0), Color.White), (wall.eulerAngle, wall.color));
        }

        // A drag that ends in the cell where it began leaves no wall, whether it never left that
        // cell or came back to it, and DrawWall then gives null.
        Assert.Null(owner.DrawWall(5, 5));
        Assert.Null(owner.DrawWall(5, 7, 5));
    }

    [Fact]
    public void Walls_that_are_drawn_painted_and_saved_stand_in_the_room_and_take_pictures()
    {
        owner.OpenScene(SceneNames.WallBuilder);
        var works = owner.Server.currentRoomInfo!.roomData!.artworks;
        // The screen is drawn first and so ends up as walls[0] in the stored room, which the
        // colour check at the end relies on. Deleting the wall drawn after it does not move it.
        var (screen, mistake) = (owner.DrawWall(132, 116)!, owner.DrawWall(200, 204)!);
        int[][] wing = [[41, 45], [45, 62], [62, 142], [142, 139], [41, 89], [209, 213], [213, 230]];
        foreach (var cells in wing) owner.DrawWall(cells);

        owner.ClickNamed("key_1680");
        // Deleting is disabled until a wall has been picked by clicking on it.
        Assert.False(owner.FindNamed("Delete wall")!.Get<Button>()!.Interactable);
        owner.Click(owner.PixelOf(mistake.Node.Position));
        owner.ClickNamed("Delete wall");
        owner.ClickNamed("key_1678");
        Assert.Equal("현재 준비중입니다.", owner.WaitForToast());
        owner.ClickNamed("key_1677");
        owner.Click(owner.PixelOf(screen.Node.Position));
        owner.ClickNamed("#2F5552");
        owner.ClickNamed("Paint wall");
        owner.Advance(2);
        owner.SaveScreen("wall-builder-colour");
        owner.ClickNamed("key_1671");
        // The button stays down while the screenshot is taken, so that it shows a wall in
        // mid-drag. Releasing the button is what adds the wall.
        owner.Send(InputEvent.MouseMove(owner.PixelOfCell(186)), InputEvent.MouseDown(MouseButton.Left));
        owner.MoveMouse(owner.PixelOfCell(189));
        owner.Step();
        owner.SaveScreen("wall-builder");
        owner.Send(InputEvent.MouseUp(MouseButton.Left));

        // A failed save must leave the walls counted as unsaved, or the questions expected below
        // would not be asked. The failure is bound to the using block, so the later Save gets
        // through.
        using (owner.Network.Fail("roomArtWorkChange"))
        {
            owner.ClickNamed("Save");
            owner.WaitForToast();
        }

        // Escape asks whether to quit, and quitting with walls unsaved asks about them first.
        owner.Press(Key.Escape);
        Assert.Equal(owner.Text("key_224"), owner.AnswerDialog());
        Assert.Contains(owner.Text("key_1607"), owner.AnswerDialog(ok: false));

        owner.ClickNamed("Back");
        Assert.Contains(owner.Text("key_1607"), owner.AnswerDialog(ok: false));
        owner.ClickNamed("Save");
        Assert.Equal(owner.Text("key_41"), owner.AnswerDialog());

        // Straight on to the item builder, whose save must keep the new walls.
        owner.Await(async () => await SceneLoader.Instance.GoToEditScene());
        owner.Settle();
        var picture = owner.TakeFromLibrary();
        owner.ClickInRoom(new(-7.2f, 2, 0), -Vector3.Right);
        Assert.Equal(-7.2f, picture.Node.Position.X, 0.001f);
        Assert.True(picture.Node.Rotation.IsNear(Quaternion.Euler(90, 270, 0)));
        owner.SaveLayout();

        var stored = owner.FetchRoom(Accounts.OwnerRoom).roomData!;
        // Seven walls of the wing, the painted screen and the one dragged by hand make nine; the
        // deleted wall must not be among them. The extra artwork is the picture from the library.
        Assert.Equal((works.Length + 1, wing.Length + 2), (stored.artworks.Length, stored.walls.Length));
        Assert.Equal("#2F5552", stored.walls[0].color.ToHex());
    }

    [Fact]
    public void A_visitor_cannot_run_through_a_drawn_wall_whichever_way_it_was_drawn()
    {
        owner.OpenScene(SceneNames.WallBuilder);
        // 116 to 132 runs down a column, 133 to 117 up the next one, and 118 to 135, a step of 17,
        // along a diagonal.
        int[][] drags = [[116, 132], [133, 117], [118, 135]];
        foreach (var cells in drags) owner.DrawWall(cells);
        owner.ClickNamed("Save");
        owner.AnswerDialog();

        var visitor = world.NewGuest();
        visitor.EnterRoom(Accounts.OwnerRoom);
        var walls = visitor.App.Scenes.FindAll<WallObj>();
        Assert.Equal(drags.Length, walls.Count);
        foreach (var (foot, facing) in walls.Select(wall => (wall.Node.Position with { Y = 0 }, wall.Node.Forward)))
        {
            visitor.StandAt(foot - facing * 0.9f, Quaternion.Look(facing).EulerAngles.Y);
            visitor.Hold(1, Key.W, Key.LeftShift);
            // The run starts 0.9 in front of the wall. Less than 0.3 left, or a negative distance,
            // means that the visitor got into or past it; more than 0.7 means that the visitor
            // hardly moved, which would prove nothing.
            Assert.InRange(Vector3.Dot(foot - visitor.Position, facing), 0.3f, 0.7f);
        }
    }

    [Fact]
    public void Walls_are_saved_into_a_room_without_a_layout_and_can_be_cleared_on_a_second_visit()
    {
        owner.Await(() => DirectEntry.Prepare(Accounts.OwnerRoom));
        // With no layout text and no room data, the save has to create the layout that holds the
        // wall.
        var room = owner.Server.currentRoomInfo!;
        (room.data_json, room.roomData) = ("", null);
        Open();
        owner.DrawWall(0, 3);
        owner.ClickNamed("key_1677");
        Save();
        Assert.Single(owner.FetchRoom(room.id).roomData!.walls);

        owner.ScreenSize = new(560, 900);
        owner.SetLanguage("en");
        Open();
        Assert.NotNull(owner.DrawWall(32, 35));
        owner.SaveScreen("wall-builder-upright");
        // Two walls stand here, the one saved on the first visit and the one just drawn, and
        // clearing has to remove both.
        owner.ClickNamed("Clear");
        owner.AnswerDialog();
        Save();
        Assert.Empty(owner.FetchRoom(room.id).roomData!.walls);

        void Open()
        {
            owner.Await(async () => await SceneLoader.Instance.GoToWallCreateScene());
            owner.Settle();
        }

        void Save()
        {
            owner.ClickNamed("Save");
            owner.AnswerDialog();
        }
    }
}
