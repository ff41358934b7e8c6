namespace Velm.Service.Samples;

/// <summary>The kinds of work, numbered as "object_type_id" is.</summary>
public enum WorkKind
{
    Picture = 0,
    Model = 1,
    Video = 2,
    Text = 6,
    Poster = 7,
}

/// <summary>An item in a sample account's inventory; paths are relative to the service's origin.</summary>
public sealed record SampleWork(int Id, WorkKind Kind, int OwnerId, Wording Title, Wording Text)
{
    public string Author { get; init; } = "";
    public int Year { get; init; }

    /// <summary>For a model this is its scale times 100: models are built at their real size.</summary>
    public int WidthCm { get; init; } = 100;

    public int HeightCm { get; init; } = 100;
    public int Price { get; init; }
    public int Likes { get; init; }
    public string Tags { get; init; } = "";

    /// <summary>The picture, video or model file; empty for a text.</summary>
    public string FilePath { get; init; } = "";

    public string ThumbnailPath { get; init; } = "";

    /// <summary>A model's "object_file": its folder and name under "gltf/", without the extension.</summary>
    public string ModelPath { get; init; } = "";
}
