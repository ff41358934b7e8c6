/*
 * Pins the byte format spoken with the room server, in both directions. A message is one event
 * byte, followed where the event needs it by fixed big-endian fields, a MessagePack map, or both.
 * ClientMessages writes such bytes and ServerMessage.Decode reads them. Good input is compared
 * with the expected result, and unusable input must give null, not an exception. The table of
 * received messages serves twice: as examples with known results, and as raw material for random
 * damage.
 */
using MessagePack;
using Velm.Presence.Connection;

namespace Velm.Tests.Presence;

public sealed class WireTests
{
    /// <summary>
    /// Six big-endian floats: the position 1, 2, 3 and then the rotation 0, 90, 0 (42b40000 is 90).
    /// </summary>
    private const string Pose = "3f800000 40000000 40400000 00000000 42b40000 00000000";

    private static readonly User Ana = new(1234, "아나", new(1, 2, 3, 4, "#112233", "#FFEEDD"));

    /// <summary>
    /// Keys are raw messages, values what Decode must make of them. 000004d2 is 1234, and fffffffe
    /// gives -2 because the id is signed. The spare bytes after 33 and 66 are ignored. In the first
    /// 69 row a flag byte of 2 still counts as true; in the second, kind 01 makes the last four
    /// bytes a float, 0.5. A chat map without a nickname yields an empty one.
    /// </summary>
    private static readonly Dictionary<string, ServerMessage> Received = new()
    {
        ["33 ff"] = new(ServerEvent.EnterGalleryFail),
        [$"65 000004d2 {Pose}"] = new(ServerEvent.UserMove) { Move = new(1234, new(1, 2, 3), new(0, 90, 0)) },
        ["66 fffffffe 99"] = new(ServerEvent.LeaveGallery, -2),
        ["67 000004d2 01"] = new(ServerEvent.AnimationTrigger, 1234) { AnimationId = 1 },
        ["68 000004d2 64"] = new(ServerEvent.AnimationGesture, 1234) { AnimationId = 100 },
        ["69 000004d2 02 00 02"] = new(ServerEvent.AnimationChange, 1234) { AnimationId = 2, Flag = true },
        ["69 000004d2 01 01 3f000000"] =
            new(ServerEvent.AnimationChange, 1234) { AnimationId = 1, Kind = ParameterKind.Float, Value = 0.5f },
        ["6a 000004d2 81 a76d657373616765 a26869"] = new(ServerEvent.Chatting, 1234) { Chat = new("", "hi") },
        ["6b"] = new(ServerEvent.BroadcastUpdateArtworks),
        ["6c 000004d2 01"] = new(ServerEvent.ChatWriteModeOn, 1234) { Flag = true },
    };

    /// <summary>
    /// The spaces only set the fields apart for the reader; FromHexString would reject them.
    /// </summary>
    public static byte[] Hex(string bytes) => Convert.FromHexString(bytes.Replace(" ", ""));

    public static byte[] Packed(ServerEvent code, string json) => [(byte)code, .. MessagePackSerializer.ConvertFromJson(json)];

    [Fact]
    public void An_entry_is_a_map_whose_look_alone_has_a_type_hint()
    {
        const string look = """{"_type":"Character, Velm.Client","hairIndex":1,"maskIndex":2,"dressIndex":3,"skinIndex":4,"""
            + "\"hair_color\":\"#112233\",\"skin_color\":\"#FFEEDD\"}";
        // Comparing the JSON as text also fixes the order of the keys, and shows that an update
        // carries no roomId.
        var (entry, update) = (ClientMessages.EnterGallery(Ana, roomId: 7), ClientMessages.UpdateUserInfo(Ana));

        Assert.Equal((0, $$"""{"uid":1234,"roomId":7,"nickname":"아나","character":{{look}}}"""), (entry[0], AsJson(entry)));
        Assert.Equal((8, $$"""{"uid":1234,"nickname":"아나","character":{{look}}}"""), (update[0], AsJson(update)));
    }

    [Theory]
    [InlineData(127, "7f")]
    [InlineData(128, "d1 0080")]
    [InlineData(32767, "d1 7fff")]
    [InlineData(90000, "d2 00015f90")]
    [InlineData(-32, "e0")]
    [InlineData(-33, "d0 df")]
    public void An_integer_takes_its_shortest_signed_form(int uid, string form)
    {
        // Event 8, a map of three, the key "uid", the number, then a8, which opens the
        // eight-letter key "nickname". Ending on a8 proves that the number stops where expected:
        // 128 must be d1 0080, not the unsigned cc 80.
        var expected = Hex($"08 83 a3756964 {form} a8");
        Assert.Equal(expected, ClientMessages.UpdateUserInfo(Ana with { uid = uid })[..expected.Length]);
    }

    [Fact]
    public void The_servers_events_are_read() =>
        Assert.All(Received, example => Assert.Equal(example.Value, ServerMessage.Decode(Hex(example.Key))));

