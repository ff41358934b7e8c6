/*
 * Checks rooms over HTTP and, for entry, over the socket: what an owner saves, who finds and
 * enters a room, how the list is paged and searched, and who may store pictures. Requests with a
 * token act for its account, while others name the user in a field. Several tests compare the same
 * room as seen by its owner and by a guest, because a closed or expired room stays usable for the
 * owner.
 */
using Velm.Service.Seeding;
using Velm.Service.Tests.Support;
using static System.Net.HttpStatusCode;

namespace Velm.Service.Tests;

public sealed class RoomTests : ServiceTest
{
    [Fact]
    public async Task What_an_owner_saved_is_there_after_a_restart_on_another_port()
    {
        var (uid, token, room_id) = await Newcomer();
        // Only the path is kept, because host and port of the address change with the restart.
        var picture = new Uri((await Upload(token, Png())).Result.Text("image_file")).AbsolutePath;
        // A function and not a value, since it reads Service.Origin at each call. After the
        // restart it gives the new port, so the later comparison demands that stored addresses of
        // the service follow it, while the foreign bannerUrl stays as it was. Cutting off the last
        // brace makes the broken JSON that must be refused without replacing the saved layout.
        string Layout() =>
            $$"""{"artworks":[{"url":"{{new Uri(Service.Origin, picture)}}","bannerUrl":"https://example.test/"}]}""";
        (await Post("nodeApi/roomArtWorkChange", new { room_id, data_json = Layout() })).Accepted();
        (await Post("nodeApi/roomArtWorkChange", new { room_id, data_json = Layout()[..^1] })).Refusal(BadRequest);
        (await Post("nodeApi/roomSkyChange", new { room_id, sky_type_int = 20 })).Accepted();
        (await Post("nodeApi/roomBgmChange", new { room_id, bgm_type_int = 18 })).Accepted();
        (await Post("nodeApi/updateRoomStartPoint", new { room_id, startPoint_json = """{"position":{"x":1}}""" })).Accepted();

        await Restart();
        var room = (await Post("nodeApi/roomOwner", new { uid })).Result;
        Assert.Equal(Layout(), room.Text("data_json"));
        Assert.Equal((20, 18), (room.Number("sky_type_int"), room.Number("bgm_type_int")));
        Assert.Equal("""{"position":{"x":1}}""", room.Text("startPoint_json"));
        Assert.Equal(Png(), (await Get(picture)).Bytes);
        // The token from before the restart is still accepted and leads to the same room.
        Assert.Equal(room_id, (await Post("room", token: token)).Result.Number("id"));
    }

    /// <summary>
    /// The three flags say whether the room is listed, opens over HTTP and counts as expired. They
    /// differ: a protected room opens without being listed, a room whose period has not begun does
    /// neither, and one whose period is over still opens, but is unlisted.
    /// </summary>
    [Theory]
    [InlineData("public", null, null, true, true, false)]
    [InlineData("protect", null, null, false, true, false)]
    [InlineData("private", null, null, false, false, false)]
    [InlineData("public", "2999-01-01T00:00:00", null, false, false, false)]
    [InlineData("public", "2020-01-01T00:00:00.000Z", "2020-02-01T00:00:00", false, true, true)]
    public async Task The_open_type_and_the_period_decide_who_finds_and_enters_a_room(
        string open_type, string? start_at, string? end_at, bool isListed, bool isOpen, bool isExpired)
    {
        var token = (await Post("user/login", new { email = "demo@velm.test", password = DemoPassword })).Json.Text("token");
        var detail = new { title = "100% \"Quiet\"", content = (string?)null };
        (await PostJson("users/room/detail", new { detail, open_type, start_at, end_at }, token)).Accepted();
        Assert.Equal(open_type, (await Get("users/room/detail", token)).Result.Text("open_type"));

        // The query decodes to 0% "quiet, a piece from the middle of the title in another case, so
        // percent sign and quote must be matched as text.
        Assert.Equal(isListed ? 1 : 0, (await Get("room/list?condition=detail&query=0%25%20%22quiet")).Rows.Count);
        Assert.Equal(isOpen ? OK : Forbidden, (await RoomById(DemoRoom)).Status);
        Assert.Equal(isOpen ? OK : NotFound, (await Get($"snapshot/sample-{DemoRoom}")).Status);
        var check = await Post("velm/check-room/", new { user_id = Guest, room_id = DemoRoom });
        Assert.Equal(isOpen, check.Json.Flag("room_type_check"));
        // Asked as the owner, since a room that is closed to guests would give no result to read
        // the flag from.
        Assert.Equal(isExpired, (await RoomById(DemoRoom, Demo)).Result.Flag("is_expried"));

        using var visitor = await SocketVisitor.Enter(Service.Origin, DemoRoom, Guest);
        using var owner = await SocketVisitor.Enter(Service.Origin, DemoRoom, Demo);
        // Greeting 50 admits and 51 refuses. An expired room answers a guest over HTTP but turns
        // them away here, while the owner is admitted in each case.
        Assert.Equal((isOpen && !isExpired ? 50 : 51, 50), (visitor.Greeting[0], owner.Greeting[0]));
    }

    [Fact]
    public async Task The_list_of_spaces_is_paged_and_can_be_searched_by_creator()
    {
        var (_, _, roomId) = await Newcomer("Mina");
        var all = (await Get("room/list?page=1&card_per_page=100")).Rows.ConvertAll(card => card.Number("id"));
        // Two cards a page put the third and fourth card, indexes 2 and 3, on page 2. The list
        // must hold at least four cards or the slice throws.
        Assert.Equal(all[2..4], (await Get("room/list?page=2&card_per_page=2")).Rows.ConvertAll(card => card.Number("id")));
        Assert.DoesNotContain(ClosedRooms.Private, all);

        // The capitals show that case does not matter, and Single that the other creators are left
        // out.
        var card = Assert.Single((await Get("room/list?condition=creator&query=MINA")).Rows);
        Assert.EndsWith($"/velm/Mina/{roomId}", card.Text("url"));
        Assert.Contains($"velm://open?roomid={roomId}", (await Get(card.Text("url"))).Text);
    }

    [Fact]
    public async Task Anybody_keeps_a_screenshot_but_only_the_owner_replaces_the_cover()
    {
        // Without a file the helper sends the test picture, so only the refusal case has to bring
        // its own bytes.
        Task<Answer> Take(string type, int uid, byte[]? file = null) =>
            Post("room/image", new { type, uid, room_id = DemoRoom, file = file ?? Png() });

        // No account was made for 95000, and the picture still comes back byte for byte.
        Assert.Equal(Png(), (await Get((await Take("screenshot", 95000)).Json.Text("url"))).Bytes);
        (await Take("thumbnail", Guest)).Refusal(Forbidden);

        // Order matters from here: the refused upload of nine zero bytes must leave the first
        // cover in place, and only the next accepted one removes it.
        var first = (await Take("thumbnail", Demo)).Json.Text("url");
        (await Take("thumbnail", Demo, new byte[9])).Refusal(BadRequest);
        Assert.Equal(OK, (await Get(first)).Status);

        var second = (await Take("thumbnail", Demo)).Json.Text("url");
        (await Get(first)).Refusal(NotFound);
        Assert.Contains((await Get("room/list")).Rows, card => card.Text("image") == second);
        Assert.Equal(Png().Length, (await Get($"room/{Demo}/2/thumbnail")).Json["data"]!.Number("Size"));
    }
}
