/*
 * Builds a small tree of nodes for trying out ArtworkRay by hand. Aim sits on the wall, shoots
 * once when it starts so that a line shows before the mouse moves, and shoots again from the same
 * ball whenever the pointer is over the wall.
 */
namespace Velm.Gallery.Artworks.Diagnostics;

/// <summary>A wall, and a ray from a ball to wherever the mouse points on it.</summary>
public static class ArtworkRayScene
{
    private static readonly Vector3 Start = new(0, 0.3f, -3), FirstAim = new(2, 2.5f, 0);

    public static Node Create()
    {
        var (ray, camera) = (new ArtworkRay(), new Camera { Clear = CameraClear.Color, Background = Theme.Paper });
        var (plaster, floor) = (new MeshRenderer(Primitives.Cube, new() { Color = Palette.Dark.Muted }), new Node("Floor"));
        floor.LocalScale = new(8, 0.01f, 8);
        ComponentCopies.CopyComponent(plaster, floor);
        var ball = new MeshRenderer(Primitives.Sphere, new() { Color = Theme.Indigo });
        // Of these nodes just the wall gets a collider, so the ball around the ray's start does
        // not stop it.
        return new Node(nameof(ArtworkRay)).With(ray).WithChildren(
            floor,
            new Node("Source") { LocalPosition = Start, LocalScale = new(0.3f) }.With(ball),
            new Node("Camera") { LocalPosition = new(0, 1.7f, -7) }.With(camera),
            new Node("Wall") { LocalPosition = new(0, 2, 0), LocalScale = new(8, 4, 0.2f) }
                .With(plaster, new BoxCollider(), new Aim(ray, camera)));
    }

    private sealed class Aim(ArtworkRay ray, Camera camera) : Component, IMouseListener
    {
        protected override void OnStart() => ray.ShootRay(Start, FirstAim - Start);

        /// <summary>
        /// With the camera at z = -7 the depth is 7, which puts the aim on the plane z = 0 inside
        /// the wall; the ray meets the front face, at z = -0.1, on its way there.
        /// </summary>
        public void OnMouseOver() =>
            ray.ShootRay(Start, camera.ScreenToWorld(Input.PointerPosition, -camera.Node.Position.Z) - Start);
    }
}
