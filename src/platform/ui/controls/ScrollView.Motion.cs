/*
 * Moves the content by drag, wheel and glide, and lets it coast or spring back afterwards.
 * OnPointer only records a goal or follows the drag; the motion over time happens in OnLateFrame,
 * which measures Velocity during a drag and otherwise steps through Coast. The Offset setter stops
 * motion and clamps, so code that must keep the speed or go past the ends uses MoveTo instead. The
 * last lines of OnLateFrame store the state that the next frame compares with.
 */
namespace Velm.Platform.UI;

public sealed partial class ScrollView
{
    private const float PixelsPerNotch = 96, PullResistance = 0.4f, RestSpeed = 8, FlingSpeed = 200, RestDistance = 0.25f;

    // Per second, as exponents.
    private const float Friction = 3, OvershootFriction = 40, Approach = 18, SpeedSmoothing = 25;

    /// <summary>
    /// grabbedOffset is where the drag alone would put the content, without limits, so a pull past
    /// the end must be undone before the content leaves it.
    /// </summary>
    private Vector2 grabbedOffset, lastOffset, lastRange;
    /// <summary>
    /// Where a glide is heading; null while the content coasts freely or rests.
    /// </summary>
    private Vector2? goal;
    private bool isOverstretched;

    public event Action<PointerEvent>? DragBegan, Dragged, DragEnded;

    /// <summary>Whether the content can be pulled past its ends, to spring back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Whether the content coasts after a drag.</summary>
    public bool Inertia { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>The change of <see cref="Offset"/> in a second.</summary>
    public Vector2 Velocity { get; private set; }

    public void StopMovement() => (Velocity, goal) = (Vector2.Zero, null);

    public void GlideTo(Vector2 offset) => (Velocity, goal) = (Vector2.Zero, Clamp(offset));

    /// <summary>Stops the scroll views above a rectangle, and tells whether one was flying past.</summary>
    internal static bool Catch(Rect? rect)
    {
        // Velocity is zero during a glide, so a glide does not count as flying, and its goal is
        // kept.
        var wasFlying = false;
        foreach (var view in Around(rect).Where(view => !view.IsDragging))
        {
            wasFlying |= view.Velocity.Length() > FlingSpeed * view.Pixel;
            view.Velocity = Vector2.Zero;
        }

        return wasFlying;
    }

    protected internal override bool Takes(Gesture gesture, PointerEvent pointer) => gesture switch
    {
        Gesture.Press => IsOnBar(pointer),
        Gesture.Drag => pointer.Button == MouseButton.Left && !IsDragging && (isBarHeld || TakesDragAlong(pointer.DragAxis)),
        Gesture.Wheel => TakesWheel(pointer),
        _ => false,
    };

    protected internal override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        switch (action)
        {
            case PointerAction.Enter or PointerAction.Exit:
                isHovered = action == PointerAction.Enter;
                break;
            case PointerAction.Down or PointerAction.Up:
                isBarHeld = action == PointerAction.Down && IsOnBar(pointer);
                if (isBarHeld) GrabBar(pointer);
                break;
            case PointerAction.BeginDrag when pointer.Button == MouseButton.Left:
                StopMovement();
                (IsDragging, grabbedOffset, lastOffset) = (true, Offset, Offset);
                DragBegan?.Invoke(pointer);
                break;
            case PointerAction.Drag when IsDragging:
                Drag(pointer);
                Dragged?.Invoke(pointer);
                break;
            case PointerAction.EndDrag when IsDragging:
                IsDragging = false;
                DragEnded?.Invoke(pointer);
                break;
            case PointerAction.Scroll:
                // Adds to the goal of a glide under way, so quick notches add up in full: three
                // make 288 pixels, however far the content has come.
                GlideTo((goal ?? Offset) + WheelStep(pointer));
                break;
        }
    }

