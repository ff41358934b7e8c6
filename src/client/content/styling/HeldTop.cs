namespace Velm.Content.Styling;

/// <summary>
/// Holds a floating panel by its top edge once it has been centred, so that a part of it that shows or hides moves only what
/// lies below, and the row under the pointer stays where it was. A new size of window centres it again.
/// </summary>
public sealed class HeldTop(Stack stack, Rect panel) : Component
{
    private Insets centred;
    private Vector2 window;
    private bool isHeld;

    protected override void OnCreate() => centred = stack.Padding;

    protected override void OnEnable() => Centre();

    protected override void OnLateFrame()
    {
        var size = stack.Rect.Size;
        if (size != window)
        {
            window = size;
            Centre();
        }

        if (isHeld) return;
        var top = size.Y - stack.Rect.ScreenToLocal(panel.ScreenArea.Max).Y;
        (stack.Vertical, stack.Padding, isHeld) = (Align.Start, centred with { Top = MathF.Max(top, centred.Top) }, true);
    }

    private void Centre() => (stack.Vertical, stack.Padding, isHeld) = (Align.Center, centred, false);
}
