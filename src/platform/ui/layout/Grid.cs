/*
 * Fills rows from left to right with cells of one width. Flow does the work for both passes:
 * ContentHeight runs it only to add up the rows, and Arrange runs it again to place the children.
 * Sharing it keeps the height asked for in step with the rows placed.
 */
namespace Velm.Platform.UI;

/// <summary>Children in rows of equal cells that share the width.</summary>
public sealed class Grid : Layout
{
    /// <summary>A fixed number of columns; with 0, as many as <see cref="MinCellWidth"/> allows.</summary>
    public int Columns { get; set => Change(ref field, value); }

    public float MinCellWidth { get; set => Change(ref field, value); } = 160;

    /// <summary>A cell's width over its height; with 0, a row is as tall as its tallest child.</summary>
    public float CellAspect { get; set => Change(ref field, value); }

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>The gap between rows, where it differs.</summary>
    public float? RowGap { get; set => Change(ref field, value); }

    private protected override Extent ContentWidth(List<Rect> items)
    {
        var widest = Widest(items);
        if (Columns > 0) return new Extent(widest.Least * Columns, widest.Preferred * Columns) + Gap * (Columns - 1);
        // Asks for one row of all children but can shrink to one cell: three children at 160 with
        // a gap of 10 prefer 3 * 170 - 10 = 500.
        return new(MinCellWidth, Math.Max(items.Count, 1) * (MinCellWidth + Gap) - Gap);
    }

    private protected override Extent ContentHeight(List<Rect> items, float width) => new(Flow(items, width, place: false));

    private protected override void Arrange(List<Rect> items, Vector2 room) => Flow(items, room.X, place: true);

    private float Flow(List<Rect> items, float room, bool place)
    {
        // The last cell has no gap after it, so one is added to the room: (500 + 10) / 170 gives
        // 3. The tolerance keeps rounding from losing a column, and the minimum of 1 keeps the row
        // loop advancing.
        var columns = Columns > 0 ? Columns : Math.Max((int)((room + Gap + TextLayout.Tolerance) / (MinCellWidth + Gap)), 1);
        var cellWidth = MathF.Max((room + Gap) / columns - Gap, 0);
        var (top, rowGap) = (0f, RowGap ?? Gap);
        for (var first = 0; first < items.Count; first += columns)
        {
            var end = Math.Min(first + columns, items.Count);
            var rowHeight = CellAspect > 0 ? cellWidth / CellAspect : 0;
            // Children are measured only when no aspect sets the row's height.
            for (var i = first; i < end && CellAspect <= 0; i++)
            {
                var width = FitWidth(items[i], cellWidth, Align.Stretch).Length;
                rowHeight = MathF.Max(rowHeight, items[i].MeasureHeight(width).Preferred);
            }

            for (var i = first; i < end && place; i++)
            {
                var (left, width) = FitWidth(items[i], cellWidth, Align.Stretch);
                var (down, height) = FitHeight(items[i], width, rowHeight, Align.Stretch);
                Put(items[i], (i - first) * (cellWidth + Gap) + left, top + down, width, height);
            }

            top += rowHeight + rowGap;
        }

        // Takes back the gap added after the last row.
        return items.Count > 0 ? top - rowGap : 0;
    }
}
