/*
 * Follows the pointer once a frame and tells the rectangles of the interface about it. HandleInput
 * first updates the hover, then reports to the input whether the interface has the pointer, and
 * only then routes touches and the right button, the wheel and the cursor. Each finger or button
 * that goes down gets a Press of its own, which lives in the list until its touch is over;
 * entering, leaving and scrolling share the one hover event instead.
 */
using Velm.Platform.Hosting;

namespace Velm.Platform.UI;

/// <summary>Turns the fingers, the mouse and the wheel into events for the interface, before anything else sees them.</summary>
public sealed class PointerRouter : FrameSystem
{
    private const float DragThresholdPixels = 6, DoubleClickSeconds = 0.4f;

    private readonly List<Press> presses = [];
    private readonly PointerEvent hover = new();
    /// <summary>
    /// The rectangle under the pointer with all its parents, last frame and now. Hover swaps the
    /// two lists instead of making new ones.
    /// </summary>
    private List<Rect> hovered = [], nowHovered = [];
    /// <summary>
    /// What the next press is compared with to count double clicks.
    /// </summary>
    private (double Time, Vector2 Position, int Count) lastPress;
    private CursorShape cursor;
    private bool isTouchScreen;

    /// <summary>The frontmost rectangle under the mouse.</summary>
    public Rect? Hovered => hover.Hit;

    /// <summary>
    /// Just ahead of Focus at -99, so a press has already moved the focus when the keystrokes of
    /// the frame are handed out.
    /// </summary>
    protected internal override int Order => -100;

    private float DragThreshold => DragThresholdPixels * App.Host.PixelDensity;

    /// <summary>Whether something of the interface catches the pointer at a pixel.</summary>
    public bool IsOverInterface(Vector2 position) => HitTest(position) is not null;

    protected internal override void HandleInput()
    {
        var input = App.Input;
        foreach (var touch in input.Touches) isTouchScreen = touch.FingerId != Touch.Mouse;
        if (input.Touches.IsEmpty && input.PointerDelta != Vector2.Zero) isTouchScreen = false;
        // A finger that was lifted hovers over nothing.
        Hover(input.PointerPosition, isTouchScreen && input.Touches.IsEmpty ? null : HitTest(input.PointerPosition));

        var isOverInterface = hover.Hit is not null;
        // A press that began on the interface still counts after it is dragged off. This comes
        // before Route removes finished presses, so the frame of the release counts as well.
        foreach (var press in presses) isOverInterface |= press.BeganOnInterface;
        input.PointerIsOverInterface = isOverInterface;

        foreach (var touch in input.Touches) Route(touch, MouseButton.Left);
        // The right button is passed on as a touch with the mouse's finger id, and its button
        // keeps it apart from a left press. The frame of the release is let in too, or the press
        // would never end.
        if (input.IsHeld(MouseButton.Right) || input.WasReleased(MouseButton.Right))
        {
            var phase = input.WasPressed(MouseButton.Right) ? TouchPhase.Began
                : input.WasReleased(MouseButton.Right) ? TouchPhase.Ended : TouchPhase.Moved;
            Route(new(Touch.Mouse, phase, input.PointerPosition, input.PointerDelta), MouseButton.Right);
        }

        // Set before a taker is sought, since a text field looks at the notches to decide whether
        // it can still scroll.
        hover.Notches = input.WheelNotches;
        if (hover.Notches != Vector2.Zero) hover.Send(hover.FindTaker(hover.Hit, Gesture.Wheel), PointerAction.Scroll);
        // During a press the cursor stays with the press's holder, wherever the pointer goes.
        ShowCursor(presses.Count > 0 ? presses[0].Holder : hover.Hit);
    }

    private Rect? HitTest(Vector2 position) => App.Get<Canvases>().HitTest(position);

    private void Hover(Vector2 position, Rect? hit)
    {
        (hover.Delta, hover.Position, hover.Hit) = (position - hover.Position, position, hit);
        nowHovered.Clear();
        for (var rect = hit; rect is not null; rect = rect.ParentRect) nowHovered.Add(rect);
        // Parents are in both lists, so moving between two buttons of a panel sends Exit to the
        // first and Enter to the second, and nothing to the panel. Exits come first.
        foreach (var rect in hovered)
        {
            if (!nowHovered.Contains(rect)) hover.Send(rect, PointerAction.Exit);
        }

        foreach (var rect in nowHovered)
        {
            if (!hovered.Contains(rect)) hover.Send(rect, PointerAction.Enter);
        }

        (hovered, nowHovered) = (nowHovered, hovered);
    }

    private void Route(Touch touch, MouseButton button)
    {
        if (touch.Phase == TouchPhase.Began) Begin(touch, button);
        // Backwards, because finished presses are removed on the way. A press begun just above is
        // moved in the same call.
        for (var i = presses.Count - 1; i >= 0; i--)
        {
            var press = presses[i];
            if (press.Pointer.FingerId != touch.FingerId || press.Pointer.Button != button) continue;
            press.Move(touch.Position, press.BeganOnInterface ? HitTest(touch.Position) : null);
            if (!touch.IsOver) continue;
            presses.RemoveAt(i);
            press.End(canceled: touch.Phase == TouchPhase.Canceled);
        }
    }

    private void Begin(Touch touch, MouseButton button)
    {
        // Each press is compared with the one before it: three at one spot, 0.3 seconds apart,
        // count 1, 2 and 3, though the last comes 0.6 seconds after the first.
        var repeats = App.Time.Now - lastPress.Time < DoubleClickSeconds
            && Vector2.Distance(touch.Position, lastPress.Position) < DragThreshold;
        lastPress = (App.Time.Now, touch.Position, repeats ? lastPress.Count + 1 : 1);
        var pointer = new PointerEvent
        {
            FingerId = touch.FingerId,
            Button = button,
            Position = touch.Position,
            PressPosition = touch.Position,
            ClickCount = lastPress.Count,
            Hit = HitTest(touch.Position),
        };
        // Comes before the press begins, so a text field that loses the focus has committed its
        // composition before a clicked button acts.
        App.Get<Focus>().OnPress(pointer.Hit);
        presses.Add(new Press(pointer, DragThreshold));
        presses[^1].Begin();
    }

    private void ShowCursor(Rect? over)
    {
        // The nearest rectangle with a wish wins; within one, the first live widget that has a
        // cursor.
        CursorShape? wish = null;
        for (var rect = over; rect is not null && wish is null; rect = rect.ParentRect)
        {
            foreach (var widget in rect.Widgets) wish ??= widget.IsLive ? widget.Cursor : null;
        }

        // Only changes are passed on, so that a cursor set for something in the world stays.
        if (cursor != (wish ?? CursorShape.Arrow)) App.Host.Cursor = cursor = wish ?? CursorShape.Arrow;
    }
}
