namespace Velm.Platform.UI;

/// <summary>
/// A window on content that may be larger. It asks for its content's size but gives way along the axes that scroll, so
/// it is as tall as its content until room or its maximum runs out. The content is never smaller than the window.
/// </summary>
public sealed partial class ScrollView : Layout
{
    private Vector2 range;

    /// <summary>The scroll view makes its own rectangle, with a mask and the content under it.</summary>
    public ScrollView(Rect content)
    {
        CatchesPointer = true;
        Content = Rect.With(new Mask()).AddChild(content);
    }

    /// <summary>The position changed, for whatever reason; gives <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? Scrolled;

    public Rect Content { get; }
    public bool Horizontal { get; set => Change(ref field, value); }
    public bool Vertical { get; set => Change(ref field, value); } = true;

    /// <summary>How far the content has been scrolled from its left and from its top. Setting it stops any motion.</summary>
    public Vector2 Offset
    {
        get => new(-Content.X, Content.Y);
        set
        {
            StopMovement();
            MoveTo(Clamp(value));
        }
    }

    /// <summary>The largest offset: how much of the content does not fit.</summary>
    public Vector2 Range
    {
        get
        {
            Rect.UpdateLayout();
            return range;
        }
    }

    /// <summary>0 at the left and 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0 ? Offset.X / range.X : 0;
        set => Offset = Offset with { X = value * Range.X };
    }

    /// <summary>1 at the top and 0 at the bottom; beyond those while the content is pulled past an end.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - Offset.Y / range.Y : 1;
        set => Offset = Offset with { Y = (1 - value) * Range.Y };
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => Offset = new Vector2(value.X, 1 - value.Y) * Range;
    }

    /// <summary>Scrolls every scroll view above a rectangle just far enough to show it.</summary>
    public static void Reveal(Rect rect)
    {
        foreach (var view in Around(rect)) view.ScrollTo(rect);
    }

    /// <summary>Scrolls just far enough to show a part of the content.</summary>
    public void ScrollTo(Rect part, bool glide = false)
    {
        const float margin = 8;
        var (area, window) = (part.AreaIn(Rect).Grown(margin * Pixel), Rect.Size);
        var right = MathF.Min(MathF.Max(area.Max.X - window.X, 0), area.X);
        var down = MathF.Min(MathF.Max(-area.Y, 0), window.Y - area.Max.Y);
        if (glide) GlideTo(Offset + new Vector2(right, down));
        else Offset += new Vector2(right, down);
    }

    /// <summary>The scroll views that move a rectangle, the nearest first.</summary>
    internal static IEnumerable<ScrollView> Around(Rect? rect)
    {
        for (; rect?.ParentRect is { } parent; rect = parent)
        {
            if (parent.Get<ScrollView>() is { } view && view.Content == rect) yield return view;
        }
    }

    private protected override Extent ContentWidth(List<Rect> items) =>
        Horizontal ? Content.MeasureWidth() with { Least = 0 } : Content.MeasureWidth();

    private protected override Extent ContentHeight(List<Rect> items, float width)
    {
        var height = Content.MeasureHeight(WidthOfContent(width));
        return Vertical ? height with { Least = 0 } : height;
    }

    private protected override void Arrange(List<Rect> items, Vector2 room)
    {
        var width = WidthOfContent(room.X);
        var height = Vertical ? MathF.Max(Content.MeasureHeight(width).Preferred, room.Y) : room.Y;
        Put(Content, MathF.Max(room.X - width, 0) / 2, 0, width, height);
        var excess = new Vector2(Horizontal ? width : 0, height) - room;
        range = new(excess.X > TextLayout.Tolerance ? excess.X : 0, excess.Y > TextLayout.Tolerance ? excess.Y : 0);
    }

    private float WidthOfContent(float room) =>
        Content.Limit(Axis.X, Horizontal ? MathF.Max(Content.MeasureWidth().Preferred, room) : room);

    private Vector2 Clamp(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void MoveTo(Vector2 offset)
    {
        if (offset == Offset) return;
        Content.AnchoredPosition = new(-offset.X, offset.Y);
        restSeconds = 0;
        Scrolled?.Invoke(NormalizedPosition);
    }
}
