using System.Globalization;
using MessagePack;

namespace Velm.Presence.Connection;

/// <summary>
/// Reads the server's MessagePack records by key. Unknown entries are skipped, the "_type" hint among them:
/// the event alone decides what is made.
/// </summary>
internal static class RecordReader
{
    /// <summary>
    /// As many UTF-16 units as the largest message that the room server relays has bytes, so that no line it relays is cut.
    /// A longer text, from another server, would cost every frame that shows it.
    /// </summary>
    private const int LongestText = 4096;

    /// <summary>
    /// Gives the record with one more entry read into it, or none, without reading, for a key it does not have.
    /// </summary>
    private delegate T? EntryReader<T>(T record, string key, ref MessagePackReader reader);

    public static Dictionary<string, User> Roster(ReadOnlyMemory<byte> payload) =>
        Read(payload, new Dictionary<string, User>(), (roster, key, ref reader) =>
        {
            roster[key] = ReadUser(ref reader);
            return roster;
        });

    public static User User(ReadOnlyMemory<byte> payload)
    {
        var reader = new MessagePackReader(payload);
        return ReadUser(ref reader);
    }

    public static Chat Chat(ReadOnlyMemory<byte> payload) =>
        Read(payload, new Chat("", ""), (chat, key, ref reader) => key switch
        {
            nameof(chat.type) => chat with { type = Text(ref reader) },
            nameof(chat.message) => chat with { message = Text(ref reader) },
            _ => null,
        });

    private static User ReadUser(ref MessagePackReader outer) =>
        Read(ref outer, new User(0, "", new Character()), (user, key, ref reader) => key switch
        {
            nameof(user.uid) => user with { uid = reader.ReadInt32() },
            nameof(user.nickname) => user with { nickname = Line(ref reader) },
            nameof(user.character) => reader.TryReadNil() ? user : user with { character = ReadCharacter(ref reader) },
            _ => null,
        });

    private static Character ReadCharacter(ref MessagePackReader outer) =>
        Read(ref outer, new Character(), (look, key, ref reader) => key switch
        {
            nameof(look.hairIndex) => look with { hairIndex = (byte)reader.ReadInt32() },
            nameof(look.maskIndex) => look with { maskIndex = (byte)reader.ReadInt32() },
            nameof(look.dressIndex) => look with { dressIndex = (byte)reader.ReadInt32() },
            nameof(look.skinIndex) => look with { skinIndex = (byte)reader.ReadInt32() },
            nameof(look.hair_color) => look with { hair_color = Text(ref reader) },
            nameof(look.skin_color) => look with { skin_color = Text(ref reader) },
            _ => null,
        });

    /// <summary>A text as it was written, line breaks and all, unless it is longer than a room message carries.</summary>
    private static string Text(ref MessagePackReader reader) => Shortened(reader.ReadString() ?? "");

    /// <summary>A name, which is shown on one line.</summary>
    private static string Line(ref MessagePackReader reader) => Text(ref reader).ReplaceLineEndings(" ");

    // Cuts after the last whole character that fits: a letter with its marks, an emoji with its joiners. A single one
    // longer than the bound, such as a letter under a thousand accents, is cut between code points.
    private static string Shortened(string text)
    {
        if (text.Length <= LongestText) return text;

        var end = 0;
        while (end + StringInfo.GetNextTextElementLength(text, end) is var next && next <= LongestText) end = next;

        if (end == 0) end = char.IsLowSurrogate(text[LongestText]) ? LongestText - 1 : LongestText;
        return text[..end];
    }

    private static T Read<T>(ReadOnlyMemory<byte> payload, T record, EntryReader<T> readEntry)
    {
        var reader = new MessagePackReader(payload);
        return Read(ref reader, record, readEntry);
    }

    private static T Read<T>(ref MessagePackReader reader, T record, EntryReader<T> readEntry)
    {
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            if (readEntry(record, Text(ref reader), ref reader) is { } extended) record = extended;
            else reader.Skip();
        }

        return record;
    }
}
