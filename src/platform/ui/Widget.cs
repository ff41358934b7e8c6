using System.Diagnostics.CodeAnalysis;
using Velm.Platform.Hosting;

namespace Velm.Platform.UI;

/// <summary>A rectangle, or a widget on one, so that the helpers of <see cref="RectBuilding"/> serve both.</summary>
public interface IHasRect
{
    Rect Rect { get; }
}

/// <summary>A component of the interface. One that is not on a rectangle gets its own when that is first asked for.</summary>
public abstract class Widget : Component, IHasRect
{
    public Rect Rect => IsOnNode
        ? Node as Rect ?? throw new InvalidOperationException($"{GetType().Name} needs a Rect, which '{Node}' is not.")
        : new Rect(GetType().Name).With(this);

    /// <summary>Whether the pointer stops at this rectangle, so that nothing behind it is reached.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The cursor to show while the mouse is on or under this widget, if it has a wish.</summary>
    protected internal virtual CursorShape? Cursor => null;

    /// <summary>Whether a drag starts with the press, without waiting to tell it from a click.</summary>
    protected internal virtual bool DragsAtOnce => false;

    /// <summary>Fades the rectangle and its children as one picture, which costs more than an opacity.</summary>
    protected internal virtual float Fade => 1;

    /// <summary>Whether <see cref="DrawOver"/> has anything to draw now.</summary>
    protected internal virtual bool DrawsOver => false;

    /// <summary>The units in a pixel of ordinary density, for details that keep their size on any canvas.</summary>
    protected float Pixel => App.Host.PixelDensity / MathF.Max(Rect.ScreenScale, Canvas.SmallestScale);

    public static implicit operator Rect(Widget widget) => widget.Rect;

    protected internal virtual Extent MeasureWidth() => default;

    protected internal virtual Extent MeasureHeight(float width) => default;

    /// <summary>Draws under the rectangle's children.</summary>
    protected internal virtual void Draw(Painter painter) { }

    /// <summary>Draws over the rectangle's children, outside its own mask.</summary>
    protected internal virtual void DrawOver(Painter painter) { }

    /// <summary>Whether the widget takes this press, drag, drop or wheel turn; what nobody takes goes to the parent.</summary>
    [SuppressMessage("Naming", "CA1720", Justification = "A pointer here is the mouse or a finger.")]
    protected internal virtual bool Takes(Gesture gesture, PointerEvent pointer) => false;

    [SuppressMessage("Naming", "CA1720", Justification = "A pointer here is the mouse or a finger.")]
    protected internal virtual void OnPointer(PointerAction action, PointerEvent pointer) { }

    /// <summary>Sets a field that the size depends on, and tells whether it changed.</summary>
    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return false;
        setting = value;
        if (IsOnNode) Rect.InvalidateLayout();
        return true;
    }
}
