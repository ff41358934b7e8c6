/*
 * Fits the camera to the free part of the window and draws the plan over its picture. OnLateFrame
 * sets the camera's scale and position from the stage's area, and moves the length label to the
 * wall being drawn. Draw turns world positions into canvas points through that same camera, so ink
 * and picture line up. The walls, the pressed cell and the hover marker are read from the grid on
 * each draw, and nothing here changes them.
 */
using SkiaSharp;
using Velm.Gallery.Room;
using Velm.Presence.Avatars;
using static Velm.Builder.Walls.BuilderWallGrid;

namespace Velm.Builder.Walls;

/// <summary>
/// Shows the grid from above as an architect's plan, fitted into the free part of the window. Grid, walls and markers are inked
/// over the camera's picture, where thin lines and diagonals come out smooth.
/// </summary>
public sealed class WallPlan : Component
{
    /// <summary>The side of the sheet in metres: the grid and a margin around it.</summary>
    public const float SheetSide = 33;

    /// <summary>
    /// HintRoom is in the stage's units and is multiplied by its screen scale before use; the
    /// others are measured on the canvas, so they do not grow with the plan.
    /// </summary>
    private const float HintRoom = 80, DotRadius = 3, MarkerRadius = 15, EdgeWidth = 3, GlowWidth = 14;

    private static readonly Color GridLine = Theme.Ink.WithAlpha(0.08f), GridDot = Theme.Ink.WithAlpha(0.35f);
    private static readonly Color Accent = Palette.Dark.AccentFill;

    private Vector3 start, startHeading;

    public required Camera camera { get; init; }
    public required BuilderWallGridController grid { get; init; }
    public required Rect stage { get; init; }

    /// <summary>Tells the length of the wall that is being drawn.</summary>
    public required Text length { get; init; }

    /// <summary>
    /// Later strokes cover earlier ones: grid, arrival point, walls, highlighted walls, then the
    /// markers on top.
    /// </summary>
    public void Draw(Painter painter, Color ink)
    {
        DrawGrid(painter);
        DrawStart(painter);

        // All the edges first, so that walls that meet flow into one another.
        foreach (var wall in grid.wallObjList) DrawWall(painter, wall, ink, EdgeWidth);
        // Full alpha keeps the edge strokes below from showing through the fill.
        foreach (var wall in grid.wallObjList) DrawWall(painter, wall, wall.GetColor().WithAlpha(1), 0);
        foreach (var wall in grid.wallObjList)
        {
            // Highlights the walls whose frame is on and the one being drawn. They are drawn again
            // in full, from glow to fill, so that no neighbour covers their outline.
            if (!wall.frameImage.Node.Active && wall != grid.currentWallObj) continue;
            DrawWall(painter, wall, Accent.WithAlpha(0.3f), GlowWidth);
            DrawWall(painter, wall, Accent, EdgeWidth + 1);
            DrawWall(painter, wall, wall.GetColor().WithAlpha(1), 0);
        }

        if (grid.mouseDownGrid is { } first) DrawMarker(painter, first.Node.Position);
        if (grid.sphereObj.Active) DrawMarker(painter, grid.sphereObj.Position);
    }

    protected override void OnCreate()
    {
        start = DataSynchronizer.Instance.GetSpawnPos();
        startHeading = DataSynchronizer.Instance.GetSpawnRot() * Vector3.Forward;
        // The grid passes a signed length, negative when drawn towards a lower column, hence Abs.
        // Zero hides the label, both when no wall is being drawn and while a new one is still a
        // point.
        Watch(() => grid.currentWallObj is { } wall ? MathF.Abs(wall.Node.WorldScale.X) : 0, metres =>
            (length.Value, length.Rect.ParentRect!.Active) = ($"{metres:0.#} m", metres > 0));
    }

