using Velm.Service.Samples;
using Velm.Service.Storage;

namespace Velm.Service.Items;

/// <summary>A work in an account's inventory.</summary>
internal sealed record Item : Row
{
    public int OwnerId { get; init; }
    public WorkKind Kind { get; init; }
    public string Title { get; init; } = "";
    public string Text { get; init; } = "";
    public string TitleEnglish { get; init; } = "";
    public string TextEnglish { get; init; } = "";
    public string Author { get; init; } = "";
    public int Year { get; init; }
    public string Tags { get; init; } = "";
    public double WidthCm { get; init; }
    public double HeightCm { get; init; }
    public string FileAddress { get; init; } = "";
    public string ThumbnailAddress { get; init; } = "";

    /// <summary>A model's folder and name, from which the client makes the file's address.</summary>
    public string ModelPath { get; init; } = "";

    public bool IsOwnWork { get; init; }
    public bool IsSexual { get; init; }
    public bool IsViolent { get; init; }
    public int Licence { get; init; }
    public int Permission { get; init; }

    /// <summary>An item with a price is on show in the store.</summary>
    public int Price { get; init; }

    public int Likes { get; init; }
    public bool IsBought { get; init; }
}
