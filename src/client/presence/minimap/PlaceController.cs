/*
 * Runs the mini-map: it decides which floor is shown, where the markers stand and when a press
 * becomes a warp. OnCreate fills in the names and markers and starts loading the plans, which
 * arrive later. From then on OnLateFrame moves the map first and the markers after it, because
 * their spots depend on the sheet's new position and zoom. The floor shown and the floor the
 * avatar is on are separate, so a visitor can look at the other floor until the avatar changes
 * storeys.
 */
using Velm.Presence.Avatars;

namespace Velm.Presence.Minimap;

/// <summary>The mini-map: the plan of a floor with everybody's markers. A double click on it warps there.</summary>
public sealed partial class PlaceController : Widget
{
    /// <summary>The height at which the upper floor begins.</summary>
    public const float StoreyHeight = 9;

    private const float doubleClickSecond = 0.5f, DoubleClickReach = 24;
    private const string NoWayKey = "key_1543";

    /// <summary>
    /// Looked up again by OnLateFrame once its root is destroyed; null means that there is nobody
    /// to follow or to warp.
    /// </summary>
    private AvatarParts? avatar;
    private (double Time, Vector2 Position)? firstClick;

    public required MapView map { get; init; }
    public required MapWalls Walls { get; init; }
    public required IReadOnlyList<Image> floorImageList { get; init; }
    public required IReadOnlyList<Toggle> floorToggleList { get; init; }

    /// <summary>Marks the toggle of the floor that the avatar is on.</summary>
    public required Rect meIconObj { get; init; }

    public required PlaceUserIcon localPlayerObj { get; init; }
    public required RowPool<PlaceUserIcon> remotePlayerObjList { get; init; }

    /// <summary>The floor that is shown.</summary>
    public int floorIndex { get; private set; }

    /// <summary>The floor that the avatar is on.</summary>
    public int chafloorIndex { get; private set; }

    /// <summary>Whether a warp is under way.</summary>
    public bool moveOn => avatar?.Body.Get<AvatarWarp>() is not null;

    /// <summary>
    /// Stays 0 until ShowPlans has the list of plans, and until then FloorAt puts everybody on
    /// floor 0.
    /// </summary>
    private int FloorCount { get; set; }

    public void FloorToggleClick(int index)
    {
        floorIndex = index;
        floorToggleList[index].SetWithoutNotify(true);
        foreach (var (floor, image) in floorImageList.Index()) image.Rect.Active = floor == index;
        localPlayerObj.Rect.Active = index == chafloorIndex;
        // The drawn walls belong to the lowest floor only.
        Walls.Rect.Active = index == 0;
    }

    public void PointDown(PointerEvent press)
    {
        if (moveOn || avatar is null) return;
        // A press that is too late or too far off is not lost but becomes the new first one. A
        // finished pair clears firstClick, so a third quick press starts a new pair.
        var isSecond = firstClick is { } first
            && Time.Now - first.Time < doubleClickSecond
            && Vector2.Distance(first.Position, press.Position) < DoubleClickReach * App.Host.PixelDensity;
        firstClick = isSecond ? null : (Time.Now, press.Position);
        if (!isSecond) return;

        // PlaceAt answers at height 0, so the base of the shown floor is put in: 0 for the lower
        // one, 9 for the upper. Landing looks for the ground from there.
        var spot = map.PlaceAt(press.Position) with { Y = floorIndex * StoreyHeight };
        if (AvatarWarp.Landing(spot) is { } landing) AvatarWarp.Begin(avatar, landing);
        else PopupManager.Instance.Toast(NoWayKey);
    }

    /// <summary>Gives each of the other visitors a marker.</summary>
    public void RemoteObjSet() => remotePlayerObjList.Fill(
        DataSynchronizer.Instance.GetAllRemotePlayerDic().Values, (icon, remote) => icon.Remote = remote);

    public void CloseBtnClickOn() => Destroy();

    protected override void OnCreate()
    {
        var (server, avatars) = (ServerDataManager.Instance, DataSynchronizer.Instance);
        localPlayerObj.DataSet(server.localPlayerInfo?.nickname ?? "");
        if (server.currentRoomInfo is { } room) Run(() => ShowPlans(SceneLoader.ShellTypeOf(room)));
        avatars.remotePlayerChangeOn += RemoteObjSet;
        WhenDestroyed(() => avatars.remotePlayerChangeOn -= RemoteObjSet);
        RemoteObjSet();
        FloorToggleClick(0);
        ApplyMode();
    }

    protected override void OnLateFrame()
    {
        // The avatar may appear only after the map has opened, or be replaced while it is open, so
        // a missing or destroyed one is looked up anew in each late frame.
        if (avatar is not { Root.IsDestroyed: false })
        {
            avatar = DataSynchronizer.Instance.GetLocalPlayer() is { } root ? AvatarParts.Of(root) : null;
        }

        if (avatar is null) return;
        var position = avatar.Body.Position;
        map.Follow(position);
        localPlayerObj.Place(map.OnMap(position), map.Rect.Size);
        localPlayerObj.Face(avatar.Character);
        if (FloorAt(position) != chafloorIndex) FollowToFloor(FloorAt(position));

        for (var i = 0; i < remotePlayerObjList.Count; i++)
        {
            var icon = remotePlayerObjList.All[i];
            // A row can outlast its visitor until RemoteObjSet fills the rows again, and a
            // destroyed visitor has no position to read.
            if (icon.Remote is not { IsDestroyed: false } remote) continue;
            icon.Place(map.OnMap(remote.Node.Position), map.Rect.Size);
            // Compared with the floor shown, not with the avatar's own, so looking at the other
            // floor reveals who is there.
            icon.Rect.Opacity = FloorAt(remote.Node.Position) == floorIndex ? 1 : 0;
            icon.DataSet(remote.Nickname);
        }
    }

    /// <summary>
    /// A height of 9 already counts as upstairs and 8.9 does not; a building with a single plan has
    /// floor 0 at any height.
    /// </summary>
    private int FloorAt(Vector3 place) => FloorCount > 1 && place.Y >= StoreyHeight ? 1 : 0;

    private void FollowToFloor(int floor)
    {
        // The new floor is stored before the call, since FloorToggleClick compares with it to
        // decide whether the avatar's own marker is shown.
        FloorToggleClick(chafloorIndex = floor);
        meIconObj.SetParent(floorToggleList[floor].Rect);
    }

    private async Task ShowPlans(int landType)
    {
        var miniMapData = VelmSaveData.Load().GetMiniMapData(landType);
        // A building without map data gets an empty list, which hides all the floor toggles and
        // skips the loop over the images.
        var plans = miniMapData?.spriteList ?? [];
        FloorCount = plans.Count;
        foreach (var (floor, toggle) in floorToggleList.Index()) toggle.Rect.Active = floor < plans.Count;
        foreach (var (image, plan) in floorImageList.Zip(plans))
        {
            // The plan's value is obtained on a worker, one plan after another, and the image
            // takes the texture's own size so that its pixels match the sheet's scale.
            image.Texture = await App.Workers.Run(() => plan.Value);
            image.Rect.SizeDelta = image.Texture.Size;
        }

        // Comes after the last plan because it lifts the loading cover and gives Follow the area
        // to fit.
        map.Show(miniMapData?.Extent.Value ?? default);
    }
}
