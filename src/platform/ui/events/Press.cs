namespace Velm.Platform.UI;

/// <summary>One finger or mouse button from going down to coming up: a click, or a drag and a drop.</summary>
internal sealed class Press(PointerEvent pointer, float dragThreshold)
{
    private Rect? origin, pressed;

    public PointerEvent Pointer => pointer;
    public bool BeganOnInterface => origin is not null;
    public Rect? Holder => pointer.Dragged ?? pressed;

    public void Begin()
    {
        origin = pointer.Hit;
        // A press that stops a flying list is not meant for the row that happens to be under it.
        pressed = ScrollView.Catch(origin) ? null : pointer.FindTaker(origin, Gesture.Press);
        pointer.Send(pressed, PointerAction.Down);
        foreach (var widget in pressed is null ? [] : pressed.Widgets)
        {
            if (widget.DragsAtOnce && pointer.Dragged is null) TryBeginDrag();
        }
    }

    public void Move(Vector2 position, Rect? hit)
    {
        (pointer.Delta, pointer.Position, pointer.Hit) = (position - pointer.Position, position, hit);
        if (pointer.Delta == Vector2.Zero) return;
        if (pointer.Dragged is null && Vector2.Distance(position, pointer.PressPosition) >= dragThreshold)
        {
            pointer.Delta = position - pointer.PressPosition;
            TryBeginDrag();
        }

        pointer.Send(pointer.Dragged, PointerAction.Drag);
    }

    public void End(bool canceled)
    {
        var isClick = !canceled && pointer.Dragged is null && pointer.FindTaker(pointer.Hit, Gesture.Press) == pressed;
        pointer.Send(pressed, PointerAction.Up);
        if (isClick) pointer.Send(pressed, PointerAction.Click);
        if (pointer.Dragged is null) return;
        if (!canceled) pointer.Send(pointer.FindTaker(pointer.Hit, Gesture.Drop), PointerAction.Drop);
        pointer.Send(pointer.Dragged, PointerAction.EndDrag);
    }

    private void TryBeginDrag()
    {
        pointer.Dragged = pointer.FindTaker(origin, Gesture.Drag);
        if (pointer.Dragged is null) return;
        if (pressed != pointer.Dragged)
        {
            // A drag that began on a button belongs to the list around it, and the button is let go.
            pointer.Send(pressed, PointerAction.Up);
            pressed = null;
        }

        pointer.Send(pointer.Dragged, PointerAction.BeginDrag);
    }
}
