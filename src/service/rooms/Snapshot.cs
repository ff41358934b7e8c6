using Velm.Service.Storage;

namespace Velm.Service.Rooms;

/// <summary>A room as it was hung at one moment, which a hosting page opens by its hash.</summary>
internal sealed record Snapshot : Row
{
    public string Hash { get; init; } = "";
    public int RoomId { get; init; }
    public string Layout { get; init; } = "";
    public string StartPoint { get; init; } = "";
}
