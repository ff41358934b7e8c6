using Velm.Builder.StartPoint;

namespace Velm.Builder.Sidebar;

public sealed partial class ContentsSidebar
{
    private const string StartSetKey = "key_1626", StartClearedKey = "key_1627";

    public required StartPointMarker startPoint { get; init; }

    /// <summary>The camera's rig, which has its place and heading but not its pitch.</summary>
    public required Node cameraRig { get; init; }

    /// <summary>Makes the place of the camera the visitors' start point.</summary>
    public void ChangeStartPoint() => Run(async () =>
    {
        SoundManager.Instance.PlaySe(Se.Save);
        if (await startPoint.Save(new(cameraRig))) PopupManager.Instance.Toast(StartSetKey);
    });

    /// <summary>Goes back to the start point of the room's land.</summary>
    public void ChangeStartPointClear() => Run(async () =>
    {
        SoundManager.Instance.PlaySe(Se.Save);
        var landType = ServerDataManager.Instance.currentRoomInfo?.land_type ?? 0;
        var request = new RoomRequest { requestStatus = RoomRequest.Land, landType = landType };
        if (await request.Send<LandData>() is not { } land) PopupManager.Instance.FailureToast(request);
        else if (await startPoint.Save(land.spData)) PopupManager.Instance.Toast(StartClearedKey);
    });
}
