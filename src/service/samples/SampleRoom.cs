namespace Velm.Service.Samples;

/// <summary>A space that the local service starts with.</summary>
public sealed record SampleRoom(int Id, int OwnerId, string Title, string Text)
{
    public int LandType { get; init; } = 1;
    public string LoadType { get; init; } = "";

    /// <summary>"public", "protect" or "private".</summary>
    public string OpenType { get; init; } = "public";

    /// <summary>Whether the exhibition period is to be seeded as already over.</summary>
    public bool IsExpired { get; init; }

    public int MaxPeople { get; init; } = 20;
    public int Sky { get; init; }
    public int Music { get; init; }
    public int Environment { get; init; }
    public string StartPointJson { get; init; } = "";

    /// <summary>The picture on the room's card, 16:10.</summary>
    public string CoverPath => $"samples/covers/{Id}.jpg";

    /// <summary>The room's "data_json", with its files addressed at <paramref name="origin"/> (no trailing slash).</summary>
    public string LayoutJson(string origin) => """{"artworks":[],"lands":{"x":0,"y":0,"type":1},"walls":[]}""";
}
