using Velm.Gallery.Layout;
using Velm.Gallery.Room;

namespace Velm.Builder.Walls;

/// <summary>Which tool of the wall builder is in hand, and which wall is selected.</summary>
public sealed class BuilderWallDataManager : MonoSingleton<BuilderWallDataManager>
{
    public const int WallTab = 0, ColorTab = 1;
    public const int AddSubTab = 0, RemoveSubTab = 1;

    public event Action<int>? TabIndexChangeEventOn, wallCreateSubTabIndexChangeEventOn;
    public event Action<WallObj?>? selectWallObjChangeOn;

    public int tabIndex { get; private set; }
    public int wallCreateSubTabIndex { get; private set; }
    public int modeIndex { get; set; }

    /// <summary>None once the wall has gone, with its scene or by itself.</summary>
    public WallObj? selectWallObj { get => field is { IsDestroyed: false } ? field : null; private set; }

    public bool WallCreateModeOn => tabIndex == WallTab && wallCreateSubTabIndex == AddSubTab;
    public bool WallRemoveModeOn => tabIndex == WallTab && wallCreateSubTabIndex == RemoveSubTab;
    public bool DeleteBtnActiveOn => WallRemoveModeOn && selectWallObj is not null;

    public void TabIndexSet(int index)
    {
        if (index == tabIndex) return;
        (selectWallObj, tabIndex) = (null, index);
        TabIndexChangeEventOn?.Invoke(index);
    }

    public void WallCreateSubTabIndexSet(int index)
    {
        if (index == wallCreateSubTabIndex) return;
        (selectWallObj, wallCreateSubTabIndex) = (null, index);
        wallCreateSubTabIndexChangeEventOn?.Invoke(index);
    }

    public void SelectWallObjOn(WallObj? wall)
    {
        selectWallObj = wall;
        selectWallObjChangeOn?.Invoke(wall);
    }

    /// <summary>Saves the room's layout with other walls. The room's record follows once the server has them.</summary>
    /// <returns>Whether they were saved; when they were not, a toast has said so.</returns>
    public Task<bool> SaveWalls(RoomInfoData room, WallData[] walls)
    {
        var layout = Json.Read<RoomData>(room.data_json) ?? new() { lands = new() { type = room.land_type } };
        layout.walls = walls;
        var request = new RoomRequest { requestStatus = RoomRequest.SaveLayout, id = room.id, data_json = Json.Write(layout) };

        // On the manager's own sequence, so that the record is brought up to date even if the owner has left by then.
        var saved = new TaskCompletionSource<bool>();
        Run(async () =>
        {
            if (await request.SubmitOrWarn()) (room.data_json, room.roomData) = (request.data_json, layout);
            saved.SetResult(request.Accepted);
        });
        return saved.Task;
    }
}
