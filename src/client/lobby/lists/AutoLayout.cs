namespace Velm.Lobby.Lists;

/// <summary>Keeps its rectangle as wide as another, less the room that some fixed items beside it need.</summary>
public sealed class AutoLayout : Widget
{
    public required Rect targetRect { get; init; }
    public IReadOnlyList<Rect> flexibleWidthList { get; init; } = [];
    public float targetAddValue { get; set; }

    protected override void OnStart() => targetAddValue -= flexibleWidthList.Sum(item => item.SizeDelta.X);

    protected override void OnFrame() => Rect.Width = targetRect.Size.X + targetAddValue;
}
