/*
 * Loads the gallery shells into a test host and checks them as a visitor would meet them: by
 * casting rays, walking a body, drawing pictures and reading the floor plans. The constructor
 * registers the shell catalogue, Open then loads a shell by its land type, and the tests measure
 * the scene that results. Most measurements go through Cast, which treats a miss as null.
 * Distances and heights are in scene units, with the spawn point standing over a floor at height
 * 0.
 */
using Velm.Content.Frames;
using Velm.Content.Rooms;
using Velm.Content.Rooms.Plans;
using Velm.Content.Skies;
using Velm.Gallery.Layout;
using Velm.Gallery.Zones;
using Velm.Service.Samples;

namespace Velm.Tests.Content;

public sealed class ShellTests : IDisposable
{
    /// <summary>
    /// These numbers are part of the asset names that Open loads, and they also select rows in the
    /// sample and floor plan catalogues.
    /// </summary>
    private const int Hall = 1, Home = 2, Court = 3, Museum = 4, Terrace = 56;

    private static readonly Vector3 Spawn = new(-10, 1.5f, 0);

    private readonly TestHost host = new();

    public ShellTests()
    {
        host.App.Provide(new ClientSettings(new Uri("http://localhost")));
        ShellCatalogue.Register(host.App);
    }

    public static TheoryData<int> LandTypes => [Hall, Home, Court, Museum, Terrace];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(LandTypes))]
    public void A_shell_has_floor_under_the_spawn_and_no_way_out(int landType)
    {
        Open(landType);
        var floor = Cast(Spawn, Vector3.Down, Layers.Placeable);
        Assert.Equal((Tags.Floor, 0), (floor?.Node.Tag, MathF.Round(floor!.Value.Point.Y, 3)));
        // Odd yaws from 1 to 359 and pitches from -21 to 39 in steps of 6 give 180 * 11 = 1980
        // rays. Each has to hit something within the 100 units that Cast reaches, so a gap in the
        // shell shows up as a miss, reported with its angles.
        for (var yaw = 1; yaw < 360; yaw += 2)
        {
            for (var pitch = -21; pitch < 40; pitch += 6)
            {
                var direction = Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward;
                Assert.True(Cast(Spawn, direction, LayerMask.All) is not null, $"Open at pitch {pitch}, yaw {yaw}");
            }
        }

        LookFromBehindTheSpawn();
        host.SavePicture(Repository.Screen($"shell-{landType}"));
    }

    [Theory]
    [InlineData(Hall), InlineData(Home), InlineData(Court), InlineData(Museum)]
    public void The_sample_rooms_hang_their_pictures_on_the_walls(int landType)
    {
        Open(landType);
        var pictures = SampleCatalogue.Rooms.Where(room => room.LandType == landType)
            .SelectMany(room => Json.Read<RoomData>(room.LayoutJson(""))!.artworks)
            .Where(item => item is { Type: ArtWorkObjectTypeEnum.Paint, frameNum: > 0 }).ToList();
        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture =>
        {
            var turn = Quaternion.Euler(picture.eulerAngle);
            // A picture lies in its local X-Z plane with Y as its normal. Testing two opposite
            // corners catches one that reaches past the end of its wall or hangs askew to it.
            foreach (var corner in new Vector3[] { new(-0.5f, 0, -0.5f), new(0.5f, 0, 0.5f) })
            {
                // The ray starts 1 out from the corner and goes back towards the wall, so a
                // distance of 1.04 means that the picture hangs 0.04 in front of it, and one below
                // 0.999 that it has sunk in.
                var aMetreOut = picture.position + turn * (corner * picture.scale + Vector3.Up);
                var wall = Cast(aMetreOut, turn * Vector3.Down, Layers.Placeable);
                Assert.Equal(Tags.Wall, wall?.Node.Tag);
                Assert.InRange(wall!.Value.Distance, 0.999f, 1.04f);
            }
        });
    }

    [Theory]
    [InlineData(Museum, 29, 9)]
    [InlineData(Court, 13, -0.3f)]
    [InlineData(Court, 21, 0)]
    public void Walking_straight_ahead_climbs_the_stair_and_wades_through_the_pool(int landType, float metres, float floor)
    {
        const float stride = 0.1f;
        Open(landType);
        var body = host.App.Scenes.Add(new Node { LocalPosition = Spawn }).Add(new CharacterController { Height = 2 });
        // The body needs about metres / stride moves; twice that many are allowed, so a body that
        // gets stuck ends the loop and fails below instead of running for ever.
        for (var step = 0; step < metres / stride * 2 && body.Node.Position.X < Spawn.X + metres; step++)
        {
            // The downward part keeps the body on the ground as the floor drops, as at the edge of
            // the pool.
            body.Move(new(stride, -stride, 0));
        }

        Assert.Equal(Spawn.X + metres, body.Node.Position.X, 0.2f);
        // The position is the middle of a body 2 high, so it stands 1 above the floor: 10 on the
        // museum's upper floor at 9, and 0.7 in the pool at -0.3.
        Assert.Equal(floor + 1, body.Node.Position.Y, 0.1f);
    }

    [Theory]
    [InlineData(Hall), InlineData(Court), InlineData(Museum)]
    public void Skipping_what_is_behind_walls_changes_no_pixel(int landType)
    {
        Open(landType);
        host.ScreenSize = new(320, 200);
        // Seeding with the land type gives the same crates and views on each run, so a failing
        // view can be repeated.
        var (random, walls, skipped) = (new Random(landType), host.App.Scenes.Find<Occluder>()!, 0);
        for (var crate = 0; crate < 300; crate++)
        {
            host.App.Scenes.Add(new Node { LocalPosition = Anywhere() }.With(new MeshRenderer(Primitives.Cube, new())));
        }

        var eye = host.App.Scenes.Add(new Node().With(new Camera()));
        for (var view = 0; view < 12; view++)
        {
            (eye.Position, eye.EulerAngles) = (Anywhere(), new(random.Next(-30, 30), random.Next(360), 0));
            var (all, thrifty) = (Draw(isSkipping: false), Draw(isSkipping: true));
            Assert.True(all.Picture.Bytes.SequenceEqual(thrifty.Picture.Bytes), $"From {eye.Position}");
            // Equal pictures alone would also come from an occluder that skips nothing, so the
            // meshes saved are added up and must exceed zero.
            skipped += all.Meshes - thrifty.Meshes;
        }

        Assert.True(skipped > 0);

        // Whole tenths, upper bounds excluded: x from -18 to 21.9, y from 0.5 to 11.9 and z from
        // -15 to 14.9.
        Vector3 Anywhere() => new Vector3(random.Next(-180, 220), random.Next(5, 120), random.Next(-150, 150)) / 10;

        (Picture Picture, int Meshes) Draw(bool isSkipping)
        {
            walls.Enabled = isSkipping;
            // The picture has to come first, since drawing it is what updates the mesh count read
            // after it.
            return (host.Picture(), host.Renderer.Statistics.Meshes);
        }
    }

    [Fact]
    public void The_museums_portals_lead_to_the_other_floor_and_not_into_each_other()
    {
        Open(Museum);
        var portals = host.App.Scenes.FindAll<Teleporting>();
        // Each pair is the floor below a portal and the floor below its target, so one portal
        // leads up from 0 to 9 and the other back down.
        Assert.Equal([(0, 9), (9, 0)], portals.Select(portal => (FloorUnder(portal.Node), FloorUnder(portal.teleportTarget!))));
        // A target within 1 of a portal's box, its own included, could send an arriving visitor
        // straight on again.
        Assert.All(portals, portal => Assert.DoesNotContain(portals, other =>
            other.Node.Get<BoxCollider>()!.Bounds.Grown(1).Contains(portal.teleportTarget!.Position)));

        int FloorUnder(Node node) => (int)MathF.Round(Cast(node.Position, Vector3.Down, Layers.Placeable)!.Value.Point.Y);
    }

    [Fact]
    public void Night_falls_on_the_terrace_when_its_sky_changes()
    {
        Open(Terrace);
        LookFromBehindTheSpawn();
        var byDay = host.Picture()[640, 100];
        var night = SkyCatalogue.Rows.Single(row => row.skyBoxEnum == SkyBoxEnum.SkyBox_4);
        host.App.Get<RenderSettings>().Lighting = night.prefabAsset;
        // The new lighting may take several frames to show, so this waits until the pixel's green
        // falls below 70% of its daytime value.
        host.Until(() => host.Picture()[640, 100].G < byDay.G * 0.7f);
    }

    [Fact]
    public void A_floor_plan_is_seen_from_above_with_x_to_the_right_and_z_up()
    {
        var plan = ShellCatalogue.MiniMaps.Single(row => row.land_type == Court).spriteList.Single().Value.Picture!;
        // The point is moved 4 along x from the middle of the water. Its mirror image at -x must
        // not be blue, which would catch a plan drawn the wrong way round.
        var water = Courtyard.Water.Center + new Vector3(4, 0, 0);
        Assert.True(IsBlue(At(plan, water.X, 0)));
        Assert.False(IsBlue(At(plan, -water.X, 0)));

        var museum = ShellCatalogue.MiniMaps.Single(row => row.land_type == Museum).spriteList;
        Assert.True(IsBlue(At(museum[1].Value.Picture!, -15, 6)), "the upper portal");
        Assert.False(IsBlue(At(museum[0].Value.Picture!, -15, 6)));

        // The middle of the map is the origin and one unit is 16 pixels, so (-15, 6) is read 240
        // columns to the left of the middle and 96 rows from it.
        static Color At(Picture map, float x, float z) => map[map.Width / 2 + (int)(x * 16), map.Height / 2 + (int)(z * 16)];

        static bool IsBlue(Color colour) => colour.B > colour.R + 0.05f;
    }

    [Fact]
    public void A_frame_keeps_its_real_width_as_its_item_is_scaled()
    {
        var item = host.App.Scenes.Add(new Node());
        var frame = item.AddChild(FrameCatalogue.Rows[1].frameObj()).Get<MeshRenderer>()!;
        foreach (var scale in new Vector3[] { new(0.4f, 0.5f, 0.6f), new(5, 1, 2), new(0.05f, 0.1f, 1) })
        {
            item.LocalScale = scale;
            // The frame is a child of the scaled item and would stretch with it; it is measured
            // after a step, which gives it the chance to correct its size.
            host.Step();
            var size = frame.Bounds.Size;
            // The frame adds 0.03 on each side and stays 0.05 thick whatever the item's Y scale:
            // an item of (5, 1, 2) has a frame of (5.06, 0.05, 2.06).
            Assert.True(Vector3.Distance(new(scale.X + 0.06f, 0.05f, scale.Z + 0.06f), size) < 0.002f, $"{size} at {scale}");
        }
    }

    private void Open(int landType) =>
        host.App.Scenes.Add(host.Await(() => host.App.Assets.LoadAsync<Node>($"gallery_type_{landType}"))!);

    private void LookFromBehindTheSpawn() =>
        host.App.Scenes.Add(new Node { LocalPosition = new(-14, 2, 0), LocalEulerAngles = new(0, 90, 0) }.With(new Camera()));

    /// <summary>
    /// Gives null when nothing is hit within 100. Triggers are passed over, so a ray reports only
    /// solid colliders.
    /// </summary>
    private RaycastHit? Cast(Vector3 from, Vector3 direction, LayerMask layers) =>
        host.App.Get<PhysicsWorld>().Raycast(new(from, direction), out var hit, 100, layers, hitTriggers: false) ? hit : null;
}
