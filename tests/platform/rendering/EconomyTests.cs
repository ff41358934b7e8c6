/*
 * Checks that the renderer skips work that would not be seen and gives resources back. Most tests
 * set up a scene and call Draw, which renders a picture and returns the statistics that the
 * renderer then holds. The others look at the picture itself, at recycled memory or at the bytes
 * allocated.
 */
using System.Runtime.CompilerServices;

namespace Velm.Platform.Tests.Rendering;

/// <summary>What the renderer leaves undrawn, and what it gives back.</summary>
public sealed class EconomyTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData(0, 0, 5, 12)]
    [InlineData(5.9f, 0, 5, 12)]
    [InlineData(6.1f, 0, 5, 0)]
    [InlineData(0, -6.1f, 5, 0)]
    [InlineData(0, 0, -1, 0)]
    [InlineData(0, 0, 20, 2)]
    [InlineData(0, 0, 1010, 0)]
    [InlineData(float.NaN, 0, 5, 0)]
    public void Only_what_is_in_view_is_drawn_and_simply_when_far(float x, float y, float z, int triangles)
    {
        // The half width of the view equals the distance, so it is 5.5 at the cube's far face. At
        // x 5.9 the cube's near side is at 5.4 and still seen; at 6.1 it is at 5.6 and out. A cube
        // has 12 triangles, and beyond a distance of 10 the quad replaces it with 2.
        studio.Add(new Node { LocalPosition = new(x, y, z) })
            .Add(new MeshRenderer(Primitives.Cube, new()) { Levels = [new(10, Primitives.Quad)] });
        Assert.Equal(triangles, Draw().Triangles);
    }

    [Theory]
    [InlineData(0, 1, 1, 0, false)]
    [InlineData(1, 1, 1, 0, true)]
    [InlineData(0, 0.9f, 1, 0, true)]
    [InlineData(0, 1, 0.9f, 0, true)]
    [InlineData(0, 1, 1, 8, true)]
    public void Cameras_rest_behind_an_opaque_page(float margin, float alpha, float opacity, float radius, bool isDrawn)
    {
        studio.Show(Material.Unlit(Studio.Red));
        // Only the first row covers the whole window with full opacity. Each other row spoils one
        // condition, through a gap, a see-through colour, a faded parent or round corners, and the
        // scene must then be drawn.
        var page = new Box { Color = Studio.Blue.WithAlpha(alpha), Radius = radius }.Stretched(margin);
        studio.Add(new Rect { Opacity = opacity }.With(new Canvas()).WithChildren(page));
        Assert.Equal(isDrawn, Draw().Meshes > 0);
    }

    [Fact]
    public void A_picture_of_odd_size_keeps_its_layout_from_afar_and_hands_on_clean_memory()
    {
        studio.Show(Material.Unlit(new Texture(Studio.Quarters(509, 333)) { MaterialsOnly = true }));
        Studio.AssertQuarters(studio.Picture());
        // The new picture is slightly smaller than the one before, so a reused buffer could serve
        // for it; old pixels must not show through.
        Assert.False(new Picture(500, 330).Bytes.ContainsAnyExcept((byte)0));
    }

    [Fact]
    public void The_device_lets_go_of_textures_that_are_disposed_or_forgotten()
    {
        var (disposed, forgotten) = (ShowTextured(), ShowTextured());
        Assert.Equal(2, Draw().TexturesHeld);

        disposed.Material.Texture!.Dispose();
        Assert.Equal(1, Draw().TexturesHeld);

        forgotten.Material.Texture = null;
        // Nothing disposes this texture, so the device can learn that it is unused only once the
        // collector has run. The count is read after another draw.
        GC.Collect();
        Assert.Equal(0, Draw().TexturesHeld);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        studio.App.Get<RenderSettings>().Sky = new Texture(Studio.Quarters());
        // Odd distances get half-transparent surfaces and even ones opaque, so both ways of
        // drawing are measured.
        for (var i = 1; i < 40; i++) studio.Show(Material.Unlit(Studio.Red.WithAlpha(i % 2 == 0 ? 1 : 0.5f)), distance: i);
        ShowTextured();
        var renderer = studio.Renderer;
        // The first frames may still allocate, for example while buffers grow, so they are drawn
        // before counting begins.
        for (var frame = 0; frame < 3; frame++) renderer.DrawOffScreen();

        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.DrawOffScreen();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Inlining could leave a reference to the texture in the test's own stack frame, which would
    /// keep it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private MeshRenderer ShowTextured() => studio.Show(Material.Unlit(new Texture(Studio.Quarters())));

    private DrawStatistics Draw()
    {
        studio.Picture();
        return studio.Renderer.Statistics;
    }
}
