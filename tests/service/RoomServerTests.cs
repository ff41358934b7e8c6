/*
 * Checks the socket server that relays events between the visitors of a room. A message is one
 * kind byte and its data; the others hear it under a different kind byte, mostly followed by the
 * sender's id in four bytes, highest first. Visitors get a greeting when they enter, starting with
 * 50 if admitted or being just 51 if refused. To show that something was not relayed, the tests
 * send a harmless event afterwards and expect it as the very next message, which works because
 * messages keep their order.
 */
using Velm.Service.Seeding;
using Velm.Service.Tests.Support;
using static System.Net.HttpStatusCode;
using static Velm.Service.Tests.Support.SocketVisitor;

namespace Velm.Service.Tests;

public sealed class RoomServerTests : ServiceTest
{
    /// <summary>
    /// In the hex texts below Ann is 000004d2, since 4 * 256 + 210 = 1234, and Ben is 00000007.
    /// </summary>
    private const int Ann = 1234, Ben = 7;
    /// <summary>
    /// Six big-endian 32-bit floats: 1, 2, 3, 0, 90 and 0.
    /// </summary>
    private const string Pose = "3f800000 40000000 40400000 00000000 42b40000 00000000";

    [Fact]
    public async Task Events_reach_the_others_in_the_room_and_nobody_else()
    {
        // Somebody in another room, who must hear nothing of what follows.
        using var elsewhere = await Enter(Service.Origin, Exhibition, 99);
        var (ann, ben) = await AnnAndBen();
        // The greeting of a newcomer holds everybody present, keyed by id as text, including the
        // newcomer.
        Assert.Equal(["1234", "7"], MapIn(ben.Greeting).AsObject().Select(entry => entry.Key));
        Assert.Equal(200, MapIn(ben.Greeting)["1234"]!["character"]!.Number("maskIndex"));

        (string Sent, string Heard)[] events =
        [
            ("02" + Pose, "65 000004d2" + Pose),
            ("03 01", "67 000004d2 01"),
            ("04 64 ff", "68 000004d2 64"),
            ("05 01 00 01", "69 000004d2 01 00 01"),
            ("05 02 01 3f000000", "69 000004d2 02 01 3f000000"),
            ("0a 01", "6c 000004d2 01"),
            ("07 81 a76d657373616765 a26869", "6a 000004d2 82 a474797065 a3616c6c a76d657373616765 a26869"),
        ];
        // Two pairs are more than a copy. The surplus ff after 04 64 is cut off, and the chat map
        // grows from one entry (81) to two (82), as type with the value all is put before the
        // message.
        foreach (var (sent, heard) in events)
        {
            await ann.Send(sent);
            await ben.Expect(heard);
        }

        // Ann claims Ben's uid here, but Ben hears the change under hers: the id comes from the
        // line, not from the message.
        await ann.Send(8, new { uid = Ben, nickname = "Annie", character = Look(hair: 5) });
        var restyled = MapIn(await ben.Next());
        Assert.Equal((Ann, "Annie"), (restyled.Number("uid"), restyled.Text("nickname")));
        Assert.Equal(5, restyled["character"]!.Number("hairIndex"));

        await ben.Leave();
        await ann.Expect("66 00000007");
        // Stopping the service closes the remaining line. An empty result stands for a closed
        // line, so getting it first shows that no event had arrived before.
        await Service.DisposeAsync();
        Assert.Empty(await elsewhere.Next());
    }

    [Fact]
    public async Task Malformed_messages_are_dropped_and_the_line_stays_open()
    {
        var (ann, ben) = await AnnAndBen();
        // Among these are a pose cut short, a float that is not a number (7fc00000), an infinite
        // one (7f800000), a string without its bytes, a map announcing 4,294,967,295 entries, c1,
        // which MessagePack never uses, the owner's 09 sent by a visitor, and an unknown kind.
        string[] dropped =
        [
            "", "02 3f80", "02 7fc00000" + Pose[8..], "05 01 01 7f800000", "05 01 02 00", "07 81 a7", "07 dfffffffff", "08 c1",
            "09", "63",
        ];
        foreach (var hex in dropped) await ann.Send(hex);
        await ann.Send(7, new { message = new string('a', 100_000) });
        // Each 0x91 opens an array of one element, so this value is nested 4,000 deep and never
        // completed; a reader that recurses without a limit would exhaust its stack.
        await ann.Send([7, 0x81, 0xa1, (byte)'x', .. Enumerable.Repeat((byte)0x91, 4000)]);

        // The fixed seed makes each run send the same noise, so a failure can be repeated.
        var random = new Random(1);
        for (var count = 0; count < 500; count++)
        {
            var noise = new byte[random.Next(20)];
            random.NextBytes(noise);
            // The upper bounds are exclusive: kinds 7 and 8, each followed by the head of a map
            // with 0 to 3 entries, which gets the noise past the first look of a parser.
            await ann.Send([(byte)random.Next(7, 9), (byte)random.Next(0x80, 0x84), .. noise]);
        }

        await ann.Send("04 01");
        await ben.Expect("68 000004d2 01");
    }

