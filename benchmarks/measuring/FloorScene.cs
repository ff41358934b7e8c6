using Velm.Platform.Maths;
using Velm.Platform.Rendering;
using Velm.Platform.Scenes;

namespace Velm.Benchmarks.Measuring;

/// <summary>One lit, textured quad that fills the window: the least that a frame can cost on this machine.</summary>
internal static class FloorScene
{
    public const string Name = "Floor";

    private const int TextureSide = 1024;

    public static Node Create()
    {
        var picture = Picture.Generate(TextureSide, TextureSide, (x, y) => new Color(x % 64 / 64f, y % 64 / 64f, 0.5f));
        var camera = new Camera();
        var eye = new Node("Camera").With(camera);
        var quad = new Node("Quad") { LocalPosition = Vector3.Forward, LocalScale = new(2 * camera.HalfViewAt(1), 1) };
        return new Node(Name).WithChildren(eye, quad.With(new MeshRenderer(Primitives.Quad, new() { Texture = new(picture) })));
    }
}
