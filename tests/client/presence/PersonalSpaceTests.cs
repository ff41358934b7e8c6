/*
 * Places a visitor at chosen distances from another one and checks whether the other's body and
 * name label are drawn. Both are hidden or shown together, which the local function AssertDrawn
 * checks as a pair after each change of place or camera.
 */
namespace Velm.Tests.Presence;

public sealed class PersonalSpaceTests
{
    [Fact]
    public void Another_visitor_stands_beside_the_user_and_vanishes_before_the_camera_but_not_face_to_face()
    {
        using var world = new World();
        var (owner, visitor) = world.MeetInHall();
        var seen = visitor.AvatarOf(owner);
        var spot = owner.Position;

        // Both visitors share one spot, so the other's body has to be drawn 0.7 to 1 metre aside.
        visitor.StandAt(spot, yaw: 90);
        Assert.InRange(Vector3.Distance(seen._animator.Node.Position, visitor.Position), 0.7f, 1);
        AssertDrawn(true);

        visitor.StandAt(spot + Vector3.Right * 2.5f, yaw: 90);
        AssertDrawn(false);

        // With the camera distance at 0 the view is from the user's own head, and someone 1.2
        // metres ahead stays visible.
        visitor.View.CameraTweenOn(0, 0.1f);
        visitor.StandAt(spot - Vector3.Right * 1.2f, yaw: 90);
        AssertDrawn(true);
        Assert.InRange(seen.nicknameField.Node.WorldMatrix.Y.Length(), 0.1f, 0.3f);

        // Now the camera itself is 0.3 metres from the other's head, which is close enough to hide
        // it.
        visitor.LookFrom(spot + new Vector3(-0.3f, 1.6f, 0), spot + Vector3.Up * 1.6f);
        AssertDrawn(false);

        void AssertDrawn(bool isDrawn) =>
            Assert.Equal((isDrawn, isDrawn), (seen.playerChaChange.meshActiveOn, seen.nicknameField.IsLive));
    }
}
