/*
 * Keeps the guest book of each room: entries with an optional stamp, the owner's replies, stamp
 * totals, deletion and hiding. Entries and replies are the same record, told apart by ParentId,
 * which is 0 for an entry and the entry's id for a reply. Write keeps threads one level deep
 * through ThreadOf, and Read relies on that when it nests replies under entries. Reading and
 * counting both start from Entries, which loads the whole book of one room in id order.
 */
using Velm.Service.Http;
using Velm.Service.Rooms;
using Velm.Service.Storage;

namespace Velm.Service.Posts;

/// <summary>
/// Each room's guest book: the latest entry first, with the owner's replies under it in the order written. An entry is deleted
/// by its writer, or hidden or deleted by the room's owner, each naming themselves.
/// </summary>
internal sealed class GuestBookEndpoints(Database database, RoomBook rooms, PostBook posts)
{
    public void Map(Routes routes)
    {
        routes.Post("nodeApi/getGuestBookContents", Read);
        routes.Post("nodeApi/getGuestBookStempCount", CountStamps);
        routes.Post("nodeApi/insertGuestBookContents", Write);
        routes.Post("nodeApi/deleteGuestBookContents", Delete);
        posts.MapModeration<GuestBookEntry>(routes, "guestbooks/reports", MayBlock);
    }

    private object Delete(Call call)
    {
        var entry = posts.Get<GuestBookEntry>(call.Int("guestbook_id"));
        // A caller who gives no id is refused first; the room is looked up only when the asker is
        // not the writer.
        if (PostBook.Asker(call) is not { } uid || (uid != entry.WriterId && uid != rooms.Get(entry.RoomId).OwnerId))
        {
            throw Refusal.Forbidden("글쓴이나 벨름 주인만 지울 수 있습니다.", "Only its writer or the room's owner can delete this.");
        }

        return posts.Delete(entry);
    }

    private void MayBlock(GuestBookEntry entry, Call call)
    {
        // An absent asker is null, which never equals an owner's id, so it is refused too.
        if (PostBook.Asker(call) != rooms.Get(entry.RoomId).OwnerId)
        {
            throw Refusal.Forbidden("벨름 주인만 방명록 글을 가릴 수 있습니다.", "Only the room's owner can hide an entry.");
        }
    }

    private object Read(Call call)
    {
        // Rows arrive oldest first. Only the top level, under key 0, is reversed, which leaves
        // replies in the order written.
        var byParent = Entries(call).ToLookup(entry => entry.ParentId);
        // ToList builds the forms while the transaction is open; a lazy sequence would run only
        // when the reply is serialised, after it has ended.
        return Reply.Of(byParent[0].Reverse().Select(entry => Form(entry, byParent, call)).ToList());
    }

    private object CountStamps(Call call)
    {
        // Replies count as well as entries if they carry a stamp; stamp 0 falls in none of the
        // four totals, and a stamp nobody used gives 0.
        var byStamp = Entries(call).Where(entry => !entry.IsHidden).ToLookup(entry => entry.Stamp);
        return Reply.Of(new
        {
            one_queryset = byStamp[1].Count(),
            two_queryset = byStamp[2].Count(),
            three_queryset = byStamp[3].Count(),
            four_queryset = byStamp[4].Count(),
        });
    }

    /// <summary>The text may be empty: a stamp alone is an entry.</summary>
    private object Write(Call call)
    {
        var room = rooms.Get(call.Int("room_id"));
        var entry = new GuestBookEntry
        {
            RoomId = room.Id,
            Stamp = call.IntBetween("stamp_type", 0, GuestBookEntry.StampKinds),
            Text = call.Text("content", Post.MaxLength),
            WriterId = call.Int("writer_id"),
            WriterName = call.Text("writer_name"),
        };
        // An absent or zero guestbook_id leaves ParentId at 0, which makes this a new entry; any
        // other value names what is being answered.
        if (call.Int("guestbook_id", whenAbsent: 0) is not 0 and var answered)
        {
            entry = entry with { ParentId = ThreadOf(posts.Get<GuestBookEntry>(answered), room, entry.WriterId) };
        }

        return new { success = true, id = database.Insert(entry).Id };
    }

    /// <summary>An answer to a reply joins the same entry, so that threads stay one level deep.</summary>
    private static int ThreadOf(GuestBookEntry answered, Room room, int writerId)
    {
        // An entry of another room is reported as missing, so a reply cannot be attached across
        // rooms.
        if (answered.RoomId != room.Id) throw PostBook.Missing();
        if (writerId != room.OwnerId) throw Refusal.Forbidden("벨름 주인만 답글을 남길 수 있습니다.", "Only the owner can reply.");
        // Answering entry 12 gives parent 12; answering reply 15, whose parent is 12, gives 12
        // again.
        return answered.ParentId == 0 ? answered.Id : answered.ParentId;
    }

    /// <summary>
    /// Read depends on this ascending order, so changing it would reorder both entries and replies.
    /// </summary>
    private List<GuestBookEntry> Entries(Call call) =>
        database.Where<GuestBookEntry>("RoomId = @Id ORDER BY Id", new { rooms.Get(call.Int("room_id")).Id });

    /// <summary>
    /// Calls itself for the replies. It ends after one level because no row has a reply as its
    /// parent, and a missing key in the lookup yields an empty list.
    /// </summary>
    private object Form(GuestBookEntry entry, ILookup<int, GuestBookEntry> byParent, Call call) => new
    {
        id = entry.Id,
        created_at = entry.CreatedAt,
        stamp_type = entry.Stamp,
        content = PostBook.TextOf(entry, call),
        room_id = entry.RoomId,
        writer_id = entry.WriterId,
        owner = posts.WriterOf(entry, call),
        reason_for_report = "",
        is_block = entry.BlockedBy is not null,
        is_deleted = entry.IsHidden,
        replies = byParent[entry.Id].Select(reply => Form(reply, byParent, call)).ToList(),
    };
}
