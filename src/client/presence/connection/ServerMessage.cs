/*
 * Decodes one binary message from the room server: the first byte picks the event, and what
 * follows is read as big-endian fields or handed to RecordReader as MessagePack. Decode is the way
 * in; it turns the failures that malformed input causes into null, which the socket's reading loop
 * skips instead of ending. Members that an event does not set keep their defaults.
 */
using MessagePack;

namespace Velm.Presence.Connection;

/// <summary>
/// A decoded server event, as a value so that a crowd's poses cost no allocation. Its event says which members are set.
/// </summary>
internal readonly record struct ServerMessage(ServerEvent Event, int Uid = 0)
{
    /// <summary>
    /// Holds the mover's uid itself; Uid stays 0 for this event.
    /// </summary>
    public UserMove Move { get; init; }

    /// <summary>The trigger, state or parameter of an animation event.</summary>
    public byte AnimationId { get; init; }

    public ParameterKind Kind { get; init; }
    public bool Flag { get; init; }
    public float Value { get; init; }
    public Dictionary<string, User>? Roster { get; init; }
    public User? User { get; init; }
    public Chat? Chat { get; init; }

    /// <summary>None for a message that is empty, unknown, cut short, malformed or not finite.</summary>
    public static ServerMessage? Decode(ReadOnlyMemory<byte> message)
    {
        // ArithmeticException covers both the reader's NotFiniteNumberException and the overflow
        // of a MessagePack integer too large for its target.
        try
        {
            return Read(new BinaryReader2(message));
        }
        catch (Exception error) when (error is EndOfStreamException or MessagePackSerializationException or ArithmeticException)
        {
            return null;
        }
    }

    private static ServerMessage? Read(BinaryReader2 reader)
    {
        var code = (ServerEvent)reader.ReadByte();
        // Fields are consumed in the order of evaluation, constructor arguments before
        // initializers, so that order must match the wire: in an animation event the uid comes
        // before the id, and in a chat Rest is taken only once the uid is read.
        return code switch
        {
            ServerEvent.EnterGallerySuccess => new(code) { Roster = RecordReader.Roster(reader.Rest) },
            ServerEvent.EnterGalleryFail or ServerEvent.BroadcastUpdateArtworks => new(code),
            ServerEvent.UserInfo => new(code) { User = RecordReader.User(reader.Rest) },
            ServerEvent.UserMove =>
                new(code) { Move = new((uint)reader.ReadInt32(), reader.ReadVector3(), reader.ReadVector3()) },
            ServerEvent.LeaveGallery => new(code, reader.ReadInt32()),
            ServerEvent.AnimationTrigger or ServerEvent.AnimationGesture =>
                new(code, reader.ReadInt32()) { AnimationId = reader.ReadByte() },
            ServerEvent.AnimationChange => ReadAnimationChange(reader),
            ServerEvent.Chatting => new(code, reader.ReadInt32()) { Chat = RecordReader.Chat(reader.Rest) },
            ServerEvent.ChatWriteModeOn => new(code, reader.ReadInt32()) { Flag = reader.ReadFlag() },
            _ => null,
        };
    }

    private static ServerMessage ReadAnimationChange(BinaryReader2 reader)
    {
        var change = new ServerMessage(ServerEvent.AnimationChange, reader.ReadInt32())
        {
            AnimationId = reader.ReadByte(),
            Kind = (ParameterKind)reader.ReadByte(),
        };
        // The kind decides how the remaining bytes are read. An unknown kind still yields a
        // message, with neither value set, which Dispatch logs.
        return change.Kind switch
        {
            ParameterKind.Bool => change with { Flag = reader.ReadFlag() },
            ParameterKind.Float => change with { Value = reader.ReadSingle() },
            _ => change,
        };
    }
}
