using System.Runtime.InteropServices;

namespace Velm.Platform.Physics;

/// <summary>The live colliders of all scenes: <c>App.Get&lt;PhysicsWorld&gt;()</c>. Queries see every move at once.</summary>
public sealed class PhysicsWorld : FrameSystem
{
    private readonly List<Collider> colliders = [];
    private readonly ContactTracker contacts = new();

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

        // Every collider is tried against its bounds, on purpose. The largest scenes, galleries of a hundred works, hold
        // about 140 colliders (a box for each work, a mesh for each piece of the shell and the furniture, the avatars);
        // the scan costs about 25 ns a collider, 3.5 µs a ray, and a busy frame casts some forty rays (the pointer, the
        // camera's lens and steps, a contact shadow for each visitor who moved): about 0.15 ms. Past a thousand
        // colliders, or some hundreds of rays a frame, the scan nears a millisecond: then keep the colliders' bounds in
        // a tree, as each mesh collider already keeps its triangles.
        foreach (var collider in Colliders)
        {
            if (!layers.Contains(collider.Node.Layer)) continue;
            if (float.IsPositiveInfinity(probe.Entry(collider.Bounds, maxDistance))) continue;
            if (counts?.Invoke(collider) == false || !collider.Raycast(ray, out var nearer, maxDistance)) continue;
            (hit, maxDistance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    protected internal override void PhysicsStep() => contacts.Step(Colliders);
}
