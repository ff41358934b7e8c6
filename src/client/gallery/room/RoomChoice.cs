namespace Velm.Gallery.Room;

/// <summary>Something that an owner chooses for the room. It counts at once, and is taken back if it cannot be stored.</summary>
public abstract class RoomChoice
{
    private int unanswered, stored;

    private event Action? TakenBack;

    private static ServerDataManager Server => ServerDataManager.Instance;

    /// <summary>Tells whether the server took the choice, after a toast if not. Nothing happens for a visitor.</summary>
    public async Task<bool> Save(int choice)
    {
        if (Server.currentRoomInfo is not { } room || !Server.IsOwnerRoom()) return false;

        if (unanswered++ == 0) stored = FieldOf(room);
        FieldOf(room) = choice;
        var request = RequestFor(room.id, choice);

        // The picker may have closed by the time the answer comes, so the wait must not be the picker's own.
        await Application.Current.Run(async () =>
        {
            if (await request.SubmitOrWarn()) stored = choice;
            if (--unanswered == 0) Settle(room.id);
        });
        return request.Accepted;
    }

    /// <summary>Calls the handler whenever the room's record has gone back to what is stored, while the owner lives.</summary>
    public void WhenTakenBack(Component owner, Action handler)
    {
        TakenBack += handler;
        owner.WhenDestroyed(() => TakenBack -= handler);
    }

    protected abstract ref int FieldOf(RoomInfoData room);

    protected abstract RoomRequest RequestFor(int roomId, int choice);

    /// <summary>Makes the room look or sound as its record says again.</summary>
    protected abstract void Restore(int choice);

    private void Settle(int roomId)
    {
        if (Server.currentRoomInfo is not { } room || room.id != roomId || FieldOf(room) == stored) return;

        FieldOf(room) = stored;
        Restore(stored);
        TakenBack?.Invoke();
    }
}
