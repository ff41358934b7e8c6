/*
 * Paints a four-colour gradient cell by cell and turns it by an angle set with a slider. Create
 * builds the drawing, the needle and the slider, and attaches the component that holds the angle
 * to the same column. The slider's handler writes that angle and turns the needle to match. Draw
 * reads the angle on each run and works out its matrix afresh, so the angle is the one piece of
 * state the two share.
 */
using SkiaSharp;
using static Velm.Core.Utilities.CommonUtils;

namespace Velm.Core.Diagnostics;

/// <summary>A gradient between four colours, which turns with a slider, and a needle that shows by how much.</summary>
internal sealed class GradientBench : Component
{
    private const float Height = 240, FullTurn = 360;
    private const int Columns = 96, Rows = 24;

    private static readonly Color BottomLeft = Theme.Indigo, BottomRight = Color.Rgb(0xC2714E);
    private static readonly Color TopLeft = Color.Rgb(0x2F6F73), TopRight = Color.Rgb(0xC8963E);

    private float angle;

    public static Rect Create()
    {
        var gradient = new GradientBench();
        var bench = Ui.Column(Theme.Gap,
            new Drawing(gradient.Draw).Sized(height: Height).Containing(
                Ui.Icon(Icons.ArrowRight, Theme.ControlHeight).Colored(Color.White).AlphaSet(0.8f).At(Anchor.Center)
                    .As(out var needle)),
            Ui.Slider().As(out var slider));
        var sun = bench.Rect.AddChild(new Node("Sun"));
        slider.Changed += share =>
        {
            // A share of 0.25 gives 90 degrees.
            var degrees = gradient.angle = share * FullTurn;
            // The needle turns by looking at this empty node, so the node has to be moved before
            // LookAtZ is called.
            sun.Position = needle.Node.Position - new Vector3(RotationDir(-degrees), 0);
            needle.Node.LookAtZ(sun);
        };
        return bench.Rect.With(gradient);
    }

    // Each cell takes the colour halfway between two of its corners.
    private void Draw(Painter painter, Color _)
    {
        var area = new Area(Vector2.Zero, new(painter.Bounds.Width, painter.Bounds.Height));
        var matrix = LocalPositionMatrix(area, CompensateAspectRatio(area, RotationDir(angle)));
        var cell = area.Size / new Vector2(Columns, Rows);
        for (var index = 0; index < Columns * Rows; index++)
        {
            // Cells are counted row by row: index 100 is column 4 of row 1.
            var corner = new Vector2(index % Columns, index / Columns);
            var (topLeft, bottomRight) = ((corner + VerticePositions[0]) * cell, (corner + VerticePositions[2]) * cell);
            Lerp(VertexAt(topLeft, matrix), VertexAt(bottomRight, matrix), 0.5f, out var middle);
            // Heights are measured upwards in the gradient but downwards on the canvas, hence the
            // subtraction.
            var patch = SKRect.Create(topLeft.X, area.Height - topLeft.Y, cell.X, cell.Y);
            var paint = painter.Fill(middle.color);
            // Neighbouring cells share their edges, and smoothing these would leave faint seams
            // between them.
            paint.IsAntialias = false;
            painter.Canvas.DrawRect(patch, paint);
        }
    }

    /// <summary>
    /// Points that the matrix carries outside the unit square are clamped to it, and so take the
    /// colour at its edge.
    /// </summary>
    private static Vertex VertexAt(Vector2 point, Matrix2x3 matrix) => new()
    {
        position = new(point, 0),
        color = Bilerp(BottomLeft, BottomRight, TopLeft, TopRight, Vector2.Clamp(matrix * point, Vector2.Zero, Vector2.One)),
    };
}
