/*
 * Checks how a character controller moves among obstacles, from walls and stairs to slopes and
 * clutter. A test sets out its obstacles in a Yard, whose floor is at height 0, and takes a walker
 * from it. Walk repeats one motion and fails as soon as the walker is off the ground; tests in
 * which it may be in the air call Move directly. Expected places follow from the walker's size:
 * radius 0.3, height 1.8, node at the feet.
 */
namespace Velm.Platform.Tests.Physics;

public sealed class CharacterControllerTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_slides_along_a_wall_of_panels_without_catching_on_the_seams(bool asMesh)
    {
        // The panels join at every half unit of x and their near face is at z 0.9, so the walker
        // slides at z 0.6. A single catch on a seam would leave it short of x 10.
        for (var x = -1; x < 12; x++) yard.Block(asMesh, new(x, 1.5f, 1), new(1, 3, 0.2f));
        Yard.AssertNear(new(10, 0, 0.6f), Walk(yard.Walker(), new(0.1f, 0, 0.1f), 100)[^1]);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(45)]
    [InlineData(70)]
    public void It_comes_to_rest_in_a_corner(float halfAngle)
    {
        yard.Box(new(0, 1.5f, 3), new(0, 3, 20), new(0, halfAngle, 0));
        yard.Box(new(0, 1.5f, 3), new(0, 3, 20), new(0, -halfAngle, 0));
        var path = Walk(yard.Walker(new(0.3f, 0, 0)), new(0.01f, 0, 0.1f), 120);
        // The walls cross at z 3, each turned by the half angle from the z axis. A circle of
        // radius r touching both has its centre r / sin(half angle) before the crossing: at 45
        // degrees 0.3 / 0.707 = 0.424, so z is 2.576.
        Yard.AssertNear(new(0, 0, 3 - 0.3f / MathF.Sin(float.DegreesToRadians(halfAngle))), path[^1]);
        // The walker is still being pushed during these last 20 moves, so any trembling between
        // the two walls would show.
        Assert.All(path[^20..], place => Yard.AssertNear(path[^1], place, 1e-4f));
    }

    [Theory]
    [InlineData(0.01f, 0.18f, false)]
    [InlineData(0.1f, 0.18f, true)]
    [InlineData(0.1f, 0.3f, false)]
    [InlineData(2f, 0.2f, false)]
    public void It_takes_stairs_both_ways_at_full_pace_and_never_leaves_them(float pace, float rise, bool asMesh)
    {
        for (var step = 1; step <= 10; step++)
        {
            // Step n has its top at n times the rise and its front at z 1 + 0.3 n. The blocks are
            // 20 deep, so the tenth still carries the walker at z 6. With a pace of 2 one move
            // crosses more than six treads.
            yard.Block(asMesh, new(0, (step - 0.5f) * rise, 11 + step * 0.3f), new(3, rise, 20));
        }

        var walker = yard.Walker();
        var frames = (int)MathF.Round(6 / pace);
        Yard.AssertNear(new(0, 10 * rise, 6), Walk(walker, new(0, 0, pace), frames)[^1], 0.05f);
        Yard.AssertNear(Vector3.Zero, Walk(walker, new(0, 0, -pace), frames)[^1], 0.05f);
    }

    [Theory]
    [InlineData(0.34f, true)]
    [InlineData(0.42f, false)]
    public void It_walks_onto_a_low_platform_but_not_onto_a_bench(float height, bool climbs)
    {
        yard.Box(new(0, height / 2, 3), new(4, height, 4));
        // The front of the box is at z 1. Thirty moves of 0.1 reach z 3 if the walker climbs;
        // otherwise it stops a radius short, at 0.7.
        Yard.AssertNear(climbs ? new(0, height, 3) : new(0, 0, 0.7f), Walk(yard.Walker(), new(0, 0, 0.1f), 30)[^1]);
    }

    [Fact]
    public void It_takes_a_threshold_under_a_low_lintel()
    {
        yard.Box(new(0, 0.05f, 2), new(4, 0.1f, 0.3f));
        // The lintel's underside is at 2 and the sill's top at 0.1, which leaves 1.9 for a walker
        // of 1.8. Lifting it by 0.34, a height it can climb elsewhere, would put its head at 2.14,
        // so the step up must adapt to the headroom.
        yard.Box(new(0, 2.5f, 2), new(4, 1, 0.3f));
        Yard.AssertNear(new(0, 0, 4), Walk(yard.Walker(), new(0, 0, 0.1f), 40)[^1], 0.1f);
    }

    [Fact]
    public void It_keeps_its_heading_on_a_ramp_and_stands_still_there()
    {
        yard.Block(asMesh: true, new(0, 0, 1), new(20, 0, 40), new(-30, 0, 0));
        var walker = yard.Walker();
        var top = Walk(walker, new(0.05f, 0, 0.1f), 60)[^1];
        // The ramp rises from z 1, so at z 6 its surface is at 5 tan 30 = 2.887. The round foot
        // touches the slope off its centre, which lifts the node by 0.3 (1 / cos 30 - 1) = 0.046,
        // giving 2.93.
        Yard.AssertNear(new(3, 2.93f, 6), top, 0.02f);
        Yard.AssertNear(top, Walk(walker, new(0, -0.1f, 0), 40)[^1]);
        Yard.AssertNear(Vector3.Zero, Walk(walker, new(-0.1f, 0, -0.2f), 30)[^1]);
    }

    [Fact]
    public void A_steep_slope_cannot_be_climbed_or_stood_on()
    {
        yard.Box(new(0, 0, 1), new(20, 0, 40), new(-65, 0, 0));
        var walker = yard.Walker();
        Assert.All(Walk(walker, new(0, 0, 0.1f), 40), place => Assert.InRange(place.Y, -0.005f, 0.005f));
        walker.Node.Position = new(0, 3, 2);
        // Walk would fail here, because the walker starts above the slope and falls at first. The
        // moves add up to 6 downwards, enough to bring it from height 3 to the floor if the slope
        // lets it slide.
        for (var frame = 0; frame < 60; frame++) walker.Move(new(0, -0.1f, 0));
        Assert.InRange(walker.Node.Position.Y, -0.005f, 0.005f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_move_is_quick_enough_to_pass_a_thin_wall_a_ceiling_or_the_floor(bool asMesh)
    {
        yard.Block(asMesh, new(0, 3, 5), new(10, 6, 0.002f));
        yard.Block(asMesh, new(0, 4, 0), new(20, 0, 20));
        var walker = yard.Walker();
        // One move covers far more than the walker's own size, so testing only the place where it
        // ends would miss the wall.
        walker.Move(new(0, 0, 500));
        Yard.AssertNear(new(0, 0, 4.7f), walker.Node.Position);
        walker.Move(new(0, 20, 0));
        Yard.AssertNear(new(0, 2.2f, 4.7f), walker.Node.Position);
        walker.Move(new(0, -20, 0));
        Yard.AssertNear(new(0, 0, 4.7f), walker.Node.Position);
    }

    [Fact]
    public void A_jump_a_teleport_and_a_cliff_each_leave_the_ground()
    {
        var walker = yard.Walker(new(0, 0, 99));
        // The cliff has to come last: the floor ends at z 100 and that move ends at 101, where the
        // next landing would find no ground.
        Action[] ways = [() => walker.Move(new(0, 0.002f, 0)), () => Teleport(new(0, 0.2f, 99)), () => walker.Move(new(0, 0, 2))];
        foreach (var leave in ways)
        {
            Walk(walker, new(0, -1, 0), 1);
            leave();
            Assert.False(walker.IsGrounded);
        }

        void Teleport(Vector3 place)
        {
            walker.Node.Position = place;
            walker.Move(Vector3.Zero);
            // The teleport ends only 0.2 above the floor, and the empty move must not pull the
            // walker down to it.
            Yard.AssertNear(place, walker.Node.Position);
        }
    }

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(false, 2f)]
    [InlineData(true, 0.5f)]
    [InlineData(true, 2f)]
    public void Placed_inside_a_pillar_and_the_floor_it_steps_out_by_the_shortest_way(bool asMesh, float thickness)
    {
        yard.Block(asMesh, new(0, 3, 0), new(thickness, 6, 4));
        // Starting at x 0.02, right of the pillar's middle, the shortest way out is towards
        // positive x. For a thickness of 2 that ends at 1 + 0.3 = 1.3, while leaving along z would
        // take 2.3.
        var walker = yard.Walker(new(0.02f, -0.5f, 0));
        Yard.AssertNear(new(thickness / 2 + 0.3f, 0, 0), Walk(walker, Vector3.Zero, 1)[^1]);
    }

    [Fact]
    public void Wandering_through_clutter_it_stays_in_the_room_and_allocates_nothing()
    {
        var random = new Random(2);
        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
        for (var side = 0; side < 4; side++)
        {
            yard.Box(Quaternion.Euler(0, side * 90, 0) * new Vector3(0, 10, 6), new(14, 20, 0.02f), new(0, side * 90, 0));
        }

        for (var i = 0; i < 40; i++)
        {
            var angles = new Vector3(Between(0, 60), Between(0, 360), 0);
            yard.Block(i % 2 == 0, new(Between(-6, 6), Between(0, 1.5f), Between(-6, 6)), new(Between(0.1f, 2), 0.3f, 1), angles);
        }

        var walker = yard.Walker(new(0, 4, 0));
        // The walls' inner faces are at 5.99, so the walker's centre can reach 5.69, just within
        // these bounds.
        var room = new Bounds(new(-5.7f, -0.01f, -5.7f), new(5.7f, 9, 5.7f));
        var (motion, allocated) = (Vector3.Zero, 0L);
        for (var frame = 0; frame < 20000; frame++)
        {
            // Counting starts late, so that anything set up during the first 15000 frames is left
            // out. The limit of 20000 bytes over the last 5000 frames is 4 a frame, less than any
            // object takes.
            if (frame == 15000) allocated = GC.GetAllocatedBytesForCurrentThread();
            if (frame % 20 == 0) motion = new(Between(-0.3f, 0.3f), Between(-0.2f, 0.04f), Between(-0.3f, 0.3f));
            walker.Move(motion);
            yard.World.Raycast(new(walker.Node.Position, motion), out _);
            if (!room.Contains(walker.Node.Position)) Assert.Fail($"Out at {frame}");
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 20000);
    }

    /// <summary>Makes the same move many times, on the ground throughout, and gives the places passed.</summary>
    private static List<Vector3> Walk(CharacterController walker, Vector3 motion, int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            // The collection expression runs the query at once, so all moves are done, in order,
            // when Walk returns.
            walker.Move(motion);
            Assert.True(walker.IsGrounded, $"In the air at {walker.Node.Position}");
            return walker.Node.Position;
        }),
    ];
}
