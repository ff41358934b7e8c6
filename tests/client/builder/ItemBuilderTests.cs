/*
 * Drives the item builder the way a user does, with clicks, keys, typed text and passing frames,
 * and checks the scene, the toasts, the dialogs and the room as stored. xUnit makes a new instance
 * for each test, so world and owner start afresh and Dispose ends them. A test usually opens the
 * builder, takes a work from the library, and clicks in the room twice: the first click puts the
 * work down and the second selects it, which the action buttons need. Network failures and
 * rewrites last only as long as their using scope.
 */
using Velm.Builder.Editors;
using Velm.Builder.Placement;
using Velm.Builder.Sidebar;
using Velm.Builder.StartPoint;
using Velm.Builder.Viewpoint;
using Velm.Gallery.Layout;

namespace Velm.Tests.Builder;

public sealed class ItemBuilderTests : IDisposable
{
    /// <summary>
    /// Names of requests, by which owner.Network picks the ones to fail or to list.
    /// </summary>
    private const string SavePath = "roomArtWorkChange", StartPath = "updateRoomStartPoint";

    /// <summary>A bare place on the far wall of the owner's room, above its works, and the way that wall faces.</summary>
    private static readonly Vector3 FarWall = new(2, 3.32f, 3.9f), OutOfFarWall = -Vector3.Right;

    private readonly World world = new();
    private readonly Visitor owner;

    public ItemBuilderTests() => owner = world.NewVisitor();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_work_that_is_hung_framed_linked_and_saved_appears_for_a_visitor_already_in_the_room()
    {
        // The guest enters before the save, so the finished work has to reach a room that is
        // already open and not one loaded afterwards.
        var visitor = world.NewGuest();
        visitor.EnterRoom(Accounts.OwnerRoom);
        owner.OpenBuilder();
        // Emptying the room first lets the guest's list be matched later against exactly one
        // loaded work.
        owner.ClickNamed("Clean");
        owner.AnswerDialog();

        var work = owner.TakeFromLibrary();
        // The width is read before the wheel and the frame change, because the guest's copy is
        // compared with 1.105 times this value.
        var (place, width) = (new Vector3(2, 1.93f, 0), work.Node.LocalScale.X);
        owner.MoveMouse(owner.FlyTo(new(-2, 1.7f, 0), place));
        owner.Wheel(1);
        owner.ClickInRoom(place, OutOfFarWall);
        // The first click hung the carried work; this one selects it, so that the frame and link
        // buttons have something to act on.
        owner.ClickInRoom(place, OutOfFarWall);
        owner.ClickNamed("key_1924");
        owner.ClickNamed("Edit link");
        owner.Fill("https://", "example.org/harbour");
        owner.SaveScreen("builder-link");

        // Where the work stands under the link's panel, its actions move out from under the panel.
        owner.FlyTo(place - OutOfFarWall * -3, place + new Vector3(0, -0.7f, 1.5f));
        // Gives the layout time to move the buttons before their areas are read.
        owner.Advance(0.2f);
        var (link, delete) = (((Rect)owner.WaitFor<LinkModal>().Node).ScreenArea, owner.FindNamed("Delete")!.ScreenArea);
        Assert.True(link.Intersection(delete).IsEmpty, $"The link's panel at {link} covers the delete button at {delete}.");
        owner.SaveScreen("builder-link-aside");
        owner.SaveLayout();

        // The list pattern matches only a list of one work that has finished loading, so an early
        // or partial arrival keeps the wait going.
        visitor.Until(() => visitor.Artworks.GetAllArtworks() is [{ IsLoaded: true }]);
        var seen = visitor.Artworks.GetAllArtworks()[0];
        Assert.Equal((4, "http://example.org/harbour"), (seen.frameNum, seen.bannerUrl));
        // The pointer was at height 1.93, but heights snap towards zero, so the work hangs at 1.9.
        Assert.True(Vector3.Distance(new(2, 1.9f, 0), seen.Node.Position) < 0.01f, $"It hangs at {seen.Node.Position}.");
        Assert.Equal(width * 1.105f, seen.Node.LocalScale.X, 0.001f);

        owner.ClickNamed("Back");
        owner.Until(() => owner.App.Scenes.IsLoaded(SceneNames.Gallery));
    }

