namespace Velm.Platform.Physics;

/// <summary>Where a ray met a collider. The normal points back to the side that the ray came from.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>Whether the ray met the surface from behind, as it meets a stair from underneath.</summary>
    public bool IsBackFace { get; init; }

    public Node Node => Collider.Node;
}
