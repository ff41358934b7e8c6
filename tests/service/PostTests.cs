using Velm.Service.Samples;
using Velm.Service.Tests.Support;
using static System.Net.HttpStatusCode;

namespace Velm.Service.Tests;

public sealed class PostTests : ServiceTest
{
    private const int PassingGuest = 95000;

    [Fact]
    public async Task A_comment_is_shown_until_it_is_blocked_or_deleted_and_a_report_does_not_hide_it()
    {
        var thread = $"comment/{SampleCatalogue.Works[0].Id}";
        var ids = new List<int>();
        foreach (var content in (string[])["reported", "blocked", "deleted", "deleted by its id alone"])
        {
            ids.Add((await Post(thread, new { uid = PassingGuest, nickname = "Passer-by", content })).Result.Number("id"));
        }

        (await Post($"comment/reports/{ids[0]}", new { reporter_id = Guest, reason_for_report = "Spam" })).Accepted();
        (await Send(HttpMethod.Patch, $"comment/reports/{ids[1]}/block", Form(new { uid = Guest }))).Accepted();
        (await Post($"{thread}/delete/", new { comment_id = ids[2] })).Accepted();
        (await Post($"comment/{ids[3]}/delete/", new { comment_id = 0 })).Accepted();
        (await Post($"comment/{SampleCatalogue.Works[1].Id}/delete/", new { comment_id = ids[0] })).Refusal(NotFound);

        await Restart();
        var shown = (await Get(thread)).Rows[..4];
        Assert.Equal([true, true, true, false], shown.Select(comment => comment.Flag("is_deleted")));
        Assert.DoesNotContain("blocked", shown[2].Text("comment"));
        Assert.Equal(("reported", "Passer-by"), (shown[3].Text("comment"), shown[3]["writer"]!.Text("nickname")));
    }

    [Fact]
    public async Task A_guest_book_counts_the_stamps_that_show_and_takes_replies_from_the_owner()
    {
        var (owner, _, room_id) = await Newcomer();
        Task<Answer> Write(int writer_id, int stamp_type, string content, int guestbook_id = 0) => Post(
            "nodeApi/insertGuestBookContents",
            new { room_id, stamp_type, content, writer_id, writer_name = "guest", guestbook_id });

        var first = (await Write(PassingGuest, 3, "Lovely")).Json.Number("id");
        var second = (await Write(Demo, 1, "")).Json.Number("id");
        (await Write(owner, 0, "Thank you", first)).Accepted();
        (await Write(Demo, 0, "Me too", first)).Refusal(Forbidden);
        (await Post("nodeApi/deleteGuestBookContents", new { guestbook_id = second })).Accepted();

        var entries = (await Post("nodeApi/getGuestBookContents", new { room_id })).Rows;
        Assert.Equal([(second, true), (first, false)], entries.Select(entry => (entry.Number("id"), entry.Flag("is_deleted"))));
        Assert.Equal("Mina", Assert.Single(entries[1]["replies"]!.Rows())["owner"]!.Text("nickname"));
        var stamps = (await Post("nodeApi/getGuestBookStempCount", new { room_id })).Result;
        Assert.Equal((0, 1), (stamps.Number("one_queryset"), stamps.Number("three_queryset")));
    }
}
