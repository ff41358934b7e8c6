namespace Velm.Gallery.Zones;

/// <summary>Marks a trigger volume as an area whose visits are counted for the owner's statistics.</summary>
public sealed class SectorObj : Component
{
    public required int index { get; init; }
}
