/*
 * Lines up two avatars in front of a third visitor and reads the opacity of their names in that
 * visitor's view: 1 for the readable name, 0 for the hidden one. The guide at the back is moved
 * twice, first staying behind the owner and then stepping aside. Positions reach the visitor with
 * a delay, so the test waits for the copy before judging the first picture.
 */
using Velm.Presence.Avatars;

namespace Velm.Tests.Presence;

public sealed class CrowdedNamesTests
{
    [Fact]
    public void Of_two_names_that_would_cover_each_other_the_nearer_stays_readable_without_flicker()
    {
        using var world = new World();
        var (owner, visitor) = world.MeetInHall();
        var guide = world.NewVisitor(Accounts.Guide);
        guide.EnterHall(SceneNames.Gallery);
        var (near, far) = (visitor.AvatarOf(owner), visitor.AvatarOf(guide));

        // The visitor looks along x, with the owner 3 units ahead and the guide 5.5 ahead and only
        // 0.3 to the side, so the names overlap.
        visitor.StandAt(new(-10, 0.1f, 0), yaw: 90);
        owner.StandAt(new(-7, 0.1f, 0), yaw: 270);
        guide.StandAt(new(-4.5f, 0.1f, 0.3f), yaw: 270);
        visitor.Until(() => Vector3.Distance(far.Node.Position, guide.Position) < 0.1f);
        visitor.Advance(0.5f);
        visitor.SaveScreen("names-crowded");
        Assert.Equal((1f, 0f), (near.nicknameField.Opacity, far.nicknameField.Opacity));

        // Stepping a little nearer, but still behind, changes nothing in any frame.
        guide.StandAt(new(-4.9f, 0.1f, 0.25f), yaw: 270);
        // Each frame is checked by itself, because a flicker could last one frame and be missed by
        // a single look at the end.
        for (var frame = 0; frame < 40; frame++)
        {
            visitor.Step();
            Assert.Equal((1f, 0f), (near.nicknameField.Opacity, far.nicknameField.Opacity));
        }

        // At 2.5 to the side the names no longer meet, so the far one has to return without
        // dimming the near one.
        guide.StandAt(new(-4.5f, 0.1f, 2.5f), yaw: 270);
        visitor.Until(() => far.nicknameField.Opacity == 1, what: "the name that stands clear comes back");
        Assert.Equal(1f, near.nicknameField.Opacity);
    }
}
