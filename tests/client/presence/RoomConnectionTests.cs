/*
 * Runs WebSocketManager and DataSynchronizer against a scripted server, so the raw messages in
 * both directions can be checked or spoiled. Connect opens the socket and waits for the client's
 * announcement; Enter goes on to send the Roster, which completes the entry. After that the tests
 * call the Send methods and read server.Heard, or pass bytes to server.Say and look at the chat
 * list, the logs and the remote avatars. The client works only while the host runs frames, so
 * nearly every check comes after host.Until or host.Advance.
 */
using Velm.Gallery.Player;
using Velm.Presence.Avatars;
using Velm.Presence.Connection;
using static Velm.Tests.Presence.WireTests;

namespace Velm.Tests.Presence;

/// <summary>The client against a server that misbehaves on cue.</summary>
public sealed class RoomConnectionTests : IDisposable
{
    /// <summary>
    /// Holds the user, uid 1, and one other visitor, uid 1234, which is 000004d2 in the hexadecimal
    /// messages below.
    /// </summary>
    private static readonly byte[] Roster =
        Packed(ServerEvent.EnterGallerySuccess, """{"1":{"uid":1,"nickname":"me"},"1234":{"uid":1234,"nickname":"Ana"}}""");

    private readonly ScriptedRoomServer server = new();
    private readonly TestHost host = new();
    private readonly List<string> chat = [];
    private readonly WebSocketManager room;
    private readonly DataSynchronizer avatars;

    public RoomConnectionTests()
    {
        // The settings must point to the scripted server before anything connects.
        host.App.Provide(new ClientSettings(server.Origin, _ => null));
        LocalPlayerTemplate.Register(host.App);
        PopupManager.RegisterTemplates(host.App);
        ServerDataManager.Instance.localPlayerInfo = new() { user_id = 1, nickname = "me" };
        ServerDataManager.Instance.currentRoomInfo = new() { id = 7 };
        SceneLoader.Instance._state.EnterGallery();
        (room, avatars) = (WebSocketManager.Instance, DataSynchronizer.Instance);
        room.chatMessageOnEvent += (nickname, message, isMe) => chat.Add($"{nickname}: {message}{(isMe ? " (own)" : "")}");
    }

    public void Dispose()
    {
        // The host is disposed first and the server after it, even if disposing the host throws.
        using (server) host.Dispose();
    }

    [Fact]
    public void Each_event_goes_out_in_its_wire_form_and_a_leave_is_a_normal_closure()
    {
        Enter();
        room.SendOnMove(new(9, new(1, 2, 3), new(0, 90, 0)));
        room.SendAnimationFloatChange(AnimFloatEnum.horizontalSpeed, 0.5f);
        room.SendAnimationBoolChange(AnimBoolEnum.running, true);
        room.SendAnimationTrigger(AnimTriggerEnum.jump);
        room.SendAnimationGesture((byte)AnimGestureEnum.Gesture_clap);
        room.SendUpdateArtworks();
        room.SendChatWriteModeOn(true);
        room.SendCastChatting(true, "hi");
        room.SendQuit();
        // The visit is over, so this must neither reach the server nor raise the chat event.
        room.SendCastChatting(true, "nobody hears this");
        host.Until(() => host.Logs.Contains("WebSocket closed"));

        // The announcement is missing here because Connect has already taken it out of Heard.
        // Floats travel big-endian: the pose is 02 followed by 1 (3f800000), 2, 3, 0, 90
        // (42b40000) and 0, and its first argument, 9, is not sent. The chat text is a MessagePack
        // map with the single key "message".
        string[] expected =
        [
            "023f80000040000000404000000000000042b4000000000000", "0502013f000000", "05010001", "0301", "0401", "09", "0a01",
            "0781a76d657373616765a26869", "closed 1000",
        ];
        Assert.Equal(expected, server.Heard);
        // The server sent no chat back, so the user's own line is raised by the client itself.
        Assert.Equal(["me: hi (own)"], chat);
    }

    [Fact]
    public void Nothing_goes_out_before_the_visitor_is_announced()
    {
        room.Connect();
        // These three come before the announcement and must be dropped, not queued. The jump
        // further down comes after it and goes out, although no roster has arrived yet.
        room.SendAnimationBoolChange(AnimBoolEnum.running, true);
        room.SendAnimationGesture((byte)AnimGestureEnum.Human_Walking_Forward);
        room.SendCastChatting(true, "too soon");
        host.Until(() => !server.Heard.IsEmpty);
        host.Advance(0.5f);
        room.SendAnimationTrigger(AnimTriggerEnum.jump);
        host.Until(() => server.Heard.Count > 1);

        // The announcement is cut to its first byte, so its contents do not matter here.
        Assert.Equal(["00", "0301"], server.Heard.Select(message => message[..2] == "00" ? "00" : message));
        Assert.Empty(chat);
    }

    [Theory]
    [InlineData(1, 9, 40)]
    [InlineData(0, 200, 0)]
    [InlineData(0, 300, 1)]
    public void The_pose_repeats_five_times_a_second_unless_it_is_all_zeros(float x, float seconds, int poses)
    {
        avatars.Setup(10);
        AvatarParts.Of(avatars.GetLocalPlayer()!).Place(new(x, 0, 0), Quaternion.Identity);
        avatars.HidePlayers();
        Enter();
        host.Advance(seconds);
        room.SendQuit();
        // The closure is the last thing the server hears, so no pose is still on its way when they
        // are counted.
        host.Until(() => server.Heard.Contains("closed 1000"));

        Assert.InRange(server.Heard.Count(message => message.StartsWith("02")), poses, poses * 1.15);
    }

