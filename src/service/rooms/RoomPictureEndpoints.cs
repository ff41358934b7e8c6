/*
 * Stores pictures sent from a room and describes the room's current cover. Keep hands the file to
 * Uploads, and for a cover also updates the Room row that DescribeCover reads later. The row holds
 * the address in its stored form, and call.ToPublic converts it only for Keep's reply.
 */
using Velm.Service.Files;
using Velm.Service.Http;
using Velm.Service.Storage;

namespace Velm.Service.Rooms;

/// <summary>Pictures taken in a room: anybody's screenshots, and the owner's picture for the room's card.</summary>
internal sealed class RoomPictureEndpoints(Database database, RoomBook rooms, Uploads uploads)
{
    public void Map(Routes routes)
    {
        routes.Post("room/image", Keep);
        routes.Get("room/{uid:int}/{land:int}/thumbnail", DescribeCover);
    }

    private object Keep(Call call)
    {
        var uid = call.IntBetween("uid", 1, int.MaxValue);
        // The file is read only inside the chosen arm, so an unknown type is refused first, and so
        // is an unknown room for a thumbnail.
        var address = call.Text("type") switch
        {
            "screenshot" => uploads.Add(uid, call.File("file")),
            "thumbnail" => ReplaceCover(rooms.Get(call.Int("room_id")), uid, call.File("file")),
            _ => throw Refusal.BadField("type"),
        };
        return new { success = true, status = 200, url = call.ToPublic(address) };
    }

    private string ReplaceCover(Room room, int uid, byte[] picture)
    {
        if (uid != room.OwnerId) throw Refusal.Forbidden("벨름 주인만 대표 이미지를 바꿀 수 있습니다.", "Only the owner can change the cover.");

        // The owner check must stay above this line, since the old picture goes before the new one
        // is added. Until the first replacement, a room made by RoomBook.SpaceOf holds its land's
        // sample picture here, not an upload.
        uploads.Remove(room.CoverAddress);
        return database.Update(room with { CoverAddress = uploads.Add(uid, picture) }).CoverAddress;
    }

    /// <summary>The result says whether the owner has taken a cover of their own.</summary>
    private object DescribeCover(Call call)
    {
        var room = rooms.OwnedBy(call.Int("uid"));
        var file = uploads.FileAt(room.CoverAddress);
        // The Uri constructor takes only absolute addresses, so CoverAddress must be stored as
        // one; a path of /a/b.jpg gives the Key a/b.jpg. Without an uploaded file, the room's
        // creation time and a size of 0 stand in.
        var data = new
        {
            Key = new Uri(room.CoverAddress).AbsolutePath.TrimStart('/'),
            LastModified = file is null ? room.CreatedAt : Reply.Time(file.LastWriteTimeUtc),
            Size = file?.Length ?? 0,
        };
        return new { success = true, status = 200, result = file is not null, data };
    }
}
