namespace Velm.Platform.UI;

public sealed partial class Rect
{
    /// <summary>The share of the parent at which the bottom left corner is anchored.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Where this differs from <see cref="AnchorMin"/>, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchors to the pivot; in a layout, an offset from the place that the layout gives.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public float X
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = new(value, Y);
    }

    public float Y
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = new(X, value);
    }

    /// <summary>The size less the distance between the anchors. Setting it fixes both width and height.</summary>
    public Vector2 SizeDelta
    {
        get => new(Width ?? (Stretches(Axis.X) ? 0 : Size.X), Height ?? (Stretches(Axis.Y) ? 0 : Size.Y));
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The bottom left corner, from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Where the rectangle lies from its parent's bottom left corner, before its scale and rotation.</summary>
    public Area Frame
    {
        get
        {
            UpdateLayout();
            return new(Corner, size);
        }
    }

    /// <summary>The pixels it covers, from the bottom left of the window.</summary>
    public Area ScreenArea => AreaIn(null);

    /// <summary>The pivot, in pixels. Setting it moves the rectangle.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen(Size * Pivot);
        set => AnchoredPosition += ParentRect is { } parent ? parent.ScreenToLocal(value) - (Frame.Min + size * Pivot) : default;
    }

    /// <summary>Pixels to one of this rectangle's units.</summary>
    public float ScreenScale => Vector2.TransformNormal(Vector2.UnitX, To(null)).Length();

    /// <summary>The size of the last layout, for code that runs within or just after one.</summary>
    internal Vector2 LaidOutSize => size;

    internal Matrix3x2 ToParent
    {
        get
        {
            if (canvas is not null) return Matrix3x2.CreateScale(canvas.Scale);
            var (scale, turn, pivot) = (LocalScale, LocalRotation, size * Pivot);
            var matrix = Matrix3x2.CreateScale(scale.X, scale.Y, pivot);
            if (turn.Z != 0) matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W), pivot);
            matrix.Translation += Corner;
            return matrix;
        }
    }

    private Vector2 Corner => AnchoredPosition
        + (slot ?? (ParentRect?.size ?? default) * Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - size * Pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = Vector2.Lerp(min, max, Pivot);
    }

    /// <summary>Local points are measured from the rectangle's bottom left corner.</summary>
    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, To(null));

    /// <inheritdoc cref="LocalToScreen"/>
    public Vector2 ScreenToLocal(Vector2 pixels) =>
        Matrix3x2.Invert(To(null), out var inverse) ? Vector2.Transform(pixels, inverse) : Vector2.Zero;

    /// <summary>The area it covers in an ancestor's local units, or with none, on the screen.</summary>
    public Area AreaIn(Rect? ancestor) => new Area(Vector2.Zero, Size).Transformed(To(ancestor));

    private Matrix3x2 To(Rect? ancestor)
    {
        UpdateLayout();
        var matrix = Matrix3x2.Identity;
        for (var rect = this; rect is not null && rect != ancestor; rect = rect.ParentRect) matrix *= rect.ToParent;
        return matrix;
    }

    private bool Stretches(Axis axis) => AnchorMin[(int)axis] != AnchorMax[(int)axis];
}
