/*
 * Turns pointer positions and key presses into a value between Min and Max, and draws the knob at
 * that value. OnHeld and OnKey both end in the Value setter, which stores through SetWithoutNotify
 * and raises Changed. Drawing goes the other way, from NormalizedValue through PointAt to a place
 * on the canvas. Both directions leave half a knob free at each end of the track, so they must be
 * changed together.
 */
using SkiaSharp;

namespace Velm.Platform.UI;

/// <summary>A knob on a track, which it draws itself. The value grows to the right, or upwards.</summary>
public class Slider : Control
{
    private const float UsualLength = 160, KeySteps = 20, HaloOpacity = 0.3f;

    /// <summary>
    /// May lie outside the range, or be unrounded, so read Value instead.
    /// </summary>
    private float current;

    /// <summary>The value changed, by the visitor's hand or through <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    /// <summary>The pointer took hold of the slider, or let go of it.</summary>
    public event Action? Pressed, Released;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public Axis Axis { get; set => Change(ref field, value); }

    /// <summary>Makes the value grow to the left, or downwards.</summary>
    public bool Reversed { get; set; }

    public float Value
    {
        get => Limit(current);
        set
        {
            // Compares limited values: with Max at 10, going from 12 to 15 raises nothing.
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as a share of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float NormalizedValue
    {
        // An empty or inverted range gives 0 instead of a division by zero.
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public bool IsHeld { get; private set; }
    public float KnobSize { get; set => Change(ref field, value); } = 18;
    public float TrackWidth { get; set; } = 4;
    public Color TrackColor { get; set; } = new(0.5f, 0.5f, 0.5f, 0.3f);

    /// <summary>The track up to the knob, and the knob's rim.</summary>
    public Color FillColor { get; set; } = Color.Black;

    public Color KnobColor { get; set; } = Color.White;

    protected internal override bool DragsAtOnce => true;
    protected internal override bool DrawsOver => false;

    private float HaloReach => KnobSize / 3;
    private float KnobRim => KnobSize / 9;
    /// <summary>
    /// Canvas Y grows downwards, so a vertical slider is flipped unless Reversed undoes it. OnHeld
    /// needs only Reversed, as the pointer's local Y grows upwards.
    /// </summary>
    private bool RunsBackwards => Reversed != (Axis == Axis.Y);

    // Kept as given and limited when read, so that a template may set the value before the range.
    public void SetWithoutNotify(float value) => current = float.IsNaN(value) ? Min : IsLive ? Limit(value) : value;

    protected internal override Extent MeasureWidth() => Measure(Axis.X);

    protected internal override Extent MeasureHeight(float width) => Measure(Axis.Y);

    protected internal override bool Takes(Gesture gesture, PointerEvent pointer) =>
        pointer.Button == MouseButton.Left && (gesture == Gesture.Press || gesture == Gesture.Drag && Interactable);

    protected internal override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        base.OnPointer(action, pointer);
        // Follows the base call, so Released comes after the base has dealt with the same event.
        if (action == PointerAction.Up) LetGo();
    }

    protected override void OnHeld(PointerAction action, PointerEvent pointer)
    {
        if (action == PointerAction.Down)
        {
            IsHeld = true;
            Pressed?.Invoke();
        }

        // With a length of 160 and a knob of 18, the pointer at 80 gives (80 - 9) / 142 = 0.5.
        // Shares outside 0 to 1 are caught by the limits of Value, and the floor of 1 covers a
        // slider no longer than its knob.
        var share = (pointer.LocalPosition[(int)Axis] - KnobSize / 2) / MathF.Max(Rect.Size[(int)Axis] - KnobSize, 1);
        NormalizedValue = Reversed ? 1 - share : share;
    }

    protected internal override void OnKey(Keystroke stroke)
    {
        var direction = stroke.Key switch { Key.Right or Key.Up => 1, Key.Left or Key.Down => -1, _ => 0 };
        // A twentieth of the range, but at least 1 for whole numbers: in a range of 10 a step of
        // 0.5 would take 4 to 4.5, which rounds back to 4.
        var step = MathF.Max((Max - Min) / KeySteps, WholeNumbers ? 1 : 0);
        if (direction != 0) Value += (Reversed ? -direction : direction) * step;
        else if (stroke.Key == Key.Escape) Deselect();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Raises Released for a slider disabled while held, when no Up may follow.
        LetGo();
    }

    protected internal override void Draw(Painter painter)
    {
        var (canvas, knob, radius) = (painter.Canvas, PointAt(painter.Bounds, NormalizedValue), KnobSize / 2);
        DrawTrack(painter, PointAt(painter.Bounds, 0), knob, PointAt(painter.Bounds, 1));
        var halo = MathF.Max(Veil, Ring);
        var haloColor = Color.Lerp(FillColor, FocusColor, Ring);
        if (halo > 0) canvas.DrawCircle(knob, radius + HaloReach, painter.Fill(haloColor.WithAlpha(HaloOpacity * halo)));
        // The rim is stroked half inside and half outside its circle, so pulling the circle in by
        // half a rim keeps the outer edge at the knob's radius: 8 + 1 = 9 for a knob of 18.
        canvas.DrawCircle(knob, radius - KnobRim / 2, painter.Fill(KnobColor));
        canvas.DrawCircle(knob, radius - KnobRim / 2, painter.Stroke(FillColor, KnobRim));
    }

    protected virtual void DrawTrack(Painter painter, SKPoint start, SKPoint knob, SKPoint finish)
    {
        // The rest of the track goes first, so that the filled part covers it where they meet.
        painter.Canvas.DrawLine(knob, finish, painter.Stroke(TrackColor, TrackWidth));
        painter.Canvas.DrawLine(start, knob, painter.Stroke(FillColor, TrackWidth));
    }

    private void LetGo()
    {
        // Keeps Released to one call when both Up and OnDisable come; IsHeld is cleared first, so
        // handlers already see false.
        if (!IsHeld) return;
        IsHeld = false;
        Released?.Invoke();
    }

    /// <summary>
    /// Min is applied last and wins if it exceeds Max, where Math.Clamp would throw.
    /// </summary>
    private float Limit(float value) => MathF.Max(MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max), Min);

    /// <summary>
    /// Across its axis the slider asks for room for the halo on both sides: 18 + 2 * 6 = 30.
    /// </summary>
    private Extent Measure(Axis axis) => axis == Axis ? new(2 * KnobSize, UsualLength) : new(KnobSize + 2 * HaloReach);

    private SKPoint PointAt(SKRect area, float share)
    {
        var length = Axis == Axis.X ? area.Width : area.Height;
        var along = float.Lerp(KnobSize / 2, length - KnobSize / 2, RunsBackwards ? 1 - share : share);
        return Axis == Axis.X ? new(along, area.MidY) : new(area.MidX, along);
    }
}
