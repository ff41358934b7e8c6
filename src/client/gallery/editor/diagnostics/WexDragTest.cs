namespace Velm.Gallery.Editor.Diagnostics;

/// <summary>A small window that is dragged about inside a black panel and takes a large picture along.</summary>
public sealed class WexDragTest : Widget
{
    /// <summary>From the pointer to the picture, in pixels.</summary>
    private static readonly Vector2 ImageOffset = new(-1573, -866);

    private Vector2 blackPanelSize, mainPanelSize;
    private Vector2? reportedAt;

    public required Rect mainImage { get; init; }
    public required Rect mainPanel { get; init; }
    public required Rect blackPanel { get; init; }

    /// <summary>A step that would leave the black panel is ignored, so that the window can always be dragged back.</summary>
    public void OnDrag(PointerEvent drag)
    {
        var fromMiddle = Vector2.Abs(blackPanel.ScreenToLocal(drag.Position) - blackPanelSize / 2);
        if (!Vector2.LessThanOrEqualAll(fromMiddle, (blackPanelSize - Rect.Size) / 2)) return;
        Rect.ScreenPosition = drag.Position;
        mainImage.ScreenPosition = drag.Position + ImageOffset;
    }

    protected override void OnCreate()
    {
        var events = Node.Add(new PointerEvents());
        events.Dragged += OnDrag;
        events.DragBegan += _ => Log.Info("OnBeginDrag");
        events.DragEnded += _ => Log.Info("OnEndDrag");
        events.Dropped += _ => Log.Info("OnDrop");
    }

    protected override void OnStart() => (blackPanelSize, mainPanelSize) = (blackPanel.Size, mainPanel.Size);

    protected override void OnFrame()
    {
        if (reportedAt == Rect.AnchoredPosition) return;
        reportedAt = Rect.AnchoredPosition;
        Log.Info($"image {mainImage.AnchoredPosition}, window {reportedAt}, panel - image {mainPanelSize - mainImage.Size}");
    }
}
