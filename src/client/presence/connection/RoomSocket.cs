using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Velm.Presence.Connection;

internal enum SocketNews { Opened, Message, Text, Error, Closed }

/// <summary>Something that happened on a connection. The text is that of a text message or of an error.</summary>
internal readonly record struct SocketEvent(SocketNews News, ServerMessage Message = default, string Text = "");

/// <summary>One WebSocket to the room server. It reads, decodes and writes off the main thread, which only sees queues.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The conversation frees its token source when it ends.")]
internal sealed class RoomSocket
{
    /// <summary>Ample for the roster of the largest room. A longer message is read past and dropped.</summary>
    public const int LargestMessageBytes = 1 << 20;

    /// <summary>The largest message that the room server relays: it reads past and drops a longer one, without a word.</summary>
    public const int LargestRelayedBytes = 4096;

    private const int CompressFromBytes = 256, ReadBytes = 4096, QueueLength = 2048;

    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(3);

    private readonly Channel<byte[]> outgoing = Channel.CreateBounded<byte[]>(QueueLength);
    private readonly Channel<SocketEvent> incoming = Channel.CreateBounded<SocketEvent>(QueueLength);
    private readonly CancellationTokenSource abort = new();

    // Keeps a late Close from setting the patience of a token source that the ended conversation has freed.
    private readonly Lock ending = new();
    private bool ended;

    public RoomSocket(Uri address, Workers workers)
    {
        var socket = new ClientWebSocket();
        socket.Options.KeepAliveInterval = TimeSpan.Zero;
        socket.Options.DangerousDeflateOptions = new WebSocketDeflateOptions();
        var opening = workers.Run(() => socket.ConnectAsync(address, abort.Token));
        _ = Task.Run(() => Converse(socket, opening));
    }

    /// <summary>Queues a message. It is dropped when the connection has ended or has long been stuck.</summary>
    public void Send(byte[] message) => outgoing.Writer.TryWrite(message);

    public bool TryTake(out SocketEvent next) => incoming.Reader.TryRead(out next);

    /// <summary>Sends what is queued and then a normal closure; a server that does not answer it is hung up on.</summary>
    public void Close()
    {
        if (!outgoing.Writer.TryComplete()) return;
        lock (ending)
        {
            if (!ended) abort.CancelAfter(ClosingPatience);
        }
    }

    private async Task Converse(ClientWebSocket socket, Task opening)
    {
        using (socket)
        {
            var writing = Task.CompletedTask;
            await ReportingErrors(async () =>
            {
                await opening;
                await Report(new(SocketNews.Opened));
                writing = ReportingErrors(() => Write(socket));
                await Read(socket);
            });
            Close();
            await writing;
        }

        lock (ending)
        {
            ended = true;
            abort.Dispose();
        }

        await incoming.Writer.WriteAsync(new(SocketNews.Closed));
    }

    private async Task Write(ClientWebSocket socket)
    {
        await foreach (var message in outgoing.Reader.ReadAllAsync(abort.Token))
        {
            var flags = WebSocketMessageFlags.EndOfMessage;
            if (message.Length < CompressFromBytes) flags |= WebSocketMessageFlags.DisableCompression;
            await socket.SendAsync(message, WebSocketMessageType.Binary, flags, abort.Token);
        }

        if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
        {
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token);
        }
    }

    private async Task Read(ClientWebSocket socket)
    {
        var message = new ArrayBufferWriter<byte>(ReadBytes);
        while (true)
        {
            var part = await socket.ReceiveAsync(message.GetMemory(ReadBytes), abort.Token);
            if (part.MessageType == WebSocketMessageType.Close) return;

            // Once it is too long the message stops growing, and its remaining parts overwrite each other.
            if (message.WrittenCount <= LargestMessageBytes) message.Advance(part.Count);
            if (!part.EndOfMessage) continue;
            if (message.WrittenCount <= LargestMessageBytes) await Deliver(part.MessageType, message.WrittenMemory);
            message.ResetWrittenCount();
        }
    }

    private ValueTask Deliver(WebSocketMessageType type, ReadOnlyMemory<byte> message)
    {
        if (type == WebSocketMessageType.Text) return Report(new(SocketNews.Text, Text: Encoding.UTF8.GetString(message.Span)));
        return ServerMessage.Decode(message) is { } decoded ? Report(new(SocketNews.Message, decoded)) : default;
    }

    // Waits while the queue is full, so that a flood is held back at the server and does not pile up here.
    private ValueTask Report(SocketEvent news) => incoming.Writer.WriteAsync(news, abort.Token);

    private async Task ReportingErrors(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception error)
        {
            if (!abort.IsCancellationRequested) incoming.Writer.TryWrite(new(SocketNews.Error, Text: error.Message));
        }
    }
}