    [Fact]
    public void Records_are_read_by_key_whatever_their_hint_says()
    {
        // The first record has a hint naming an unrelated type, its keys in another order than the
        // client writes, and an unknown nested value to skip. The second shows that a null
        // nickname is read as empty text and a null character as a default look.
        var message = Packed(ServerEvent.EnterGallerySuccess, """
            {"1234":{"character":{"_type":"System.Diagnostics.Process, System","skin_color":"#FFEEDD","hair_color":"#112233",
                     "skinIndex":4,"dressIndex":3,"maskIndex":2,"hairIndex":1},
                     "extra":[1,{"a":2}],"nickname":"아나","uid":1234},
             "5":{"uid":5,"nickname":null,"character":null}}
            """);

        Assert.Equal(new() { ["1234"] = Ana, ["5"] = new(5, "", new()) }, ServerMessage.Decode(message)?.Roster);
    }

    [Fact]
    public void A_chat_line_arrives_with_its_breaks_and_a_flood_is_cut_after_a_whole_character()
    {
        // The limit counts UTF-16 units. After 4095 letters, a face (two units) or an accented "e"
        // would end at 4097, so it is dropped whole. "x" and 2047 faces make 4095, with no room
        // for another pair. A single character of 5001 units can't be dropped without losing
        // everything, so it is cut inside, at 4096.
        const int most = 4096;
        var (letters, accent, face) = (new string('a', most - 1), "\u0301", "\U0001F600");
        (string Sent, string Shown)[] lines =
        [
            ("첫 줄\r\n둘째 줄\n", "첫 줄\r\n둘째 줄\n"),
            (letters + face, letters),
            (letters + "e" + accent, letters),
            ("x" + string.Concat(Enumerable.Repeat(face, 3000)), "x" + string.Concat(Enumerable.Repeat(face, 2047))),
            ("e" + string.Concat(Enumerable.Repeat(accent, 5000)), "e" + string.Concat(Enumerable.Repeat(accent, most - 1))),
            (new string('벨', 2_000_000 / 3), new string('벨', most)),
        ];

        foreach (var (sent, shown) in lines)
        {
            var line = new Dictionary<string, string> { ["message"] = sent };
            byte[] message = [.. Hex("6a 000004d2"), .. MessagePackSerializer.Serialize(line)];
            Assert.Equal(shown, ServerMessage.Decode(message)?.Chat?.message);
        }
    }

    /// <summary>
    /// Among these are NaN and infinities in poses and parameters, a pose one byte short, and a map
    /// and a text that claim billions of entries or bytes but hold none. Others have a null roster
    /// record, a uid that is text, and one too large for an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("07 00")]
    [InlineData("65 000004d2 7fc00000 40000000 40400000 00000000 42b40000 00000000")]
    [InlineData("65 000004d2 3f800000 40000000 40400000 00000000 ff800000 00000000")]
    [InlineData("65 000004d2 3f800000 40000000 40400000 00000000 42b40000 000000")]
    [InlineData("69 000004d2 01 01 7f800000")]
    [InlineData("69 000004d2 01 00")]
    [InlineData("32 df ffffffff")]
    [InlineData("32 81 a131 c0")]
    [InlineData("64 81 a3756964 a178")]
    [InlineData("64 81 a3756964 cf ffffffffffffffff")]
    [InlineData("6a 000004d2 81 a76d657373616765 db 7fffffff")]
    public void A_message_that_is_unknown_short_malformed_or_not_finite_is_dropped(string bytes) =>
        Assert.Null(ServerMessage.Decode(Hex(bytes)));

    [Fact]
    public void No_damage_to_a_message_and_no_depth_of_nesting_throws()
    {
        var random = new Random(1);
        // The last sample turns the client's own entry into a server message by replacing its
        // event byte with 100 (0x64). Every even round picks it, so the nested record gets at
        // least half of the damage.
        byte[][] samples = [.. Received.Keys.Select(Hex), [100, .. ClientMessages.EnterGallery(Ana, 7)[1..]]];
        for (var i = 0; i < 5000; i++)
        {
            var sample = samples[i % 2 == 0 ? ^1 : random.Next(samples.Length)];
            // At least one byte is kept, or there would be nothing to overwrite. The range copies
            // the array, so damage doesn't build up in the samples.
            var damaged = sample[..random.Next(1, sample.Length + 1)];
            damaged[random.Next(damaged.Length)] = (byte)random.Next(256);
            ServerMessage.Decode(damaged);
        }

        // 0x91 opens an array of one element, so the value of the unknown key "x" nests until the
        // largest size is reached. A reader that recursed at each level could overflow the stack,
        // which ends the whole test process.
        byte[] bottomless = [.. Hex("64 81 a178"), .. Enumerable.Repeat<byte>(0x91, RoomSocket.LargestMessageBytes - 4)];
        Assert.Null(ServerMessage.Decode(bottomless));
    }

    private static string AsJson(byte[] message) => MessagePackSerializer.ConvertToJson(message.AsMemory(1));
}
