/*
 * Casts a ray into the physics world and lays one reused cube, hung under the component's own
 * node, between the start and the point that was met.
 */
namespace Velm.Gallery.Artworks.Diagnostics;

/// <summary>Shows what a ray meets, as a red line that lasts until the next one.</summary>
public sealed class ArtworkRay : Component
{
    private const float Thickness = 0.02f;

    private readonly Node line =
        new Node("Ray").With(new MeshRenderer(Primitives.Cube, Material.Unlit(new Color(1, 0, 0)))).Hidden();

    public RaycastHit hit { get; private set; }

    public void ShootRay(Vector3 start, Vector3 direction)
    {
        line.Active = App.Get<PhysicsWorld>().Raycast(new(start, direction.Normalized), out var met);
        hit = met;
        if (!line.Active) return;
        (line.Position, line.Rotation) = ((start + hit.Point) / 2, Quaternion.Look(direction));
        // Centred halfway and as long as the hit distance, the cube ends at both points: a hit 3
        // away puts its centre 1.5 from the start.
        line.LocalScale = new(Thickness, Thickness, hit.Distance);
    }

    protected override void OnCreate() => Node.AddChild(line);
}
