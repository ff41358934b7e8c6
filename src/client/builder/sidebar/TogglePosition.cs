namespace Velm.Builder.Sidebar;

/// <summary>Slides the panel that fills its dock out of the window, and back.</summary>
public sealed class TogglePosition : Component
{
    private const float moveTime = 0.25f;

    private float away;
    private Tween? slide;

    public bool toggled { get; private set; }

    private Rect Panel => (Rect)Node;

    private Vector2 moveOffset =>
        -(Panel.Size + new Vector2(Workbench.Inset)) * (Workbench.IsUpright(App) ? Vector2.UnitY : Vector2.UnitX);

    public void Toggle(bool slidOut)
    {
        toggled = slidOut;
        slide?.Kill();
        slide = Node.Tween(away, slidOut ? 1 : 0, moveTime, share => away = share);
    }

    // Every frame, since the window may change its shape while the panel is away.
    protected override void OnLateFrame() => Panel.AnchoredPosition = moveOffset * away;
}
