/*
 * Acts as one client of the room server's web socket. Enter connects, sends the announcement and
 * keeps the first reply as Greeting; after that the test alternates Send with Next or Expect. An
 * outgoing message is an event code byte followed by a MessagePack map, built from an object or
 * given as hex.
 */
using System.Net.WebSockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using MessagePack;

namespace Velm.Service.Tests.Support;

/// <summary>A visitor who talks to the room server in raw bytes.</summary>
public sealed class SocketVisitor : IDisposable
{
    private readonly ClientWebSocket socket = new();
    /// <summary>
    /// One budget of 60 seconds from creation covers all the visitor's traffic, so a silent server
    /// ends in a cancellation instead of a hung test.
    /// </summary>
    private readonly CancellationTokenSource patience = new(TimeSpan.FromSeconds(60));
    private readonly byte[] buffer = new byte[1 << 16];

    /// <summary>The server's answer to the entry.</summary>
    public byte[] Greeting { get; private set; } = [];

    public static Task<SocketVisitor> Enter(Uri origin, int roomId, int uid) =>
        Enter(origin, visitor => visitor.Send(0, new { uid, roomId, nickname = $"v{uid}", character = Look(hair: 2) }));

    /// <summary>Enters with an announcement written byte by byte, after the event code.</summary>
    public static Task<SocketVisitor> Enter(Uri origin, string announcement) =>
        Enter(origin, visitor => visitor.Send("00" + announcement));

    /// <summary>
    /// Taking the greeting here means the caller's first Next returns the message after it.
    /// </summary>
    private static async Task<SocketVisitor> Enter(Uri origin, Func<SocketVisitor, Task> announce)
    {
        var visitor = new SocketVisitor();
        await visitor.socket.ConnectAsync(new Uri($"ws://{origin.Authority}/ws"), visitor.patience.Token);
        await announce(visitor);
        visitor.Greeting = await visitor.Next();
        return visitor;
    }

    public static object Look(int hair) =>
        new { _type = "Character, Velm", hairIndex = hair, maskIndex = 200, dressIndex = 3, hair_color = "#101010" };

    /// <summary>The MessagePack map that starts at an offset of a message.</summary>
    public static JsonNode MapIn(byte[] message, int offset = 1) =>
        JsonNode.Parse(MessagePackSerializer.ConvertToJson(message.AsMemory(offset)))!;

    /// <summary>
    /// Goes through JSON so that property names become the map's string keys. The entry, code 0
    /// with four members, starts 00 84.
    /// </summary>
    public Task Send(byte code, object map) =>
        Send([code, .. MessagePackSerializer.ConvertFromJson(JsonSerializer.Serialize(map))]);

    public Task Send(string hex) => Send(Convert.FromHexString(hex.Replace(" ", "")));

    public Task Send(byte[] message) => socket.SendAsync(message, WebSocketMessageType.Binary, true, patience.Token);

    /// <summary>The next message; empty when the server closes.</summary>
    public async Task<byte[]> Next()
    {
        // A message may arrive in pieces, each written after the last: 4000 bytes and then 500
        // give 4500. A close counts as a final piece of zero bytes.
        var length = 0;
        ValueWebSocketReceiveResult piece;
        do
        {
            piece = await socket.ReceiveAsync(buffer.AsMemory(length), patience.Token);
            length += piece.Count;
        }
        while (!piece.EndOfMessage);
        // The range copies the bytes, so the next receive cannot overwrite a message already
        // returned.
        return buffer[..length];
    }

    /// <summary>
    /// Takes the next message off the socket. The hex must be in lower case, but may contain
    /// spaces.
    /// </summary>
    public async Task Expect(string hex) => Assert.Equal(hex.Replace(" ", ""), Convert.ToHexStringLower(await Next()));

    public Task Leave() => socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, patience.Token);

    public void Dispose()
    {
        socket.Dispose();
        patience.Dispose();
    }
}
