namespace Velm.Platform.UI;

/// <summary>What rows and columns share: dividing a length among children.</summary>
public abstract class LineLayout(Axis axis, Align across) : Layout
{
    private const int SearchSteps = 32;

    private Extent[] extents = [];
    private float[] lengths = [];

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children go along the line; <see cref="Align.Stretch"/> spreads the spare room between them.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>Where each child goes across the line.</summary>
    public Align Align { get; set => Change(ref field, value); } = across;

    private protected float Gaps(List<Rect> items) => Gap * Math.Max(items.Count - 1, 0);

    /// <summary>
    /// The children's lengths. Spare room goes to those that grow; when room is short, the longest give way first, so that
    /// a long title wraps before a short label does.
    /// </summary>
    private protected ReadOnlySpan<float> Divide(List<Rect> items, Vector2 room)
    {
        if (lengths.Length < items.Count) (extents, lengths) = (new Extent[items.Count * 2], new float[items.Count * 2]);
        var totalGrow = 0f;
        var smallestGrow = 1f;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            extents[i] = axis == Axis.X ? item.MeasureWidth() : item.MeasureHeight(FitWidth(item, room.X, Align).Length);
            totalGrow += item.Grow;
            if (item.Grow > 0) smallestGrow = MathF.Min(smallestGrow, item.Grow);
        }

        var available = MathF.Max(room[(int)axis] - Gaps(items), 0);
        var isShort = Total(items, float.PositiveInfinity, 0) > available + TextLayout.Tolerance;
        if (isShort || totalGrow > 0)
        {
            var (low, high) = (0f, available / smallestGrow);
            for (var step = 0; step < SearchSteps; step++)
            {
                var level = (low + high) / 2;
                var total = isShort ? Total(items, level, 0) : Total(items, float.PositiveInfinity, level);
                (low, high) = total > available ? (low, level) : (level, high);
            }

            Total(items, isShort ? low : float.PositiveInfinity, isShort ? 0 : low);
        }

        return lengths.AsSpan(0, items.Count);
    }

    /// <summary>Where the first child starts, and the gap after each.</summary>
    private protected (float Start, float Gap) Spread(ReadOnlySpan<float> sizes, float room)
    {
        var spare = room - Gap * (sizes.Length - 1);
        foreach (var length in sizes) spare -= length;
        if (Justify != Align.Stretch) return (spare * Justify.Share, Gap);
        return (0, Gap + MathF.Max(spare, 0) / Math.Max(sizes.Length - 1, 1));
    }

    private float Total(List<Rect> items, float longest, float perShare)
    {
        var total = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            var grown = MathF.Max(items[i].Limit(axis, items[i].Grow * perShare), extents[i].Least);
            total += lengths[i] = items[i].Grow > 0 ? grown : extents[i].Within(longest);
        }

        return total;
    }
}
