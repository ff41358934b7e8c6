namespace Velm.Core.Flow;

/// <summary>The local record of one entry into a room; <c>maxN</c> is the room's capacity.</summary>
public readonly record struct EnteringSuccessEventData(int id, int roomId_int, string? roomId, int roomType, int maxN);
