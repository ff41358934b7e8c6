/*
 * Checks that builders working from outdated copies of one room merge their saves and do not
 * overwrite each other. A test signs in one or two visitors from the same World and lets them load
 * the room, then saves from each in turn. The order matters: a builder has to be open before the
 * other one saves, or it would simply load the new state. Results are read through Stored, which
 * fetches the room from the service and so does not depend on what either builder shows.
 */
using Velm.Builder.Sidebar;
using Velm.Builder.Walls;
using Velm.Gallery.Layout;
using Velm.Tests.Presence;

namespace Velm.Tests.Builder;

/// <summary>Saves from builders that the owner has open side by side, and one that the room's visitors do not hear of.</summary>
public sealed class SharedSaveTests : IDisposable
{
    /// <summary>Bare places on the far wall of the owner's room, above its works, and the way that wall faces.</summary>
    private static readonly Vector3 FarWall = new(2, 3.32f, 3.9f), FarWallLeft = new(2, 3.32f, -2), OutOfFarWall = -Vector3.Right;

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_item_builder_and_a_wall_builder_open_side_by_side_keep_what_the_other_saved()
    {
        var (items, walls) = (world.NewVisitor(), world.NewVisitor());
        items.OpenBuilder();
        walls.OpenScene(SceneNames.WallBuilder);
        // The state before either builder has saved, against which the counts at the end are
        // compared.
        var stored = Stored(items).artworks;

        items.TakeFromLibrary(SubTabEnum.Poster);
        items.ClickInRoom(FarWall, OutOfFarWall);
        items.SaveLayout();
        walls.DrawWall(0, 3);
        walls.ClickNamed("Save");
        // This builder loaded the room before the poster was saved, so its save must not drop the
        // poster.
        Assert.Equal(walls.Text("key_41"), walls.AnswerDialog());

        var taken = items.Work();
        var (work, place) = (taken._artworkData.artwork_pk, taken.Node.Position);
        items.ClickInRoom(place, taken.Node.Up);
        items.ClickNamed("Delete");
        items.SaveLayout();
        // The wall builder still holds the layout from before the deletion, and saving it must not
        // bring the work back.
        walls.DrawWall(32, 35);
        walls.ClickNamed("Save");
        walls.AnswerDialog();

        var (kept, drawn) = (Stored(items).artworks, Stored(items).walls);
        // One poster was added and one other work deleted, so the number of works is the same as
        // at first, while both walls are there.
        Assert.Equal((stored.Length, 2), (kept.Length, drawn.Length));
        Assert.Equal(Posters(stored) + 1, Posters(kept));
        // Number and place are checked together, so another copy of the same work elsewhere in the
        // room does not fail the test.
        Assert.DoesNotContain(kept, record => record.artwork_pk == work && Vector3.Distance(record.position, place) < 0.01f);
    }

    [Fact]
    public void The_same_builder_open_twice_keeps_both_saves_and_of_two_changes_to_a_work_the_later_wins_and_says_so()
    {
        var (phone, browser) = (world.NewVisitor(), world.NewVisitor());
        phone.OpenBuilder();
        browser.OpenBuilder();
        var posters = Posters(Stored(phone).artworks);

        phone.TakeFromLibrary(SubTabEnum.Poster);
        phone.ClickInRoom(FarWall, OutOfFarWall);
        phone.SaveLayout();
        // Taken from the browser's copy, which was loaded before the phone's poster was saved.
        var moved = browser.Work();
        var (work, place) = (moved._artworkData.artwork_pk, moved.Node.Position);
        browser.ClickInRoom(place, moved.Node.Up);
        browser.ClickNamed("Move");
        browser.ClickInRoom(FarWallLeft, OutOfFarWall);
        browser.SaveLayout();

        // The browser never loaded the poster, yet its save has to keep it.
        Assert.Equal(posters + 1, Posters(Stored(browser).artworks));
        Assert.Equal(FarWallLeft.Z, Single(Stored(browser), work).position.Z, 0.01f);

        // The phone still shows the work where it was, and turns it there.
        var turned = phone.Artworks.GetAllArtworks().Single(item => item._artworkData.artwork_pk == work);
        phone.ClickInRoom(place, turned.Node.Up);
        phone.ClickNamed("Rotate");
        phone.ClickNamed("Save");
        phone.AnswerDialog();
        // After the save question a second dialog follows; this waits until it accepts clicks, so
        // that the picture and the answer are of that one.
        phone.Until(() => phone.Dialog is { clickOn: true });
        phone.SaveScreen("builder-changed-elsewhere");
        Assert.Contains(phone.Text("key_1616"), phone.AnswerDialog());

        var kept = Single(Stored(phone), work);
        // The phone saved last, so its place for the work wins over the browser's move, along with
        // the turn it made.
        Assert.True(Vector3.Distance(place, kept.position) < 0.01f, $"It stands at {kept.position}.");
        Assert.True(Quaternion.Euler(kept.eulerAngle).IsNear(turned.Node.Rotation));
        Assert.Equal(posters + 1, Posters(Stored(phone).artworks));
    }

