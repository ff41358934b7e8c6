/*
 * Puts a visitor through damaged room records, a hostile room server and repeated visits, and
 * checks that the visit survives. The first test rewrites the reply that describes the room before
 * the visitor enters. The second points the visitor's socket at a scripted server, which sends
 * extreme, cut-off and random messages and then hangs up. The third enters and leaves a room four
 * times, watching the decoder processes and the number of textures held.
 */
using System.Text.Json.Nodes;
using Velm.Gallery.Hud;
using Velm.Gallery.Layout;
using Velm.Presence.Avatars;
using Velm.Presence.Connection;
using Velm.Tests.Presence;
using static Velm.Tests.Presence.WireTests;

namespace Velm.Tests.Faults;

/// <summary>A visit goes on, and can be left, whatever the room's record or its server say.</summary>
public sealed class BrokenRoomTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each row is laid over the real record. Some fields hold JSON inside a string, so the absurd
    /// values get past the outer parse and meet the inner one. The 1e39 in the last row is beyond
    /// the largest 32-bit float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("""{"land_type":977,"load_type":"scene","sky_type_int":-4,"bgm_type_int":9999,"environment_type":77}""")]
    [InlineData("""{"land_type":-1,"load_type":"?","max_people":-1,"detail":"[","solution_json":"{\"on\":7}"}""")]
    [InlineData("""{"startPoint_json":"{\"position\":{\"x\":1e8,\"y\":1e8,\"z\":\"NaN\"},\"eulerAngle\":{\"x\":1e9}}"}""")]
    [InlineData("""{"startPoint_json":"{\"position\":{\"x\":300,\"y\":2},\"eulerAngle\":{\"x\":90,\"z\":180}}"}""")]
    [InlineData("""
        {"load_type":"scene",
         "data_json":"{\"walls\":[{},null,{\"scale\":{\"x\":-9000,\"y\":1e-30,\"z\":1e39},\"color\":{\"r\":-1e9}}]}"}
        """)]
    public void A_visitor_ends_up_standing_in_a_room_with_absurd_values(string values)
    {
        var visitor = world.NewVisitor();
        // Must be in place before EnterRoom, which asks for roomById, and lasts until the method
        // ends.
        using var absurd = visitor.Network.Rewrite("roomById", text =>
        {
            var reply = JsonNode.Parse(text)!;
            // Cleared before the loop, so that the last row can put its own walls in.
            reply["result"]!["data_json"] = "";
            // A JSON node can have only one parent, so assigning the value without cloning it
            // would throw.
            foreach (var (name, value) in JsonNode.Parse(values)!.AsObject()) reply["result"]![name] = value!.DeepClone();
            return reply.ToJsonString();
        });

        visitor.EnterRoom(Accounts.OwnerRoom);
        visitor.Advance(3);
        visitor.Picture();

        Assert.True(visitor.Motor.IsGrounded(), $"Still falling at {visitor.Position}.");
    }

    [Fact]
    public void After_a_flood_of_rubbish_and_a_hang_up_the_visitor_is_alone_is_told_so_and_keeps_their_line()
    {
        using var server = new ScriptedRoomServer();
        var visitor = world.NewVisitor(adjust: settings => settings with { RoomSocketUrl = $"ws://{server.Origin.Authority}" });
        visitor.EnterRoom(Accounts.OwnerRoom);
        // Hearing something from the visitor proves that the connection is up before the server
        // speaks.
        visitor.Until(() => !server.Heard.IsEmpty);
        visitor.ClickNamed("Map");
        visitor.ClickNamed("Chat");
        // This is already a quoted and escaped JSON literal, so the messages below insert it
        // without quotes of their own.
        var text = JsonValue.Create(HostileTextTests.Flood).ToJsonString();
        // Well-formed messages with extreme contents. As 32-bit floats, 7f7fffff and ff7fffff are
        // the largest finite values of either sign, and 00000001 is the smallest above zero. The
        // chat line swaps the first byte of a packed message for a header of its own, naming
        // sender 8.
        byte[][] sound =
        [
            Packed(ServerEvent.EnterGallerySuccess, """{"7":{"uid":7,"nickname":"Ana"}}"""),
            Packed(ServerEvent.UserInfo,
                $$$"""{"uid":8,"nickname":{{{text}}},"character":{"hairIndex":-1,"hair_color":{{{text}}}}}"""),
            [.. Hex("6a 00000008"), .. Packed(0, $$"""{"message":{{text}}}""")[1..]],
            Hex("65 00000007 7f7fffff ff7fffff 7f7fffff 7f7fffff ff7fffff 7f7fffff"),
            Hex("65 00000007 ff7fffff 7f7fffff ff7fffff 00000001 7f7fffff 00000000"),
            Hex("69 00000008 00 01 7f7fffff"),
        ];
        server.Say(sound);
        var avatars = visitor.Manager<DataSynchronizer>().GetAllRemotePlayerDic();
        visitor.Until(() => avatars.Count == 2);
        visitor.Until(() => visitor.Shows(HostileTextTests.Tricks));
        visitor.Advance(0.5f);
        visitor.SaveScreen("hostile-chat");
        Assert.DoesNotContain(visitor.ShownTexts, shown => shown.Length > 5000);

        // The fixed seed makes a failing run repeatable.
        var random = new Random(1);
        byte[] codes = [101, 103, 104, 105, 106, 108], anyByte = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];
        // Next stays below the message's length, so each copy loses at least its last byte and may
        // end up empty.
        server.Say([.. sound.Select(message => message[..random.Next(message.Length)])]);
        // A real code followed by 28 random bytes gives 29, the length of the valid 65 messages
        // above, so the rubbish is not turned away merely for its code or size.
        for (var i = 0; i < 1000; i++) server.Say([codes[i % codes.Length], .. random.GetItems(anyByte, 28)]);
        // Sent last as a marker: once this name shows, the visitor is still handling messages
        // after the rubbish.
        server.Say(Packed(ServerEvent.UserInfo, """{"uid":7,"nickname":"Last"}"""));
        visitor.Until(() => avatars[7].Nickname == "Last");
        visitor.Picture();
        // Random messages may add avatars, but never beyond the limit.
        Assert.InRange(avatars.Count, 2, DataSynchronizer.MostAvatars);

        server.HangUp();
        Assert.Equal(visitor.Text("key_2050"), visitor.WaitForToast());
        Assert.Empty(avatars);
        visitor.SaveScreen("cut-off");
        // With the toast gone, the notice looked for at the end has to stand somewhere else on the
        // screen.
        visitor.Until(() => visitor.Toast is null);
        visitor.Type("거기 계세요?");
        visitor.Press(Key.Return);
        Assert.True(visitor.Shows("거기 계세요?") && visitor.Shows(visitor.Text("key_2050")));
    }

    [Fact]
    public void Leaving_ends_the_videos_processes_and_gives_back_what_the_visit_put_on_the_graphics_device()
    {
        var (visitor, decoders) = (world.NewVisitor(), new Decoders(world));
        visitor.ScreenSize = new(480, 360);

        // Shared textures are kept on purpose, and reach the device over the first visits. A leak grows with every visit.
        // One may still come in late, so only a count that grows on each of three visits is taken for a leak.
        VisitAndLeave();
        // Tuple elements are evaluated from left to right, so these are consecutive visits. Counts
        // of 50, 52, 52 pass; 50, 52, 54 fail.
        var (second, third, fourth) = (VisitAndLeave(), VisitAndLeave(), VisitAndLeave());

        // Shows that the count does react to a visit; a counter that never moved would pass the
        // leak check below.
        Assert.True(fourth.Inside > fourth.After, $"{fourth}");
        Assert.False(second.After < third.After && third.After < fourth.After, $"{second}, then {third}, then {fourth}");

        (int Inside, int After) VisitAndLeave()
        {
            visitor.EnterRoom(Accounts.OwnerRoom);
            visitor.Picture();
            visitor.OpenDescription(visitor.Work(ArtWorkObjectTypeEnum.Video));
            // Waits for a running decoder and for playback to advance, so that leaving interrupts
            // a video in full swing.
            visitor.Until(() => decoders.ArePlaying && visitor.Work(ArtWorkObjectTypeEnum.Video).videoPlayer!.Time > 0);
            var inside = TexturesHeld();
            GalleryController_Mobile.LogoutBtnClick();
            visitor.WaitUntilIn(SceneNames.Lobby);
            // Checked before the next visit starts decoders of its own, which could not be told
            // from leftovers.
            decoders.AssertAllEnd();
            return (inside, TexturesHeld());
        }

        // A texture nobody holds goes from the device once the collector has seen it go, so count after a collection.
        int TexturesHeld()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            visitor.Picture();
            return visitor.Renderer.Statistics.TexturesHeld;
        }
    }
}
