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

    /// <summary>
    /// Saves the walls that were drawn, painted and removed here into the layout as it is stored now, whose works and other walls
    /// stay. The room's record follows once the server has it.
    /// </summary>
    /// <returns>The save, or none when it failed, which a toast has said.</returns>
    public Task<LayoutSaved?> SaveWalls(RoomInfoData room, LayoutEdits<WallData> edits)
    {
        // On the manager's own sequence, so that the record is brought up to date even if the owner has left by then.
        var saved = new TaskCompletionSource<LayoutSaved?>();
        Run(async () => saved.SetResult(await Save(room, edits)));
        return saved.Task;
    }

    private static async Task<LayoutSaved?> Save(RoomInfoData room, LayoutEdits<WallData> edits)
    {
        if (await StoredLayout.Read(room) is not { } layout) return null;

        (layout.walls, var changedElsewhere) = LayoutMerge.Apply(layout.walls, edits, Apart);
        var request = new RoomRequest { requestStatus = RoomRequest.SaveLayout, id = room.id, data_json = Json.Write(layout) };
        if (!await request.SubmitOrWarn()) return null;
        (room.data_json, room.roomData) = (request.data_json, layout);
        return new(changedElsewhere);
    }

    /// <summary>A wall is not moved, only painted: one that stands where a known one stood is that one.</summary>
    private static float? Apart(WallData stored, WallData known) =>
        stored.position.IsNear(known.position) && stored.eulerAngle.IsNear(known.eulerAngle) && stored.scale.IsNear(known.scale)
            ? 0
            : null;
}