    [Fact]
    public void Rubbish_and_oversized_messages_are_dropped_and_the_visit_goes_on()
    {
        Enter();
        var hello = Hex("6a 000004d2 81 a76d657373616765 a26869");
        var random = new Random(2);
        // Three messages that must vanish: an empty one, a valid greeting padded beyond the size
        // limit, and a greeting from uid 99, who is not in the roster.
        server.Say([], [.. hello, .. new byte[RoomSocket.LargestMessageBytes]], Hex("6a 00000063 81 a76d657373616765 a26869"));
        byte[] codes = [101, 103, 104, 105, 108, 200], awkward = [0, 1, 7, 0x7f, 0xff];
        for (var i = 0; i < 300; i++)
        {
            // Known and unknown codes are addressed to Ana with 0 to 29 bytes of payload. Bytes
            // such as 7f and ff can form floats that are not finite, and the fixed seed repeats
            // the same messages in each run.
            server.Say([codes[i % codes.Length], .. Hex("000004d2"), .. random.GetItems(awkward, random.Next(30))]);
        }

        // Messages are handled in order, so when this valid greeting is heard the rubbish before
        // it has been dealt with.
        server.Say(hello);
        host.Until(() => chat.Count > 0);
        host.Advance(1);

        Assert.Equal(["Ana: hi"], chat);
        Assert.Contains("Bad type error by AnimationChange", host.Logs);
        Assert.True(Assert.Single(avatars.GetAllRemotePlayerDic()).Value.Node.Position.IsFiniteVector);
    }

    [Fact]
    public void After_the_server_hangs_up_the_visit_can_be_left_and_the_next_one_connects()
    {
        avatars.Setup(10);
        Enter();
        server.HangUp();
        host.Until(() => !room.HasConnection);
        host.Advance(1);
        // Losing the connection does not end the visit. Only SendQuit resets the state and removes
        // the avatars, after which a new entry works.
        Assert.True(room.connectOn);

        room.SendQuit();
        Assert.Equal((false, -1, 0), (room.connectOn, avatars.maxN, avatars.GetAllRemotePlayerDic().Count));
        Enter();
    }

    [Fact]
    public void What_was_under_way_when_the_visitor_left_does_not_bring_the_room_back()
    {
        Connect();
        server.Say(Roster);
        // No frame runs between the server's roster and this call, so the roster can still be
        // waiting. It must not complete an entry that has been left.
        room.SendQuit();
        host.Until(() => host.Logs.Contains("WebSocket closed"));

        Assert.Equal((false, 0), (room.connectOn, avatars.GetAllRemotePlayerDic().Count));
    }

    [Fact]
    public void A_server_that_is_not_there_leaves_the_visitor_alone()
    {
        // Only the socket address is replaced, with a port where nothing listens, and that has to
        // happen before Connect reads it.
        host.App.Provide(ClientSettings.Current with { RoomSocketUrl = "ws://127.0.0.1:1/ws" });
        room.Connect();
        host.Until(() => !room.HasConnection);

        Assert.Equal((false, true), (room.connectOn, room.IsCutOff));
    }

    [Fact]
    public void A_walking_crowd_costs_the_main_thread_next_to_no_allocation()
    {
        const int crowd = 50;
        Enter();
        // The first two rounds are not measured, as creating the avatars and growing buffers
        // allocates once. The third may use 50 * 20 = 1000 bytes for its 150 messages.
        Walk(to: 1);
        Walk(to: 2);

        // Less than the smallest object for each visitor, though each sends three messages.
        Assert.InRange(Walk(to: 3), 0, crowd * 20);

        long Walk(byte to)
        {
            server.Say([.. Enumerable.Range(2, crowd).SelectMany(uid => new[]
            {
                Hex($"68 {uid:x8} 64"), Hex($"69 {uid:x8} 01 01 3f800000"),
                [.. Hex($"65 {uid:x8} 40{to:x2}0000"), .. new byte[20]],
            })]);
            // The pose's x is written as the bytes 40, to, 00, 00, which is the float 2 + to / 64,
            // so round 1 ends at 2.015625. Uid 51 comes last in the batch, so its arrival at the
            // goal ends the round.
            var (bytes, goal) = (0L, 2 + to / 64f);
            while (avatars.GetAllRemotePlayerDic().GetValueOrDefault(crowd + 1)?.Node.Position.X != goal)
            {
                // Only the frame itself is measured, on this thread. The sleep, which gives the
                // socket time to deliver, stays outside.
                var before = GC.GetAllocatedBytesForCurrentThread();
                host.App.Frame(host.FrameSeconds);
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                Assert.True(host.App.Time.FrameCount < 100_000, "The crowd never arrived.");
                Thread.Sleep(1);
            }

            return bytes;
        }
    }

    private void Connect()
    {
        room.Connect();
        // Each look at the queue removes a message, so the announcement, and whatever an earlier
        // visit left before it, is gone from Heard afterwards.
        host.Until(() => server.Heard.TryDequeue(out var message) && message.StartsWith("00"));
    }

    private void Enter()
    {
        Connect();
        server.Say(Roster);
        // connectOn turns true only once the roster has been handled, so the roster has to be sent
        // before this wait.
        host.Until(() => room.connectOn);
    }
}
