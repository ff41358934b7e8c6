/*
 * Renders small scenes and checks the colours of single pixels or of the four quarters of a test
 * picture. A test fills the Studio's scene, and Picture then draws it from the studio's camera.
 * The quarters differ in colour, so a picture that is mirrored, turned or upside down fails. The
 * later tests also cover skinned figures, textures that are drawn or updated while running, and
 * two hosts side by side.
 */
using SkiaSharp;
using Velm.Platform.Animation;
using static Velm.Platform.Tests.Rendering.Studio;

namespace Velm.Platform.Tests.Rendering;

public sealed class DrawingTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(215)]
    public void A_hung_flat_item_reads_upright_and_unmirrored_from_the_front_only(float yaw)
    {
        var item = studio.Add(new Node { LocalEulerAngles = new(90, yaw, 0), LocalScale = new(1, 0.5f, 1) });
        item.Add(new MeshRenderer(Primitives.FlatItem, Material.Unlit(new Texture(Quarters()))));

        studio.Camera.Node.Position = item.Up;
        studio.Camera.Node.LookAt(item.Position);
        AssertQuarters(studio.Picture());

        // From behind, the item must not be drawn at all, which leaves the middle black.
        studio.Camera.Node.Position = -item.Up;
        studio.Camera.Node.LookAt(item.Position);
        studio.AssertMiddle(Color.Black);
    }

    [Fact]
    public void A_negative_scale_mirrors_a_surface_without_hiding_it()
    {
        studio.Show(Material.Unlit(new Texture(Quarters()))).Node.LocalScale = new(-1, 1, 1);
        // Left and right change places in both rows. The surface must stay visible although a
        // negative scale reverses the winding of its triangles.
        AssertQuarters(studio.Picture(), Green, Red, Yellow, Blue);
    }

    [Theory]
    [InlineData(Blend.Opaque, 1, 0, 0)]
    [InlineData(Blend.CutOut, 0.4f, 0.4f, 0.4f)]
    [InlineData(Blend.Alpha, 0.55f, 0.3f, 0.3f)]
    [InlineData(Blend.Additive, 0.65f, 0.4f, 0.4f)]
    [InlineData(Blend.Multiply, 0.4f, 0.3f, 0.3f)]
    public void A_faint_red_combines_with_the_grey_behind_it(Blend blend, float r, float g, float b)
    {
        // The expected values follow from alpha 0.25 over grey 0.4. Alpha gives red 0.25 + 0.75 *
        // 0.4 = 0.55 and 0.3 for the others; Additive gives 0.4 + 0.25 = 0.65; Multiply leaves red
        // at 0.4 and takes the others to 0.4 * 0.75 = 0.3. Opaque ignores the alpha, and CutOut
        // drops the surface as too faint.
        studio.Show(new Material { Color = Red.WithAlpha(0.25f), Blend = blend, Lit = false });
        studio.Show(Material.Unlit(new Color(0.4f, 0.4f, 0.4f)), distance: 2);
        studio.AssertMiddle(new(r, g, b));
    }

    [Fact]
    public void Panes_of_glass_are_laid_from_back_to_front_over_the_sky()
    {
        studio.App.Get<RenderSettings>().Sky = new Texture(Picture.Filled(4, 2, Blue));
        // The nearer pane is added first, so the order must come from distance. Green over blue
        // gives (0, 0.5, 0.5), and red over that (0.5, 0.25, 0.25); the other way round would end
        // with more green than red.
        studio.Show(Material.Unlit(Red.WithAlpha(0.5f)), distance: 1);
        studio.Show(Material.Unlit(Green.WithAlpha(0.5f)), distance: 2);
        studio.AssertMiddle(new(0.5f, 0.25f, 0.25f));
    }

    [Fact]
    public void The_sky_reads_unmirrored_with_its_middle_behind_the_start()
    {
        studio.App.Get<RenderSettings>().Sky = new Texture(Quarters(512, 256));
        // After half a turn the view is centred on the seam where the picture's left and right
        // edges meet, so its halves would change places if the middle lay ahead.
        studio.Camera.Node.EulerAngles = new(0, 180, 0);
        AssertQuarters(studio.Picture());
    }

    [Fact]
    public void Light_and_fog_shade_a_surface_but_leave_a_picture_its_own_colours()
    {
        var settings = studio.App.Get<RenderSettings>();
        settings.Lighting = new(Vector3.Forward, new(0.5f, 0, 0), new(0, 0.6f, 0), new(0, 0.2f, 0));
        (settings.FogColor, settings.FogDensity) = (Blue, 0.01f);
        var surface = studio.Show(new Material());
        // The light falls straight on the surface and gives the full red of 0.5. The surface faces
        // sideways, so it takes the mean of the two greens, (0.6 + 0.2) / 2 = 0.4.
        studio.AssertMiddle(new(0.5f, 0.4f, 0));

        // Size and distance grow together, so the surface fills the same part of the view while
        // the fog covers it.
        surface.Node.LocalPosition = (surface.Node.LocalScale = new(900)) * Vector3.Forward;
        studio.AssertMiddle(Blue);

        surface.Material = Material.Unlit(new Texture(Picture.Filled(8, 8, Color.Rgb(0x382996))));
        // The comparison is exact: neither fog, light nor a colour conversion may alter a textured
        // unlit material.
        Assert.Equal("#382996", studio.Picture()[50, 50].ToHex());
    }

    [Fact]
    public void A_light_map_lies_upright_on_the_second_coordinates()
    {
        var surface = studio.Show(new Material { Lit = false, LightMap = new Texture(Quarters()) });
        // The first coordinates get only a default area, so the quarters can appear only if the
        // light map is read through the second.
        surface.Mesh = new MeshBuilder().Rectangle(default, Vector3.Right, Vector3.Up, new Area(), new(0, 0, 1, 1)).Build();
        AssertQuarters(studio.Picture());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_sharp_texture_shows_its_pixels_as_squares_and_a_smooth_one_blends_them(bool sharp, bool pure)
    {
        studio.Show(Material.Unlit(new Texture(Quarters(2, 2)) { Sharp = sharp }));
        var picture = studio.Picture();
        // Both pixels lie near the middle, where a smooth texture mixes neighbouring colours.
        // Pixels are counted from the left and from the bottom, so red is upper left and yellow
        // lower right.
        Assert.Equal(pure, IsNear(picture[39, 60], Red) && IsNear(picture[60, 39], Yellow));
    }

    [Fact]
    public void A_glow_map_says_where_a_surface_shines_and_in_what_colour()
    {
        studio.Show(new Material { Color = Color.Black, Lit = false, Emission = Color.White, EmissionMap = new Texture(Quarters()) });
        AssertQuarters(studio.Picture());
    }

    [Fact]
    public void A_skinned_mesh_follows_its_bones_from_the_pose_it_was_modelled_in()
    {
        var figure = new Node { LocalPosition = new(0, 0, 2) };
        var hip = figure.AddChild(new Node());
        var shoulder = hip.AddChild(new Node { LocalPosition = new(0, 1, 0) });
        // The arm is modelled in the figure's space, from the shoulder at height 1 out to x 1. The
        // skeleton has to take off the shoulder's resting place; otherwise the arm would be drawn
        // one unit too high.
        var arm = new MeshBuilder().OnBone(1).Box(new(0.5f, 1, 0), new(1, 0.2f, 0.01f)).Build();
        studio.Add(figure).Add(new SkinnedMeshRenderer(arm, Material.Unlit(Red), new Skeleton(figure, [hip, shoulder])));
        Assert.Equal(Red, studio.Picture()[68, 75]);

        // A quarter turn about the shoulder makes the arm hang from height 1 to 0 at x 0, so the
        // old pixel turns black and one just above the middle turns red.
        shoulder.LocalEulerAngles = new(0, 0, -90);
        var lowered = studio.Picture();
        Assert.Equal((Color.Black, Red), (lowered[68, 75], lowered[50, 55]));
    }

    [Fact]
    public void A_figure_out_of_view_is_posed_only_when_a_camera_is_about_to_draw_it()
    {
        var figure = new Node { LocalPosition = new(0, 0, -2) };
        var hip = figure.AddChild(new Node());
        var shoulder = hip.AddChild(new Node { LocalPosition = new(0, 1, 0) });
        var arm = new MeshBuilder().OnBone(1).Box(new(0.5f, 1, 0), new(1, 0.2f, 0.01f)).Build();
        var skeleton = new Skeleton(figure, [hip, shoulder]);
        studio.Add(figure).Add(new SkinnedMeshRenderer(arm, Material.Unlit(Red), skeleton));
        var lowering = new AnimationClip(1, seconds =>
            [new(default, Quaternion.Identity, Vector3.One), new(Vector3.Up, Quaternion.Euler(0, 0, -90 * seconds), Vector3.One)]);
        var states = new AnimatorController([new("lower", lowering)], new Dictionary<ParameterId, float>());
        figure.Add(new Animator(states, [hip, shoulder]) { Skeleton = skeleton });
        studio.Picture();
        studio.Advance(1);
        // The figure is behind the camera, so its bones must be untouched although the animation's
        // time has moved on. The next picture has to show the pose for that time, a full quarter
        // turn.
        Assert.Equal(Quaternion.Identity, shoulder.LocalRotation);

        figure.LocalPosition = new(0, 0, 2);
        var lowered = studio.Picture();
        Assert.Equal((Color.Black, Red), (lowered[68, 75], lowered[50, 55]));
    }

    [Fact]
    public void What_a_camera_draws_into_a_texture_is_upright_on_a_material_and_in_the_interface()
    {
        var (hidden, target) = (new Layer(5), new RenderTexture(64, 64) { Smooth = true });
        studio.Show(Material.Unlit(new Texture(Quarters())), distance: 3).Node.Layer = hidden;
        studio.Add(new Node()).Add(new Camera { Target = target, Layers = hidden, Depth = 9 });
        // The studio's camera cannot see the hidden surface itself, so the quarters can reach the
        // picture only by way of the target texture.
        studio.Camera.Layers = LayerMask.AllBut(hidden);
        var screen = studio.Show(Material.Unlit(target));
        AssertQuarters(studio.Picture());

        screen.Enabled = false;
        studio.App.Provide<IOverlay>(new FullWindow(target));
        studio.Picture();
        AssertQuarters(studio.Await(studio.App.CaptureScreen));
    }

    [Fact]
    public void A_new_video_frame_shows_on_a_material_and_in_the_interface()
    {
        var video = new RenderTexture(8, 8);
        studio.Show(Material.Unlit(video));
        // The last frame has another shape but as many pixels, 16 * 4 = 8 * 8, so a change of size
        // cannot be noticed from the number of bytes.
        foreach (var frame in new[] { Picture.Filled(8, 8, Red), Picture.Filled(8, 8, Green), Picture.Filled(16, 4, Blue) })
        {
            video.Update(frame.Bytes, frame.Width, frame.Height);
            // An overlay without a texture draws nothing, which uncovers the material again after
            // the previous round.
            studio.App.Provide<IOverlay>(new FullWindow(null));
            studio.AssertMiddle(frame[0, 0]);
            studio.App.Provide<IOverlay>(new FullWindow(video));
            Assert.Equal(frame[0, 0], studio.Picture()[5, 5]);
        }
    }

    [Fact]
    public void Two_hosts_on_one_thread_draw_their_own_scenes()
    {
        studio.Show(Material.Unlit(new Texture(Picture.Filled(2, 2, Red))));
        studio.AssertMiddle(Red);
        using (var other = new Studio())
        {
            other.Show(Material.Unlit(new Texture(Picture.Filled(2, 2, Green))));
            other.AssertMiddle(Green);
            studio.AssertMiddle(Red);
        }

        // Disposing the other host must leave this one's device and textures usable.
        studio.AssertMiddle(Red);
    }

    private sealed class FullWindow(Texture? texture) : IOverlay
    {
        public void Draw(SKCanvas canvas)
        {
            if (texture?.Image is { } image) canvas.DrawImage(image, SKRect.Create(100, 100), SKSamplingOptions.Default);
        }
    }
}