    protected internal override void OnLateFrame()
    {
        var (seconds, offset) = (Time.Delta, Offset);
        // The speed below is divided by this time, so it must not be zero.
        if (seconds <= 0) return;
        FadeBar();
        if (IsDragging)
        {
            // Smooths the speed over frames, so that one uneven frame does not decide the fling:
            // at 60 frames a second about 66% of the old value stays. Without inertia, or with the
            // bar held, it remains zero and nothing coasts on release.
            var speed = Inertia && !isBarHeld ? (offset - lastOffset) / seconds : Vector2.Zero;
            Velocity = Vector2.Lerp(speed, Velocity, MathF.Exp(-SpeedSmoothing * seconds));
        }
        else if (Range != lastRange && !isOverstretched && offset != Clamp(offset))
        {
            // The content shrank; there was no pull to spring back from.
            Offset = offset;
        }
        else
        {
            MoveTo(Coast(offset, seconds));
        }

        (lastOffset, lastRange, isOverstretched) = (Offset, Range, Offset != Clamp(Offset));
    }

    protected override void OnDisable()
    {
        StopMovement();
        (IsDragging, isBarHeld) = (false, false);
    }

    /// <summary>
    /// Gives the offset for this frame. Inside the range only friction acts, and a speed of 1000
    /// falls to about 50 in a second. Past an end, or with a goal, the gap to the resting place
    /// shrinks exponentially, by about 26% a frame at 60 frames a second, until it is under
    /// RestDistance and the content lands exactly. Without Elastic or a goal it stops at the end at
    /// once.
    /// </summary>
    private Vector2 Coast(Vector2 offset, float seconds)
    {
        offset += Velocity * seconds;
        var rest = Clamp(goal ?? offset);
        Velocity *= MathF.Exp(-(rest == offset ? Friction : OvershootFriction) * seconds);
        if (Velocity.Length() < RestSpeed) Velocity = Vector2.Zero;
        if (Vector2.Distance(rest, offset) >= RestDistance && (Elastic || goal is not null))
        {
            return Vector2.Lerp(rest, offset, MathF.Exp(-Approach * seconds));
        }

        goal = null;
        return rest;
    }

    private void Drag(PointerEvent pointer)
    {
        var moved = Rect.ScreenToLocal(pointer.Position) - Rect.ScreenToLocal(pointer.Position - pointer.Delta);
        var step = new Vector2(Horizontal ? -moved.X : 0, Vertical ? moved.Y : 0);
        // The bar moves against the content and covers more offset per unit, hence the sign and
        // the factor.
        grabbedOffset += isBarHeld ? -step * OffsetPerBarUnit : step;
        var inside = Clamp(grabbedOffset);
        // The content follows 40% of a pull past the end: 50 too far shows as 20.
        MoveTo(Elastic && !isBarHeld ? Vector2.Lerp(inside, grabbedOffset, PullResistance) : inside);
    }

    // With nothing to scroll, a drag goes to the view around this one, unless someone listens for it here.
    private bool TakesDragAlong(Axis axis) => (axis == Axis.X ? Horizontal : Vertical)
        && (Range[(int)axis] > 0 || (DragBegan ?? Dragged ?? DragEnded) is not null);

    private bool TakesWheel(PointerEvent pointer)
    {
        // Judged from the goal, so a view already gliding to its end refuses further notches that
        // way.
        var from = goal ?? Offset;
        return Clamp(from + WheelStep(pointer)) != Clamp(from);
    }

    /// <summary>A strip that only scrolls sideways follows the plain wheel too, unless it lies in a page that does.</summary>
    private Vector2 WheelStep(PointerEvent pointer)
    {
        var notches = pointer.Notches;
        var isStrip = !Vertical && Node.Parent?.GetAbove<ScrollView>() is not { Range.Y: > 0 };
        var goesSideways = Horizontal && (isStrip || Input.Shift);
        // A Y of -1 raises the offset by 96 pixels, towards the bottom.
        return PixelsPerNotch * Pixel * (goesSideways ? new(notches.X - notches.Y, 0) : notches with { Y = -notches.Y });
    }
}
