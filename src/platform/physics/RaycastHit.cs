namespace Velm.Platform.Physics;

/// <summary>Where a ray met a collider. The normal points back to the side that the ray came from.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
