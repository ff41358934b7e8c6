/*
 * Gathers six small quads into a draw list and checks the order in which they come out.
 */
namespace Velm.Platform.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Small_things_of_one_kind_are_drawn_a_texture_at_a_time_and_front_to_back_within_it()
    {
        Texture[] textures = [new(Studio.Quarters()), new(Studio.Quarters())];
        var shown = Enumerable.Range(0, 6).Select(index =>
        {
            var node = studio.Add(new Node { LocalPosition = new(0, 0, 20 + index), LocalScale = new(0.5f) });
            // The two textures alternate with growing distance, so plain sorting by depth would
            // mix them. Expected are 0, 2, 4 with the first texture, then 1, 3, 5; each quad has a
            // material of its own, so grouping must go by texture.
            return node.Add(new MeshRenderer(Primitives.Quad, new() { Texture = textures[index % 2] }));
        }).ToArray();
        var list = new DrawList();
        list.Gather(studio.Camera, studio.App.Get<Stage>());

        var drawn = list.Small.ToArray().Select(item => item.Renderer).ToArray();
        Assert.Equal([shown[0], shown[2], shown[4], shown[1], shown[3], shown[5]], drawn);
    }
}