    protected override void OnLateFrame()
    {
        var free = stage.ScreenArea;
        // Keeps a strip free for the hints.
        free = Area.Between(free.Min + new Vector2(0, HintRoom * stage.ScreenScale), free.Max);
        // The shorter side must hold the whole sheet: a free area of 1200 by 825 pixels gives 33 /
        // 825 = 0.04 metres per pixel. The floor of 1 avoids dividing by zero when the area is
        // empty.
        var metresPerPixel = SheetSide / MathF.Max(MathF.Min(free.Width, free.Height), 1);
        // Moving the camera one way moves the sheet the other way on screen. If the free area's
        // centre lies 100 pixels left of the window's, the camera goes 4 metres right at 0.04
        // metres per pixel.
        var shift = (App.ScreenSize / 2 - free.Center) * metresPerPixel;
        // The orthographic size is half the height of the view, so it comes from half the window
        // and not from the free area.
        camera.OrthographicSize = App.ScreenSize.Y / 2 * metresPerPixel;
        camera.Node.Position = camera.Node.Position with { X = shift.X, Z = shift.Y };

        if (grid.currentWallObj is not { } wall) return;
        var middle = stage.ScreenToLocal(camera.WorldToScreen(wall.Node.Position).AsVector2());
        length.Rect.ParentRect!.AnchoredPosition = middle + new Vector2(Theme.Space);
    }

    private SKPoint PointOf(Vector3 world) => Workbench.PointOn((Rect)Node, camera.WorldToScreen(world));

    private SKPoint PointOf(int column, int row) => PointOf(grid.gridPrefabParant.ToWorld(PositionOf(column, row)));

    /// <summary>
    /// Lines run through the cells' centres, from 0 to 15 each way, so 16 lines span 15 steps.
    /// </summary>
    private void DrawGrid(Painter painter)
    {
        const int lastColumn = gridMaxWidthValue - 1, lastRow = gridMaxHeightValue - 1;
        var pen = painter.Stroke(GridLine, painter.WholePixels(1));
        for (var x = 0; x <= lastColumn; x++) painter.Canvas.DrawLine(PointOf(x, 0), PointOf(x, lastRow), pen);
        for (var z = 0; z <= lastRow; z++) painter.Canvas.DrawLine(PointOf(0, z), PointOf(lastColumn, z), pen);
        // Dots mark the cells only while they take the pointer, which is in create mode.
        if (!BuilderWallDataManager.Instance.WallCreateModeOn) return;

        var dot = painter.Fill(GridDot);
        foreach (var cell in grid.gridPrefabParant.ChildSpan) painter.Canvas.DrawCircle(PointOf(cell.Position), DotRadius, dot);
    }

    private void DrawWall(Painter painter, WallObj wall, Color color, float spread)
    {
        // A wall is one unit long in its own space, so half a unit either way along X gives its
        // ends once the node's scale is applied.
        var (from, to) = (PointOf(wall.Node.ToWorld(-Vector3.Right / 2)), PointOf(wall.Node.ToWorld(Vector3.Right / 2)));
        // One local unit along Z, measured on the canvas, is the wall's thickness at the current
        // zoom.
        var thickness = SKPoint.Distance(PointOf(wall.Node.Position), PointOf(wall.Node.ToWorld(Vector3.Forward)));
        // The spread is added on both sides: a thickness of 10 with a spread of 3 makes a stroke
        // of 16. A wall that is still a point has equal ends and is left out.
        if (from != to) painter.Canvas.DrawLine(from, to, painter.Stroke(color, thickness + 2 * spread));
    }

    /// <summary>
    /// Three discs from large to small, with radii 30, 15 and 12, leave a faint halo and a white
    /// ring 3 wide around the accent.
    /// </summary>
    private void DrawMarker(Painter painter, Vector3 world)
    {
        painter.Canvas.DrawCircle(PointOf(world), 2 * MarkerRadius, painter.Fill(Accent.WithAlpha(0.18f)));
        painter.Canvas.DrawCircle(PointOf(world), MarkerRadius, painter.Fill(Color.White));
        painter.Canvas.DrawCircle(PointOf(world), MarkerRadius - EdgeWidth, painter.Fill(Accent));
    }

    /// <summary>Where visitors arrive and which way they face, so that nobody walls them in.</summary>
    private void DrawStart(Painter painter)
    {
        // The arrowhead's tip lies 1.05 ahead of the start. Each stroke runs 0.3 back and 0.3 to
        // one side, so for a level heading the two open at 45 degrees from it.
        var (tip, side) = (start + startHeading * 1.05f, Vector3.Cross(Vector3.Up, startHeading) * 0.3f);
        var pen = painter.Stroke(Accent, EdgeWidth + 1);
        painter.Canvas.DrawCircle(PointOf(start), MarkerRadius, pen);
        painter.Canvas.DrawLine(PointOf(tip), PointOf(tip - startHeading * 0.3f + side), pen);
        painter.Canvas.DrawLine(PointOf(tip), PointOf(tip - startHeading * 0.3f - side), pen);
    }
}
