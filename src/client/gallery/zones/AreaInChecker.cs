namespace Velm.Gallery.Zones;

/// <summary>Marks the node under which a room keeps its areas.</summary>
public sealed class AreaInChecker : Component;
