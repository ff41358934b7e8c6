/*
 * Checks which trigger and collision events colliders hear, and in what order. Recorder components
 * write the events of their node into the shared list. AssertHears empties that list, steps the
 * yard once and compares the whole of it, so a call stands for one step and also proves that
 * nothing else was heard.
 */
namespace Velm.Platform.Tests.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly Yard yard = new() { FrameSeconds = 0.0201f };
    private readonly List<string> heard = [];

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_moved_by_its_transform_enters_stays_in_and_leaves_triggers(bool isBox)
    {
        Collider body = isBox ? new BoxCollider { IsBody = true } : new CapsuleCollider();
        // A zone of 6 by 6 turned by 45 degrees has its corners 4.24 from the middle along the
        // axes. Its bounding box thus holds x 3.5, z 3.5, but the zone ends where |x| + |z| passes
        // 4.24.
        yard.Put(body, new(3.5f, 2, 3.5f), Vector3.One);
        body.Node.Add(new Recorder(heard));
        var (hall, porch) = (Zone("hall", Vector3.Zero), Zone("porch", new(20, 0, 0)));

        // Inside the box around the turned zone, but not inside the zone.
        AssertHears();
        body.Node.Position = new(0, 2, 0);
        AssertHears("enter hall");
        AssertHears("stay hall");
        // The body's centre is just beyond the porch's corner at z 4.24, so only its near side
        // overlaps. The exit from the old zone is expected before the entry into the new one.
        body.Node.Position = new(20, 2, 4.3f);
        AssertHears("exit hall", "enter porch");
        // A destroyed trigger must still be reported as left, with its name readable.
        porch.Destroy();
        AssertHears("exit porch");
        hall.Node.Add(new Recorder(heard));
        (body.Node.Name, body.Node.Position) = ("body", new(0, 2, 0));
        AssertHears("enter hall", "enter body");
        // Both sides hear the exit, including the recorder on the node that was just switched off.
        body.Node.Active = false;
        AssertHears("exit hall", "exit body");
    }

    [Fact]
    public void Standing_is_a_steady_collision_and_a_jump_ends_it()
    {
        var walker = yard.Walker(new(0, 1, 0));
        walker.Node.Add(new Recorder(heard));
        yard.Floor.Node.Name = "floor";
        AssertHears();
        // Move itself must not deliver the event: AssertHears clears the list before it steps, so
        // a hit reported here would be lost.
        walker.Move(new(0, -2, 0));
        AssertHears("hit floor");
        AssertHears("on floor");
        walker.Move(new(0, 0.1f, 0));
        AssertHears("off floor");
    }

    private BoxCollider Zone(string name, Vector3 center)
    {
        var zone = yard.Box(center, new(6, 10, 6), new(0, 45, 0));
        (zone.Node.Name, zone.IsTrigger) = (name, true);
        return zone;
    }

    private void AssertHears(params string[] events)
    {
        heard.Clear();
        yard.Step();
        Assert.Equal(events, heard);
    }

    private sealed class Recorder(List<string> heard) : Component, ITriggerListener, ICollisionListener
    {
        public void OnTriggerEnter(Collider other) => heard.Add($"enter {other.Node.Name}");
        public void OnTriggerStay(Collider other) => heard.Add($"stay {other.Node.Name}");
        public void OnTriggerExit(Collider other) => heard.Add($"exit {other.Node.Name}");
        public void OnCollisionEnter(Collider other) => heard.Add($"hit {other.Node.Name}");
        public void OnCollisionStay(Collider other) => heard.Add($"on {other.Node.Name}");
        public void OnCollisionExit(Collider other) => heard.Add($"off {other.Node.Name}");
    }
}
