/*
 * Lays children out in one line from left to right. ContentHeight and Arrange both take their
 * widths from Divide, so a child's height is measured at the width it is given for the same room.
 */
namespace Velm.Platform.UI;

/// <summary>Children side by side, centred in height unless told otherwise.</summary>
public sealed class Row() : LineLayout(Axis.X, Align.Center)
{
    private protected override Extent ContentWidth(List<Rect> items)
    {
        var total = new Extent(Gaps(items));
        var (shares, perShare) = (0f, 0f);
        foreach (var item in items)
        {
            var width = item.MeasureWidth();
            total += item.Grow > 0 ? width with { Preferred = 0 } : width;
            shares += item.Grow;
            // The neediest growing child sets the width of a share, so that each growing child
            // gets its preferred width when the room is split by Grow. Preferred widths of 50 at
            // Grow 1 and 60 at Grow 2 make a share of 50, and the two ask for 150.
            if (item.Grow > 0) perShare = MathF.Max(perShare, width.Preferred / item.Grow);
        }

        return total with { Preferred = total.Preferred + shares * perShare };
    }

    private protected override Extent ContentHeight(List<Rect> items, float width)
    {
        var widths = Divide(items, new(width, 0));
        var tallest = default(Extent);
        for (var i = 0; i < items.Count; i++) tallest = Extent.Max(tallest, items[i].MeasureHeight(widths[i]));
        return tallest;
    }

    private protected override void Arrange(List<Rect> items, Vector2 room)
    {
        var widths = Divide(items, room);
        var (left, gap) = Spread(widths, room.X);
        for (var i = 0; i < items.Count; i++)
        {
            var (top, height) = FitHeight(items[i], widths[i], room.Y, Align);
            Put(items[i], left, top, widths[i], height);
            left += widths[i] + gap;
        }
    }
}
