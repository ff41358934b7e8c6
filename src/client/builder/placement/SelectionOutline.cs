using SkiaSharp;
using Velm.Gallery.Artworks;

namespace Velm.Builder.Placement;

/// <summary>Outlines the selected item: the edge of a flat work or its frame, and the corners of anything else.</summary>
public sealed class SelectionOutline(ArtworkPlacer placer) : Component
{
    private const int BoxCorners = 8, FlatCorners = 4;
    private const float LineWidth = 4.5f, Margin = 0.025f;

    /// <summary>The share of a box's edge that is drawn at each end; the whole cage would hide what is in it.</summary>
    private const float BracketShare = 0.2f;

    private readonly Vector3[] corners = new Vector3[BoxCorners];

    /// <summary>The pixels that the outline spans; none while the item is behind the camera.</summary>
    public Area? ScreenArea
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in Project())
            {
                if (IsAhead(corner)) (min, max) = (Vector2.Min(min, corner.AsVector2()), Vector2.Max(max, corner.AsVector2()));
            }

            return min.X <= max.X ? Area.Between(min, max) : null;
        }
    }

    public static SelectionOutline Create(ArtworkPlacer placer)
    {
        var outline = new SelectionOutline(placer);
        new Drawing(outline.Draw) { Color = Palette.Dark.AccentFill }.Named("Selection").Stretched().With(outline);
        return outline;
    }

    private bool IsAhead(Vector3 corner) => corner.Z > placer.cam.Near;

    private void Draw(Painter painter, Color color)
    {
        var seen = Project();
        DrawEdges(painter, seen, painter.Stroke(Color.White, 2 * LineWidth));
        DrawEdges(painter, seen, painter.Stroke(color, LineWidth));
    }

    // Two corners share an edge when their numbers differ in one bit. Each draws its own end of it.
    private void DrawEdges(Painter painter, ReadOnlySpan<Vector3> seen, SKPaint pen)
    {
        var share = seen.Length == FlatCorners ? 0.5f : BracketShare;
        for (var from = 0; from < seen.Length; from++)
        {
            for (var bit = 1; bit < seen.Length; bit *= 2)
            {
                var (start, end) = (seen[from], seen[from ^ bit]);
                if (!IsAhead(start) || !IsAhead(end)) continue;
                painter.Canvas.DrawLine(PointOf(start), PointOf(Vector3.Lerp(start, end, share)), pen);
            }
        }
    }

    private SKPoint PointOf(Vector3 pixel) => Workbench.PointOn((Rect)Node, pixel);

    private ReadOnlySpan<Vector3> Project()
    {
        if (placer.GetSelected() is not { } item || Hanging.ShapeOf(item) is not var (space, box)) return [];
        var isFlat = item.Get<ArtworkInfo>() is { loadModel: null };
        var reach = box.Size / 2 + new Vector3(Margin) / Vector3.Max(Vector3.Abs(space.WorldScale), new(Margin));
        var count = isFlat ? FlatCorners : BoxCorners;
        for (var i = 0; i < count; i++)
        {
            var side = new Vector3(SideOf(i & 1), isFlat ? 0 : SideOf(i & 4), SideOf(i & 2));
            corners[i] = placer.cam.WorldToScreen(space.ToWorld(box.Center + side * reach));
        }

        return corners.AsSpan(0, count);

        static float SideOf(int bit) => bit == 0 ? -1 : 1;
    }
}
