namespace Velm.Content.Rooms.Baking;

/// <summary>Shares the steps of a bake among the processor's cores.</summary>
internal static class Batches
{
    // Unbounded, a long loop takes every pool thread and holds up the downloads that run beside it.
    private static readonly ParallelOptions Cores =
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };

    public static void For(int count, Action<int> step) => Parallel.For(0, count, Cores, step);

    /// <summary>Goes row by row, because one floor can outweigh all other patches together.</summary>
    public static void ForEachRow(TexelGrid[] grids, Action<int, int> step)
    {
        var rows = grids.SelectMany((grid, patch) => Enumerable.Range(0, grid.Height).Select(row => (patch, row))).ToArray();
        For(rows.Length, index => step(rows[index].patch, rows[index].row));
    }
}
