/*
 * Answers visitors using two tests: Room.IsOpenTo weighs the open type and opening time, and
 * Attendance.HasPlaceFor whether there is a place left. ById applies them in that order and
 * refuses with a reason, while Check reports both as flags. SnapshotByHash applies only the first,
 * on behalf of the shared guest.
 */
using Velm.Service.Accounts;
using Velm.Service.Files;
using Velm.Service.Http;
using Velm.Service.Presence;
using Velm.Service.Storage;

namespace Velm.Service.Rooms;

/// <summary>What a visitor asks of a room: whether they may enter, its record, its notices, a snapshot of it.</summary>
internal sealed class VisitEndpoints(Database database, AccountBook accounts, RoomBook rooms, Attendance attendance)
{
    public void Map(Routes routes)
    {
        routes.Post("nodeApi/roomById", ById);
        routes.Post("nodeApi/roomOwner", call => RecordOf(rooms.OwnedBy(call.Int("uid")), call));
        routes.Post("velm/check-room", Check);
        routes.Get("room/{room_id:int}/notices", Notices);
        routes.Get("snapshot/{hash}", SnapshotByHash);
    }

    private object ById(Call call)
    {
        var room = rooms.Get(call.Int("roomId"));
        var uid = call.Int("uid");
        if (!room.IsOpenTo(uid))
        {
            // IsOpenTo fails a visitor only for a private room or one that has not opened, so a
            // room that is not private must be too early. A private room that is also too early is
            // reported as private. An expired room never gets here on that account.
            throw room.OpenType == Room.Private
                ? Refusal.Forbidden("비공개 벨름입니다.", "This space is private.")
                : Refusal.Forbidden("아직 전시가 시작되지 않았습니다.", "This exhibition has not opened yet.");
        }

        // The room server would refuse too, but the client has no words for that refusal.
        if (!attendance.HasPlaceFor(room, uid))
        {
            throw Refusal.Conflict("관람 인원이 가득 찼습니다. 잠시 후 다시 시도해 주세요.", "This space is full. Please try again soon.");
        }

        return RecordOf(room, call);
    }

    private object RecordOf(Room room, Call call) => Reply.Of(room.Record(accounts.Get(room.OwnerId), call));

    private object Check(Call call)
    {
        // Find is used and not rooms.Get, so an unknown room gives success with both flags false
        // and no refusal. The flags are independent: a private room with places left gives a
        // stranger false and true.
        var room = database.Find<Room>(call.Int("room_id"));
        var uid = call.Int("user_id");
        return new
        {
            success = true,
            room_type_check = room is not null && room.IsOpenTo(uid),
            max_people_check = room is not null && attendance.HasPlaceFor(room, uid),
        };
    }

    private object Notices(Call call) => Reply.Of(database
        .Where<Notice>("RoomId = @Id ORDER BY Id", new { rooms.Get(call.Int("room_id")).Id })
        .ConvertAll(row => new { id = row.Id, content = row.Text, content_en = row.TextEnglish, room_id = row.RoomId }));

    private object SnapshotByHash(Call call)
    {
        var snapshot = database.First<Snapshot>("Hash = @hash", new { hash = call.Text("hash") }) ?? throw RoomBook.Missing();
        var room = rooms.Get(snapshot.RoomId);
        // The request names no user, so the room is judged as the shared guest would see it now:
        // making it private also closes its older snapshots. The refusal is the same as for an
        // unknown hash.
        if (!room.IsOpenTo(Account.SharedGuestId)) throw RoomBook.Missing();

        // Layout and start point come from the snapshot, while land, load type and nickname are
        // those of the present room and owner.
        return new
        {
            success = true,
            id = snapshot.Id,
            created_at = snapshot.CreatedAt,
            code = 200,
            load_type = room.LoadType,
            land_type = room.LandType,
            startPoint_json = snapshot.StartPoint,
            data_json = call.ToPublic(snapshot.Layout),
            nickname = accounts.Get(room.OwnerId).Nickname,
        };
    }
}
