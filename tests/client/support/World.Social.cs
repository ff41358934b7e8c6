namespace Velm.Tests;

public sealed partial class World
{
    /// <summary>The museum's owner and a visitor, who have met in its hall and face each other.</summary>
    public (Visitor Owner, Visitor Visitor) MeetInHall(Func<ClientSettings, ClientSettings>? visitorSettings = null)
    {
        var (owner, visitor) = (NewVisitor(Accounts.Museum), NewVisitor(adjust: visitorSettings));
        owner.EnterRoom();
        visitor.EnterRoom();
        owner.StandAt(new(-7.5f, 0.1f, 1.2f), yaw: 250);
        owner.AvatarOf(visitor);
        var seen = visitor.AvatarOf(owner);
        visitor.Until(() => Vector3.Distance(seen.Node.Position, owner.Position) < 0.1f);
        return (owner, visitor);
    }
}
