namespace Velm.Gallery.Description.Comments;

/// <summary>Slides the comments over a description's label: from the side of a wide window, or the foot of a tall one.</summary>
public sealed class CommentDrawer : Component
{
    private const float SlideSeconds = 0.1f;

    private Vector2 wayOut = Vector2.UnitX;
    private float openness;
    private bool isPortrait;
    private Tween? slide;

    /// <summary>What the drawer covers at the foot of a tall window, whose height it takes as that changes.</summary>
    public Rect? portraitLabel { get; set; }

    private Rect Rect => (Rect)Node;

    public void Dock(bool isPortrait)
    {
        this.isPortrait = isPortrait;
        (Rect.AnchorMin, Rect.AnchorMax) =
            isPortrait ? (Vector2.Zero, new Vector2(1, PortraitShare())) : (Vector2.UnitX, Vector2.One);
        (Rect.Width, Rect.Height, Rect.Pivot) = (isPortrait ? 0 : DescriptionTemplate.LabelWidth, 0, Anchor.BottomRight.Point);
        wayOut = isPortrait ? -Vector2.UnitY : Vector2.UnitX;
        Place(openness);
    }

    public void Slide(bool open)
    {
        slide?.Kill();
        Rect.Active = true;
        slide = Rect.Tween(openness, open ? 1 : 0, SlideSeconds, Place)
            .Eased(Ease.InOutQuint)
            .OnComplete(() => Rect.Active = open);
    }

    protected override void OnLateFrame()
    {
        if (!isPortrait || PortraitShare() is var share && share == Rect.AnchorMax.Y) return;
        Rect.AnchorMax = new(1, share);
        Place(openness);
    }

    private float PortraitShare() => portraitLabel is { ParentRect.Size.Y: > 0 and var whole } label
        ? label.Size.Y / whole
        : DescriptionTemplate.LabelShare;

    private void Place(float share)
    {
        openness = share;
        Rect.AnchoredPosition = wayOut * Rect.Size * (1 - share);
    }
}
