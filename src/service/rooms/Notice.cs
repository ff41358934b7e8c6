using Velm.Service.Storage;

namespace Velm.Service.Rooms;

/// <summary>A line shown to everybody in a room.</summary>
internal sealed record Notice : Row
{
    public int RoomId { get; init; }
    public string Text { get; init; } = "";
    public string TextEnglish { get; init; } = "";
}
