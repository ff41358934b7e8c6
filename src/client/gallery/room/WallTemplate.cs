using Velm.Content.Rooms.Plans;

namespace Velm.Gallery.Room;

/// <summary>A drawn wall: plaster with a shadow gap at its foot, brightest where works hang.</summary>
public static class WallTemplate
{
    /// <summary>Up the wall from 0 to 1, and how bright it is there.</summary>
    private static readonly (float Level, float Light)[] Wash =
        [(0, 0.42f), (0.016f, 0.5f), (0.0161f, 0.82f), (0.12f, 0.9f), (0.45f, 0.96f), (0.8f, 0.93f), (1, 0.86f)];

    private static readonly Mesh Plaster = BuildPlaster();

    /// <summary>The parent that turns the drawing grid into metres: cells of 2, and walls 4.5 high and 0.4 thick.</summary>
    public static Node CreateParent() => new("walls") { LocalPosition = OpenFloor.WallOrigin, LocalScale = OpenFloor.WallScale };

    /// <summary>A white wall of unit size, on a detached node.</summary>
    public static WallObj Create()
    {
        var (surface, solid) = (new MeshRenderer(Plaster, new Material()), new BoxCollider());
        var shadow = new WallShadow();
        var selection = new MeshRenderer(Primitives.Cube, Material.Unlit(Theme.Indigo.WithAlpha(0.55f)));
        return new Node("Wall") { Tag = Tags.Wall, Layer = Layers.Placeable }
            .With(surface, solid)
            .WithChildren(
                new Node("Shadow").With(shadow),
                new Node("Selection") { LocalScale = new(1.02f, 1.01f, 2) }.With(selection).Hidden())
            .Add(new WallObj { meshRenderer = surface, boxCollider = solid, frameImage = selection, Shadow = shadow });
    }

    private static Mesh BuildPlaster()
    {
        var wall = new MeshBuilder();
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            using var side = wall.At(default, new Vector3(0, yaw, 0));
            foreach (var (low, high) in Wash.Zip(Wash.Skip(1)))
            {
                wall.Quad(Corner(-0.5f, low), Corner(-0.5f, high), Corner(0.5f, high), Corner(0.5f, low));
            }
        }

        return wall.Painted(Color.White.Shade(0.86f)).Rectangle(Vector3.Up / 2, Vector3.Right, Vector3.Forward).Build("wall");

        int Corner(float x, (float Level, float Light) band) =>
            wall.Painted(Color.White.Shade(band.Light)).Vertex(new(x, band.Level - 0.5f, -0.5f), -Vector3.Forward);
    }
}
