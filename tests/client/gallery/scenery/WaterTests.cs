/*
 * Renders water and reads the picture's pixels or the scene's nodes to check reflections, their
 * limits and their removal. Small scenes on a TestHost hold the water, a few blocks and cameras
 * placed by Watch; the last test enters a real room instead. Both kinds of water run through the
 * same mirror test and must give the same picture.
 */
using Velm.Content.Rooms;
using Velm.Content.Rooms.Plans;
using Velm.Gallery.Scenery;
using Velm.Presence.Avatars;

namespace Velm.Tests.Gallery.Scenery;

public sealed class WaterTests
{
    private const int CourtyardRoom = 3;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Water_mirrors_what_stands_above_it_in_the_right_place_unhindered_by_what_is_sunk(bool isPool)
    {
        using var host = new TestHost();
        // Half-transparent black, so a reflection shows up as brightness on a dark sheet.
        var sheet = new MeshRenderer(Primitives.FlatItem, Material.Unlit(Color.Black.WithAlpha(0.5f)));
        var water = host.App.Scenes.Add(isPool
            ? Pools.Wading(new(new(-4, -1, -4), new(4, 0, 4)))
            : new Node { Layer = Layers.Water, LocalScale = new(8) }
                .With(sheet, new ReflectiveWaterStandalone { planeRenderer = sheet, clipPlaneOffset = 0 }));
        // The surface is at Y = 0, so the mirror camera looks from (0, -0.5, -2).
        var camera = Watch(host, new(0, 0.5f, -2));
        void AddBlock(Vector3 place, Color color) => host.App.Scenes.Add(
            new Node { LocalPosition = place, LocalScale = new(0.3f) }
            .With(new MeshRenderer(Primitives.Cube, Material.Unlit(color))));
        // A quarter of the way from the mirror camera to this block is (0.15, -0.25, -1), where
        // the black block goes. If the mirror camera drew things below the surface, black would
        // cover the red.
        AddBlock(new(0.6f, 0.5f, 2), new(1, 0, 0));
        // Under water, on the line from the mirror camera to the red block.
        AddBlock(new(0.15f, -0.25f, -1), Color.Black);
        host.Step();

        // A thing's reflection is where it would be if it hung as far below the surface.
        Color SeenAt(float x, float y) =>
            camera.WorldToScreen(new(x, y, 2)) is var pixel ? host.Picture()[(int)pixel.X, (int)pixel.Y] : default;
        Assert.True(SeenAt(0.6f, -0.5f).R > 0.45f, "the block above the water is mirrored");
        // A picture flipped left to right would put the red here.
        Assert.True(SeenAt(-0.6f, -0.5f).R < 0.25f, "on its own side only");

        // Each case has one of the two components; the null-conditional assignment skips the
        // other.
        water.GetBelow<ReflectiveWaterController>()?.useReflections = false;
        water.GetBelow<ReflectiveWaterStandalone>()?.Enabled = false;
        Assert.True(SeenAt(0.6f, -0.5f).R < 0.45f, "without reflections the water is plain");
    }

    [Fact]
    public void A_standalone_surface_serves_six_cameras_and_leaves_none_behind()
    {
        using var host = new TestHost();
        var water = host.App.Scenes.Add(Pools.Basin(Vector3.Zero)).GetBelow<ReflectiveWaterStandalone>()!;
        // One viewer more than the limit of six.
        for (var viewer = 0; viewer < 7; viewer++)
        {
            Watch(host, new(0, 2, -3));
            water.PerformRendering();
        }

        Assert.Equal(6, water.Node.Children.Count);
        // The seventh camera gets no texture, and the one of the sixth must not be left on the
        // material.
        Assert.Null(water.planeRenderer.Material.Water!._WaterReflectionTex);
        Assert.Contains("Too much cameras/textures, stop creation new", host.Logs);

        // Switching the water off has to take its mirror cameras with it, or they would stay in
        // the scene.
        water.Enabled = false;
        Assert.Empty(water.Node.Children);
    }

    [Fact]
    public void A_visitor_wades_into_the_courtyards_pool_under_clouds_that_keep_out_of_the_log()
    {
        using var world = new World();
        var visitor = world.NewVisitor();
        visitor.EnterRoom(CourtyardRoom);
        var ripple = visitor.Manager<DataSynchronizer>().GetLocalPlayer()!.GetBelow<WadingRipple>()!;
        // Puts the ripple's node 3 m inside the pool's edge, without walking there.
        ripple.Node.Position = new(Courtyard.Water.Min.X + 3, 0.5f, 1.5f);
        visitor.Advance(2);
        visitor.SaveScreen("water");

        Assert.True(ripple.ripplePrefab?.Active);
        Assert.True(visitor.Find<ReflectiveWaterController>()!.reflectionCamera.IsLive);
        // The clouds move along at 0.9 of the camera's position, so they seem far away yet still
        // drift a little.
        Assert.True(visitor.Find<CloudManager>()!.Node.Position.IsNear(Camera.Main!.Node.Position * 0.9f));
        Assert.DoesNotContain(visitor.Logs, line => line.Contains("clouds"));
    }

    private static Camera Watch(TestHost host, Vector3 eye) =>
        host.App.Scenes.Add(new Node { LocalPosition = eye }).Add(new Camera { Clear = CameraClear.Color });
}
