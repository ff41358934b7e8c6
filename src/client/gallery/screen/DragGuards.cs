namespace Velm.Gallery.Screen;

/// <summary>Beside a control that is dragged: keeps that gesture from also turning the camera.</summary>
public abstract class DragGuard(PointerAction begin, PointerAction end) : Widget
{
    private bool isHeld;

    public event Action<PointerEvent>? beginDragOn, dragOn, endDragOn;

    protected virtual void Lock(bool locked) => DataManager.Instance.notDragOn = locked;

    protected override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        if (action == begin || action == end) Hold(action == begin);
        if (action == begin) beginDragOn?.Invoke(pointer);
        if (action == PointerAction.Drag) dragOn?.Invoke(pointer);
        if (action == end) endDragOn?.Invoke(pointer);
    }

    // A panel that closes in the middle of a drag must not leave the camera locked.
    protected override void OnDisable() => Hold(false);

    private void Hold(bool held)
    {
        if (held != isHeld) Lock(isHeld = held);
    }
}

/// <summary>The guard of a scroll view.</summary>
public sealed class ScrollRectDragCheck() : DragGuard(PointerAction.BeginDrag, PointerAction.EndDrag);

/// <summary>The guard of a slider. From the press on, it also keeps touches from the gallery.</summary>
public sealed class SliderDragCheck() : DragGuard(PointerAction.Down, PointerAction.Up)
{
    protected override void Lock(bool locked)
    {
        base.Lock(locked);

        // The popup that a slider is on needs the flag for as long as it is open.
        GalleryDataManager.Instance.dragOff = locked || PopupManager.Instance.otherPopupOn;
    }
}
