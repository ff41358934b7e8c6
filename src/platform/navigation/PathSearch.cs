namespace Velm.Platform.Navigation;

/// <summary>Finds the shortest way over a mesh's cells, and pulls it taut.</summary>
internal static class PathSearch
{
    /// <summary>The first cell, the cells at which the way turns, and the last; none when there is no way.</summary>
    public static List<int>? Find(NavMesh mesh, int start, int goal)
    {
        var (cameFrom, lengths, isDone) = (new int[mesh.CellCount], new float[mesh.CellCount], new bool[mesh.CellCount]);
        var open = new PriorityQueue<int, float>([(start, 0)]);
        Array.Fill(lengths, float.PositiveInfinity);
        (cameFrom[start], lengths[start]) = (NavMesh.None, 0);
        while (open.TryDequeue(out var cell, out _))
        {
            if (cell == goal) return Taut(mesh, Trace(cameFrom, goal));
            if (isDone[cell]) continue;
            isDone[cell] = true;
            for (var side = 0; side < NavMesh.Sides; side++)
            {
                Reach(cell, mesh.Neighbour(cell, side));
                Reach(cell, mesh.Across(cell, side, (side + 1) % NavMesh.Sides));
            }
        }

        return null;

        void Reach(int from, int to)
        {
            if (to == NavMesh.None || isDone[to]) return;
            var length = lengths[from] + Vector3.Distance(mesh.CentreOf(from), mesh.CentreOf(to));
            if (length >= lengths[to]) return;
            (cameFrom[to], lengths[to]) = (from, length);
            open.Enqueue(to, length + Vector3.Distance(mesh.CentreOf(to), mesh.CentreOf(goal)));
        }
    }

    private static List<int> Trace(int[] cameFrom, int goal)
    {
        List<int> cells = [];
        for (var cell = goal; cell != NavMesh.None; cell = cameFrom[cell]) cells.Add(cell);
        cells.Reverse();
        return cells;
    }

    // From each corner, straight on to the furthest cell in sight.
    private static List<int> Taut(NavMesh mesh, List<int> cells)
    {
        List<int> corners = [cells[0]];
        for (var reached = 0; reached < cells.Count - 1;)
        {
            var next = cells.Count - 1;
            while (next > reached + 1 && !mesh.IsStraightWalk(cells[reached], cells[next])) next--;
            corners.Add(cells[reached = next]);
        }

        return corners;
    }
}
