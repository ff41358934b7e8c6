namespace Velm.Platform.UI;

/// <summary>What a widget can take for itself. Each goes to the nearest rectangle, from the one hit upwards, that does.</summary>
public enum Gesture { Press, Drag, Drop, Wheel }

/// <summary>What the pointer has just done on a rectangle.</summary>
public enum PointerAction { Enter, Exit, Down, Up, Click, BeginDrag, Drag, EndDrag, Drop, Scroll }

/// <summary>A finger or a mouse button, as a handler sees it. The object is used again, so copy what must be kept.</summary>
public sealed class PointerEvent
{
    public int FingerId { get; internal set; }
    public MouseButton Button { get; internal set; }

    /// <summary>In pixels from the bottom left of the window, like <see cref="Delta"/> and <see cref="PressPosition"/>.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last event; the first drag event covers all of it since the press.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The wheel's notches; y is positive away from the user.</summary>
    public Vector2 Notches { get; internal set; }

    /// <summary>2 for the second press of a double click, and so on.</summary>
    public int ClickCount { get; internal set; }

    /// <summary>The frontmost rectangle under the pointer now.</summary>
    public Rect? Hit { get; internal set; }

    /// <summary>The rectangle whose drag this is.</summary>
    public Rect? Dragged { get; internal set; }

    /// <summary>The rectangle that is being told.</summary>
    public Rect Target { get; private set; } = null!;

    /// <summary>The position from the target's bottom left corner, in its units.</summary>
    public Vector2 LocalPosition => Target.ScreenToLocal(Position);

    /// <summary>The movement in the units of the target's anchored position: adding it makes the target follow.</summary>
    public Vector2 LocalDelta
    {
        get
        {
            var space = Target.ParentRect ?? Target;
            return space.ScreenToLocal(Position) - space.ScreenToLocal(Position - Delta);
        }
    }

    /// <summary>The axis along which the pointer has gone furthest since the press.</summary>
    internal Axis DragAxis => MathF.Abs(Position.X - PressPosition.X) > MathF.Abs(Position.Y - PressPosition.Y) ? Axis.X : Axis.Y;

    /// <summary>The nearest rectangle that takes a gesture. A disabled one swallows presses and lets the rest pass.</summary>
    internal Rect? FindTaker(Rect? from, Gesture gesture)
    {
        for (var rect = from; rect is not null; rect = rect.ParentRect)
        {
            if (gesture != Gesture.Press && !rect.IsInteractableInTree) continue;
            foreach (var widget in rect.Widgets)
            {
                if (widget.IsLive && widget.Takes(gesture, this)) return rect;
            }
        }

        return null;
    }

    /// <summary>Tells every widget of a rectangle. What has begun is always ended, even on one since hidden.</summary>
    internal void Send(Rect? target, PointerAction action)
    {
        var ends = action is PointerAction.Exit or PointerAction.Up or PointerAction.EndDrag;
        if (target is null || !ends && action != PointerAction.Enter && !target.IsInteractableInTree) return;
        foreach (var widget in target.Widgets)
        {
            if (ends ? widget.IsDestroyed : !widget.IsLive) continue;
            Target = target;
            Log.Guard(static call => call.widget.OnPointer(call.action, call.pointer), (widget, action, pointer: this));
        }
    }
}
