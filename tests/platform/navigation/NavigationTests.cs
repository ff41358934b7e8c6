/*
 * Walks an agent over baked ground to check its path finding. The constructor lays a floor and
 * sets a walker on it; a test then adds blocks and calls Bake so that the mesh takes them in.
 * WalkTo sends the agent off, waits for it and compares where it stands.
 */
using Velm.Platform.Navigation;

namespace Velm.Platform.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly CharacterController controller = new() { Height = 1.8f, Center = Vector3.Up * 0.9f };
    private readonly NavMeshAgent agent;

    public NavigationTests()
    {
        Block(new(0, -0.5f, 0), new(20, 1, 20));
        agent = new() { Controller = controller };
        host.App.Scenes.Add(new Node("Walker") { LocalPosition = new(-4, 0.01f, 0) }.With(controller, agent));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_path_passes_a_slit_too_narrow_for_the_walker_and_turns_only_at_the_end_of_a_thin_wall()
    {
        // The two walls leave a slit from z -0.25 to 0.2, only 0.45 wide, and the second ends at z
        // 5. A path round that end must bend at least a radius beyond it, hence the lower limit of
        // 5.3.
        Block(new(0.1f, 1, -5.15f), new(0.02f, 2, 9.8f));
        Block(new(0.1f, 1, 2.6f), new(0.02f, 2, 4.8f));
        Bake();
        var path = agent.CalculatePath(new(4, 0, 0))!;
        Assert.InRange(path.Count, 3, 5);
        Assert.InRange(path.Max(corner => corner.Z), 5.3f, 6.2f);
        WalkTo(new(4, 0, 0));
    }

    [Fact]
    public void Stairs_lead_to_a_floor_that_lies_above_the_walker()
    {
        const int steps = 15;
        // The top of step n is at 0.2 n, so step 15 reaches 3, level with the landing that starts
        // at its far edge, x -2.2.
        for (var step = 1; step <= steps; step++) Block(new(4 - 0.4f * step, 0.1f * step, 5), new(0.4f, 0.2f * step, 3));
        Block(new(-4.2f, 2.9f, 2), new(4, 0.2f, 9));
        Bake();
        WalkTo(new(-4, 3, 0));
        WalkTo(new(-4, 0, 0));
    }

    [Fact]
    public void The_nearest_point_is_one_that_can_be_reached_and_is_within_the_distance()
    {
        Block(new(3, 0.5f, 0), new(2, 1, 2));
        var mesh = Bake();
        // This point lies on the block, 0.1 inside its edge at x 4. The top is 1 high and out of
        // reach, so the answer must be on the floor, a radius clear of the side.
        var beside = mesh.SamplePosition(new(3.9f, 1, 0), 5)!.Value;
        Assert.Equal(0, beside.Y, 0.001f);
        Assert.InRange(beside.X, 4 + controller.Radius, 4.7f);
        Assert.Null(mesh.SamplePosition(new(0, 400, 0), 300));
    }

    [Fact]
    public void An_agent_gives_up_at_a_wall_that_came_after_the_bake_and_stays_put_without_ground()
    {
        Bake();
        Block(new(0, 1, 0), new(0.2f, 2, 20));
        agent.SetDestination(new(4, 0, 0));
        host.Advance(4);
        Assert.False(agent.HasPath);
        Assert.InRange(controller.Node.Position.X, -1, 0);

        agent.Mesh = host.Await(() => NavMeshBaker.Bake(controller, new(500, 0, 0)));
        Assert.Null(agent.CalculatePath(Vector3.Zero));
    }

    private NavMesh Bake() => agent.Mesh = host.Await(() => NavMeshBaker.Bake(controller, controller.Node.Position));

    private void WalkTo(Vector3 place)
    {
        agent.SetDestination(place);
        // HasPath also turns false when the agent gives up, so only the distance check below
        // proves arrival.
        host.Until(() => agent is { PathPending: false, HasPath: false });
        Assert.True(Vector3.Distance(place, controller.Node.Position) < 0.1f, $"It stopped at {controller.Node.Position}.");
    }

    private void Block(Vector3 centre, Vector3 size) =>
        host.App.Scenes.Add(new Node("Block") { LocalPosition = centre }.With(new BoxCollider { Size = size }));
}
