/*
 * Fills lines with children greedily, from the top down. Flow does both the measuring and the
 * placing: ContentHeight runs it only for the height, and Arrange runs it again to put the
 * children in place. Both passes work out widths and breaks in the same way, so the lines agree
 * when the width is the same. ContentWidth prefers room for everything on one line.
 */
namespace Velm.Platform.UI;

/// <summary>Children side by side at their own sizes, going on to a new line when one is full.</summary>
public sealed class Wrap : Layout
{
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>The gap between lines, where it differs.</summary>
    public float? RowGap { get; set => Change(ref field, value); }

    /// <summary>Where each line goes in the width.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    private protected override Extent ContentWidth(List<Rect> items)
    {
        var total = Gap * Math.Max(items.Count - 1, 0);
        foreach (var item in items) total += item.MeasureWidth().Preferred;
        return Widest(items) with { Preferred = total };
    }

    private protected override Extent ContentHeight(List<Rect> items, float width) => new(Flow(items, width, place: false));

    private protected override void Arrange(List<Rect> items, Vector2 room) => Flow(items, room.X, place: true);

    private float Flow(List<Rect> items, float room, bool place)
    {
        var (top, rowGap) = (0f, RowGap ?? Gap);
        for (int first = 0, end = 0; first < items.Count; first = end)
        {
            // Starting one gap below zero cancels the gap that is added before the first child.
            var (used, lineHeight) = (-Gap, 0f);
            for (; end < items.Count; end++)
            {
                var width = items[end].MeasureWidth().Within(room);
                // The first child of a line is taken even if it is too wide, or the outer loop
                // would never move on. With a room of 100 and a gap of 10, widths of 40 and 50
                // just fill a line.
                if (end > first && used + Gap + width > room + TextLayout.Tolerance) break;
                used += Gap + width;
                lineHeight = MathF.Max(lineHeight, items[end].MeasureHeight(width).Preferred);
            }

            var left = (room - used) * Justify.Share;
            for (var i = first; i < end && place; i++)
            {
                var width = items[i].MeasureWidth().Within(room);
                var (down, height) = FitHeight(items[i], width, lineHeight, Align.Center);
                Put(items[i], left, top + down, width, height);
                left += width + Gap;
            }

            top += lineHeight + rowGap;
        }

        // Each line added a gap below it, and the last one's is taken off again.
        return items.Count > 0 ? top - rowGap : 0;
    }
}
