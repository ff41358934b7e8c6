namespace Velm.Platform.UI;

public sealed partial class Rect
{
    private Vector2 size;
    private Vector2? slot;
    private Extent? measuredWidth;
    private (float ForWidth, Extent Extent)? measuredHeight;
    private bool needsArranging = true, isArranging;

    /// <summary>A fixed width; with none, the content or the layout decides. Stretched anchors add it to their span.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <summary>A fixed height; with none, the content or the layout decides. Stretched anchors add it to their span.</summary>
    public float? Height { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); }
    public float MinHeight { get; set => Change(ref field, value); }
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Its share of the room that the other children of a row or column leave; equal shares give equal sizes.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>
    /// Whether it gives way when room is short. Unset, it does as far as its content can, and a fixed size does not;
    /// when true, even a fixed size does, down to its minimum.
    /// </summary>
    public bool? Shrinks { get; set => Change(ref field, value); }

    /// <summary>Width over height, or 0 for none. Where both are limited, the rectangle is fitted inside.</summary>
    public float Aspect { get; set => Change(ref field, value); }

    /// <summary>Overrides the alignment across its row or column; in a stack, both alignments.</summary>
    public Align? AlignSelf { get; set => Change(ref field, value); }

    /// <summary>Leaves the rectangle to its anchors although its parent has a layout.</summary>
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    /// <summary>The size it has now, laid out first if anything has changed.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return size;
        }
    }

    /// <summary>Lays out whatever has changed in this rectangle's tree. Reading a size or an area does so by itself.</summary>
    public void UpdateLayout()
    {
        var root = Root;
        if (root.isArranging) return;
        root.isArranging = true;
        try
        {
            root.Place(null, root.canvas?.Fit() ?? root.AnchoredSize(Vector2.Zero));
        }
        finally
        {
            root.isArranging = false;
        }
    }

    internal void InvalidateLayout()
    {
        for (var rect = this; rect is not null; rect = rect.ParentRect)
        {
            (rect.measuredWidth, rect.measuredHeight, rect.needsArranging) = (null, null, true);
        }
    }

    internal float? Fixed(Axis axis) => Stretches(axis) ? null : axis == Axis.X ? Width : Height;

    internal float Limit(Axis axis, float length) => axis == Axis.X
        ? MathF.Max(MathF.Min(length, MaxWidth), MinWidth)
        : MathF.Max(MathF.Min(length, MaxHeight), MinHeight);

    internal Extent MeasureWidth() =>
        measuredWidth ??= Measure(Axis.X, Fixed(Axis.X) ?? (Aspect > 0 ? Fixed(Axis.Y) * Aspect : null), 0);

    internal Extent MeasureHeight(float width)
    {
        if (measuredHeight?.ForWidth != width)
        {
            measuredHeight = (width, Measure(Axis.Y, Fixed(Axis.Y) ?? (Aspect > 0 ? width / Aspect : null), width));
        }

        return measuredHeight.Value.Extent;
    }

    /// <summary>Gives the rectangle its size and, in a layout, its corner; then its children get theirs.</summary>
    internal void Place(Vector2? corner, Vector2 room)
    {
        var fitted = Aspect > 0 ? Area.FitInside(new(Aspect, 1), room) : room;
        slot = corner + (room - fitted) / 2;
        if (!needsArranging && fitted == size) return;
        (size, needsArranging) = (fitted, false);
        layout?.Arrange(size);
        foreach (var node in ChildSpan)
        {
            if (Shown(node) is { } child && (layout is null || child.IgnoreLayout)) child.Place(null, child.AnchoredSize(size));
        }
    }

    private Vector2 AnchoredSize(Vector2 parent)
    {
        var stretched = parent * (AnchorMax - AnchorMin) + new Vector2(Width ?? 0, Height ?? 0);
        var width = Stretches(Axis.X) ? Limit(Axis.X, stretched.X)
            : Aspect > 0 && Width is null && Stretches(Axis.Y) ? Limit(Axis.X, stretched.Y * Aspect)
            : MeasureWidth().Preferred;
        return new(width, Stretches(Axis.Y) ? Limit(Axis.Y, stretched.Y) : MeasureHeight(width).Preferred);
    }

    private Extent Measure(Axis axis, float? fixedLength, float width)
    {
        var extent = new Extent(fixedLength ?? 0);
        foreach (var widget in fixedLength is null ? widgets : [])
        {
            extent = Extent.Max(extent, axis == Axis.X ? widget.MeasureWidth() : widget.MeasureHeight(width));
        }

        var least = Shrinks is { } shrinks ? (shrinks ? 0 : extent.Preferred) : extent.Least;
        return new(Limit(axis, least), Limit(axis, extent.Preferred));
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        InvalidateLayout();
    }
}
