using System.Text.Json;
using Velm.Service.Http;
using Velm.Service.Samples;
using Velm.Service.Storage;

namespace Velm.Service.Rooms;

/// <summary>An account's one space.</summary>
internal sealed record Room : Row
{
    /// <summary>The open types: listed for all; entered only by link; for the owner alone.</summary>
    public const string Public = "public", Protected = "protect", Private = "private";

    private const int UsualCapacity = 20;

    public int OwnerId { get; init; }
    public string Title { get; init; } = "";
    public string Text { get; init; } = "";

    /// <summary>Only sample rooms have English texts, until their owner rewrites them.</summary>
    public string TitleEnglish { get; init; } = "";

    public string TextEnglish { get; init; } = "";
    public string OpenType { get; init; } = Public;

    /// <summary>The exhibition period; an empty text leaves that end open.</summary>
    public string StartAt { get; init; } = "";

    public string EndAt { get; init; } = "";
    public int MaxPeople { get; init; } = UsualCapacity;
    public int LandType { get; init; }
    public string LoadType { get; init; } = "";
    public int Sky { get; init; } = 1;
    public int Music { get; init; } = 1;
    public int Environment { get; init; }

    /// <summary>JSON texts that are the client's business and are handed back as they came.</summary>
    public string Layout { get; init; } = "";

    public string StartPoint { get; init; } = "";
    public string Solution { get; init; } = """{"on":[4],"off":[]}""";
    public string CoverAddress { get; init; } = "";

    /// <summary>Whether its owner is offered the special skies and music. Only the sample account is.</summary>
    public bool HasExtras => OwnerId == SampleCatalogue.OwnerId;

    public bool HasOpened => string.CompareOrdinal(StartAt, Reply.Now) <= 0;

    public bool IsExpired => EndAt != "" && string.CompareOrdinal(EndAt, Reply.Now) < 0;

    public bool IsListed => OpenType == Public && HasOpened && !IsExpired;

    /// <summary>Whether the user may see the room. An expired one may still be seen, as an archive.</summary>
    public bool IsOpenTo(int uid) => uid == OwnerId || (OpenType != Private && HasOpened);

    /// <summary>Whether the layout hangs a work of the inventories. It is the client's text, only looked into here.</summary>
    public bool Hangs(int itemId)
    {
        try
        {
            using var layout = JsonDocument.Parse(Layout);
            return layout.RootElement is { ValueKind: JsonValueKind.Object } root
                && root.TryGetProperty("artworks", out var works) && works.ValueKind == JsonValueKind.Array
                && works.EnumerateArray().Any(work => work.ValueKind == JsonValueKind.Object
                    && work.TryGetProperty("artwork_pk", out var id) && id.ValueKind == JsonValueKind.Number
                    && id.TryGetInt32(out var pk) && pk == itemId);
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