    [Fact]
    public void A_carried_work_is_upright_on_every_wall_and_turning_and_straightening_keep_it_there()
    {
        owner.OpenBuilder();
        owner.Placer.AllDeleteSelected();
        // Each pair is a point on a wall and the yaw of the direction the wall faces. For x = 2
        // the yaw is 270, and Euler(90, 270, 0) turns Up into (-1, 0, 0), which points back into
        // the room.
        foreach (var (point, yaw) in new (Vector3, float)[]
        {
            (new(2, 2, 0), 270), (new(-16, 2, 3), 90), (new(-9, 2, 5.5f), 180), (new(-14, 2, -5.5f), 0),
        })
        {
            var (upright, work) = (Quaternion.Euler(90, yaw, 0), owner.TakeFromLibrary());
            // Aims at a spot at height 0 first, so that the upright turn has to come from the wall
            // and not from how the work was last held.
            owner.MoveMouse(owner.FlyTo(new(-8, 1.5f, 0), new(-9, 0, 1)));
            owner.ClickInRoom(point, upright * Vector3.Up);
            Assert.True(work.Node.Rotation.IsNear(upright), $"{work.Node.EulerAngles} on the wall that faces {yaw}.");

            var hung = work.Node.Position;
            // Selects the work that the click before has hung; its own Up now points out of the
            // wall.
            owner.ClickInRoom(point, work.Node.Up);
            owner.ClickNamed("Rotate");
            // An upright work has its Forward pointing down. One Rotate turns it by 15 degrees, so
            // the dot product with Down falls from 1 to cos 15°, about 0.966.
            Assert.Equal(MathF.Cos(float.DegreesToRadians(15)), Vector3.Dot(work.Node.Forward, Vector3.Down), 0.001f);
            owner.ClickNamed("Straighten");
            // Straighten has to undo the turn without shifting the work, so the position is
            // compared with the one before Rotate.
            Assert.True(work.Node.Rotation.IsNear(upright) && Vector3.Distance(hung, work.Node.Position) < 0.001f);
        }

        // Hung with the pointer near the floor, a work rises until its frame is clear of it.
        var low = owner.TakeFromLibrary();
        owner.ClickInRoom(new(2, 0.15f, 0), OutOfFarWall);
        // The frame may not sink below the floor at 0, nor be lifted further than one snap step
        // with 0.02 to spare.
        Assert.InRange(LowestEdge(low.Node), 0, Hanging.snapGridSizeY + 0.02f);
    }

    [Fact]
    public void Nothing_of_the_room_shows_through_the_side_panel()
    {
        owner.OpenBuilder();
        var panel = ((Rect)owner.WaitFor<ContentsSidebar>().Node).ScreenArea;
        // A point six pixels inside the panel's edge at half its height. If the panel let the room
        // through, its colour would change with the view behind it.
        var (x, y) = ((int)panel.Min.X + 6, (int)panel.Center.Y);
        owner.FlyTo(new(-8, 1.5f, 0), new(-16, 1.5f, 0));
        var beforeTheTitleWall = owner.Picture()[x, y];
        // Only the camera's aim changes between the two pictures, so a different colour could come
        // only from the room.
        owner.FlyTo(new(-8, 1.5f, 0), new(-8, 0, 5));
        Assert.Equal(beforeTheTitleWall, owner.Picture()[x, y]);
    }