    [Fact]
    public async Task Text_is_relayed_as_it_was_written_to_the_last_byte_and_text_that_is_not_UTF8_not_at_all()
    {
        var (ann, ben) = await AnnAndBen();

        // The largest chat line: 1,361 syllables of three bytes make a message of 4,096.
        string[] lines = ["첫 줄\r\n둘째 줄\n", "e" + new string('\u0301', 1000) + "\U0001F469\u200D\U0001F469", new string('벨', 1361)];
        foreach (var line in lines)
        {
            await ann.Send(7, new { message = line });
            // Offset 5 skips the kind byte and the four bytes of the sender's id.
            Assert.Equal(line, MapIn(await ben.Next(), offset: 5).Text("message"));
        }

        // The text is 61 ff 62, and ff cannot occur in UTF-8. It has to be dropped whole, not
        // relayed with a replacement character.
        await ann.Send("07 81 a76d657373616765 a3 61ff62");
        // One byte more than the largest line: 13 bytes of framing, 4,083 of syllables and the
        // extra letter make 4,097.
        await ann.Send(7, new { message = new string('벨', 1361) + "a" });
        await ann.Send("04 01");
        await ben.Expect("68 000004d2 01");

        // An entry request whose nickname is c3 28: c3 announces a second byte that 28 cannot be,
        // so the text is invalid and entry is refused.
        using var garbled = await Enter(
            Service.Origin, "84 a3756964 05 a6726f6f6d4964 02 a86e69636b6e616d65 a2c328 a9636861726163746572 80");
        Assert.Equal([51], garbled.Greeting);
    }

    [Fact]
    public async Task The_owner_can_tell_the_room_to_rebuild()
    {
        using var owner = await Enter(Service.Origin, DemoRoom, Demo);
        using var visitor = await Enter(Service.Origin, DemoRoom, Ann);
        // The same byte from a visitor who is not the owner is dropped, as the test of malformed
        // messages shows.
        await owner.Send("09");
        await visitor.Expect("6b");
    }

    [Fact]
    public async Task A_full_room_turns_newcomers_away_until_somebody_leaves()
    {
        const int room_id = ClosedRooms.TwoSeats, owner = room_id;
        // The owner is inside before Ann and Ben, who still both get in, so the owner takes up
        // neither of the two seats.
        using var host = await Enter(Service.Origin, room_id, owner);
        var (ann, ben) = await AnnAndBen(room_id);
        using var third = await Enter(Service.Origin, room_id, 3);
        Assert.Equal([51], third.Greeting);
        Assert.False((await Post("velm/check-room/", new { user_id = 3, room_id })).Json.Flag("max_people_check"));
        // A refused newcomer is told so over HTTP too, but Ann, who already sits in the full room,
        // may still ask for it.
        Assert.Contains("full", (await RoomById(room_id, 3)).Refusal(Conflict).Text("message"));
        (await RoomById(room_id, Ann)).Accepted();

        ben.Dispose();
        // Waiting for the notice that Ben is gone ensures his seat is free before the next
        // attempt.
        await ann.Expect("66 00000007");
        using var again = await Enter(Service.Origin, room_id, 3);
        Assert.Equal(50, again.Greeting[0]);
    }

    [Fact]
    public async Task A_visitor_who_enters_again_takes_over_from_their_old_line()
    {
        var (ann, ben) = await AnnAndBen(ClosedRooms.TwoSeats);
        // Both seats are taken, yet Ann gets in, because her new line replaces her old one and
        // needs no further seat.
        using var annAgain = await Enter(Service.Origin, ClosedRooms.TwoSeats, Ann);
        Assert.Empty(await ann.Next());
        // Leaving on the old line must not remove the new one: Ben hears one departure, one
        // arrival and then the new line's event, with no second departure between them.
        await ann.Leave();

        await annAgain.Send("04 01");
        await ben.Expect("66 000004d2");
        Assert.Equal(Ann, MapIn(await ben.Next()).Number("uid"));
        await ben.Expect("68 000004d2 01");
    }

    [Fact]
    public async Task A_visitor_who_stops_reading_holds_nobody_up_and_is_dropped()
    {
        // This visitor is never read from, so what the server sends them piles up.
        using var stalled = await Enter(Service.Origin, DemoRoom, 5);
        var (ann, ben) = await AnnAndBen();
        var line = new { message = new string('a', 4000) };
        byte[] heard;
        // Ben reads after each line so that he does not fall behind himself. Kind 106 (6a) is
        // chat; the first other message ends the loop and must be 102 (66), the departure, with id
        // 5.
        do
        {
            await ann.Send(7, line);
            heard = await ben.Next();
        }
        while (heard[0] == 106);
        Assert.Equal([102, 0, 0, 0, 5], heard);
    }

    /// <summary>
    /// Ann enters first, so the first thing she hears is Ben's arrival. It is taken off here, and
    /// the tests start with nothing waiting on either line.
    /// </summary>
    private async Task<(SocketVisitor Ann, SocketVisitor Ben)> AnnAndBen(int roomId = DemoRoom)
    {
        var ann = await Enter(Service.Origin, roomId, Ann);
        var ben = await Enter(Service.Origin, roomId, Ben);
        Assert.Equal("v7", MapIn(await ann.Next()).Text("nickname"));
        return (ann, ben);
    }
}
