namespace Velm.Platform.Navigation;

/// <summary>
/// The ground that can be walked from one place, as square cells joined to their neighbours. Cells may lie above one
/// another, so stairs and upper floors are part of it. It does not change once it is baked.
/// </summary>
public sealed class NavMesh
{
    internal const int None = -1, Sides = 4;

    /// <summary>From a cell to its neighbour on each side, in cells.</summary>
    internal static readonly (int X, int Z)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    private readonly Vector3[] centres;
    private readonly int[] links;

    internal NavMesh(Vector3[] centres, int[] links, float cellSize) =>
        (this.centres, this.links, CellSize) = (centres, links, cellSize);

    public float CellSize { get; }
    public int CellCount => centres.Length;

    /// <summary>The point of the mesh that is nearest to another, if one is within the distance.</summary>
    public Vector3? SamplePosition(Vector3 point, float maxDistance) =>
        NearestCell(point, maxDistance) is var cell and not None ? PointOf(cell, point) : null;

    /// <summary>The corners of the way between the points of the mesh nearest to two others; none on an empty mesh.</summary>
    public IReadOnlyList<Vector3>? FindPath(Vector3 from, Vector3 to)
    {
        var (start, goal) = (NearestCell(from, float.MaxValue), NearestCell(to, float.MaxValue));
        if (start == None || goal == None || PathSearch.Find(this, start, goal) is not { } cells) return null;
        return [PointOf(start, from), .. cells.Skip(1).SkipLast(1).Select(CentreOf), PointOf(goal, to)];
    }

    internal Vector3 CentreOf(int cell) => centres[cell];

    internal int Neighbour(int cell, int side) => cell == None ? None : links[cell * Sides + side];

    /// <summary>The cell across a corner, if it can be reached round both sides of that corner.</summary>
    internal int Across(int cell, int side, int otherSide)
    {
        var across = Neighbour(Neighbour(cell, side), otherSide);
        return across == Neighbour(Neighbour(cell, otherSide), side) ? across : None;
    }

    /// <summary>Whether the straight line between two cells stays on the mesh.</summary>
    internal bool IsStraightWalk(int from, int to)
    {
        var offset = (centres[to] - centres[from]) / CellSize;
        var (columns, rows) = ((int)MathF.Round(MathF.Abs(offset.X)), (int)MathF.Round(MathF.Abs(offset.Z)));
        var (alongX, alongZ) = (offset.X > 0 ? 0 : 2, offset.Z > 0 ? 1 : 3);
        for (int x = 0, z = 0; from != None && (x < columns || z < rows);)
        {
            // Which edge of the cell the line crosses first; zero is its corner.
            var lead = (1 + 2 * x) * rows - (1 + 2 * z) * columns;
            from = lead == 0 ? Across(from, alongX, alongZ) : Neighbour(from, lead < 0 ? alongX : alongZ);
            if (lead <= 0) x++;
            if (lead >= 0) z++;
        }

        return from == to;
    }

    private Vector3 PointOf(int cell, Vector3 near)
    {
        var half = new Vector3(CellSize, 0, CellSize) / 2;
        return Vector3.Clamp(near, centres[cell] - half, centres[cell] + half);
    }

    private int NearestCell(Vector3 point, float maxDistance)
    {
        var nearest = None;
        for (var cell = 0; cell < centres.Length; cell++)
        {
            var distance = Vector3.Distance(point, PointOf(cell, point));
            if (distance <= maxDistance) (nearest, maxDistance) = (cell, distance);
        }

        return nearest;
    }
}
