/*
 * Builds fittings from boxes, beams and turned shapes, which a Structure gathers as patches.
 * Shapes made directly are solid unless the caller is already inside Trim; those made inside Trim
 * are seen but stop nobody. Glazing and Railing are wholly trim, so each also adds an unseen box,
 * to Panes or Barriers, that does the stopping.
 */
namespace Velm.Content.Rooms.Building;

/// <summary>Doors, windows, columns, screens and railings.</summary>
public static class Joinery
{
    /// <summary>
    /// BalusterPitch is the widest gap allowed: Railing narrows it until whole gaps fit.
    /// </summary>
    private const float RailHeight = 1.05f, BalusterPitch = 0.8f, BarWidth = 0.06f;

    extension(Structure structure)
    {
        /// <summary>
        /// A closed pair of panelled doors, as wide as the stretch of wall. Solid, lest a work hang behind them.
        /// </summary>
        public void Doors(Finish leaf, Finish surround, WallLine wall, float height)
        {
            // The surround starts level with the leaves' faces, 0.04 m out, and ends at 0.1 m, so
            // it frames the panels at 0.07 m.
            structure.Surrounds(surround, wall.Forward(0.04f), new([wall.Middle], wall.Length, 0, height), 0.22f);
            foreach (var centre in wall.Centres(2))
            {
                // On a 2.6 m wall each leaf is 1.28 m wide, leaving a 0.02 m slit between them.
                var half = wall.Centred(centre, wall.Length / 2 - 0.02f);
                structure.Ledge(leaf, half, 0, height, 0.04f);
                structure.Ledge(leaf, half.Extended(-0.16f), 0.25f, 0.95f, 0.07f);
                structure.Ledge(leaf, half.Extended(-0.16f), 1.15f, height - 0.2f, 0.07f);
                structure.Ledge(Finish.Brass, wall.Centred(float.Lerp(wall.Middle, centre, 0.14f), 0.035f), 0.9f, 1.4f, 0.11f);
            }
        }

        /// <summary>Glazing bars across a square opening, and the glass.</summary>
        public void Glazing(Finish finish, WallLine pane, float bottom, float top, int columns, params float[] transoms)
        {
            structure.Panes.Add(Bounds.Empty.Including(pane.At(pane.From, bottom)).Including(pane.At(pane.To, top, -0.1f)));
            structure.Trim(() =>
            {
                for (var bar = 0; bar <= columns; bar++)
                {
                    // Both edges get a bar, so four columns take five; columns must be at least 1,
                    // or this divides zero by zero.
                    var along = float.Lerp(pane.From, pane.To, (float)bar / columns);
                    // Uprights are blocks because Beam takes its sideways direction from a cross
                    // product with up, which vanishes for a vertical bar.
                    structure.Block(finish, pane.At(along, bottom), BarWidth * 1.4f, top - bottom, BarWidth * 1.4f);
                }

                foreach (var height in transoms.Append(bottom).Append(top))
                {
                    structure.Beam(finish, pane.At(pane.From, height), pane.At(pane.To, height), BarWidth, BarWidth);
                }
            });
        }

        /// <summary>A round column that tapers from a square base to a square capital.</summary>
        public void Column(Finish finish, Vector3 foot, float radius, float height)
        {
            var (block, width) = (radius * 0.7f, radius * 2.8f);
            structure.Block(finish, foot, width, block, width);
            // The height must exceed three blocks, or 2.1 radii, for the shaft to run upwards.
            structure.Turned(finish, foot, 10, new(radius, block), new(radius * 0.82f, height - block * 2));
            structure.Trim(() =>
            {
                structure.Turned(finish, foot, 10, new(radius * 1.3f, block), new(radius * 0.97f, block * 1.7f));
                structure.Turned(finish, foot, 10, new(radius * 0.82f, height - block * 2), new(radius * 1.3f, height - block));
                var reach = new Vector3(width / 2, 0, width / 2);
                structure.Box(finish, foot - reach + Vector3.Up * (height - block), foot + reach + Vector3.Up * height);
            });
        }

        /// <summary>A free-standing wall that floats on a dark recessed foot.</summary>
        public void Screen(Finish finish, WallLine face, float thickness, float height)
        {
            // The foot is set back 0.05 m on every side, so the thickness must be more than 0.1 m.
            structure.Box(Finish.Iron, face.At(face.From + 0.05f, 0, -0.05f), face.At(face.To - 0.05f, 0.1f, 0.05f - thickness));
            structure.Box(finish, face.At(face.From, 0.1f), face.At(face.To, height, -thickness));
        }

        /// <summary>An iron railing with a brass handrail, level or sloping.</summary>
        public void Railing(Vector3 from, Vector3 to)
        {
            var up = Vector3.Up * RailHeight;
            structure.Trim(() =>
            {
                structure.Beam(Finish.Brass, from + up, to + up, 0.09f, 0.06f);
                structure.Beam(Finish.Iron, from + up * 0.14f, to + up * 0.14f, 0.03f, 0.03f);
                structure.Beam(Finish.Iron, from + up * 0.82f, to + up * 0.82f, 0.03f, 0.03f);
                // A 3 m railing gets four gaps of 0.75 m and five balusters; the ends must differ,
                // or the division below is zero by zero.
                var posts = (int)MathF.Ceiling(Vector3.Distance(from, to) / BalusterPitch);
                for (var post = 0; post <= posts; post++)
                {
                    var foot = Vector3.Lerp(from, to, (float)post / posts);
                    structure.Turned(Finish.Iron, foot, 3, new(0.03f, 0), new(0.03f, RailHeight));
                }
            });
            // This box follows the world axes, so a railing set diagonally in plan would close off
            // the whole rectangle between its ends.
            structure.Barriers.Add(new Bounds(Vector3.Min(from, to), Vector3.Max(from, to) + up).Grown(0.05f));
        }
    }
}
