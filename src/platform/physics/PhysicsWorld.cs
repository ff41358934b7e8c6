using System.Runtime.InteropServices;

namespace Velm.Platform.Physics;

/// <summary>The live colliders of all scenes: <c>App.Get&lt;PhysicsWorld&gt;()</c>. Queries see every move at once.</summary>
public sealed class PhysicsWorld : FrameSystem
{
    private readonly List<Collider> colliders = [];
    private readonly ContactTracker contacts = new();
    private readonly Dictionary<LayerMask, List<Collider>> onLayers = [];
    private int collidersChanged = 1, sortedAtChange, sortedAtLayerChange;

    public PhysicsWorld() => App.Get<MouseEvents>();

    /// <summary>The layers that take mouse events; the pointer passes through the others.</summary>
    public LayerMask PointerLayers { get; set; } = LayerMask.All;

    internal ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);

    /// <summary>Finds the nearest collider along a ray, on the given layers or on any.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.MaxValue, LayerMask? layers = null,
        bool hitTriggers = false) =>
        Raycast(ray, out hit, maxDistance, layers ?? LayerMask.All, hitTriggers ? null : static collider => !collider.IsTrigger);

    internal bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, LayerMask layers, Predicate<Collider>? counts)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero || !(ray.Origin + ray.Direction).IsFiniteVector) return false;
        var probe = new BoundsProbe(ray.Origin, ray.Direction);

        // Every collider on the ray's layers is tried against its bounds, on purpose. The largest scenes, galleries of a
        // hundred works, hold about 140 colliders (a box for each work, a mesh for each piece of the shell and the
        // furniture) and one for each visitor, up to 200 more; the scan costs about 25 ns a collider. A ray on some
        // layers, as each visitor's contact shadow casts at the floor every frame that it moves, passes over the visitors
        // unseen. Past a thousand colliders on those layers, keep their bounds in a tree, as each mesh collider already
        // keeps its triangles.
        foreach (var collider in Candidates(layers))
        {
            if (!layers.Contains(collider.Node.Layer)) continue;
            if (float.IsPositiveInfinity(probe.Entry(collider.Bounds, maxDistance))) continue;
            if (counts?.Invoke(collider) == false || !collider.Raycast(ray, out var nearer, maxDistance)) continue;
            (hit, maxDistance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        collidersChanged++;
    }

    internal void Remove(Collider collider)
    {
        if (colliders.Remove(collider)) collidersChanged++;
    }

    protected internal override void PhysicsStep() => contacts.Step(Colliders);

    // The few masks that rays use each keep their colliders, sorted out again after a collider came or went or a node
    // changed layers.
    private ReadOnlySpan<Collider> Candidates(LayerMask layers)
    {
        if (layers == LayerMask.All) return Colliders;
        if (sortedAtChange != collidersChanged || sortedAtLayerChange != App.LayerChanges)
        {
            foreach (var list in onLayers.Values) list.Clear();
            (sortedAtChange, sortedAtLayerChange) = (collidersChanged, App.LayerChanges);
        }

        if (!onLayers.TryGetValue(layers, out var candidates)) onLayers[layers] = candidates = [];
        if (candidates.Count == 0)
        {
            foreach (var collider in colliders)
            {
                if (layers.Contains(collider.Node.Layer)) candidates.Add(collider);
            }
        }

        return CollectionsMarshal.AsSpan(candidates);
    }
}
