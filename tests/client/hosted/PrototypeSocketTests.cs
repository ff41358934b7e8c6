/*
 * Drives the prototype socket scene against a scripted server that records what it hears and says
 * what the test tells it to. The first half checks the bytes sent by the buttons, the second the
 * log lines that the server's messages produce. The socket address is replaced through the
 * visitor's configuration before the scene opens.
 */
using MessagePack;
using Velm.Presence.Connection.Legacy;
using Velm.Tests.Presence;

namespace Velm.Tests.Hosted;

public sealed class PrototypeSocketTests
{
    [Fact]
    public void The_prototype_sends_its_fixed_values_and_logs_only_visitors_whom_it_knows()
    {
        using var world = new World();
        using var server = new ScriptedRoomServer();
        var visitor = world.NewVisitor(adjust: usual => usual with { RoomSocketUrl = $"ws://{server.Origin.Authority}/ws" });
        visitor.OpenScene(PrototypeScene.Name);

        // The wait matters for the first button: its entry message must have arrived before the
        // others are clicked.
        foreach (var button in new[] { "key_1826", "OnAnimationFloatChange", "OnAnimationGesture" })
        {
            visitor.ClickNamed(button);
            visitor.Until(() => !server.Heard.IsEmpty);
        }

        visitor.Until(() => server.Heard.Count == 2);
        // The record is in hex, so skipping two characters drops the one leading byte; the rest is
        // a MessagePack object.
        var entry = MessagePackSerializer.ConvertToJson(Convert.FromHexString(server.Heard.First()[2..]));
        Assert.StartsWith("""{"uid":0,"roomId":0,"nickname":0,"character":""", entry);
        Assert.Contains("\"hair_color\":\"#ff00ff\"", entry);
        Assert.Equal("0405", server.Heard.Last());

        var user = MessagePackSerializer.ConvertFromJson("""{"uid":7,"nickname":"Mina","character":{}}""");
        // Message 100 introduces visitor 7, and the next three refer to that id and log one line
        // each. Message 103 comes after the visitor has left, so the id is unknown by then and no
        // fourth line may appear.
        server.Say([100, .. user], [104, 0, 0, 0, 7, 3], [105, 0, 0, 0, 7, 1, 0, 1], [102, 0, 0, 0, 7]);
        server.Say([103, 0, 0, 0, 7, 1], [51]);
        // This text appears after the last message, so the earlier ones have been handled before
        // the log is read.
        visitor.Until(() => visitor.Shows("Entering Failed"));
        string[] expected =
        [
            "BroadcastAnimationGesture from user Mina(7): 3",
            "BroadcastAnimationChange (id = 1) from user Mina(7): Boolean, True",
            "User Mina(7) leaved gallery",
        ];
        Assert.Equal(expected, visitor.Logs.Where(line => line.Contains("(7)")));

        visitor.Press(Key.Q);
        Assert.Equal(1, visitor.Find<SwitchCharacter>()!._current);
        visitor.SaveScreen("prototype-socket");
    }
}
