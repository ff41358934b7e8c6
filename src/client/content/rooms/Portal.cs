/*
 * Describes a portal by its place and heading and makes it in two halves. Build adds the fixed
 * parts to a structure, the lamp included, while Create returns the nodes that act and move. Both
 * work from Centre and Facing, so the veil and its doorway fit the ring as long as the same portal
 * is used for both.
 */
using Velm.Content.Rooms.Building;
using Velm.Gallery.Zones;

namespace Velm.Content.Rooms;

/// <summary>A brass ring, sunk a little into the floor, round a slowly turning veil of light.</summary>
public sealed record Portal(Vector3 Foot, float Yaw)
{
    private const int Facets = 28;
    /// <summary>
    /// The centre is lower than the radius, which puts the ring's inner edge 0.15 metres under the
    /// foot.
    /// </summary>
    private const float Radius = 1.3f, CentreHeight = 1.15f;

    private static readonly Color Glow = Color.Rgb(0x9C8CFF);
    private static readonly Lazy<Texture> Swirl =
        new(() => new(Picture.Generate(256, 256, (x, y) => SwirlAt(new Vector2(x, y) / 127.5f - Vector2.One))));

    private Vector3 Centre => Foot + Vector3.Up * CentreHeight;
    private Quaternion Facing => Quaternion.Euler(0, Yaw, 0);

    /// <summary>Adds the ring, the disc under it and the light that the veil throws.</summary>
    public void Build(Structure structure)
    {
        // The five rings trace the outside of the band from front to back. The glowing loft after
        // it joins the first and last of them and so closes the band on the inside.
        structure.Loft(Finish.Brass.In(0xD2AC66), Facing * Vector3.Forward,
            Ring(0, 0.1f), Ring(0.16f, 0.14f), Ring(0.24f, 0), Ring(0.16f, -0.14f), Ring(0, -0.1f));
        structure.Loft(new(Color.Rgb(0xDCD4FF)) { Glow = 2.5f }, Facing * -Vector3.Right, Ring(0, 0.1f), Ring(0, -0.1f));
        // Raised by the inlay's height, so that the disc does not share a plane with a floor at
        // the foot.
        var disc = Foot + Vector3.Up * Solids.Inlay;
        structure.Turned(new(Color.Rgb(0x3E3578)), disc, Facets, new(Radius * 0.95f, 0), new(0, 0));
        structure.Turned(Finish.Brass, disc, Facets, new(Radius * 1.05f, 0), new(Radius * 0.95f, 0));
        structure.Lamps.Add(new(Centre, Glow, 3, 6));

        Vector3[] Ring(float beyond, float depth) =>
        [
            .. Curves.Arc(Vector2.Zero, new(Radius + beyond), 0, 360, Facets)
                .Select(point => Centre + Facing * new Vector3(point, depth)),
        ];
    }

    /// <summary>The veil, the volume that takes a visitor away, and the place of arrival.</summary>
    public Node Create(string message, Vector3 arrival, float arrivalYaw, bool fades)
    {
        var target = new Node("Arrival") { LocalPosition = arrival, LocalEulerAngles = new(0, arrivalYaw, 0) };
        var teleport = new Teleporting { teleportTarget = target, message = message, isEffect = fades };
        var opening = Bounds.Around(Centre, new(Radius * 1.4f, Radius * 1.7f, 0.3f));
        var doorway = Volumes.Trigger("Doorway", opening, teleport, Tags.Portal);
        // The box is lined up with the axes and the node stands at its middle, so this turns it in
        // place. The veil is a child and turns with it.
        doorway.LocalRotation = Facing;
        return new Node("Portal").WithChildren(target, doorway.WithChildren(Veil()));
    }

    private static Node Veil()
    {
        var material = Material.Unlit(Swirl.Value, Blend.Alpha);
        material.DoubleSided = true;
        // Slightly wider than the opening, 2.04 radii against 2, so that the veil's edge is hidden
        // in the ring.
        return new Node("Veil") { LocalScale = new(Radius * 2.04f) }
            .With(new MeshRenderer(Primitives.Quad, material), new Turning());
    }

    private static Color SwirlAt(Vector2 point)
    {
        var radius = point.Length();
        // A full turn counts as 1, and adding part of the radius to it twists straight spokes into
        // spiral arms.
        var arms = Noise.Fractal(new(MathF.Atan2(point.Y, point.X) / MathF.Tau + radius * 0.55f, radius), 7, 3, 3);
        var colour = Color.Lerp(Color.Rgb(0x382996), Glow, Curves.SmoothStep(0.25f, 0.8f, arms));
        // Bright in the middle, fading out by 0.55, with a weaker glow towards the rim from 0.82.
        var light = Curves.SmoothStep(0.55f, 0, radius) + 0.7f * Curves.SmoothStep(0.82f, 1, radius);
        // Beyond a radius of 1 nothing shows, which makes a disc of the square quad.
        return Color.Lerp(colour, Color.Rgb(0xF3EEFF), light).WithAlpha(radius < 1 ? 0.94f : 0);
    }

    private sealed class Turning : Component
    {
        private const float DegreesPerSecond = 24;

        private float angle;

        protected override void OnFrame()
        {
            // Scaled by the frame's time, a turn takes 15 seconds at any frame rate; wrapping
            // keeps the angle from growing without end.
            angle = Rotations.Wrap(angle + DegreesPerSecond * Time.Delta);
            Node.LocalEulerAngles = new(0, 0, angle);
        }
    }
}
