/*
 * Turns queued events into the state of one frame. BeginFrame clears what belonged to the last
 * frame, then hands events to TryApply until one is refused. False leaves the event at the head of
 * the queue for the next frame, so order is kept; true also covers events dropped as having no
 * effect. The left mouse button is mirrored as a touch, and the first finger moves the pointer and
 * holds the left button.
 */
namespace Velm.Platform.Input;

public sealed partial class InputState
{
    private const int NoFinger = -1;

    /// <summary>
    /// Once this finger lifts, another takes over only by going down while no touches are listed.
    /// </summary>
    private int pointerFinger = NoFinger;
    private bool buttonChanged;

    internal void BeginFrame()
    {
        keys.BeginFrame();
        buttons.BeginFrame();
        keystrokes.Clear();
        (PointerDelta, WheelNotches, buttonChanged) = (default, default, false);
        touches.RemoveAll(touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        while (queued.TryPeek(out var next) && TryApply(next)) queued.Dequeue();
    }

    private bool TryApply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.KeyDown:
                // A repeat finds the key already held, so it adds a keystroke without counting as
                // a new press.
                if (!keys.TrySet(e.Code, true)) return false;
                keystrokes.Add(new((Key)e.Code, "", Shift, Control));
                return true;
            case InputEventKind.KeyUp:
                return keys.TrySet(e.Code, false);
            case InputEventKind.Typed:
                Composition = "";
                keystrokes.Add(new(Key.None, e.Text, Shift, Control));
                return true;
            case InputEventKind.Composing:
                Composition = e.Text;
                return true;
            case InputEventKind.Wheel:
                WheelNotches += e.Position;
                return true;
            case InputEventKind.MouseMove:
                if (buttonChanged) return false;
                MovePointer(e.Position);
                return TryMoveFinger(Touch.Mouse, e.Position, TouchPhase.Moved);
            case InputEventKind.MouseDown or InputEventKind.MouseUp:
                return TryMouseButton((MouseButton)e.Code, e.Kind == InputEventKind.MouseDown);
            case InputEventKind.FingerDown:
                return TryFingerDown(e.Code, e.Position);
            case InputEventKind.FingerMove:
                return TryFinger(e.Code, e.Position, TouchPhase.Moved);
            default:
                return TryFinger(e.Code, e.Position, e.Kind == InputEventKind.FingerUp ? TouchPhase.Ended : TouchPhase.Canceled);
        }
    }

    private void MovePointer(Vector2 position)
    {
        PointerDelta += position - PointerPosition;
        PointerPosition = position;
    }

    /// <summary>
    /// A move, a press and a release queued together take three frames: the movement holds back the
    /// press, and the changed button then holds back the release.
    /// </summary>
    private bool TryMouseButton(MouseButton button, bool down)
    {
        if (IsHeld(button) == down) return true;
        // Movement gets its own frame: what lies under the pointer is known before the press,
        // and a drag ends where it was let go.
        if (PointerDelta != Vector2.Zero || keystrokes.Count > 0 || !buttons.TrySet((int)button, down)) return false;
        buttonChanged = true;
        if (button != MouseButton.Left) return true;
        if (down) touches.Add(new(Touch.Mouse, TouchPhase.Began, PointerPosition, default));
        else TryMoveFinger(Touch.Mouse, PointerPosition, TouchPhase.Ended);
        return true;
    }

    private bool TryFingerDown(int finger, Vector2 position)
    {
        // If the old touch of this number is over, the event waits until that touch is removed; if
        // it is still down, the event is a duplicate and is dropped.
        if (IndexOf(finger) is >= 0 and var index) return !touches[index].IsOver;
        // PointerPosition is set without touching PointerDelta, so the jump to a new finger does
        // not count as movement.
        if (touches.Count == 0 && buttons.TrySet((int)MouseButton.Left, true))
        {
            (pointerFinger, PointerPosition) = (finger, position);
        }

        touches.Add(new(finger, TouchPhase.Began, position, default));
        return true;
    }

    private bool TryFinger(int finger, Vector2 position, TouchPhase phase)
    {
        if (!TryMoveFinger(finger, position, phase)) return false;
        if (finger != pointerFinger) return true;
        MovePointer(position);
        if (phase == TouchPhase.Moved) return true;
        pointerFinger = NoFinger;
        return buttons.TrySet((int)MouseButton.Left, false);
    }

    private bool TryMoveFinger(int finger, Vector2 position, TouchPhase phase)
    {
        var index = IndexOf(finger);
        if (index < 0 || touches[index].IsOver) return true;
        var touch = touches[index];
        // Began must last a whole frame, so a move or lift queued right behind it waits.
        if (touch.Phase == TouchPhase.Began) return false;
        // Moves within a frame add up: from 10 to 13 and then to 18 gives 3 + 5 = 8.
        touches[index] = new(finger, phase, position, touch.Delta + position - touch.Position);
        return true;
    }

    private int IndexOf(int finger)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == finger) return i;
        }

        return -1;
    }
}
