using Velm.Service.Accounts;
using Velm.Service.Http;
using Velm.Service.Storage;

namespace Velm.Service.Posts;

/// <summary>What comments and guest books share: writers, deleting, blocking and reporting.</summary>
internal sealed class PostBook(Database database)
{
    /// <summary>Maps reporting a post at <paramref name="path"/>/id, and blocking it at id/block below that.</summary>
    /// <param name="mayBlock">Refuses a block from whoever may not make it.</param>
    public void MapModeration<T>(Routes routes, string path, Action<T, Call>? mayBlock = null) where T : Post
    {
        routes.Post(path + "/{id:int}", call =>
        {
            database.Insert(new Report
            {
                PostKind = typeof(T).Name,
                PostId = Get<T>(call.Int("id")).Id,
                ReporterId = call.Int("reporter_id"),
                Reason = call.RequiredText("reason_for_report"),
            });
            return Reply.Accepted;
        });

        // A list request does not say who is reading, so a block cannot be for one reader alone.
        routes.Patch(path + "/{id:int}/block", call =>
        {
            var post = Get<T>(call.Int("id"));
            mayBlock?.Invoke(post, call);
            return Save((T)(post with { BlockedBy = call.Int("uid") }));
        });
    }

    public T Get<T>(int id) where T : Post => database.Find<T>(id) ?? throw Missing();

    /// <summary>Who a call says that it comes from; nobody when it does not say.</summary>
    public static int? Asker(Call call) => call.Text("uid") == "" ? null : call.Int("uid");

    /// <summary>Erases the text; the post keeps its place in the thread.</summary>
    public object Delete<T>(T post) where T : Post => Save((T)(post with { Text = "", IsDeleted = true }));

    public void EraseAllBy(int writerId)
    {
        const string erase = "SET Text = '', WriterName = '', IsDeleted = TRUE WHERE WriterId = @writerId";
        database.Run($"UPDATE Comment {erase}; UPDATE GuestBookEntry {erase}", new { writerId });
    }

    /// <summary>The writer as they are now; for a guest without an account of their own, the name that they gave.</summary>
    public object WriterOf(Post post, Call call)
    {
        var account = post.WriterId == Account.SharedGuestId ? null : database.Find<Account>(post.WriterId);
        var name = post.WriterName != "" ? post.WriterName : call.Pick("떠난 관람객", "A former visitor");
        return (account ?? Account.Guest(name) with { Id = post.WriterId }).Public(call);
    }

    /// <summary>Not every layout looks at the flags of a hidden post, so its text says what became of it.</summary>
    public static string TextOf(Post post, Call call) =>
        post.IsHidden ? call.Pick("삭제되었거나 가려진 글입니다.", "This post was removed or hidden.") : post.Text;

    public static Refusal Missing() => Refusal.NotFound("글을 찾을 수 없습니다.", "There is no such post.");

    private object Save<T>(T post) where T : Post
    {
        database.Update(post);
        return Reply.Accepted;
    }

    private sealed record Report : Row
    {
        public string PostKind { get; init; } = "";
        public int PostId { get; init; }
        public int ReporterId { get; init; }
        public string Reason { get; init; } = "";
    }
}
