namespace Velm.Service.Samples.Collection;

/// <summary>The shows that the house presents as its exhibitions; each has a poster, and the first few a banner.</summary>
internal static class Programme
{
    private const int Promoted = 4;

    private static readonly int[] RoomIds = [1, 4, 5, 6, 7, 8, 11, 12];

    public static IReadOnlyList<SampleExhibition> Exhibitions { get; } = [.. RoomIds.Select(Shows.In)
        .Select((show, index) => new SampleExhibition(index + 1, show.RoomId, show.Title, show.Text, index < Promoted))];
}
