namespace Velm.Gallery.Room;

/// <summary>
/// Tells the current room's statistics what the visitor did. Guests are not named, and nobody waits for the answer.
/// </summary>
public static class RoomAnalytics
{
    /// <param name="type">One of the types of <see cref="RoomAnalyticsData"/>.</param>
    public static void Send(int type, int areaId = 0, int itemId = 0)
    {
        var server = ServerDataManager.Instance;
        if (server.currentRoomInfo is not { } room) return;
        var uid = server.localPlayerInfo is { is_guest: false } user ? user.user_id : 0;
        var happened = new RoomAnalyticsData { type = type, data = new() { areaId = areaId, itemId = itemId, uid = uid } };
        new RoomRequest { requestStatus = RoomRequest.Analytics, id = room.id, analyticsData = happened }.RequestOn();
    }
}
