namespace Velm.Gallery.Hud;

/// <summary>Fetches the room's title and description again at a change of language; the server words them.</summary>
public sealed class RoomWording(Action? changed = null) : Component
{
    private Sequence? fetch;

    protected override void OnCreate() => LocalizeManager.Instance.WhenChanged(this, () =>
    {
        fetch?.Stop();
        fetch = Run(Fetch);
    });

    private async Task Fetch()
    {
        // An archive keeps the words that it was closed with.
        if (ServerDataManager.Instance is not { isArchiving: false, currentRoomInfo: { } room } server) return;
        var request = new RoomRequest { requestStatus = RoomRequest.ById, id = room.id, uid = server.GetToken() };
        if (await request.Send<RoomInfoData>() is not { } reworded) return;
        (room.detail, room.roomDetail) = (reworded.detail, reworded.roomDetail);
        changed?.Invoke();
    }
}
