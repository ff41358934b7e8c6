using System.Diagnostics;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Velm.Service.Presence;

/// <summary>One visitor's socket, kept from hurting the others: sends are queued, and reads are bounded and paced.</summary>
internal sealed class VisitorLine : IAsyncDisposable
{
    /// <summary>A longer message is read past and dropped. The client knows it and refuses a longer chat line itself.</summary>
    private const int MaxMessageBytes = 4096;
    private const int MaxQueuedMessages = 8192;

    /// <summary>Several times what a client sends while its speed changes in every frame.</summary>
    private const int MaxMessagesPerSecond = 2000;

    private static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1), ClosingGrace = TimeSpan.FromSeconds(1);

    private readonly WebSocket socket;
    private readonly Channel<byte[]> outbox = Channel.CreateBounded<byte[]>(MaxQueuedMessages);
    private readonly CancellationTokenSource cut = new();
    private readonly byte[] buffer = new byte[MaxMessageBytes];
    private readonly Task sending;
    private long secondStart = Stopwatch.GetTimestamp();
    private int readsThisSecond;

    public VisitorLine(WebSocket socket)
    {
        this.socket = socket;
        sending = SendQueuedAsync();
    }

    /// <summary>Queues a message and returns at once. A visitor who has fallen too far behind is hung up on.</summary>
    public void Send(byte[] message)
    {
        if (!outbox.Writer.TryWrite(message)) HangUp();
    }

    /// <summary>Sends what is queued and closes; the line is cut if the visitor does not follow suit.</summary>
    public void HangUp()
    {
        if (outbox.Writer.TryComplete()) cut.CancelAfter(ClosingGrace);
    }

    /// <summary>The next binary message, valid until the next call; null once the line is closed.</summary>
    public async Task<ReadOnlyMemory<byte>?> ReceiveAsync()
    {
        try
        {
            var length = 0;
            var isOversized = false;
            while (true)
            {
                if (length == buffer.Length) (length, isOversized) = (0, true);

                await PaceAsync();
                var piece = await socket.ReceiveAsync(buffer.AsMemory(length), cut.Token);
                if (piece.MessageType == WebSocketMessageType.Close) return null;

                length += piece.Count;
                if (!piece.EndOfMessage) continue;
                if (piece.MessageType == WebSocketMessageType.Binary && length > 0 && !isOversized)
                {
                    return buffer.AsMemory(0, length);
                }

                (length, isOversized) = (0, false);
            }
        }
        catch (Exception error) when (IsLineFailure(error))
        {
            return null;
        }
    }

    public async ValueTask DisposeAsync()
    {
        HangUp();
        await sending;
        cut.Dispose();
    }

    /// <summary>Makes a flooding visitor wait, so that the flood backs up at their end and fills nobody's queue.</summary>
    private async ValueTask PaceAsync()
    {
        if (++readsThisSecond < MaxMessagesPerSecond) return;

        var rest = OneSecond - Stopwatch.GetElapsedTime(secondStart);
        if (rest > TimeSpan.Zero) await Task.Delay(rest, cut.Token);
        secondStart = Stopwatch.GetTimestamp();
        readsThisSecond = 0;
    }

    private async Task SendQueuedAsync()
    {
        try
        {
            await foreach (var message in outbox.Reader.ReadAllAsync(cut.Token))
            {
                await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, cut.Token);
            }

            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, cut.Token);
        }
        catch (Exception error) when (IsLineFailure(error))
        {
            socket.Abort();
        }
    }

    private static bool IsLineFailure(Exception error) =>
        error is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException;
}
