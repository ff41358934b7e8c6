/*
 * Builds each message as a new byte array, which can be queued for several visitors. Roster and
 * Introducing put a MessagePack map straight after the event code, whereas Chat sends its map as
 * the payload of From, behind the sender's id. Pack runs a callback to fill such a map.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Globalization;
using MessagePack;

namespace Velm.Service.Presence;

/// <summary>Writes what the room server sends: an event code, then big-endian fields or a MessagePack map.</summary>
internal static class OutgoingMessages
{
    /// <summary>
    /// The writer is a struct that tracks its own position, so callbacks must advance the caller's
    /// writer and not a copy.
    /// </summary>
    private delegate void Packer(ref MessagePackWriter writer);

    public static byte[] Bare(Outgoing code) => [(byte)code];

    /// <summary>An event about one visitor, whose id comes before the payload.</summary>
    public static byte[] From(int uid, Outgoing code, ReadOnlySpan<byte> payload = default)
    {
        // The four zeros reserve room for the id, filled in next: for code 102 and uid 258 the
        // message is 102, 0, 0, 1, 2.
        byte[] message = [(byte)code, 0, 0, 0, 0, .. payload];
        BinaryPrimitives.WriteInt32BigEndian(message.AsSpan(1), uid);
        return message;
    }

    public static byte[] Roster(IReadOnlyList<Visitor> visitors) =>
    [
        (byte)Outgoing.Entered,
        .. Pack((ref writer) =>
        {
            // Keys are the ids as decimal text, though each visitor's own map repeats the id as a
            // number.
            writer.WriteMapHeader(visitors.Count);
            foreach (var visitor in visitors)
            {
                writer.Write(visitor.Uid.ToString(CultureInfo.InvariantCulture));
                Write(ref writer, visitor);
            }
        }),
    ];

    public static byte[] Introducing(Visitor visitor) =>
        [(byte)Outgoing.Visitor, .. Pack((ref writer) => Write(ref writer, visitor))];

    public static byte[] Chat(int uid, string line) => From(uid, Outgoing.Chat, Pack((ref writer) =>
    {
        writer.WriteMapHeader(2);
        Write(ref writer, "type", "all");
        Write(ref writer, "message", line);
    }));

    private static ReadOnlySpan<byte> Pack(Packer pack)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        pack(ref writer);
        // Without the flush, bytes still held by the writer would be missing from the buffer.
        writer.Flush();
        return buffer.WrittenSpan;
    }

    private static void Write(ref MessagePackWriter writer, Visitor visitor)
    {
        // The count must match the pairs written below, here uid, nickname and character, with six
        // more inside the last. Adding a field means raising its header, or readers lose their
        // place.
        writer.WriteMapHeader(3);
        Write(ref writer, "uid", visitor.Uid);
        Write(ref writer, "nickname", visitor.Nickname);
        writer.Write("character");
        writer.WriteMapHeader(6);
        Write(ref writer, "hairIndex", visitor.Look.Hair);
        Write(ref writer, "maskIndex", visitor.Look.Mask);
        Write(ref writer, "dressIndex", visitor.Look.Dress);
        Write(ref writer, "skinIndex", visitor.Look.Skin);
        Write(ref writer, "hair_color", visitor.Look.HairColor);
        Write(ref writer, "skin_color", visitor.Look.SkinColor);
    }

    private static void Write(ref MessagePackWriter writer, string key, int value)
    {
        writer.Write(key);
        writer.Write(value);
    }

    private static void Write(ref MessagePackWriter writer, string key, string value)
    {
        writer.Write(key);
        writer.Write(value);
    }
}
