/*
 * Prints flat shapes on a plate set in from the sheet's edges. The public methods hand their
 * drawing to Pull as a callback; Pull clips the canvas to the plate, runs the callback, lifts the
 * clip and then adds grain to the sheet. The callbacks lean on that clip and let boxes and discs
 * run past the plate. Shapes are laid in order, later ones covering or tinting earlier ones.
 */
using System.Numerics;
using SkiaSharp;

namespace Velm.Service.Samples.Painting.Manners;

/// <summary>Screen prints of a few plain shapes inside a paper margin. Palette: paper, then the inks.</summary>
internal static class GeometricPrint
{
    private const float Margin = 70;

    public static void Tiles(Sheet sheet) => Pull(sheet, plate =>
    {
        // Aims at four tiles along the shorter side, then stretches them to fill the plate: 1060
        // by 760 gives 6 columns and 4 rows of about 177 by 190.
        var columns = (int)MathF.Round(plate.Width / (MathF.Min(plate.Width, plate.Height) / 4));
        var side = plate.Width / columns;
        var rows = (int)MathF.Round(plate.Height / side);
        for (var cell = 0; cell < columns * rows; cell++)
        {
            sheet.Canvas.Save();
            sheet.Canvas.Translate(plate.Left + (cell % columns + 0.5f) * side,
                plate.Top + (cell / columns + 0.5f) * plate.Height / rows);
            // The rotation is called last and so acts first on the drawing: the square turns
            // within itself and only then is stretched to its cell.
            sheet.Canvas.Scale(side / 200, plate.Height / rows / 200);
            sheet.Canvas.RotateDegrees(90 * sheet.Below(4));
            Tile(sheet);
            sheet.Canvas.Restore();
        }
    });

    /// <summary>An arcade with the sun behind it and a stair climbing through it.</summary>
    public static void Arches(Sheet sheet) => Pull(sheet, plate =>
    {
        var colours = sheet.Colours;
        var bays = plate.Width > plate.Height ? 3 : 1;
        float bay = plate.Width / bays, floor = plate.Bottom - plate.Height * 0.17f, radius = bay * 0.34f;
        sheet.Box(plate.Left, plate.Top, plate.Width, plate.Height, colours[1]);
        sheet.Box(plate.Left, floor, plate.Width, plate.Height, colours[2]);
        for (var i = 0; i < bays; i++)
        {
            var crown = new Vector2(plate.Left + bay * (i + 0.5f), plate.Top + plate.Height * 0.14f + radius);
            Vector2 left = new(crown.X - radius, floor), right = new(crown.X + radius, floor);
            Vector2 slant = new(-bay * 0.4f, plate.Bottom - floor);
            Vector2[] opening = [left, .. Shapes.Arc(crown, radius, MathF.PI, MathF.PI), right];
            sheet.Fill([left, right, right + slant, left + slant], colours[0], 0.65f);
            sheet.Fill(opening, colours[2] * 0.8f);
            sheet.Canvas.Save();
            // The two clips intersect, the opening and the same shape moved right, so a strip of
            // the darker fill stays visible on the left as the thickness of the wall.
            foreach (var shift in new[] { 0, radius * 0.2f })
            {
                using var clip = Shapes.ToPath(opening.Select(point => point + new Vector2(shift, 0)), close: true);
                sheet.Canvas.ClipPath(clip, antialias: true);
            }
            sheet.Box(left.X, plate.Top, bay, plate.Height, colours[3]);
            var sea = floor - plate.Height * 0.2f;
            // The sun sinks from bay to bay: at crown height in the first, halfway in the second
            // and on the sea line in the third, where the sea drawn next hides its lower half.
            sheet.Disc(new Vector2(crown.X + radius * 0.15f, float.Lerp(crown.Y, sea, i / 2f)), radius * 0.42f, colours[5]);
            sheet.Box(left.X, sea, bay, plate.Height, colours[4]);
            for (var step = 0; step < 7 && i == 0; step++)
            {
                // Each step rises 0.15 of the radius but its box is 0.16 high, so the overlap
                // closes the seam; the excess width is cut by the clip.
                sheet.Box(left.X + radius * (0.5f + step * 0.22f), floor - (step + 1) * radius * 0.15f, bay, radius * 0.16f,
                    colours[0]);
            }

            sheet.Canvas.Restore();
        }
    });

