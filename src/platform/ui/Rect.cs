namespace Velm.Platform.UI;

/// <summary>
/// A node of the interface: a rectangle that its parent's <see cref="Layout"/> places, or else its own anchors do.
/// Y runs up. Its scale and its rotation about z turn on the pivot; the node's 3D position means nothing.
/// </summary>
public sealed partial class Rect(string name = "") : Node(name), IHasRect
{
    private Widget[] widgets = [];
    private Layout? layout;
    private Canvas? canvas;

    /// <summary>Multiplies the alpha of everything on and under this rectangle.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>When off, the controls on and under this rectangle are disabled; they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything on and under this rectangle.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The rectangle this one is placed in. A canvas has none, wherever it hangs.</summary>
    public Rect? ParentRect => canvas is null ? Parent as Rect : null;

    public Rect Root => ParentRect?.Root ?? this;

    Rect IHasRect.Rect => this;

    internal ReadOnlySpan<Widget> Widgets => widgets;

    internal Mask? Mask { get; private set; }

    internal bool IsInteractableInTree => Interactable && ParentRect?.IsInteractableInTree != false;

    /// <summary>The node as a rectangle that its parent shows, if it is one.</summary>
    internal static Rect? Shown(Node node) => node is Rect { Active: true, canvas: null } rect ? rect : null;

    /// <summary>The frontmost rectangle of this tree that catches the pointer at a point of the parent.</summary>
    internal Rect? HitTest(Vector2 pointInParent)
    {
        if (!BlocksPointer || !Matrix3x2.Invert(ToParent, out var fromParent)) return null;
        var point = Vector2.Transform(pointInParent, fromParent);
        var inside = new Area(Vector2.Zero, size).Contains(point);
        if (!inside && Mask is { Enabled: true }) return null;
        var children = ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Shown(children[i])?.HitTest(point) is { } hit) return hit;
        }

        return inside && CatchesPointer ? this : null;
    }

    /// <summary>Whether one opaque box of this tree covers an area of the parent.</summary>
    internal bool PaintsOver(Area areaInParent)
    {
        const float slack = 0.01f;
        if (Opacity < 1 || Mask is { Enabled: true } || !Matrix3x2.Invert(ToParent, out var fromParent)) return false;
        var (area, own) = (areaInParent.Transformed(fromParent), new Area(Vector2.Zero, size).Grown(slack));
        if (!own.Contains(area.Min) || !own.Contains(area.Max) || Array.Exists(widgets, widget => widget.Fade < 1)) return false;
        if (widgets is [Box { Enabled: true, IsOpaque: true }, ..]) return true;
        foreach (var child in ChildSpan)
        {
            if (Shown(child)?.PaintsOver(area) == true) return true;
        }

        return false;
    }

    internal bool CatchesPointer => Array.Exists(widgets, widget => widget is { Enabled: true, CatchesPointer: true });

    protected override void OnParentChanged() => InvalidateLayout();

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected override void OnComponentsChanged()
    {
        // A box is the background, whenever it was added.
        widgets = [.. ComponentSpan.ToArray().OfType<Widget>().OrderBy(widget => widget is not Box)];
        (layout, canvas, Mask) = (Get<Layout>(), Get<Canvas>(), Get<Mask>());
        InvalidateLayout();
    }
}
