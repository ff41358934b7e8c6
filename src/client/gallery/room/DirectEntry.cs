namespace Velm.Gallery.Room;

/// <summary>The way into a room without the lobby, for scenes that are opened directly.</summary>
public static class DirectEntry
{
    /// <summary>Fetches a room and makes it the current one, ready for any of the scene loader's entries.</summary>
    /// <returns>None, after a toast, when the room cannot be had.</returns>
    public static async Task<RoomInfoData?> Prepare(int roomId)
    {
        var server = ServerDataManager.Instance;
        var request = new RoomRequest { requestStatus = RoomRequest.ById, id = roomId, uid = server.GetToken() };
        if (await request.Send<RoomInfoData>() is not { } room)
        {
            Log.Warning($"Room {roomId} could not be opened. {request.Message}");
            PopupManager.Instance.FailureToast(request);
            return null;
        }

        server._galleryData = EnteringSuccessEventData.Of(room);
        return server.currentRoomInfo = room;
    }

    /// <summary>Enters a room's gallery.</summary>
    public static async Task Visit(int roomId)
    {
        if (await Prepare(roomId) is { } room) await SceneLoader.Instance.LoadGallery(EnteringSuccessEventData.Of(room));
    }
}
