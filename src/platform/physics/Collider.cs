namespace Velm.Platform.Physics;

/// <summary>A shape that follows its node. Rays and characters meet it while it is live.</summary>
public abstract class Collider : Component
{
    private int placedVersion = -1;
    private Bounds bounds;

    /// <summary>A trigger stops nothing: it tells of the bodies that pass through it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>
    /// A body is a collider that is moved about, by whatever means, and raises trigger and collision events with what it
    /// meets. Bodies pass through each other, and one that is itself a trigger notices only triggers.
    /// </summary>
    public bool IsBody { get; set; }

    /// <summary>The box around the shape in the world; empty when the shape has no extent.</summary>
    public Bounds Bounds
    {
        get
        {
            var version = Node.WorldVersion;
            if (version != placedVersion) (placedVersion, bounds) = (version, Place());
            return bounds;
        }
    }

    /// <summary>Casts a ray at this collider alone. A ray that starts inside a box or a capsule does not hit it.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.MaxValue)
    {
        hit = default;
        if (Bounds.IsEmpty || !Intersect(ray, maxDistance, out var distance, out var normal)) return false;
        var isBack = Vector3.Dot(normal, ray.Direction) > 0;
        hit = new(this, ray.At(distance), isBack ? -normal : normal, distance) { IsBackFace = isBack };
        return true;
    }

    protected override void OnEnable() => App.Get<PhysicsWorld>().Add(this);

    protected override void OnDisable() => App.Get<PhysicsWorld>().Remove(this);

    /// <summary>Whether this body is in contact with another collider.</summary>
    internal abstract bool Touches(Polyhedron other, List<Triangle> scratch);

    private protected void Reshape() => placedVersion = -1;

    /// <summary>Works out the shape in the world anew and returns the box around it.</summary>
    private protected abstract Bounds Place();

    private protected abstract bool Intersect(Ray ray, float maxDistance, out float distance, out Vector3 normal);
}
