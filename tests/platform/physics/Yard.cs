namespace Velm.Platform.Tests.Physics;

/// <summary>An application with a floor at height 0, on which a test sets out its obstacles.</summary>
internal sealed class Yard : TestHost
{
    public Yard() => Floor = Box(new(0, -0.5f, 0), new(200, 1, 200));

    public BoxCollider Floor { get; }
    public PhysicsWorld World => App.Get<PhysicsWorld>();

    /// <summary>A cube of side 1 as a mesh, with its faces outward.</summary>
    public static TriangleTree Cube { get; } = new(
        [.. from z in new[] { -.5f, .5f } from y in new[] { -.5f, .5f } from x in new[] { -.5f, .5f } select new Vector3(x, y, z)],
        [0, 2, 1, 2, 3, 1, 5, 7, 4, 7, 6, 4, 4, 6, 0, 6, 2, 0, 1, 3, 5, 3, 7, 5, 4, 0, 5, 0, 1, 5, 2, 6, 3, 6, 7, 3]);

    public BoxCollider Box(Vector3 center, Vector3 size, Vector3 angles = default) => Put(new BoxCollider(), center, size, angles);

    public Collider Block(bool asMesh, Vector3 center, Vector3 size, Vector3 angles = default) =>
        asMesh ? Put(new MeshCollider { Shape = Cube }, center, size, angles) : Box(center, size, angles);

    /// <summary>A character whose node is at its feet.</summary>
    public CharacterController Walker(Vector3 feet = default) =>
        Put(new CharacterController { Center = new(0, 0.9f, 0) }, feet, Vector3.One);

    public T Put<T>(T collider, Vector3 position, Vector3 scale, Vector3 angles = default) where T : Collider =>
        App.Scenes.Add(new Node { LocalPosition = position, LocalScale = scale, LocalEulerAngles = angles }).Add(collider);

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.005f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}");
}
