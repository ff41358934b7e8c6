namespace Velm.Service.Samples;

/// <summary>A room shell offered in the store; its id is both its land type and the id of its example room.</summary>
public sealed record SampleLand(int Id, Wording Title, Wording Text, int Price, int TotalUsed)
{
    public string LoadType { get; init; } = "";
    public string StartPointJson { get; init; } = "";

    public string ThumbnailPath => $"samples/lands/{Id}.jpg";
}
