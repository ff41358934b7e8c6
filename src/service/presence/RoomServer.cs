/*
 * Runs ServeAsync once per connection, from handshake to departure. AdmitAsync reads until an
 * Enter message wins a seat from Attendance or is refused; afterwards each message goes to Relay,
 * which builds its outgoing form and has Attendance queue it for the others. The room is looked up
 * only on entry, and the seat holds on to that result. A null from ReceiveAsync, meaning that the
 * line has closed, ends the loops.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Velm.Service.Rooms;
using Velm.Service.Storage;

namespace Velm.Service.Presence;

/// <summary>The WebSocket at /ws: lets a visitor into a room, then relays what they do to the others there.</summary>
internal sealed class RoomServer(Database database, Attendance attendance)
{
    private static readonly TimeSpan EntryTimeout = TimeSpan.FromSeconds(30), PingInterval = TimeSpan.FromSeconds(30);

    public void Map(WebApplication app)
    {
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = PingInterval, KeepAliveTimeout = PingInterval });
        app.Map("ws", context => ServeAsync(context, app.Lifetime.ApplicationStopping));
    }

    private async Task ServeAsync(HttpContext context, CancellationToken stopping)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        // Disposal runs in reverse order: the stop registration goes first, then the line finishes
        // its sending, and only then is the socket disposed.
        await using var line = new VisitorLine(socket);
        await using var hangUpOnStop = stopping.Register(line.HangUp);
        if (await AdmitAsync(line) is not { } seat) return;

        // The seat is given up even if relaying throws. If a newer connection has taken over,
        // Leave finds this seat gone and changes nothing.
        try
        {
            while (await line.ReceiveAsync() is { } message) Relay(seat, (Incoming)message.Span[0], message[1..]);
        }
        finally
        {
            attendance.Leave(seat);
        }
    }

    /// <summary>Waits for the visitor to announce themselves; until then nothing that they send counts.</summary>
    private async Task<Attendance.Seat?> AdmitAsync(VisitorLine line)
    {
        // Hanging up makes the pending read end with null. The timer is disposed on return, so it
        // cannot cut off a visitor who has been seated in time.
        await using var patience = new Timer(_ => line.HangUp(), null, EntryTimeout, Timeout.InfiniteTimeSpan);
        while (await line.ReceiveAsync() is { } message)
        {
            if ((Incoming)message.Span[0] != Incoming.Enter) continue;
            if (await SeatAsync(line, message[1..]) is { } seat) return seat;

            // The refusal must be queued first, because hanging up closes the queue to further
            // messages.
            line.Send(OutgoingMessages.Bare(Outgoing.Refused));
            line.HangUp();

            // Reading on until the visitor closes too keeps the refusal from being lost in a connection reset.
            while (await line.ReceiveAsync() is not null)
            {
            }
            break;
        }
        return null;
    }

    /// <summary>
    /// Null covers an unreadable announcement, an unknown, closed or full room, and an expired one
    /// unless its owner is entering; the visitor gets the same refusal for each.
    /// </summary>
    private async Task<Attendance.Seat?> SeatAsync(VisitorLine line, ReadOnlyMemory<byte> announcement)
    {
        if (IncomingMessages.Announcement(announcement) is not var (visitor, roomId)) return null;

        var room = await database.TransactAsync(() => database.Find<Room>(roomId));
        var isWelcome = room is not null && room.IsOpenTo(visitor.Uid) && (!room.IsExpired || room.OwnerId == visitor.Uid);
        return isWelcome ? attendance.Enter(room!, visitor, line) : null;
    }

    /// <summary>
    /// Runs to its end before the next read, which matters because the payload lies in the line's
    /// reused buffer. A new look is announced by Restyle and then yields null from Relayed, so it
    /// is not sent twice.
    /// </summary>
    private void Relay(Attendance.Seat seat, Incoming code, ReadOnlyMemory<byte> payload)
    {
        if (code == Incoming.NewLook && IncomingMessages.Announcement(payload) is var (restyled, _))
        {
            attendance.Restyle(seat, restyled);
        }

        // The id comes from the seat, not the payload, so a message cannot name another sender.
        var uid = seat.Visitor.Uid;
        var message = code switch
        {
            Incoming.Chat => IncomingMessages.ChatLine(payload) is { } text ? OutgoingMessages.Chat(uid, text) : null,

            // It makes every client rebuild the room, so it is taken from the owner alone.
            Incoming.LayoutSaved => uid == seat.Room.OwnerId ? OutgoingMessages.Bare(Outgoing.LayoutSaved) : null,
            _ => IncomingMessages.Relayed(code, uid, payload.Span),
        };
        if (message is not null) attendance.TellOthers(seat, message);
    }
}
