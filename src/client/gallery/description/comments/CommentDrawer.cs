namespace Velm.Gallery.Description.Comments;

/// <summary>Slides the comments over a description's label: from the side of a wide window, or the foot of a tall one.</summary>
public sealed class CommentDrawer : Component
{
    private const float SlideSeconds = 0.1f;

    private Vector2 wayOut = Vector2.UnitX;
    private float openness;
    private Tween? slide;

    private Rect Rect => (Rect)Node;

    public void Dock(bool isPortrait)
    {
        (Rect.AnchorMin, Rect.AnchorMax) =
            isPortrait ? (Vector2.Zero, new Vector2(1, DescriptionTemplate.LabelShare)) : (Vector2.UnitX, Vector2.One);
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

    private void Place(float share)
    {
        openness = share;
        Rect.AnchoredPosition = wayOut * Rect.Size * (1 - share);
    }
}
