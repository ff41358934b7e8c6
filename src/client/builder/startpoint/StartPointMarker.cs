using Velm.Presence.Avatars;

namespace Velm.Builder.StartPoint;

/// <summary>
/// Stands on the floor where visitors arrive, pointing the way they face. It can be moved and turned like an item, and is then
/// saved with the layout.
/// </summary>
public sealed class StartPointMarker : Component
{
    public const string NodeName = "Startpoint";

    /// <summary>How far above the floor a visitor appears.</summary>
    private const float ArrivalHeight = 1.5f;

    private const float LongestDrop = 100;

    private (Vector3 Position, Vector3 Angles) saved;

    public bool IsMoved => Pose != saved;

    private (Vector3, Vector3) Pose => (Node.LocalPosition, Node.LocalEulerAngles);

    /// <summary>Goes to the floor under the room's start point.</summary>
    public void ShowSaved()
    {
        var (avatars, solid) = (DataSynchronizer.Instance, Node.Get<Collider>()!);
        var point = avatars.GetSpawnPos();
        solid.Enabled = false;
        var hasFloor = App.Get<PhysicsWorld>().Raycast(new(point, Vector3.Down), out var floor, LongestDrop, Layers.Placeable);
        solid.Enabled = true;
        Node.LocalPosition = hasFloor ? floor.Point : point + Vector3.Down * ArrivalHeight;
        Node.LocalEulerAngles = new(0, avatars.GetSpawnRot().EulerAngles.Y, 0);
        saved = Pose;
    }

    /// <summary>Saves where the marker stands; false when that was needed and has failed.</summary>
    public async Task<bool> SaveIfMoved()
    {
        if (!IsMoved) return true;
        var sent = Pose;
        if (!await Send(new(Node.LocalPosition + Vector3.Up * ArrivalHeight, Node.LocalEulerAngles))) return false;
        saved = sent;
        return true;
    }

    /// <summary>Saves a start point, or none for the default, and goes there once the server has it.</summary>
    public async Task<bool> Save(StartPointData? point)
    {
        if (!await Send(point)) return false;
        ShowSaved();
        return true;
    }

    private static async Task<bool> Send(StartPointData? point)
    {
        if (ServerDataManager.Instance.currentRoomInfo is not { } room) return false;
        var request = new RoomRequest { requestStatus = RoomRequest.SaveStartPoint, id = room.id, startPointData = point };
        if (!await request.SubmitOrWarn()) return false;
        room.startPoint_json = request.StartPointJson;
        return true;
    }
}
