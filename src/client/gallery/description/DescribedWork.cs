namespace Velm.Gallery.Description;

/// <summary>What every layout of the description does with a work's record.</summary>
public static class DescribedWork
{
    /// <summary>Tells the room's statistics that the work was opened. Nobody waits for the answer.</summary>
    public static void ClickCntAddRequest(this ArtWorkData work)
    {
        var server = ServerDataManager.Instance;
        if (server.currentRoomInfo is not { } room) return;
        var uid = server.localPlayerInfo is { is_guest: false } user ? user.user_id : 0;
        var opened = new RoomAnalyticsData { type = RoomAnalyticsData.OpenedArtwork, data = new() { itemId = work.id, uid = uid } };
        new RoomRequest { requestStatus = RoomRequest.Analytics, id = room.id, analyticsData = opened }.RequestOn();
    }

    /// <summary>The picture at its full size, which is freed with <paramref name="owner"/>; none when it cannot be had.</summary>
    public static async Task<Texture?> LoadFullPicture(this ArtWorkData work, Component owner)
    {
        var texture = await ServerDataManager.Instance.GetTextureCoroutine(work.image_file == "" ? work.thumbnail : work.image_file);
        return texture is null ? null : owner.Own(texture);
    }
}
