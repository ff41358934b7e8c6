namespace Velm.Gallery.Description.Legacy.Tabbed;

/// <summary>A small copy of the picture, with a frame round the part that is enlarged.</summary>
public sealed class MiniMapMask : Component
{
    private const float StepShare = 0.15f;

    public required Image miniImage { get; init; }
    public required Rect zoomLineMask { get; init; }

    private Vector2 Step => miniImage.Rect.SizeDelta * StepShare;

    public void zoomIn() => zoomLineMask.SizeDelta -= Step;

    public void zoomOut() => zoomLineMask.SizeDelta += Step;

    public void zoomLineMaskSet() =>
        (zoomLineMask.SizeDelta, zoomLineMask.AnchoredPosition) = (miniImage.Rect.SizeDelta, default);

    /// <summary>Moves the frame: 0 is the middle, and -1 and 1 are the picture's edges.</summary>
    public void MoveTo(Vector2 place) =>
        zoomLineMask.AnchoredPosition = place * (miniImage.Rect.SizeDelta - zoomLineMask.SizeDelta) / 2;
}
