namespace Velm.Gallery.Zones;

/// <summary>A trigger volume that carries the avatar along, as a moving walkway does.</summary>
public sealed class AutoMove : Component
{
    /// <summary>A world direction, in multiples of the avatar's own speed.</summary>
    public required Vector3 autoMoveVector { get; init; }
}
