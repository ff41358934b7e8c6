namespace Velm.Platform.Rendering;

/// <summary>Shared meshes of unit size, centred on the origin. Nobody disposes them.</summary>
public static class Primitives
{
    /// <summary>
    /// The square of a flat item: in the xz plane, facing +y, with the picture's right at -x and its top at -z.
    /// Hung with Euler angles (90, yaw, 0), it reads upright and unmirrored.
    /// </summary>
    public static Mesh FlatItem { get; } =
        new MeshBuilder().Rectangle(default, -Vector3.UnitX, -Vector3.UnitZ).Build("flat item");

    /// <summary>An upright square that faces -z: it reads properly from a camera with the same rotation.</summary>
    public static Mesh Quad { get; } = new MeshBuilder().Rectangle(default, Vector3.Right, Vector3.Up).Build("quad");

    public static Mesh Cube { get; } = new MeshBuilder().Box(default, Vector3.One).Build("cube");

    public static Mesh Sphere { get; } = new MeshBuilder().Sphere(default, 0.5f, sides: 24).Build("sphere");

    public static Mesh Cylinder { get; } =
        new MeshBuilder().Cylinder(Vector3.Down / 2, Vector3.Up / 2, 0.5f, sides: 24).Build("cylinder");
}
