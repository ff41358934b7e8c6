/*
 * Turns the bytes after a message's event code into something the server can use or pass on.
 * Relayed checks the length of fixed-width events and copies their bytes into an outgoing message,
 * while Announcement and ChatLine read a MessagePack map through TryReadMap. That method hands
 * each key to a callback, which must consume exactly one value, and turns the expected decoding
 * errors into false. No state is kept between calls.
 */
using System.Buffers.Binary;
using System.Text;
using MessagePack;

namespace Velm.Service.Presence;

/// <summary>
/// Reads what visitors send. A payload that is cut short, wrongly typed, not finite or not UTF-8 reads as null.
/// </summary>
internal static class IncomingMessages
{
    /// <summary>
    /// A pose is checked as six four-byte floats. An animation's second byte tells its width: a
    /// bool makes 3 bytes in all, a float 2 + 4 = 6.
    /// </summary>
    private const int PoseBytes = 24, BoolKind = 0, FloatKind = 1;

    /// <summary>Throws on bytes that are not UTF-8, which would otherwise be relayed as replacement characters.</summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The reader is a struct, so it goes by reference; with a copy, the caller would not see how
    /// far the callback had read.
    /// </summary>
    private delegate void EntryReader(string? key, ref MessagePackReader reader);

    /// <summary>The relayed form of a fixed-width event: the sender's id, then just the fields that the event has.</summary>
    public static byte[]? Relayed(Incoming code, int uid, ReadOnlySpan<byte> payload) => (code, payload.Length) switch
    {
        (Incoming.Move, >= PoseBytes) when AreFinite(payload[..PoseBytes]) =>
            OutgoingMessages.From(uid, Outgoing.Move, payload[..PoseBytes]),
        (Incoming.Trigger, >= 1) => OutgoingMessages.From(uid, Outgoing.Trigger, payload[..1]),
        (Incoming.Gesture, >= 1) => OutgoingMessages.From(uid, Outgoing.Gesture, payload[..1]),
        (Incoming.Typing, >= 1) => OutgoingMessages.From(uid, Outgoing.Typing, payload[..1]),
        (Incoming.Animation, >= 3) when payload[1] == BoolKind => OutgoingMessages.From(uid, Outgoing.Animation, payload[..3]),
        (Incoming.Animation, >= 6) when payload[1] == FloatKind && AreFinite(payload[2..6]) =>
            OutgoingMessages.From(uid, Outgoing.Animation, payload[..6]),
        _ => null,
    };

    /// <summary>A visitor's account of themselves, on entering or after changing their look (the room id is then 0).</summary>
    public static (Visitor Visitor, int RoomId)? Announcement(ReadOnlyMemory<byte> payload)
    {
        // Uid 0 marks an id that was never given, which the last line rejects along with negative
        // ones. Other missing keys keep their defaults, and a repeated key overwrites the earlier
        // value.
        var visitor = new Visitor(0, "", new AvatarLook());
        var roomId = 0;
        var isWhole = TryReadMap(payload, (key, ref reader) =>
        {
            if (key == "uid") visitor = visitor with { Uid = reader.ReadInt32() };
            else if (key == "roomId") roomId = reader.ReadInt32();
            else if (key == "nickname") visitor = visitor with { Nickname = ReadText(ref reader) ?? "" };
            else if (key == "character") visitor = visitor with { Look = ReadLook(ref reader) };
            else reader.Skip();
        });
        return isWhole && visitor.Uid > 0 ? (visitor, roomId) : null;
    }

    public static string? ChatLine(ReadOnlyMemory<byte> payload)
    {
        string? line = null;
        var isWhole = TryReadMap(payload, (key, ref reader) =>
        {
            if (key == "message") line = ReadText(ref reader);
            else reader.Skip();
        });
        // The line may have been set before a later entry failed, so it counts only if the whole
        // map was readable. A missing or nil message gives null too.
        return isWhole ? line : null;
    }

    private static AvatarLook ReadLook(ref MessagePackReader outer)
    {
        var look = new AvatarLook();
        ReadMap(ref outer, (key, ref reader) => look = key switch
        {
            "hairIndex" => look with { Hair = (byte)reader.ReadInt32() },
            "maskIndex" => look with { Mask = (byte)reader.ReadInt32() },
            "dressIndex" => look with { Dress = (byte)reader.ReadInt32() },
            "skinIndex" => look with { Skin = (byte)reader.ReadInt32() },
            "hair_color" => look with { HairColor = ReadText(ref reader) ?? "" },
            "skin_color" => look with { SkinColor = ReadText(ref reader) ?? "" },
            _ => Skipping(ref reader, look),
        });
        return look;
    }

    /// <summary>
    /// Gives the switch a value for an unknown key while still moving past its data, which would
    /// otherwise be read as the next key.
    /// </summary>
    private static AvatarLook Skipping(ref MessagePackReader reader, AvatarLook unchanged)
    {
        reader.Skip();
        return unchanged;
    }

    private static bool TryReadMap(ReadOnlyMemory<byte> payload, EntryReader readEntry)
    {
        try
        {
            var reader = new MessagePackReader(payload);
            ReadMap(ref reader, readEntry);
            return true;
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException or OverflowException
            or DecoderFallbackException)
        {
            return false;
        }
    }

    private static void ReadMap(ref MessagePackReader reader, EntryReader readEntry)
    {
        // A nil key arrives as null and is skipped like an unknown one. A header that promises
        // more entries than follow runs out of bytes, which TryReadMap catches; bytes after the
        // map are ignored.
        for (var left = reader.ReadMapHeader(); left > 0; left--) readEntry(ReadText(ref reader), ref reader);
    }

    private static string? ReadText(ref MessagePackReader reader) =>
        reader.ReadStringSequence() is { } bytes ? Utf8.GetString(bytes) : null;

    private static bool AreFinite(ReadOnlySpan<byte> floats)
    {
        // The length must be a multiple of four, as a shorter remainder would make the read throw.
        // For a pose, the offsets are 0, 4 and so on up to 20.
        for (var at = 0; at < floats.Length; at += sizeof(float))
        {
            if (!float.IsFinite(BinaryPrimitives.ReadSingleBigEndian(floats[at..]))) return false;
        }
        return true;
    }
}
