using Velm.Gallery.Artworks.Looks;

namespace Velm.Gallery.Room;

/// <summary>
/// Draws one of every kind of surface that comes into a room later, out of sight. A driver compiles a shader for each kind
/// when it first meets it, which takes several frames' time: that is better spent behind the loading screen.
/// </summary>
public sealed class Rehearsal
{
    private static readonly Vector3 Backstage = new(0, -1000, 0);

    /// <summary>A software renderer has a shader of its own for each mix of sides that are and are not a power of two.</summary>
    private static readonly (int Width, int Height)[] Shapes = [(8, 8), (8, 6), (6, 8), (6, 6)];

    private readonly Application app = Application.Current;
    private bool isDone;

    /// <summary>Shows one surface a frame, in the scene that is open. Once is enough for an application.</summary>
    public async Task Play()
    {
        if (isDone) return;
        var camera = new Camera { IsMain = false, Clear = CameraClear.Nothing, Far = 10, Viewport = new(0, 0, 0.01f, 0.01f) };
        var stage = app.Scenes.Add(new Node("Rehearsal") { Tag = Tags.MainCamera, LocalPosition = Backstage }.With(camera));
        foreach (var specimen in Specimens())
        {
            var stand = stage.AddChild(new Node { LocalPosition = 3 * Vector3.Forward }.WithChildren(specimen));
            await Wait.Frame();
            if (stage.IsDestroyed) return;
            stand.Destroy();
        }

        stage.Destroy();
        isDone = true;
    }

    private static IEnumerable<Node> Specimens()
    {
        foreach (var picture in Shapes.Select(shape => new Picture(shape.Width, shape.Height)))
        {
            var video = new RenderTexture(picture.Width, picture.Height);
            video.Update(picture);
            yield return Hung(video);
            yield return Hung(new Texture(picture));
            yield return Showing(Primitives.Quad, Material.Unlit(new Texture(picture), Blend.Alpha));
        }

        foreach (var frame in Content.Frames.FrameCatalogue.Rows) yield return frame.frameObj();

        // The finishes of models: matt, glazed, metal, and the shade of a lamp.
        var figure = new MeshBuilder().Painted(Color.Black).Box(default, Vector3.One).Build();
        Material[] finishes = [new(), new() { Gloss = 1 }, new() { Gloss = 1, Reflection = 1 }, new() { Emission = Color.White }];
        foreach (var finish in finishes) yield return Showing(figure, finish);
    }

    private static Node Hung(Texture picture)
    {
        var panel = HungPanel.Create(picture);
        panel.Show(picture);
        return panel.Node;
    }

    private static Node Showing(Mesh mesh, Material material) => new Node().With(new MeshRenderer(mesh, material));
}
