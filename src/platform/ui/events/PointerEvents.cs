using Velm.Platform.Hosting;

namespace Velm.Platform.UI;

/// <summary>
/// Reports what the pointer does on a rectangle. It takes only the gestures it has listeners for; beside a control, it
/// also hears those that the control takes.
/// </summary>
public sealed class PointerEvents : Widget
{
    public PointerEvents() => CatchesPointer = true;

    public event Action<PointerEvent>? Entered, Exited, Pressed, Released, Clicked;
    public event Action<PointerEvent>? DragBegan, Dragged, DragEnded, Dropped, Scrolled;

    /// <summary>Whether the right mouse button is reported like the left.</summary>
    public bool AcceptsRightButton { get; set; }

    /// <summary>Takes only drags that set off along this axis, and leaves the others to a scroll view around it.</summary>
    public Axis? DragAxis { get; set; }

    public CursorShape? HoverCursor { get; set; }

    protected internal override CursorShape? Cursor => HoverCursor;

    protected internal override bool Takes(Gesture gesture, PointerEvent pointer) => Hears(pointer) && gesture switch
    {
        Gesture.Press => (Pressed ?? Released ?? Clicked) is not null,
        Gesture.Drag => (DragBegan ?? Dragged ?? DragEnded) is not null && (DragAxis ?? pointer.DragAxis) == pointer.DragAxis,
        Gesture.Drop => Dropped is not null,
        _ => Scrolled is not null,
    };

    protected internal override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        var listeners = action switch
        {
            PointerAction.Enter => Entered,
            PointerAction.Exit => Exited,
            PointerAction.Down => Pressed,
            PointerAction.Up => Released,
            PointerAction.Click => Clicked,
            PointerAction.BeginDrag => DragBegan,
            PointerAction.Drag => Dragged,
            PointerAction.EndDrag => DragEnded,
            PointerAction.Drop => Dropped,
            _ => Scrolled,
        };
        if (Hears(pointer)) listeners?.Invoke(pointer);
    }

    private bool Hears(PointerEvent pointer) => pointer.Button == MouseButton.Left || AcceptsRightButton;
}
