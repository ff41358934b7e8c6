using Velm.Gallery.Player;
using Velm.Gallery.Player.View;

namespace Velm.Tests;

public sealed partial class Visitor
{
    public LocalPlayerMove Motor => WaitFor<LocalPlayerMove>();
    public LocalPlayerCamera View => WaitFor<LocalPlayerCamera>();
    public Vector3 Position => Motor.Node.Position;

    /// <summary>Stands the avatar somewhere and lets it and its camera come to rest.</summary>
    public void StandAt(Vector3 position, float yaw)
    {
        App.MakeCurrent();
        Motor.PlaceAt(position, yaw);
        Advance(1);
    }
}