    private static float LowestEdge(Node item)
    {
        // A node without a shape makes Value throw, which fails the test.
        var (space, box) = Hanging.ShapeOf(item)!.Value;
        // The three bits of 0 to 7 choose the low or high side on x, y and z. Corner 5 is binary
        // 101, so it becomes (1, 0, 1) and, less a half, (0.5, -0.5, 0.5).
        var corners = Enumerable.Range(0, 8)
            .Select(corner => new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) - new Vector3(0.5f));
        // The corners are measured in world space, since a hung work is turned and its own lowest
        // side need not be the lowest in the room.
        return corners.Min(corner => space.ToWorld(box.Center + corner * box.Size).Y);
    }

    [Fact]
    public void The_selected_work_shows_its_actions_and_escape_gives_up_one_thing_at_a_time()
    {
        owner.OpenBuilder();
        // The layout that the Escapes must lead back to, whatever was moved or taken in between.
        var before = owner.Layout;
        var work = owner.Artworks.GetList(ArtWorkObjectTypeEnum.Paint).MaxBy(picture => picture.Node.Position.X)!;
        // Up points out of the wall for a hung picture, so the eye stands six units in front of it
        // and 1.5 to the side, looking at its middle.
        owner.Click(owner.FlyTo(work.Node.Position + work.Node.Up * 6 + work.Node.Right * 1.5f, work.Node.Position));
        Assert.Equal(work.Node, owner.Placer.GetSelected());
        owner.Advance(0.3f);
        owner.SaveScreen("builder");
        // Repeats the picture on a narrow upright screen, where the actions have less room.
        owner.ScreenSize = new(560, 900);
        owner.SetLanguage("en");
        owner.Advance(0.3f);
        owner.SaveScreen("builder-upright");

        owner.ClickNamed("Move");
        owner.MoveMouse(owner.ScreenSize / 3);
        owner.Press(Key.X);
        // Makes sure that the move really changed something; otherwise the Escape after it would
        // prove nothing.
        Assert.NotEqual(before, owner.Layout);
        owner.Press(Key.Escape);
        owner.TakeFromLibrary(SubTabEnum.Model);
        owner.Press(Key.Escape);
        // One Escape gave up the move and one the model from the library. Neither may leave a step
        // behind for undo, hence the count of 0.
        Assert.Equal((before, 0), (owner.Layout, owner.Placer.stackData.Count));

        // With nothing left to give up, Escape asks whether to quit, as everywhere outside a gallery.
        owner.Press(Key.Escape);
        Assert.Equal(owner.Text("key_224"), owner.AnswerDialog(ok: false));
        Assert.True(owner.App.Scenes.IsLoaded(SceneNames.Builder));
    }

    [Fact]
    public void A_text_is_made_edited_live_removed_when_emptied_and_brought_back_by_undo()
    {
        owner.OpenBuilder();
        owner.ClickNamed("key_1663");
        owner.ClickNamed("key_58");
        // With no words typed yet, the button makes no text and asks for some.
        Assert.Equal("텍스트를 입력하세요", owner.WaitForToast());
        owner.Fill("Words", "빛이 머무는 방");
        owner.Fill("Size", "200");
        owner.ClickNamed("key_1646");
        // A size of 200 is over the limit, and the field shows 150 once another control is used.
        Assert.Equal("150", owner.WaitFor<TextController>().fontSizeInputField.Value);
        owner.ClickNamed("key_58");
        var text = owner.Placer.GetSelectedArtwork()!;
        owner.ClickInRoom(FarWall, OutOfFarWall);

        // Selects the text that the click before put down, so that Scale and the fields act on it.
        owner.ClickInRoom(FarWall, OutOfFarWall);
        owner.ClickNamed("Scale");
        owner.ClickNamed("Larger");
        owner.Fill("Size", "28");
        owner.ClickNamed("More colours");
        owner.Fill("#RRGGBB", "#7A2E2A");
        owner.ClickNamed("key_1651");
        // The expected outcome of the edits so far. Larger has taken the box from 200 to 210, and
        // the fields have changed the text while it hangs.
        var style = new TextClass
        {
            text = "빛이 머무는 방", fontSize = 28, fontStyle = FontStyle.Bold, fontColorHex = "#7A2E2A",
            fontAliement = TextAnchor.MiddleRight, sizeDelta = new(210),
        };
        Assert.Equal(style, text.textClass);
        owner.FlyTo(new(-3.5f, 2, 3.4f), FarWall + new Vector3(0, -0.7f, 0.9f));
        owner.Advance(2);
        owner.SaveScreen("builder-text");

        owner.ClickNamed("key_1652");
        // Ending the editing goes back to Idle and keeps the style that was set live.
        Assert.Equal((PlacerState.Idle, style), (owner.Placer.State.Value, text.textClass));
        owner.ClickNamed("Fold");
        owner.ClickInRoom(FarWall, OutOfFarWall);
        owner.Advance(0.3f);

        // Picking a picture ends the editing: it is the emptied text that goes, and not the picture.
        var (written, picture) = (owner.Layout, owner.Work());
        owner.Fill("Words", "");
        owner.ClickInRoom(picture.Node.Position, picture.Node.Up);
        // Clicking the picture both selects it and takes away the text that was left empty.
        Assert.Equal((picture.Node, false), (owner.Placer.GetSelected(), text.Node.Active));
        owner.ClickNamed("Undo");
        Assert.Equal(written, owner.Layout);
        owner.ClickNamed("Undo");
        var restored = owner.Artworks.GetList(ArtWorkObjectTypeEnum.Text)[^1];
        // The second undo takes back the scaling, from 210 to 200. Words, size, colour and
        // alignment stay, so the live edits are not undone along with it.
        Assert.Equal(style with { sizeDelta = new(200) }, restored.textClass);

        // Lines that run out of the text's box are still inside its outline.
        owner.ClickInRoom(FarWall, OutOfFarWall);
        owner.Fill("Words", string.Join('\n', Enumerable.Range(1, 9).Select(line => $"{line}번째 줄")));
        owner.Picture();
        var (outline, lines) = (owner.WaitFor<SelectionOutline>().ScreenArea!.Value, LinesOnScreen(restored.paintText!));
        // The lines are inside the outline when the overlap of the two is the lines' whole area.
        // Growing the outline by one pixel allows for rounding.
        Assert.True(outline.Grown(1).Intersection(lines) == lines, $"The lines at {lines} spill out of {outline}.");
        owner.SaveScreen("builder-text-lines");
    }

    /// <summary>
    /// Gives the screen rectangle around a text's lines. It takes the middle from the mesh and the
    /// extent from TextSize, halved and turned into metres.
    /// </summary>
    private Area LinesOnScreen(WorldText text)
    {
        var (middle, half) = (text.Mesh!.Bounds.Center, new Vector3(text.TextSize * text.MetresPerUnit / 2, 0));
        // The four corners are projected one by one, since a wall seen at an angle does not keep
        // the text's box a rectangle on screen.
        var corners = new[] { -half, half, half with { X = -half.X }, half with { Y = -half.Y } };
        var pixels = corners.Select(corner => owner.PixelOf(text.Node.ToWorld(middle + corner))).ToArray();
        return Area.Between(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
    }

    [Fact]
    public void A_failed_save_keeps_the_edits_and_leaving_with_them_asks_first()
    {
        owner.OpenBuilder();
        var stored = owner.Layout;
        owner.TakeFromLibrary(SubTabEnum.Poster);
        owner.ClickInRoom(FarWall, OutOfFarWall);
        var edited = owner.Layout;

        // Only the save inside this block fails; later requests go through again.
        using (owner.Network.Fail(SavePath))
        {
            owner.ClickNamed("Save");
            owner.AnswerDialog();
            owner.WaitForToast();
        }

        // The failure is told by a toast alone, so no dialog may be left to swallow the click on
        // Back.
        Assert.Null(owner.Dialog);
        owner.ClickNamed("Back");
        Assert.Contains(owner.Text("key_1607"), owner.AnswerDialog(ok: false));
        Assert.Equal(edited, owner.Layout);
        // Closing the app has to ask the same question as Back, and a refusal has to keep the
        // edits as well.
        CloseGuard.RequestClose(owner.App);
        Assert.Contains(owner.Text("key_1607"), owner.AnswerDialog(ok: false));

        owner.ClickNamed("Reset");
        owner.AnswerDialog();
        owner.ClickNamed("Undo");
        // Reset returns to the stored layout and leaves nothing to undo, so Undo answers with a
        // toast and the layout stays as stored.
        Assert.Equal((stored, owner.Text("key_155")), (owner.Layout, owner.Toast));
        Assert.False(owner.App.IsQuitting);
        CloseGuard.RequestClose(owner.App);
        // With no unsaved edits left, the same request quits without asking.
        Assert.True(owner.App.IsQuitting);
    }

    [Fact]
    public void The_start_point_is_set_from_the_camera_moved_by_its_marker_and_reset()
    {
        owner.OpenBuilder();
        owner.ClickNamed("key_1621");
        owner.FlyTo(new(-8, 2, 1), new(-8, 0, 3));
        using (owner.Network.Fail(StartPath))
        {
            owner.ClickNamed("key_1623");
            // A failed request must not be announced with key_1626.
            Assert.NotEqual(owner.Text("key_1626"), owner.WaitForToast());
        }

        owner.ClickNamed("key_1623");
        owner.Until(() => owner.Toast == "현재 위치로 시작포인트가 지정되었습니다");
        // The camera looks two units ahead and two down, a pitch of 45 degrees, yet the stored
        // angles are zero: the heading is kept and the pitch is dropped.
        Assert.Equal((new(-8, 2, 1), Vector3.Zero), Stored());

        owner.ClickInRoom(owner.WaitFor<StartPointMarker>().Node.Position + Vector3.Up * 0.3f, new(-1, 0.5f, -0.6f));
        // The marker can be turned and moved but offers no Delete.
        Assert.Null(owner.FindNamed("Delete"));
        owner.ClickNamed("Rotate");
        owner.Advance(2);
        owner.SaveScreen("builder-start-point");
        owner.ClickNamed("Move");
        owner.ClickInRoom(new(-12, 0, 0), new(1, 1, 0));
        owner.SaveLayout();
        // The marker was put on the floor at height 0, and the stored point lies 1.5 above it.
        Assert.True(Vector3.Distance(new(-12, 1.5f, 0), Stored().Position) < 0.02f);
        // One click on Rotate adds 15 degrees to the heading of 0.
        Assert.Equal(new(0, 15, 0), Stored().Angles);

        // Land replies lose their start_point before the reset is asked for, so the reset finds
        // none in them. The rewrite holds until the test ends.
        using var landWithoutStart = owner.Network.Rewrite("lands/", reply => reply.Replace("start_point", "other"));
        owner.ClickNamed("key_1624");
        owner.Until(() => owner.Toast == "시작포인트가 초기화 되었습니다");
        Assert.Equal("", owner.FetchRoom(Accounts.OwnerRoom).startPoint_json);

        (Vector3 Position, Vector3 Angles) Stored()
        {
            // Fetches the room on each call, so the check sees what the service holds and not what
            // the builder shows.
            var point = Json.Read<StartPointData>(owner.FetchRoom(Accounts.OwnerRoom).startPoint_json)!;
            return (point.position, point.eulerAngle);
        }
    }

    [Fact]
    public void The_camera_turns_and_flies_by_the_clock_and_stands_still_for_typing_and_questions()
    {
        owner.OpenBuilder();
        var rig = owner.WaitFor<CameraMove>().Node;
        // One second is 40 frames at the first length and 100 at the second. The same 80 degrees
        // and 4 units are expected of both, which a step per frame could not give.
        foreach (var frameSeconds in new[] { 0.025f, 0.01f })
        {
            owner.FrameSeconds = frameSeconds;
            var (heading, place) = (rig.EulerAngles.Y, rig.Position);
            owner.Hold(1, Key.Left);
            Assert.Equal(-80, Rotations.Delta(heading, rig.EulerAngles.Y), 3f);
            owner.Hold(1, Key.W, Key.D);
            Assert.Equal(4, Vector3.Distance(place, rig.Position), 0.25f);
        }

        var pose = rig.WorldMatrix;
        owner.ClickNamed("key_1663");
        owner.ClickNamed("Words");
        // W and J go to the text field here, and must not also steer the camera.
        owner.Hold(0.2f, Key.W, Key.J);
        owner.ClickNamed("Clean");
        // The question that Clean asks is still open, so the keys must leave the camera alone this
        // time too.
        owner.Hold(0.2f, Key.W, Key.J);
        Assert.Equal(pose, rig.WorldMatrix);
    }

    [Fact]
    public void A_library_or_a_work_that_cannot_be_loaded_says_so_and_leaves_nothing_behind()
    {
        // The list fails only while the builder opens. The cell awaited further down shows that
        // the library can still be loaded afterwards.
        using (owner.Network.Fail("userItem-list")) owner.OpenBuilder();
        var before = owner.Layout;
        owner.ClickNamed("key_1669");
        var cell = owner.WaitFor<Velm.Builder.Sidebar.Content>();

        using var noPictures = owner.Network.Fail("samples/");
        owner.Click((Rect)cell.Node);

        Assert.Equal(owner.Text("key_1601"), owner.WaitForToast());
        // The work whose picture failed is dropped: the layout is as before and nothing is being
        // carried.
        Assert.Equal((before, PlacerState.Idle), (owner.Layout, owner.Placer.State.Value));
    }

    [Theory]
    [InlineData(SceneNames.Builder)]
    [InlineData(SceneNames.WallBuilder)]
    public void A_builder_opens_only_for_the_owner_and_asks_before_it_replaces_an_unreadable_layout(string scene)
    {
        var stranger = world.NewVisitor(Accounts.Museum);
        stranger.Await(() => stranger.App.Get<DirectStart>().Open(scene));
        // The scene is asked for directly, and the stranger gets a toast in place of the builder.
        Assert.Equal((stranger.Text("key_1614"), false), (stranger.Toast, stranger.App.Scenes.IsLoaded(scene)));

        // Doubles the opening brace inside data_json, so the reply itself still reads but the
        // layout in it does not.
        using var damage = owner.Network.Rewrite("roomById", reply => reply.Replace("\"data_json\":\"{", "\"data_json\":\"{{"));
        owner.OpenScene(scene);
        owner.ClickNamed("Save");
        Assert.Contains(owner.Text("key_1605"), owner.AnswerDialog(ok: false));
        // Refusing the question must stop the save before a request goes out, or the unreadable
        // layout would be overwritten.
        Assert.Empty(owner.Network.SentTo(SavePath));
    }
}
