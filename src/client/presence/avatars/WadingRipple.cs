/*
 * Shows spreading rings on the water that an avatar stands in. The trigger callbacks remember or
 * forget the water's collider, and while one is remembered the late frame moves, scales and fades
 * the rings. The rings are built once, on the first entry, and later only switched on and off.
 */
namespace Velm.Presence.Avatars;

/// <summary>Beside an avatar's collider: rings spread from its feet while it stands in rippling water.</summary>
public sealed class WadingRipple : Component, ITriggerListener
{
    public const string WaterName = "WaterwithRipple";

    private const int Rings = 3;
    private const float SpreadSeconds = 1.6f, SmallestRadius = 0.2f, LargestRadius = 0.9f, Opacity = 0.5f, Clearance = 0.01f;

    /// <summary>
    /// The outer radius is 1, so a ring's scale is its radius.
    /// </summary>
    private static readonly Mesh Ring = new MeshBuilder().Lathe([new(1, 0), new(0.94f, 0)], sides: 32).Build("ripple");

    private MeshRenderer[] rings = [];
    private Collider? water;

    /// <summary>The rings; made when the avatar first steps into water.</summary>
    public Node? ripplePrefab { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != WaterName) return;
        water = other;
        (ripplePrefab ??= Node.AddChild(MakeRings())).Active = true;
    }

    public void OnTriggerExit(Collider other)
    {
        // After stepping from one pool into an overlapping one, leaving the first changes nothing,
        // as only the last one entered is remembered. A remembered water implies that the rings
        // exist.
        if (other == water) (water, ripplePrefab!.Active) = (null, false);
    }

    protected override void OnLateFrame()
    {
        if (water is null) return;
        ripplePrefab!.Position = Node.Position with { Y = water.Bounds.Max.Y + Clearance };
        for (var i = 0; i < Rings; i++)
        {
            // The rings run a third of a cycle apart. At 0.8 s the first is at 0.5: radius 0.55,
            // opacity 0.25.
            var spread = (float)((Time.Now / SpreadSeconds + (float)i / Rings) % 1);
            rings[i].Node.LocalScale = new(float.Lerp(SmallestRadius, LargestRadius, spread));
            rings[i].Material.Color = Color.White.WithAlpha(Opacity * (1 - spread));
        }
    }

    private Node MakeRings()
    {
        var foam = new Material { Lit = false, Blend = Blend.Alpha, DoubleSided = true };
        // Each ring needs its own copy of the material, because their opacities differ at any
        // moment.
        rings = [.. Enumerable.Range(0, Rings).Select(_ => new MeshRenderer(Ring, foam.Copy()))];
        return new Node("ripple").WithChildren(rings.Select(ring => new Node("ring") { Layer = Layers.Ripples }.With(ring)));
    }
}
