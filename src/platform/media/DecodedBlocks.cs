using System.Buffers;
using System.Globalization;

namespace Velm.Platform.Media;

/// <summary>
/// The output of one ffmpeg run, as a short queue of equal blocks: pictures, or stretches of sound. A thread of its own
/// fills the queue and ffmpeg waits while it is full. The buffers are pooled, so that neither playing nor seeking allocates any.
/// </summary>
internal sealed class DecodedBlocks : IDisposable
{
    private readonly object gate = new();
    private readonly Ffmpeg[] attempts;
    private readonly byte[][] ring;
    private readonly int blockBytes;
    private long filled;
    private bool disposed;
    private volatile bool ended;

    public DecodedBlocks(Uri source, double startSeconds, string[] format, int blockBytes, int capacity)
    {
        string[] seek = ["-ss", startSeconds.ToString("0.######", CultureInfo.InvariantCulture)];
        Ffmpeg Decoder(string[] beforeInput, string[] afterInput) =>
            new("ffmpeg", source, ["-nostdin", "-threads", "2", .. beforeInput], [.. afterInput, .. format, "pipe:1"]);

        // A server that serves no ranges cannot be jumped about in. Then the video is read from its beginning instead.
        attempts = startSeconds > 0 ? [Decoder(seek, []), Decoder([], seek)] : [Decoder([], [])];
        this.blockBytes = blockBytes;
        ring = new byte[capacity][];
        new Thread(Decode) { IsBackground = true, Name = "Video decoder" }.Start();
    }

    /// <summary>How many blocks have been taken or skipped: the number of the next one.</summary>
    public long Taken { get; private set; }

    public int Waiting => (int)(Volatile.Read(ref filled) - Taken);

    /// <summary>Whether the queue is nearly empty while more is still being decoded.</summary>
    public bool IsStarved => !ended && Waiting <= ring.Length / 4;

    /// <summary>Whether the last block has been taken.</summary>
    public bool IsDrained => ended && Waiting == 0;

    public bool Failed { get; private set; }

    /// <summary>Copies the next block out, if there is one; an empty destination skips it.</summary>
    public bool TryTake(Span<byte> destination)
    {
        lock (gate)
        {
            if (disposed || Waiting == 0) return false;
            ring[Taken++ % ring.Length].AsSpan(0, destination.Length).CopyTo(destination);
            Monitor.PulseAll(gate);
            return true;
        }
    }

    /// <summary>Blocks a worker until the queue has a reserve again or the end has come.</summary>
    public void WaitWhileStarved()
    {
        lock (gate)
        {
            while (IsStarved && !disposed) Monitor.Wait(gate);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Monitor.PulseAll(gate);
        }

        foreach (var attempt in attempts) attempt.Dispose();
    }

    private void Decode()
    {
        for (var i = 0; i < ring.Length; i++) ring[i] = ArrayPool<byte>.Shared.Rent(blockBytes);
        foreach (var attempt in attempts)
        {
            if (filled == 0) Failed = !attempt.Run(Fill);
        }

        lock (gate)
        {
            ended = true;
            Monitor.PulseAll(gate);
            while (!disposed) Monitor.Wait(gate);
        }

        foreach (var buffer in ring) ArrayPool<byte>.Shared.Return(buffer);
    }

    private void Fill(Stream output)
    {
        while (true)
        {
            var block = ring[filled % ring.Length].AsSpan(0, blockBytes);
            if (output.ReadAtLeast(block, blockBytes, throwOnEndOfStream: false) < blockBytes) return;
            lock (gate)
            {
                filled++;
                Monitor.PulseAll(gate);
                while (Waiting == ring.Length && !disposed) Monitor.Wait(gate);
                if (disposed) return;
            }
        }
    }
}
