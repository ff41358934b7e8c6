/*
 * Lists the picture series in the order SampleRecipes queues their files, and finds the one
 * holding a given work, or null when none does.
 */
namespace Velm.Service.Samples.Collection;

/// <summary>The eight series of sample pictures.</summary>
internal static class Artists
{
    public static IReadOnlyList<Series> All { get; } =
    [
        Landscapes.Series, Fields.Series, Inks.Series, Prints.Series,
        Currents.Series, Cloths.Series, Gardens.Series, Towns.Series,
    ];

    public static Series? SeriesOf(int workId) => All.FirstOrDefault(series => series.Ids.Contains(workId));
}
