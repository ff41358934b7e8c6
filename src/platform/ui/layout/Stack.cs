namespace Velm.Platform.UI;

/// <summary>Children over one another, the last in front. Each is centred and kept within the stack if it can give way.</summary>
public sealed class Stack : Layout
{
    public Align Horizontal { get; set => Change(ref field, value); } = Align.Center;
    public Align Vertical { get; set => Change(ref field, value); } = Align.Center;

    private protected override Extent ContentWidth(List<Rect> items) => Widest(items);

    private protected override Extent ContentHeight(List<Rect> items, float width)
    {
        var tallest = default(Extent);
        foreach (var item in items) tallest = Extent.Max(tallest, item.MeasureHeight(FitWidth(item, width, Horizontal).Length));
        return tallest;
    }

    private protected override void Arrange(List<Rect> items, Vector2 room)
    {
        foreach (var item in items)
        {
            var (left, width) = FitWidth(item, room.X, Horizontal);
            var (top, height) = FitHeight(item, width, room.Y, Vertical);
            Put(item, left, top, width, height);
        }
    }
}
