/*
 * Stores one row per reported event, after looking up the room named in the route and unpacking
 * the body.
 */
using System.Text.Json.Serialization;
using Velm.Service.Http;
using Velm.Service.Storage;

namespace Velm.Service.Rooms;

/// <summary>Records where in a room visitors stay and which works they open.</summary>
internal sealed class AnalyticsEndpoint(Database database, RoomBook rooms)
{
    public void Map(Routes routes) => routes.Post("analytics/{room_id:int}/events", Record);

    private object Record(Call call)
    {
        var room = rooms.Get(call.Int("room_id"));
        // The records are taken apart by position, so reordering their parameters would swap
        // values unnoticed. A null body or null Data does not match and is refused.
        if (call.Body<EventForm>() is not (var type, var (areaId, itemId, uid))) throw Refusal.BadField("data");

        database.Insert(new RoomEvent { RoomId = room.Id, Type = type, AreaId = areaId, ItemId = itemId, VisitorId = uid });
        return Reply.Accepted;
    }

    private sealed record EventForm(int Type, DetailForm? Data);

    /// <summary>
    /// Two names are fixed here in camel case; Uid follows the serializer's own naming rule.
    /// </summary>
    private sealed record DetailForm(
        [property: JsonPropertyName("areaId")] int AreaId, [property: JsonPropertyName("itemId")] int ItemId, int Uid);

    private sealed record RoomEvent : Row
    {
        public int RoomId { get; init; }
        public int Type { get; init; }
        public int AreaId { get; init; }
        public int ItemId { get; init; }
        public int VisitorId { get; init; }
    }
}
