/*
 * Gives physics tests a floor and short ways to place colliders. Box, Block and Walker all go
 * through Put, which adds a node to the scene, hangs the collider on it and returns the collider.
 */
namespace Velm.Platform.Tests.Physics;

/// <summary>An application with a floor at height 0, on which a test sets out its obstacles.</summary>
internal sealed class Yard : TestHost
{
    /// <summary>
    /// The floor is 1 thick with its top at 0, and ends 100 from the middle.
    /// </summary>
    public Yard() => Floor = Box(new(0, -0.5f, 0), new(200, 1, 200));

    public BoxCollider Floor { get; }
    public PhysicsWorld World => App.Get<PhysicsWorld>();

    public BoxCollider Box(Vector3 center, Vector3 size, Vector3 angles = default) =>
        Put(new BoxCollider(), center, size, angles);

    public Collider Block(bool asMesh, Vector3 center, Vector3 size, Vector3 angles = default) =>
        Put<Collider>(asMesh ? new MeshCollider { Shape = TriangleTree.Of(Primitives.Cube) } : new BoxCollider(),
            center, size, angles);

    /// <summary>A character whose node is at its feet.</summary>
    public CharacterController Walker(Vector3 feet = default) =>
        Put(new CharacterController { Center = new(0, 0.9f, 0) }, feet, Vector3.One);

    public T Put<T>(T collider, Vector3 position, Vector3 scale, Vector3 angles = default) where T : Collider =>
        App.Scenes.Add(new Node { LocalPosition = position, LocalScale = scale, LocalEulerAngles = angles }).Add(collider);

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.005f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}");
}
