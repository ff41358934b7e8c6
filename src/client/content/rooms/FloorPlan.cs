/*
 * Turns a building's triangles into a plan of one storey. ExtentOf measures the solid parts, and
 * Draw sizes the picture from that box, so the storeys of one structure share a size and a scale.
 * Draw then paints three layers, each over the last: level surfaces from the lowest up, thin lines
 * where other patches are cut, and thick ink where solid ones are. All drawing is in metres,
 * because the canvas carries the scale.
 */
using SkiaSharp;
using Velm.Content.Rooms.Building;

namespace Velm.Content.Rooms;

/// <summary>
/// Draws one floor for the mini-map by cutting through the building. The picture's middle is the world's origin, and it is
/// the plan as seen from above: +x to the right and +z upwards.
/// </summary>
public static class FloorPlan
{
    public const float PixelsPerMetre = 16, WallWidth = 0.42f;

    private const float CutHeight = 1.1f, StoreyDepth = 0.5f, Hollow = 0.3f, Margin = 1.5f;

    private static readonly Color Paper = Color.Rgb(0xFAF7F1), Ink = Color.Rgb(0x2B2826);

    public static Bounds ExtentOf(Structure structure) => structure.Patches
        .Where(patch => patch.IsSolid)
        .SelectMany(patch => patch.Corners)
        .Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner.Position));

    public static Picture Draw(Structure structure, float floor)
    {
        var extent = ExtentOf(structure);
        // The farther side counts on each axis, which keeps the origin in the middle: from -10 to
        // 8 metres in x, reach is (10 + 1.5) × 16 = 184 and the picture is 368 wide.
        var reach = (Vector3.Max(-extent.Min, extent.Max) + new Vector3(Margin)) * PixelsPerMetre;
        var picture = new Picture((int)reach.X * 2, (int)reach.Z * 2);
        var patches = structure.Patches.Where(patch => patch.Finish.IsSeen && patch.Corners.Count > 0).ToList();
        return picture.Draw(canvas =>
        {
            canvas.Translate(picture.Width / 2f, picture.Height / 2f);
            canvas.Scale(PixelsPerMetre, -PixelsPerMetre);
            var indoors = extent.Grown(0.6f);
            // One corner outside the grown box is enough to drop a patch, so ground that runs on
            // past the walls is left out.
            var level = patches.Where(patch =>
                patch.Corners.TrueForAll(corner => corner.Normal.Y > 0.7f && indoors.Contains(corner.Position)));
            // Lower surfaces go first, so that higher ones cover them. With the floor at 3,
            // surfaces under 4.1 are drawn, and those under 2.5 are darkened as the storey below;
            // stairs are drawn at any height and keep their full colour.
            foreach (var patch in level.Where(patch => Height(patch) < floor + CutHeight || patch.Finish.IsStair).OrderBy(Height))
            {
                DrawLevel(canvas, patch, isBelow: Height(patch) < floor - StoreyDepth);
            }

            foreach (var patch in patches.Where(patch => !patch.IsSolid)) DrawCut(canvas, patch, floor + CutHeight);

            // Swelling the ink and shrinking it again fills the hollows of thick piers.
            using var swollen = SKImageFilter.CreateDilate(Hollow, Hollow);
            // The filter must work on all the ink at once, hence the layer: filtered stroke by
            // stroke, two faces of a pier would never meet. Gaps up to about 0.6 metres close, and
            // outer edges return to where they were.
            using var closing = new SKPaint { ImageFilter = SKImageFilter.CreateErode(Hollow, Hollow, swollen) };
            canvas.SaveLayer(closing);
            foreach (var patch in patches.Where(patch => patch.IsSolid)) DrawCut(canvas, patch, floor + CutHeight);
            canvas.Restore();
        });
    }

    private static float Height(Patch patch) => patch.Corners[0].Position.Y;

    private static void DrawLevel(SKCanvas canvas, Patch patch, bool isBelow)
    {
        using var triangles = new SKPathBuilder();
        foreach (var triangle in patch.Corners.Select(corner => Point(corner.Position)).Chunk(3)) triangles.AddPoly(triangle);
        using var joined = triangles.Detach();
        // Joining the triangles removes their shared edges, which the outline drawn below would
        // otherwise show.
        using var shape = joined.Simplify();
        var wash = Color.Lerp(Paper, patch.Finish.Color, 0.55f).Shade(isBelow && !patch.Finish.IsStair ? 0.78f : 1);
        using var paint = new SKPaint { IsAntialias = true, ColorF = new(wash.R, wash.G, wash.B) };
        canvas.DrawPath(shape, paint);
        (paint.IsStroke, paint.StrokeWidth, paint.ColorF) = (true, 0.04f, new(Ink.R, Ink.G, Ink.B, 0.35f));
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Solid things are inked in behind their faces; trim and plants get a thin line of their own colour.</summary>
    private static void DrawCut(SKCanvas canvas, Patch patch, float height)
    {
        var (colour, width) = patch.IsSolid ? (Ink, WallWidth) : (patch.Finish.Color.Shade(0.8f), 0.1f);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = width, ColorF = new(colour.R, colour.G, colour.B) };
        foreach (var triangle in patch.Corners.Chunk(3))
        {
            // Half a width inwards puts the stroke's outer edge on the face itself: a wall's line
            // moves by 0.21 metres.
            var behind = triangle[0].Normal * -width / 2;
            var crossings = triangle.Select((corner, index) => (From: corner.Position, To: triangle[(index + 1) % 3].Position))
                .Where(edge => edge.From.Y < height != edge.To.Y < height)
                .Select(edge => Vector3.Lerp(edge.From, edge.To, (height - edge.From.Y) / (edge.To.Y - edge.From.Y)) + behind)
                .ToArray();
            // With "below" tested strictly, a triangle has either no edge or two that cross the
            // cut, even if a corner lies exactly on it. Level edges never pass the test, so the
            // division above cannot be by zero.
            if (crossings is not [var from, var to]) continue;

            // Strokes that only just meet leave a pale seam.
            var overlap = (to - from).Normalized * 0.04f;
            canvas.DrawLine(Point(from - overlap), Point(to + overlap), paint);
        }
    }

    private static SKPoint Point(Vector3 position) => new(position.X, position.Z);
}
