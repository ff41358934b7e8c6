/*
 * Turns each outgoing action into one byte array that starts with the event code. Events of fixed
 * layout lay out their bytes themselves and pass them to PutEvent, which copies them behind the
 * code. Structured ones go through Pack, whose callback writes a MessagePack map. A map's header
 * gives its entry count before the entries, so a count must change together with the entries
 * written after it.
 */
using System.Buffers;
using MessagePack;

namespace Velm.Presence.Connection;

/// <summary>Builds what the client sends: an event code, then big-endian fields or a MessagePack map.</summary>
internal static class ClientMessages
{
    private const string CharacterTypeHint = "Character, Velm.Client";

    public delegate void Packer(ref MessagePackWriter writer);

    public static byte[] PutEvent(ClientEvent code, params ReadOnlySpan<byte> payload) => [(byte)code, .. payload];

    public static byte[] EnterGallery(User user, int roomId) =>
        Pack(ClientEvent.EnterGallery, (ref writer) => writer.WriteUser(user, roomId));

    public static byte[] UpdateUserInfo(User user) =>
        Pack(ClientEvent.UpdateUserInfo, (ref writer) => writer.WriteUser(user, roomId: null));

    public static byte[] Chatting(string message) => Pack(ClientEvent.Chatting, (ref writer) =>
    {
        writer.WriteMapHeader(1);
        writer.WriteEntry("message", message);
    });

    public static byte[] Move(UserMove move)
    {
        // Position and then rotation, three floats each, make 24 bytes, or 25 with the event code.
        // The move's uid is not sent.
        Span<byte> payload = stackalloc byte[6 * sizeof(float)];
        var writer = new BinaryWriter2(payload);
        writer.Write(move.position);
        writer.Write(move.rotation);
        return PutEvent(ClientEvent.Move, payload);
    }

    public static byte[] AnimationChange(AnimBoolEnum parameter, bool value) =>
        PutEvent(ClientEvent.AnimationChange, (byte)parameter, (byte)ParameterKind.Bool, Convert.ToByte(value));

    public static byte[] AnimationChange(AnimFloatEnum parameter, float value)
    {
        // The four zeros only reserve room for the float, which the next line writes over them. A
        // horizontalSpeed of 1 goes out as 5, 2, 1 and then the bytes 3F 80 00 00.
        Span<byte> payload = [(byte)parameter, (byte)ParameterKind.Float, 0, 0, 0, 0];
        new BinaryWriter2(payload[^sizeof(float)..]).Write(value);
        return PutEvent(ClientEvent.AnimationChange, payload);
    }

    public static byte[] Pack(ClientEvent code, Packer pack)
    {
        var payload = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(payload);
        pack(ref writer);
        // The writer holds back what it has written until it is flushed; without this, WrittenSpan
        // would lack it.
        writer.Flush();
        return PutEvent(code, payload.WrittenSpan);
    }

    private static void WriteUser(this ref MessagePackWriter writer, User user, int? roomId)
    {
        // Three entries are uid, nickname and character; the room makes the fourth, and is left
        // out when null.
        writer.WriteMapHeader(roomId is null ? 3 : 4);
        writer.WriteEntry(nameof(User.uid), user.uid);
        if (roomId is { } room) writer.WriteEntry("roomId", room);
        writer.WriteEntry(nameof(User.nickname), user.nickname);
        writer.WriteCharacter(user.character);
    }

    public static void WriteCharacter(this ref MessagePackWriter writer, Character look)
    {
        writer.Write(nameof(User.character));
        // The type hint and the six fields of the look.
        writer.WriteMapHeader(7);
        writer.WriteEntry("_type", CharacterTypeHint);
        writer.WriteEntry(nameof(Character.hairIndex), look.hairIndex);
        writer.WriteEntry(nameof(Character.maskIndex), look.maskIndex);
        writer.WriteEntry(nameof(Character.dressIndex), look.dressIndex);
        writer.WriteEntry(nameof(Character.skinIndex), look.skinIndex);
        writer.WriteEntry(nameof(Character.hair_color), look.hair_color);
        writer.WriteEntry(nameof(Character.skin_color), look.skin_color);
    }

    private static void WriteEntry(this ref MessagePackWriter writer, string key, string? value)
    {
        writer.Write(key);
        writer.Write(value);
    }

    /// <summary>
    /// A look's byte indices widen to int and come here too. 200 goes out as an int16 in three
    /// bytes and 40000 as an int32 in five. Negative values take the first branch, where the writer
    /// picks a signed form by itself.
    /// </summary>
    public static void WriteEntry(this ref MessagePackWriter writer, string key, int value)
    {
        writer.Write(key);

        // The protocol wants the shortest signed form; left alone, the writer would choose an unsigned one above 127.
        if (value <= sbyte.MaxValue) writer.Write(value);
        else if (value <= short.MaxValue) writer.WriteInt16((short)value);
        else writer.WriteInt32(value);
    }
}