    /// <summary>Half discs balanced on one another, printed in transparent inks.</summary>
    public static void Balance(Sheet sheet) => Pull(sheet, plate =>
    {
        sheet.Box(plate.Left, plate.Top, plate.Width, plate.Height, sheet.Colours[1], 0.16f);
        sheet.Blend = SKBlendMode.Multiply;
        sheet.Disc(sheet.At(0.62f, 0.36f), plate.Width * 0.3f, sheet.Colours[1], 0.55f);
        var level = plate.Bottom - plate.Height * 0.08f;
        for (var line = 0; line < 6; line++) sheet.Box(plate.Left, level + line * 17, plate.Width, 5, sheet.Colours[2]);
        float[] radii = [0.2f, 0.25f, 0.075f, 0.17f, 0.05f];
        // level is the top of the pile so far. The first shape is a dome standing on it, later
        // large ones are bowls resting on their curve, and those under 0.1 are balls that raise it
        // by a full diameter. The pile reaches 0.87 * 0.92, about 0.8 of the plate's height.
        for (var i = 0; i < radii.Length; i++)
        {
            float radius = radii[i] * plate.Height * 0.92f, x = plate.MidX + sheet.Between(-0.09f, 0.06f) * plate.Width;
            var isBall = radii[i] < 0.1f;
            var centre = new Vector2(x, i == 0 ? level : level - radius);
            sheet.Fill(Shapes.Arc(centre, radius, i == 0 ? MathF.PI : 0, isBall ? MathF.Tau : MathF.PI), sheet.Colours[i + 2],
                0.95f);
            level -= isBall ? radius * 2 : radius;
        }
    });

    /// <summary>Overlapping fans of concentric rings, like a stylised sea.</summary>
    public static void Fans(Sheet sheet) => Pull(sheet, plate =>
    {
        const int rings = 7;
        var radius = plate.Width / 10;
        sheet.Disc(sheet.At(0.68f, 0.33f), plate.Height * 0.21f, sheet.Colours[1]);
        // Rows run downwards so that each overlaps the one above, and stop once even the top of a
        // fan would lie below the plate.
        for (var row = 0; plate.MidY + (row - 2) * radius * 0.5f < plate.Bottom; row++)
        {
            for (var x = plate.Left - row % 2 * radius; x < plate.Right + radius; x += radius * 2)
            {
                var ink = sheet.Chance(0.06f) ? sheet.Colours[1] : sheet.Colours.Blend(2 + row * 0.3f + sheet.Between(0, 0.7f));
                for (var ring = 0; ring < rings * 2; ring++)
                {
                    // Shrinking discs alternate paper and ink: sizes 1, 0.969, 0.857, 0.826 and so
                    // on leave a thin paper rim round each ink band.
                    sheet.Disc(new Vector2(x, plate.MidY + (row + 0.6f) * radius * 0.5f),
                        radius * (1 - (ring / 2 + ring % 2 * 0.22f) / rings), ring % 2 == 0 ? sheet.Colours[0] : ink);
                }
            }
        }
    });

    private static void Pull(Sheet sheet, Action<SKRect> print)
    {
        var plate = new SKRect(Margin, Margin, sheet.Width - Margin, sheet.Height - Margin);
        sheet.Canvas.Save();
        sheet.Canvas.ClipRect(plate);
        print(plate);
        sheet.Canvas.Restore();
        Grain.Print(sheet);
    }

    /// <summary>One square from -100 to 100.</summary>
    private static void Tile(Sheet sheet)
    {
        var first = sheet.Below(sheet.Colours.Count);
        var ground = sheet.Colours[first];
        // Steps 1 to Count - 1 places on, so the ink never equals the ground's index: with 5
        // colours and first at 3, draws 0 to 3 give 4, 0, 1 and 2. This needs at least two
        // colours.
        var ink = sheet.Colours[(first + 1 + sheet.Below(sheet.Colours.Count - 1)) % sheet.Colours.Count];
        var corner = new Vector2(-100, -100);
        // Slightly larger than the tile, so that neighbours overlap and no paper shows in the
        // seams.
        sheet.Box(-100.4f, -100.4f, 200.8f, 200.8f, ground);
        switch (sheet.Below(7))
        {
            case 0:
                sheet.Disc(Vector2.Zero, 64, ink);
                break;
            case 1:
                sheet.Fill(Shapes.Arc(new Vector2(0, -100), 100, 0, MathF.PI), ink);
                sheet.Fill(Shapes.Arc(Vector2.Zero, 100, 0, MathF.PI), ink);
                break;
            case 2:
                for (var ring = 0; ring < 7; ring++)
                {
                    sheet.Fill([corner, .. Shapes.Arc(corner, 200 - ring * 200f / 7, 0, MathF.PI / 2)],
                        ring % 2 == 0 ? ink : ground);
                }

                break;
            case 3:
                // With no corner point between them, the two arcs join end to end and enclose a
                // leaf.
                sheet.Fill([.. Shapes.Arc(corner, 200, 0, MathF.PI / 2), .. Shapes.Arc(-corner, 200, MathF.PI, MathF.PI / 2)],
                    ink);
                break;
            // Draws 4 to 6 land here, so the quarter disc has three chances in seven.
            default:
                sheet.Fill([corner, .. Shapes.Arc(corner, 200, 0, MathF.PI / 2)], ink);
                break;
        }
    }
}
