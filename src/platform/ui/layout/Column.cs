/*
 * Stacks children by height: each width is fitted first, because a child's height depends on it,
 * then the inherited Divide and Spread share out the room.
 */
namespace Velm.Platform.UI;

/// <summary>Children from the top down, as wide as the column unless told otherwise.</summary>
public sealed class Column() : LineLayout(Axis.Y, Align.Stretch)
{
    private protected override Extent ContentWidth(List<Rect> items) => Widest(items);

    private protected override Extent ContentHeight(List<Rect> items, float width)
    {
        var total = new Extent(Gaps(items));
        foreach (var item in items) total += item.MeasureHeight(FitWidth(item, width, Align).Length);
        return total;
    }

    private protected override void Arrange(List<Rect> items, Vector2 room)
    {
        // A view of the base class's own array, which the next Divide on this column overwrites,
        // so it is used up before returning.
        var heights = Divide(items, room);
        var (top, gap) = Spread(heights, room.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (left, width) = FitWidth(items[i], room.X, Align);
            Put(items[i], left, top, width, heights[i]);
            top += heights[i] + gap;
        }
    }
}
