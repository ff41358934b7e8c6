/*
 * Makes two kinds of water, both with a material from Water. Wading joins a surface, a trigger
 * volume and two cameras under one controller: one camera draws the mirrored room, the other draws
 * the ripples from above into a texture that the surface's material reads. Basin is a solid bowl
 * whose water has no ripples and no cameras made here.
 */
using Velm.Gallery.Scenery;
using Velm.Presence.Avatars;

namespace Velm.Content.Rooms;

/// <summary>The water of the open-air rooms.</summary>
public static class Pools
{
    private const int MirrorPixels = 768, RipplePixelsPerMetre = 24;
    private const float BasinRadius = 1.25f, BasinHeight = 0.62f, MirrorLift = 0.01f;

    /// <summary>
    /// Water is left out of its own reflection, and so are the ripple shapes, which are meant for
    /// the ripple camera.
    /// </summary>
    private static readonly LayerMask Mirrored = LayerMask.AllBut(Layers.Water, Layers.Ripples, Layers.UI);

    /// <summary>
    /// Pairs of radius and height, from the foot up the outside, over the rim and down the inside
    /// to the middle, so one mesh is both faces of the bowl.
    /// </summary>
    private static readonly Mesh Bowl = new MeshBuilder().Lathe(
    [
        new(0.7f, 0), new(0.7f, 0.1f), new(0.55f, 0.14f), new(0.95f, 0.3f), new(BasinRadius, 0.55f),
        new(BasinRadius + 0.03f, BasinHeight),
        new(BasinRadius - 0.1f, BasinHeight), new(BasinRadius - 0.2f, 0.48f), new(0, 0.4f),
    ], sides: 40).Build("basin");

    /// <summary>
    /// Laid at a height of 0.58, where the bowl's inside is about 1.12 wide in radius; at 1.13 the
    /// water's edge ends just within the stone and leaves no gap.
    /// </summary>
    private static readonly Mesh BowlWater =
        new MeshBuilder().Lathe([new(BasinRadius - 0.12f, 0), new(0, 0)], sides: 40).Build("water");

    /// <summary>A sheet of water on top of a box, which mirrors the room and ripples round whoever stands in the box.</summary>
    public static Node Wading(Bounds box)
    {
        var size = box.Size;
        var mirror = new Camera { IsMain = false, Enabled = false, Layers = Mirrored };
        var watcher = new Camera
        {
            IsMain = false,
            Orthographic = true,
            OrthographicSize = size.Z / 2,
            Far = 2,
            Clear = CameraClear.Color,
            Layers = Layers.Ripples,
            Lighting = Lighting.Studio,
        };
        // Needed before the surface's material is made, which takes this texture. Sides are cut to
        // whole metres first: 4.6 metres gives 4 × 24 = 96 pixels, and a side under 1 metre would
        // give 0.
        watcher.Target = watcher.Own(new RenderTexture((int)size.X * RipplePixelsPerMetre, (int)size.Z * RipplePixelsPerMetre));
        var controller = new ReflectiveWaterController
        {
            reflectionCamera = mirror,
            reflectionTexture = mirror.Own(new RenderTexture(MirrorPixels, MirrorPixels)),
            clipPlaneOffset = MirrorLift,
        };

        // The origin is the middle of the box's top, where the water lies. The trigger is
        // therefore centred half the box's height below it and fills the box again, and the ripple
        // camera looks down from 1 metre above.
        return new Node("Pool") { LocalPosition = box.Center with { Y = box.Max.Y } }
            .WithChildren(
                new Node("Surface") { Layer = Layers.Water, LocalScale = size with { Y = 1 } }
                    .With(new MeshRenderer(Primitives.FlatItem, Water(watcher.Target)), new ReflectiveWaterPlane()),
                new Node(WadingRipple.WaterName) { Layer = Layers.NotCheckCollider }
                    .With(new BoxCollider { Center = Vector3.Down * size.Y / 2, Size = size, IsTrigger = true }),
                new Node("Reflection camera").With(mirror),
                new Node("Ripple camera") { LocalPosition = Vector3.Up, LocalEulerAngles = new(90, 180, 0) }.With(watcher))
            .With(controller, new RippleController { rippleCam = [watcher.Node, mirror.Node] });
    }

    /// <summary>A stone bowl of still water.</summary>
    public static Node Basin(Vector3 foot)
    {
        // The same renderer goes to the node and to the reflection component, which has to act on
        // the surface that is drawn.
        var surface = new MeshRenderer(BowlWater, Water(ripples: null));
        return new Node("Basin") { LocalPosition = foot }
            .With(new MeshRenderer(Bowl, new() { Color = Color.Rgb(0xCFC7B8) }))
            .With(new MeshCollider { Shape = TriangleTree.Of(Bowl) })
            .WithChildren(new Node("Surface") { Layer = Layers.Water, LocalPosition = Vector3.Up * (BasinHeight - 0.04f) }
                .With(surface, new ReflectiveWaterStandalone { planeRenderer = surface, clipPlaneOffset = MirrorLift }));
    }

    private static Material Water(RenderTexture? ripples) => new()
    {
        Color = Color.Rgb(0x1F5C66, 0.4f), Blend = Blend.Alpha, Lit = false, Order = DrawOrder.Water,
        Water = new() { Ripples = ripples },
    };
}
