namespace Velm.Tests;

public sealed partial class World
{
    /// <summary>The museum's owner and a visitor, who have met in its hall and face each other.</summary>
    /// <param name="scene">The gallery scene, and with it the layout.</param>
    public (Visitor Owner, Visitor Visitor) MeetInHall(string scene = SceneNames.Gallery)
    {
        var (owner, visitor) = (NewVisitor(Accounts.Museum), NewVisitor());
        owner.EnterHall(scene);
        visitor.EnterHall(scene);
        owner.StandAt(new(-7.5f, 0.1f, 1.2f), yaw: 250);
        owner.AvatarOf(visitor);
        var seen = visitor.AvatarOf(owner);
        visitor.Until(() => Vector3.Distance(seen.Node.Position, owner.Position) < 0.1f);
        return (owner, visitor);
    }
}
