namespace Velm.Gallery.Layout;

/// <summary>A room's layout as it is stored now, which a save builds on so as to keep what other devices have saved.</summary>
public static class StoredLayout
{
    /// <summary>
    /// Reads it; when it cannot be read, takes the one that was last read or saved here, as the owner was warned on saving.
    /// </summary>
    /// <returns>The layout, or none when the room could not be had, which a toast has said.</returns>
    public static async Task<RoomData?> Read(RoomInfoData room)
    {
        var uid = ServerDataManager.Instance.GetToken();
        var request = new RoomRequest { requestStatus = RoomRequest.ById, id = room.id, uid = uid };
        if (await request.Send<RoomInfoData>() is not { } stored)
        {
            PopupManager.Instance.FailureToast(request);
            return null;
        }

        var fallback = string.IsNullOrWhiteSpace(stored.data_json) ? null : room.roomData;
        return stored.roomData ?? fallback ?? new() { lands = new() { type = room.land_type } };
    }
}
