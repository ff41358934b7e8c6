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
            return;
        }

        var wall = WallCreate();
        wall.SetWallData(record);
        wall.ColorSet(record.color);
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
