using Velm.Service.Http;
using Velm.Service.Items;
using Velm.Service.Rooms;
using Velm.Service.Storage;

namespace Velm.Service.Posts;

/// <summary>
/// The thread of comments under each work, the latest first. A comment is deleted by its writer, or hidden or deleted by the
/// owner of a room where the work hangs, each naming themselves.
/// </summary>
internal sealed class CommentEndpoints(Database database, RoomBook rooms, PostBook posts)
{
    public void Map(Routes routes)
    {
        routes.Get("comment/{item:int}", Thread);
        routes.Post("comment/{item:int}", Write);
        routes.Post("comment/{item:int}/delete", Delete);
        posts.MapModeration<Comment>(routes, "comment/reports", MayBlock);
    }

    private object Thread(Call call) => Reply.Of(database
        .Where<Comment>("ItemId = @item ORDER BY Id DESC", new { item = ItemId(call) })
        .ConvertAll(comment => Form(comment, call)));

    private object Write(Call call)
    {
        var comment = new Comment
        {
            ItemId = ItemId(call),
            WriterId = call.Int("uid"),
            WriterName = call.Text("nickname"),
            Text = call.RequiredText("content", Post.MaxLength),
        };
        return Reply.Of(Form(database.Insert(comment), call));
    }

    /// <summary>The earlier video player sends no comment id, and puts it in the path in place of the work's.</summary>
    private object Delete(Call call)
    {
        var inPath = call.Int("item");
        var commentId = call.Int("comment_id", whenAbsent: 0);
        var comment = posts.Get<Comment>(commentId == 0 ? inPath : commentId);
        if (commentId != 0 && comment.ItemId != inPath) throw PostBook.Missing();

        var asker = PostBook.Asker(call);
        if (asker is not { } uid || (uid != comment.WriterId && !rooms.HangsIn(uid, comment.ItemId)))
        {
            throw Refusal.Forbidden("글쓴이나 벨름 주인만 지울 수 있습니다.", "Only its writer or the room's owner can delete this.");
        }

        return posts.Delete(comment);
    }

    private void MayBlock(Comment comment, Call call)
    {
        if (PostBook.Asker(call) is not { } uid || !rooms.HangsIn(uid, comment.ItemId))
        {
            throw Refusal.Forbidden("벨름 주인만 댓글을 가릴 수 있습니다.", "Only the room's owner can hide a comment.");
        }
    }

    private int ItemId(Call call) => database.Find<Item>(call.Int("item"))?.Id ?? throw ItemEndpoints.Missing();

    private object Form(Comment comment, Call call) => new
    {
        id = comment.Id,
        created_at = comment.CreatedAt,
        comment = PostBook.TextOf(comment, call),
        artwork_id = comment.ItemId,
        writer_id = comment.WriterId,
        writer = posts.WriterOf(comment, call),
        is_block = comment.BlockedBy is not null,
        is_deleted = comment.IsHidden,
    };
}
