/*
 * Checks comments on works and entries in guest books: who may write, hide and delete them, and
 * what readers see afterwards. Each test posts several items, keeps their ids in the order of
 * posting, applies a different action to each, and then reads the list back once to compare the
 * is_deleted flags. Hidden and deleted items stay in the lists and only change their flag, so the
 * checks count on finding all of them. Refused requests are mixed in before the accepted ones to
 * show that they change nothing.
 */
using System.Text.Json.Nodes;
using Velm.Service.Tests.Support;
using static System.Net.HttpStatusCode;

namespace Velm.Service.Tests;

public sealed class PostTests : ServiceTest
{
    /// <summary>
    /// The tests write under this id without registering it first, which shows that writing needs
    /// no account made beforehand.
    /// </summary>
    private const int PassingGuest = 95000;

    [Fact]
    public async Task A_comment_is_shown_until_it_is_blocked_or_deleted_and_a_report_does_not_hide_it()
    {
        var work = await WorkHungIn(DemoRoom);
        var thread = $"comment/{work}";
        var ids = new List<int>();
        // The position in this array decides what happens to a comment below: 0 is reported, 1 is
        // blocked by the room's owner, 2 is deleted through its work, and 3 is deleted with its
        // own id in the path and a comment_id of 0. The last request names a different work
        // together with comment 0 and must find nothing.
        foreach (var content in (string[])["reported", "blocked", "deleted", "deleted by its id alone"])
        {
            ids.Add((await Post(thread, new { uid = PassingGuest, nickname = "Passer-by", content })).Result.Number("id"));
        }

        (await Post($"comment/reports/{ids[0]}", new { reporter_id = Guest, reason_for_report = "Spam" })).Accepted();
        (await Send(HttpMethod.Patch, $"comment/reports/{ids[1]}/block", Form(new { uid = Demo }))).Accepted();
        (await Post($"{thread}/delete/", new { comment_id = ids[2], uid = PassingGuest })).Accepted();
        (await Post($"comment/{ids[3]}/delete/", new { comment_id = 0, uid = PassingGuest })).Accepted();
        (await Post($"comment/{work + 1}/delete/", new { comment_id = ids[0], uid = PassingGuest })).Refusal(NotFound);

        // Reading after a restart shows that the flags were stored and not just held in memory.
        await Restart();
        // The newest comment comes first, so the four written here are the first four rows in
        // reverse: row 0 is ids[3] and row 3 is ids[0]. Whatever the thread held before follows
        // them and is cut off.
        var shown = (await Get(thread)).Rows[..4];
        Assert.Equal([true, true, true, false], shown.Select(comment => comment.Flag("is_deleted")));
        // Row 2 is the blocked comment. Its row remains, but its text must no longer be sent to
        // readers.
        Assert.DoesNotContain("blocked", shown[2].Text("comment"));
        Assert.Equal(("reported", "Passer-by"), (shown[3].Text("comment"), shown[3]["writer"]!.Text("nickname")));
    }

    [Fact]
    public async Task Only_the_owner_of_the_room_where_the_work_hangs_hides_a_comment_and_only_they_or_its_writer_delete_it()
    {
        var thread = $"comment/{await WorkHungIn(DemoRoom)}";
        var (stranger, _, _) = await Newcomer();
        var ids = new List<int>();
        // Comment 0 will be blocked by the owner, 1 deleted by its writer and 2 deleted by the
        // owner, while 3 stays untouched as the control.
        for (var i = 0; i < 4; i++)
        {
            ids.Add((await Post(thread, new { uid = PassingGuest, content = $"{i}" })).Result.Number("id"));
        }

        Task<Answer> Block(object fields) => Send(HttpMethod.Patch, $"comment/reports/{ids[0]}/block", Form(fields));
        // The writer is refused too, since blocking belongs to the room's owner alone; the last,
        // empty object stands for a request that names no user.
        foreach (var fields in (object[])[new { uid = Guest }, new { uid = PassingGuest }, new { uid = stranger }, new { }])
        {
            (await Block(fields)).Refusal(Forbidden);
        }

        (await Block(new { uid = Demo })).Accepted();

        // The earlier video player names the comment in place of the work.
        foreach (var fields in (object[])[new { comment_id = ids[1] }, new { comment_id = ids[1], uid = stranger }])
        {
            (await Post($"{thread}/delete/", fields)).Refusal(Forbidden);
        }

        (await Post($"comment/{ids[1]}/delete/", new { comment_id = 0, uid = stranger })).Refusal(Forbidden);
        (await Post($"{thread}/delete/", new { comment_id = ids[1], uid = PassingGuest })).Accepted();
        (await Post($"{thread}/delete/", new { comment_id = ids[2], uid = Demo })).Accepted();

        // Looking the flags up by id makes this check independent of the order of the rows.
        var shown = (await Get(thread)).Rows.ToDictionary(comment => comment.Number("id"), comment => comment.Flag("is_deleted"));
        Assert.Equal([true, true, true, false], ids.Select(id => shown[id]));
    }