    [Fact]
    public void Two_wall_builders_keep_each_others_walls_and_of_a_wall_painted_there_and_removed_here_the_later_wins()
    {
        var (phone, browser) = (world.NewVisitor(), world.NewVisitor());
        phone.OpenScene(SceneNames.WallBuilder);
        // The wall's data is kept because its position is what identifies it in the stored room
        // later.
        var first = phone.DrawWall(0, 3)!.GetWallData();
        SaveWalls(phone);
        // Opens between the phone's two saves, so the browser knows the first wall but not the
        // second.
        browser.OpenScene(SceneNames.WallBuilder);
        phone.DrawWall(32, 35);
        SaveWalls(phone);

        browser.ClickNamed("key_1677");
        browser.Click(browser.PixelOf(browser.WaitFor<BuilderWallGridController>().wallObjList[0].Node.Position));
        browser.ClickNamed("#2F5552");
        browser.ClickNamed("Paint wall");
        browser.ClickNamed("key_1671");
        browser.DrawWall(64, 67);
        Assert.Equal(browser.Text("key_41"), SaveWalls(browser));
        // The painted first wall, the phone's second wall and the browser's own: three walls, of
        // which only the first has the new colour.
        Assert.Equal(["#2F5552", "#FFFFFF", "#FFFFFF"], Stored(browser).walls.Select(wall => wall.color.ToHex()));

        phone.ClickNamed("key_1680");
        phone.Click(phone.PixelOf(phone.WaitFor<BuilderWallGridController>().wallObjList[0].Node.Position));
        phone.ClickNamed("Delete wall");
        // The wall being removed was painted elsewhere in the meantime, so the save answers with
        // key_1617 and not the usual key_41.
        Assert.Equal(phone.Text("key_1617"), SaveWalls(phone));
        Assert.DoesNotContain(Stored(phone).walls, wall => wall.position.IsNear(first.position));
        // The two left are the phone's second wall and the one drawn in the browser, which the
        // phone never loaded.
        Assert.Equal(2, Stored(phone).walls.Length);
    }

    [Fact]
    public void A_second_click_on_save_that_lands_beside_its_question_leaves_the_question_to_be_answered()
    {
        var owner = world.NewVisitor();
        owner.OpenBuilder();
        owner.TakeFromLibrary(SubTabEnum.Poster);
        owner.ClickInRoom(FarWall, OutOfFarWall);
        // The button's place is noted before the question opens, because the second click is aimed
        // at the same pixel.
        var save = owner.FindNamed("Save")!.ScreenArea.Center;
        owner.Click(save);
        // Waits just past the popup's guard time, so the second click is judged by where it lands
        // and not by how soon it comes.
        owner.Advance(OkPopup.GuardSeconds + 0.1f);
        owner.Click(save);

        Assert.Contains(owner.Text("key_40"), owner.AnswerDialog());
        Assert.Contains(owner.Text("key_41"), owner.AnswerDialog());
        // Two clicks on Save may lead to one request only.
        Assert.Single(owner.Network.SentTo("roomArtWorkChange"));
    }

    [Fact]
    public void After_the_room_connection_has_closed_a_save_still_saves_and_promises_the_visitors_nothing()
    {
        using var server = new ScriptedRoomServer();
        // Only the room socket is pointed at the scripted server; fetching and saving still go to
        // the world's service.
        var owner = world.NewVisitor(adjust: settings => settings with { RoomSocketUrl = $"ws://{server.Origin.Authority}" });
        owner.SetLanguage("en");
        owner.OpenBuilder();
        // The connection has to be up before it is cut, and the first message heard proves that it
        // is.
        owner.Until(() => !server.Heard.IsEmpty);
        server.HangUp();
        // The toast shows that the client has noticed the loss; saving earlier could still bring
        // up the usual question.
        owner.WaitForToast();
        var posters = Posters(Stored(owner).artworks);

        owner.TakeFromLibrary(SubTabEnum.Poster);
        owner.ClickInRoom(FarWall, OutOfFarWall);
        owner.ClickNamed("Save");
        owner.Until(() => owner.Dialog is { clickOn: true });
        owner.SaveScreen("builder-save-alone");
        var asked = owner.AnswerDialog();

        Assert.EndsWith(owner.Text("key_1615"), asked);
        Assert.Contains(owner.Text("key_41"), owner.AnswerDialog());
        Assert.Equal(posters + 1, Posters(Stored(owner).artworks));
    }

    /// <summary>
    /// Saves, accepts the dialog and returns its text, by which a test tells a plain save from one
    /// that met changes made elsewhere.
    /// </summary>
    private static string SaveWalls(Visitor builder)
    {
        builder.ClickNamed("Save");
        return builder.AnswerDialog();
    }

    private static RoomData Stored(Visitor visitor) => visitor.FetchRoom(Accounts.OwnerRoom).roomData!;

    /// <summary>
    /// Fails when the work is stored twice as well as when it is missing, so a merge that
    /// duplicates it is caught.
    /// </summary>
    private static ArtworkData Single(RoomData layout, int work) =>
        Assert.Single(layout.artworks, record => record.artwork_pk == work);

    private static int Posters(ArtworkData[] works) => works.Count(record => record.Type == ArtWorkObjectTypeEnum.Poster);
}
