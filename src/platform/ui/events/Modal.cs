namespace Velm.Platform.UI;

/// <summary>The backdrop of a dialog: nothing behind it is reached by the pointer or by the Tab key.</summary>
public sealed class Modal : Widget
{
    public Modal() => CatchesPointer = true;

    /// <summary>The backdrop itself was clicked, and not the dialog on it.</summary>
    public event Action? ClickedOutside;

    protected internal override bool Takes(Gesture gesture, PointerEvent pointer) =>
        gesture == Gesture.Press && pointer.Hit == Rect && pointer.Button == MouseButton.Left;

    protected internal override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        if (action == PointerAction.Click && pointer.Hit == Rect) ClickedOutside?.Invoke();
    }

    protected override void OnEnable()
    {
        var focus = App.Get<Focus>();
        if (focus.Selected?.Rect.IsUnder(Rect) == false) focus.Select(null);
    }
}