    [Fact]
    public async Task A_guest_book_counts_the_stamps_that_show_and_takes_replies_from_the_owner()
    {
        var (owner, _, room_id) = await Newcomer();
        // The parameters are named like the request fields because the anonymous object takes its
        // property names from them. A guestbook_id of 0 makes a new entry, and any other value
        // makes a reply to that entry.
        Task<Answer> Write(int writer_id, int stamp_type, string content, int guestbook_id = 0) => Post(
            "nodeApi/insertGuestBookContents",
            new { room_id, stamp_type, content, writer_id, writer_name = "guest", guestbook_id });

        var first = (await Write(PassingGuest, 3, "Lovely")).Json.Number("id");
        // Demo's stamp is deleted again below, so that the count of stamps can be seen to drop it.
        var second = (await Write(Demo, 1, "")).Json.Number("id");
        (await Write(owner, 0, "Thank you", first)).Accepted();
        (await Write(Demo, 0, "Me too", first)).Refusal(Forbidden);
        (await Post("nodeApi/deleteGuestBookContents", new { guestbook_id = second, uid = Demo })).Accepted();

        var entries = (await Post("nodeApi/getGuestBookContents", new { room_id })).Rows;
        // The newest entry comes first. The reply is not a row of its own, but sits inside the
        // entry it answers.
        Assert.Equal([(second, true), (first, false)], entries.Select(entry => (entry.Number("id"), entry.Flag("is_deleted"))));
        // The reply was sent with the writer_name guest, yet it shows Mina, so the name of an
        // owner does not come from the request. Single also proves that Demo's refused reply was
        // not kept.
        Assert.Equal("Mina", Assert.Single(entries[1]["replies"]!.Rows())["owner"]!.Text("nickname"));
        var stamps = (await Post("nodeApi/getGuestBookStempCount", new { room_id })).Result;
        // Stamp 1 was deleted and counts 0, while stamp 3 still shows and counts 1.
        Assert.Equal((0, 1), (stamps.Number("one_queryset"), stamps.Number("three_queryset")));
    }

    [Fact]
    public async Task Only_the_rooms_owner_hides_a_guest_book_entry_and_only_they_or_its_writer_delete_it()
    {
        var (owner, _, room_id) = await Newcomer();
        var ids = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            var entry = new { room_id, stamp_type = 1, content = $"{i}", writer_id = PassingGuest, writer_name = "guest" };
            ids.Add((await Post("nodeApi/insertGuestBookContents", entry)).Json.Number("id"));
        }

        // Reads the book afresh and returns the flags in the order of posting, so both comparisons
        // below can list them by index.
        async Task<IEnumerable<bool>> Hidden()
        {
            var shown = (await Post("nodeApi/getGuestBookContents", new { room_id })).Rows
                .ToDictionary(entry => entry.Number("id"), entry => entry.Flag("is_deleted"));
            return ids.Select(id => shown[id]);
        }

        // The owner of another room, the shared guest account, the writer and somebody who does not say may not hide it;
        // only its writer or the room's owner deletes it.
        Task<Answer> Block(object fields) => Send(HttpMethod.Patch, $"guestbooks/reports/{ids[0]}/block", Form(fields));
        foreach (var fields in (object[])[new { uid = Demo }, new { uid = Guest }, new { uid = PassingGuest }, new { }])
        {
            (await Block(fields)).Refusal(Forbidden);
        }

        // The first request names no user; the second names Demo, who owns a room, but not this
        // one.
        foreach (var fields in (object[])[new { guestbook_id = ids[1] }, new { guestbook_id = ids[1], uid = Demo }])
        {
            (await Post("nodeApi/deleteGuestBookContents", fields)).Refusal(Forbidden);
        }

        // Checked between the refusals and the accepted requests, because afterwards a refused
        // request that had still taken effect could no longer be told apart.
        Assert.Equal([false, false, false], await Hidden());
        (await Block(new { uid = owner })).Accepted();
        (await Post("nodeApi/deleteGuestBookContents", new { guestbook_id = ids[1], uid = PassingGuest })).Accepted();
        (await Post("nodeApi/deleteGuestBookContents", new { guestbook_id = ids[2], uid = owner })).Accepted();
        Assert.Equal([true, true, true], await Hidden());
    }

    /// <summary>A work that the layout of a room hangs.</summary>
    private async Task<int> WorkHungIn(int room_id)
    {
        // The layout is JSON held as a string inside the JSON answer, so it has to be parsed a
        // second time.
        var layout = JsonNode.Parse((await RoomById(room_id)).Result.Text("data_json"))!;
        // Entries whose artwork_pk is not above 0 are passed over. A layout without such a work
        // makes First throw, which fails the calling test.
        return layout["artworks"]!.AsArray().First(work => work!.Number("artwork_pk") > 0)!.Number("artwork_pk");
    }
}
