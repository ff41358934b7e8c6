using Velm.Gallery.Layout;
using Velm.Gallery.Room;
using static Velm.Builder.Walls.BuilderWallGrid;

namespace Velm.Builder.Walls;

/// <summary>The grid and its walls: draws them between cells, and selects, removes, loads and lists them.</summary>
public sealed class BuilderWallGridController : Component
{
    /// <summary>The length of a wall across one cell from corner to corner.</summary>
    private const float DiagonalPerCell = 0.14f;

    private readonly List<BuilderWallGrid> gridObjList = [];

    /// <summary>Stored walls that cannot be built. They are saved again as they came.</summary>
    private readonly List<WallData> skipped = [];

    /// <summary>The stored walls as this device last read or saved them, and the one that shows each (none if skipped).</summary>
    private readonly List<(WallData Stored, WallObj? Wall)> known = [];

    public required Node gridPrefabParant { get; init; }
    public required Node wallPrefabParant { get; init; }

    /// <summary>Stands on the cell under the pointer, and is active while there is one to draw from.</summary>
    public required Node sphereObj { get; init; }

    public List<WallObj> wallObjList { get; } = [];
    public int wallObjCount => wallObjList.Count;
    public BuilderWallGrid? mouseDownGrid { get; private set; }
    public WallObj? currentWallObj { get; private set; }

    private static BuilderWallDataManager Tools => BuilderWallDataManager.Instance;

    public WallData[] GetWallData() => [.. wallObjList.Select(wall => wall.GetWallData()), .. skipped];

    /// <summary>
    /// What became of each known wall, and the walls drawn since; and the walls that this device will know once they are saved.
    /// A stored wall can only be painted or removed.
    /// </summary>
    public (LayoutEdits<WallData> Edits, List<(WallData Stored, WallObj? Wall)> Saved) GetEdits()
    {
        var (now, saved, shown) = (new List<(WallData, WallData?)>(), new List<(WallData, WallObj?)>(), wallObjList.ToHashSet());
        foreach (var (stored, wall) in known)
        {
            // Walls that could not be built go only along with all the others.
            WallData? kept = wall is null ? (skipped.Count > 0 ? stored : null)
                : shown.Contains(wall) ? stored with { color = wall.GetColor() } : null;
            now.Add((stored, kept));
            if (kept is { } record) saved.Add((record, wall));
        }

        var (added, knownWalls) = (new List<WallData>(), known.Select(entry => entry.Wall).ToHashSet());
        foreach (var wall in wallObjList.Where(wall => !knownWalls.Contains(wall)))
        {
            added.Add(wall.GetWallData());
            saved.Add((added[^1], wall));
        }

        return (new(now, added), saved);
    }

    /// <summary>Takes the walls of a save that the server has as those that this device knows.</summary>
    public void TakeAsKnown(List<(WallData Stored, WallObj? Wall)> saved)
    {
        known.Clear();
        known.AddRange(saved);
    }

    public void MouseDownOn(BuilderWallGrid cell)
    {
        (mouseDownGrid, currentWallObj) = (cell, WallCreate());
        currentWallObj.Node.LocalScale = Vector3.Zero;
    }

    public void MouseOverOn(BuilderWallGrid cell)
    {
        (sphereObj.Position, sphereObj.Active) = (cell.Node.Position, true);
        if (currentWallObj is { } wall) Stretch(wall, mouseDownGrid!.GetMouseDownIndex(), cell.GetMouseDownIndex());
    }

    public void MouseExitOn() => sphereObj.Active = false;

    public void MouseUpOn()
    {
        if (currentWallObj is { Node.LocalScale.X: 0 } point) Remove(point);
        (mouseDownGrid, currentWallObj) = (null, null);
    }

    public void DeleteOn()
    {
        if (Tools.selectWallObj is not { } wall) return;
        Remove(wall);
        Tools.SelectWallObjOn(null);
    }

    /// <summary>Removes every wall.</summary>
    public void ClearOn()
    {
        wallObjList.Clear();
        skipped.Clear();
        wallPrefabParant.DestroyChildren();
        Tools.SelectWallObjOn(null);
    }

    protected override void OnCreate()
    {
        for (var index = 0; index < gridMaxWidthValue * gridMaxHeightValue; index++)
        {
            var cell = BuilderWallGrid.Create();
            cell.DataInit(index, this);
            gridObjList.Add(cell);
            gridPrefabParant.AddChild(cell.Node);
        }

        foreach (var record in ServerDataManager.Instance.currentRoomInfo?.roomData?.walls ?? []) Load(record);

        var tools = Tools;
        tools.TabIndexChangeEventOn += TabChangeOn;
        tools.wallCreateSubTabIndexChangeEventOn += TabChangeOn;
        WhenDestroyed(() =>
        {
            tools.TabIndexChangeEventOn -= TabChangeOn;
            tools.wallCreateSubTabIndexChangeEventOn -= TabChangeOn;
        });
        TabChangeOn(tools.tabIndex);
    }

    /// <summary>A wall runs along a row, a column or a diagonal; towards any other cell it keeps its last shape.</summary>
    private static void Stretch(WallObj wall, Vector3 from, Vector3 to)
    {
        var (dx, dz) = (to.X - from.X, to.Z - from.Z);
        var middle = PositionOf(from.X + dx / 2, from.Z + dz / 2);
        if (dx == 0) wall.WallObjSet(90, middle.X, middle.Z, gridRangeValue * dz);
        else if (dz == 0) wall.WallObjSet(0, middle.X, middle.Z, gridRangeValue * dx);
        else if (dx == dz || dx == -dz) wall.WallObjSet(dx * dz > 0 ? 45 : 135, middle.X, middle.Z, DiagonalPerCell * dx);
    }

    private void Load(WallData record)
    {
        if (wallObjCount >= LayoutLimits.MostWalls || !LayoutLimits.Allow(record))
        {
            skipped.Add(record);
            known.Add((record, null));
            return;
        }

        var wall = WallCreate();
        wall.SetWallData(record);
        wall.ColorSet(record.color);
        known.Add((record, wall));
    }

    private WallObj WallCreate()
    {
        var wall = WallTemplate.Create();
        wall.EventClassSet(WallClickOn);

        // The plan inks each wall itself; the plaster's shadow would only smudge the sheet.
        foreach (var surface in wall.Node.GetAllBelow<MeshRenderer>()) surface.Enabled = false;
        wallObjList.Add(wall);
        wallPrefabParant.AddChild(wall.Node);
        return wall;
    }

    private void WallClickOn(WallObj clicked)
    {
        foreach (var wall in wallObjList) wall.FrameImageActiveOn(wall == clicked);
        Tools.SelectWallObjOn(clicked);
    }

    private void Remove(WallObj wall)
    {
        wallObjList.Remove(wall);
        wall.Destroy();
    }

    private void TabChangeOn(int _)
    {
        var isAdding = Tools.WallCreateModeOn;
        sphereObj.Active = false;
        foreach (var cell in gridObjList) cell.BoxColliderOn(isAdding);
        foreach (var wall in wallObjList)
        {
            wall.BoxColliderOn(!isAdding);
            wall.FrameImageActiveOn(false);
        }
    }
}
