namespace Velm.Core.Flow;

/// <summary>The local record of one entry into a room; <c>maxN</c> is the room's capacity.</summary>
public readonly record struct EnteringSuccessEventData(int id, int roomId_int, string? roomId, int roomType, int maxN)
{
    public static EnteringSuccessEventData Of(RoomInfoData room) => new(0, room.id, null, room.land_type, room.max_people);
}
