namespace Velm.Content.Rooms.Building;

/// <summary>Walls, the openings in them and the trim on them.</summary>
public static class Walls
{
    private const float SkirtingHeight = 0.2f, SkirtingDepth = 0.035f, SurroundDepth = 0.06f, BoundaryHeight = 40;

    extension(Structure structure)
    {
        public void Face(Finish finish, WallLine wall, float bottom, float top) =>
            structure.Quad(finish, wall.At(wall.From, bottom), wall.Axis * wall.Length, Vector3.Up * (top - bottom), wall.Normal);

        /// <summary>A face with openings, in one piece so that its light has no seams.</summary>
        public void Face(Finish finish, WallLine wall, float bottom, float top, Openings openings)
        {
            var patch = structure.Begin(finish, new(wall.Length, top - bottom));
            float[] levels = [bottom, openings.Sill, openings.Spring, top];

            // Piers are cut where their neighbours have corners: an edge that ends halfway along another leaves pinholes.
            foreach (var pier in openings.Piers(wall))
            {
                foreach (var (low, high) in levels.Zip(levels.Skip(1))) Strip(new(pier.From, low), new(pier.To, low), high);
            }

            foreach (var head in openings.Centres.Select(centre => openings.Head(centre)))
            {
                Strip(head[0] with { Y = bottom }, head[^1] with { Y = bottom }, openings.Sill);
                for (var facet = 1; facet < head.Length; facet++) Strip(head[facet - 1], head[facet], top);
            }

            void Strip(Vector2 left, Vector2 right, float upTo) =>
                patch.AddQuad(At(left.X, left.Y), At(right.X, right.Y), At(right.X, upTo), At(left.X, upTo));

            Corner At(float along, float y) => new(wall.At(along, y), wall.Normal, new(along - wall.From, y - bottom));
        }

        /// <summary>Lines the openings through the thickness of the wall.</summary>
        public void Reveals(Finish finish, WallLine wall, float thickness, Openings openings)
        {
            foreach (var centre in openings.Centres)
            {
                var outline = openings.Outline(centre);
                structure.Loft(finish, wall.Axis, wall.Trace(outline, 0), wall.Trace(outline, -thickness));
            }
        }

        /// <summary>A wall seen from both sides, with its openings lined.</summary>
        public void Arcade(
            Finish finish, Finish lining, WallLine wall, float thickness, float bottom, float top, Openings openings)
        {
            structure.Face(finish, wall, bottom, top, openings);
            structure.Face(finish, wall.Behind(thickness), bottom, top, openings);
            structure.Reveals(lining, wall, thickness, openings);
        }

        /// <summary>A raised band round each opening.</summary>
        public void Surrounds(Finish finish, WallLine wall, Openings openings, float width) => structure.Trim(() =>
        {
            structure.Reveals(finish, wall.Forward(SurroundDepth), SurroundDepth, openings);
            foreach (var centre in openings.Centres)
            {
                var (inner, outer) = (openings.Outline(centre), openings.Outline(centre, width));
                structure.Loft(finish, wall.Normal, wall.Trace(inner, SurroundDepth), wall.Trace(outer, SurroundDepth));
                structure.Loft(finish, -wall.Axis, wall.Trace(outer, SurroundDepth), wall.Trace(outer, 0));
            }
        });

        /// <summary>Something square that stands out from a wall: a pilaster, a sill, a seat.</summary>
        public void Ledge(Finish finish, WallLine wall, float bottom, float top, float depth) =>
            structure.Box(finish, wall.At(wall.From, bottom), wall.At(wall.To, top, depth), -wall.Normal);

        /// <summary>An unseen fence behind a wall, far higher than it, that overlaps its neighbours at the corners.</summary>
        public void Boundary(WallLine wall) => structure.Barriers.Add(
            Bounds.Empty.Including(wall.At(wall.From - 1, 0, -0.05f)).Including(wall.At(wall.To + 1, BoundaryHeight, -1)));

        public void Skirting(Finish finish, WallLine wall) => structure.Trim(() =>
        {
            structure.Face(finish, wall.Forward(SkirtingDepth), 0, SkirtingHeight);
            var corner = wall.At(wall.From, SkirtingHeight);
            structure.Quad(finish, corner, wall.Axis * wall.Length, wall.Normal * SkirtingDepth, Vector3.Up);
        });

        /// <summary>Two courses, the upper one further out, that end a wall at <paramref name="top"/>.</summary>
        public void Cornice(Finish finish, WallLine wall, float top, float size) => structure.Trim(() =>
        {
            structure.Ledge(finish, wall, top - size, top - size * 0.4f, size * 0.3f);
            structure.Ledge(finish, wall, top - size * 0.4f, top, size * 0.75f);
        });

        /// <summary>A flat column against a wall, with base and capital.</summary>
        public void Pilaster(Finish shaft, Finish ends, WallLine wall, float top, float depth)
        {
            structure.Ledge(ends, wall.Extended(0.05f), 0, 0.4f, depth + 0.05f);
            structure.Ledge(shaft, wall, 0.4f, top - 0.25f, depth);
            structure.Trim(() => structure.Ledge(ends, wall.Extended(0.07f), top - 0.25f, top, depth + 0.07f));
        }
    }

    /// <summary>Puts points given as (along, height) on a wall.</summary>
    public static Vector3[] Trace(this WallLine wall, Vector2[] points, float standOff) =>
        [.. points.Select(point => wall.At(point.X, point.Y, standOff))];
}
