using System.Diagnostics.CodeAnalysis;
using SkiaSharp;
using Velm.Platform.Hosting;

namespace Velm.Platform.UI;

/// <summary>The states that a control shows.</summary>
public enum ControlState { Normal, Hovered, Pressed, Focused, Disabled }

/// <summary>
/// A widget that a visitor operates. It shows its state without touching anyone's colours: a veil over its face on hover
/// and press, a ring when it has the keys, and a fade when it is disabled.
/// </summary>
public abstract class Control : Widget
{
    private const float HoverVeil = 0.08f, PressVeil = 0.16f, SecondsToSettle = 0.12f;

    // In pixels.
    private const float RingWidth = 2, RingGap = 2, BareRadius = 8;

    private float dimming;
    private bool isHovered, isPressed, hasSettled;

    protected Control() => CatchesPointer = true;

    public event Action<ControlState>? StateChanged;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether neither this control nor a rectangle above it is disabled.</summary>
    public bool IsInteractable => Interactable && Rect.IsInteractableInTree;

    public bool IsTabStop { get; set; } = true;
    public ControlState State { get; private set; }
    public bool IsFocused { get; private set; }

    /// <summary>The box that shows the veil and the ring; by default the one on the control's own rectangle.</summary>
    public Box? Face { get; set; }

    /// <summary>The colour of the veil; by default black on a light face and white on a dark one. Clear shows none.</summary>
    public Color? Highlight { get; set; }

    public Color FocusColor { get; set; } = new(0.5f, 0.5f, 0.5f);
    public float DisabledOpacity { get; set; } = 0.4f;

    /// <summary>Whether the control is typed into while it has the focus.</summary>
    protected internal virtual bool TakesText => false;

    protected internal override CursorShape? Cursor => IsInteractable ? CursorShape.Hand : CursorShape.Arrow;
    protected internal override float Fade => float.Lerp(1, DisabledOpacity, dimming);
    protected internal override bool DrawsOver => Veil > 0 || Ring > 0;

    /// <summary>How far the press is shown, from 0 to 1; a hover is half way.</summary>
    protected float Veil { get; private set; }

    /// <summary>How far the focus is shown, from 0 to 1.</summary>
    protected float Ring { get; private set; }

    /// <summary>Gives the control the keys.</summary>
    public void Select() => App.Get<Focus>().Select(this);

    public void Deselect()
    {
        if (IsFocused) App.Get<Focus>().Select(null);
    }

    /// <summary>A click, or Return or Space while it has the keys.</summary>
    protected virtual void Activate() { }

    protected internal virtual void OnFocusChanged(bool focused) => IsFocused = focused;

    protected internal virtual void OnTabbedTo() { }

    protected internal virtual void OnKey(Keystroke stroke)
    {
        if (stroke.Key is Key.Return or Key.KeypadEnter or Key.Space && Input.TakePress(stroke.Key)) Activate();
        // Escape is not taken: the same press still closes the dialog that the control is in.
        else if (stroke.Key == Key.Escape) Deselect();
    }

    protected internal override bool Takes(Gesture gesture, PointerEvent pointer) =>
        gesture == Gesture.Press && pointer.Button == MouseButton.Left;

    protected internal override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        if (action is PointerAction.Enter or PointerAction.Exit) isHovered = action == PointerAction.Enter;
        if (pointer.Button != MouseButton.Left) return;
        if (action is PointerAction.Down or PointerAction.Up) isPressed = action == PointerAction.Down;
        if (!Interactable) return;
        if (action == PointerAction.Click) Activate();
        else if (action is PointerAction.Down or PointerAction.Drag) OnHeld(action, pointer);
    }

    /// <summary>The left button or a finger went down on the enabled control, or drags it.</summary>
    [SuppressMessage("Naming", "CA1720", Justification = "A pointer here is the mouse or a finger.")]
    protected virtual void OnHeld(PointerAction action, PointerEvent pointer) { }

    protected internal override void OnLateFrame()
    {
        var state = !IsInteractable ? ControlState.Disabled
            : isPressed && (isHovered || DragsAtOnce) ? ControlState.Pressed
            : IsFocused ? ControlState.Focused
            : isHovered ? ControlState.Hovered : ControlState.Normal;
        var depth = state switch { ControlState.Pressed => 1, ControlState.Hovered => HoverVeil / PressVeil, _ => 0 };
        Veil = Settle(Veil, TakesText && IsFocused ? 0 : depth);
        Ring = Settle(Ring, IsFocused ? 1 : 0);
        dimming = Settle(dimming, state == ControlState.Disabled ? 1 : 0);
        Animate();
        hasSettled = true;
        if (state == State) return;
        State = state;
        StateChanged?.Invoke(state);
    }

    /// <summary>Each frame, for a control with moving parts of its own.</summary>
    protected virtual void Animate() { }

    /// <summary>One frame's step of a share towards its goal. A control that has just appeared is there at once.</summary>
    protected float Settle(float share, float goal) =>
        hasSettled ? share + Math.Clamp(goal - share, -Time.Delta / SecondsToSettle, Time.Delta / SecondsToSettle) : goal;

    protected internal override void DrawOver(Painter painter)
    {
        var face = Face ?? Node.Get<Box>();
        var (area, corners) = (painter.Bounds, face?.Radius ?? BareRadius * Pixel);
        if (face is not null && face.Rect != Rect)
        {
            var part = face.Rect.AreaIn(Rect);
            area = SKRect.Create(part.X, Rect.LaidOutSize.Y - part.Max.Y, part.Width, part.Height);
        }

        var color = Highlight ?? VeilFor(face?.Color ?? Color.Clear);
        // A field is large and is read while hovered, so it is veiled lightly and its ring takes the place of its border.
        var (strength, gap) = TakesText ? (PressVeil / 3, -RingWidth) : (PressVeil, RingGap);
        var (canvas, veil) = (painter.Canvas, color.WithAlpha(color.A * Veil * strength));
        if (Veil > 0) canvas.DrawRoundRect(painter.Shape(area, corners), painter.Fill(veil));
        if (Ring <= 0) return;
        var stroke = painter.Stroke(FocusColor.WithAlpha(FocusColor.A * Ring), RingWidth * Pixel);
        canvas.DrawRoundRect(painter.Shape(area, corners, (gap + RingWidth / 2) * Pixel), stroke);
    }

    protected override void OnDisable()
    {
        (isPressed, hasSettled) = (false, false);
        Deselect();
    }

    // What is behind a clear face is unknown; grey shows on both light and dark, and needs twice the strength.
    private static Color VeilFor(Color face) =>
        face.A < 0.5f ? new(0.5f, 0.5f, 0.5f, 2) : face.R + face.G + face.B > 1.5f ? Color.Black : Color.White.WithAlpha(1.4f);
}
