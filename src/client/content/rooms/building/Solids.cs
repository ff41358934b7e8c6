namespace Velm.Content.Rooms.Building;

/// <summary>The plain shapes that everything else is built from.</summary>
public static class Solids
{
    /// <summary>How far rugs and inlays lie above the floor: little enough for an avatar's shadow to fall on them.</summary>
    public const float Inlay = 0.006f;

    /// <summary>Points round a level circle, the first repeated at the end.</summary>
    public static Vector3[] Circle(Vector3 centre, float radius, int facets) =>
        [.. Curves.Arc(Vector2.Zero, new(radius), 0, 360, facets).Select(spoke => centre + new Vector3(spoke.X, 0, spoke.Y))];

    extension(Structure structure)
    {
        public void Floor(Finish finish, float west, float south, float east, float north, float height = 0) =>
            structure.Quad(finish, new(west, height, south), new(east - west, 0, 0), new(0, 0, north - south), Vector3.Up);

        public void Ceiling(Finish finish, float west, float south, float east, float north, float height) =>
            structure.Quad(finish, new(west, height, south), new(east - west, 0, 0), new(0, 0, north - south), Vector3.Down);

        /// <summary>A floor or ceiling with a hole in it; both rectangles are in x and z.</summary>
        public void Pierced(Finish finish, Area whole, Area hole, float height, Vector3 facing)
        {
            var patch = structure.Begin(finish, whole.Size);
            for (var edge = 0; edge < 4; edge++)
            {
                patch.AddQuad(At(whole, edge), At(whole, edge + 1), At(hole, edge + 1), At(hole, edge));
            }

            Corner At(Area area, int corner)
            {
                var point = area.Min + area.Size * new Vector2(corner is 1 or 2 ? 1 : 0, corner is 2 or 3 ? 1 : 0);
                return new(new(point.X, height, point.Y), facing, point - whole.Min);
            }
        }

        /// <summary>A level band of even width inside four walls, mitred at the corners; the far edge may be higher.</summary>
        public void Border(Finish finish, WallLine[] walls, float width, float height, Vector3 facing, float climb = 0)
        {
            foreach (var wall in walls)
            {
                structure.Loft(finish, facing,
                    [wall.At(wall.From, height), wall.At(wall.To, height)],
                    [wall.At(wall.From + width, height + climb, width), wall.At(wall.To - width, height + climb, width)]);
            }
        }

        /// <summary>A box between two opposite corners, without the face that looks along <paramref name="hidden"/>.</summary>
        public void Box(Finish finish, Vector3 corner, Vector3 opposite, Vector3 hidden = default)
        {
            var size = Vector3.Abs(opposite - corner);
            Vector3[] edges = [new(size.X, 0, 0), new(0, size.Y, 0), new(0, 0, size.Z)];
            structure.Prism(finish, Vector3.Min(corner, opposite), edges, hidden);
        }

        /// <summary>A box that stands on the middle of its base.</summary>
        public void Block(Finish finish, Vector3 foot, float sizeX, float height, float sizeZ) => structure.Box(
            finish, foot - new Vector3(sizeX / 2, 0, sizeZ / 2), foot + new Vector3(sizeX / 2, height, sizeZ / 2), Vector3.Down);

        /// <summary>A squared length of timber or metal between two points, level or sloping.</summary>
        public void Beam(Finish finish, Vector3 from, Vector3 to, float width, float depth)
        {
            var level = Vector3.Cross(Vector3.Up, to - from).Normalized * width;
            var upright = Vector3.Cross(to - from, level).Normalized * depth;
            structure.Prism(finish, from - level / 2 - upright / 2, [to - from, level, upright], default);
        }

        /// <summary>A shape turned about the vertical from a profile of (radius, height), given from the bottom up.</summary>
        public void Turned(Finish finish, Vector3 foot, int sides, params Vector2[] profile)
        {
            var outwards = new Vector3(profile[1].Y - profile[0].Y, profile[0].X - profile[1].X, 0);
            structure.Loft(finish, outwards, [.. profile.Select(point => Circle(foot + Vector3.Up * point.Y, point.X, sides))]);
        }

        private void Prism(Finish finish, Vector3 origin, Vector3[] edges, Vector3 hidden)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var (depth, across, along) = (edges[axis], edges[(axis + 1) % 3], edges[(axis + 2) % 3]);
                if (Vector3.Dot(depth, hidden) >= 0) structure.Quad(finish, origin, across, along, -depth);
                if (Vector3.Dot(depth, hidden) <= 0) structure.Quad(finish, origin + depth, across, along, depth);
            }
        }
    }
}
