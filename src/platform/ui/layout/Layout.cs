namespace Velm.Platform.UI;

/// <summary>
/// Places a rectangle's children and gives it the size of its content. Widths are settled first, then the heights for
/// those widths. Inactive children take no room. Inside a layout, positions run down from the top left.
/// </summary>
public abstract class Layout : Widget
{
    private readonly List<Rect> items = [];

    public Insets Padding { get; set => Change(ref field, value); }

    protected internal sealed override Extent MeasureWidth() => ContentWidth(Items()) + Padding.Size.X;

    protected internal sealed override Extent MeasureHeight(float width) =>
        ContentHeight(Items(), MathF.Max(width - Padding.Size.X, 0)) + Padding.Size.Y;

    internal void Arrange(Vector2 size) => Arrange(Items(), Vector2.Max(size - Padding.Size, Vector2.Zero));

    private protected abstract Extent ContentWidth(List<Rect> items);

    private protected abstract Extent ContentHeight(List<Rect> items, float width);

    private protected abstract void Arrange(List<Rect> items, Vector2 room);

    private protected static Extent Widest(List<Rect> items)
    {
        var widest = default(Extent);
        foreach (var item in items) widest = Extent.Max(widest, item.MeasureWidth());
        return widest;
    }

    /// <summary>The offset and the width of a child that has a room to itself.</summary>
    private protected static (float Offset, float Length) FitWidth(Rect item, float room, Align align) =>
        Fit(item, Axis.X, item.MeasureWidth(), room, align);

    /// <summary>The offset and the height of a child of that width that has a room to itself.</summary>
    private protected static (float Offset, float Length) FitHeight(Rect item, float width, float room, Align align) =>
        Fit(item, Axis.Y, item.MeasureHeight(width), room, align);

    private protected void Put(Rect item, float left, float top, float width, float height) =>
        item.Place(new(Padding.Left + left, Rect.LaidOutSize.Y - Padding.Top - top - height), new(width, height));

    private static (float Offset, float Length) Fit(Rect item, Axis axis, Extent extent, float room, Align align)
    {
        align = item.AlignSelf ?? align;
        var stretches = align == Align.Stretch && item.Fixed(axis) is null;
        var length = stretches ? item.Limit(axis, room) : extent.Within(room);
        // What would stretch further but for its maximum is centred.
        return ((room - length) * (stretches ? 0.5f : align.Share), length);
    }

    private List<Rect> Items()
    {
        items.Clear();
        foreach (var node in Node.ChildSpan)
        {
            if (Rect.Shown(node) is { IgnoreLayout: false } item) items.Add(item);
        }

        return items;
    }
}
