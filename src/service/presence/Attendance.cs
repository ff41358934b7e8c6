using Velm.Service.Rooms;

namespace Velm.Service.Presence;

/// <summary>Who is in which room just now. Messages are queued under one lock, so everybody sees events in one order.</summary>
internal sealed class Attendance
{
    private readonly Lock gate = new();
    private readonly Dictionary<int, List<Seat>> seatsByRoom = [];

    /// <summary>One visitor's place in a room.</summary>
    public sealed class Seat(Room room, Visitor visitor, VisitorLine line)
    {
        public Room Room => room;

        public VisitorLine Line => line;

        public Visitor Visitor { get; set; } = visitor;
    }

    public int CountIn(int roomId)
    {
        lock (gate)
            return SeatsOf(roomId).Count;
    }

    /// <summary>
    /// The owner always has a place, and takes none of the visitors' seats; a visitor who is inside already keeps theirs.
    /// </summary>
    public bool HasPlaceFor(Room room, int uid)
    {
        lock (gate)
        {
            var others = SeatsOf(room.Id).Count(seat => seat.Visitor.Uid != uid && seat.Visitor.Uid != room.OwnerId);
            return uid == room.OwnerId || others < room.MaxPeople;
        }
    }

    /// <summary>Seats a visitor, sends them the roster and tells the others; null when the room is full.</summary>
    public Seat? Enter(Room room, Visitor visitor, VisitorLine line)
    {
        lock (gate)
        {
            if (!HasPlaceFor(room, visitor.Uid)) return null;

            // Avatars go by user id, so a visitor who comes back before their old line has died takes over from it.
            if (SeatsOf(room.Id).Find(seat => seat.Visitor.Uid == visitor.Uid) is { } earlier)
            {
                Leave(earlier);
                earlier.Line.HangUp();
            }

            var seat = new Seat(room, visitor, line);
            var seats = seatsByRoom[room.Id] = [.. SeatsOf(room.Id), seat];
            line.Send(OutgoingMessages.Roster([.. seats.Select(other => other.Visitor)]));
            TellOthers(seat, OutgoingMessages.Introducing(visitor));
            return seat;
        }
    }

    /// <summary>Takes a new nickname and look. The id stays the one with which the visitor entered.</summary>
    public void Restyle(Seat seat, Visitor visitor)
    {
        lock (gate)
        {
            seat.Visitor = visitor with { Uid = seat.Visitor.Uid };
            TellOthers(seat, OutgoingMessages.Introducing(seat.Visitor));
        }
    }

    /// <summary>Relays a message to the rest of the room, unless the sender has lost their seat.</summary>
    public void TellOthers(Seat sender, byte[] message)
    {
        lock (gate)
        {
            var seats = SeatsOf(sender.Room.Id);
            if (!seats.Contains(sender)) return;
            foreach (var seat in seats)
            {
                if (seat != sender) seat.Line.Send(message);
            }
        }
    }

    public void Leave(Seat seat)
    {
        lock (gate)
        {
            TellOthers(seat, OutgoingMessages.From(seat.Visitor.Uid, Outgoing.Left));
            var seats = SeatsOf(seat.Room.Id);
            if (seats.Remove(seat) && seats.Count == 0) seatsByRoom.Remove(seat.Room.Id);
        }
    }

    private List<Seat> SeatsOf(int roomId) => seatsByRoom.GetValueOrDefault(roomId) ?? [];
}
