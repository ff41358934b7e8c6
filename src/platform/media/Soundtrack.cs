using System.Runtime.InteropServices;

namespace Velm.Platform.Media;

/// <summary>A video's sound. When it drifts from the picture it dips, skips ahead or waits, and comes back in step.</summary>
internal sealed class Soundtrack : Voice, IDisposable
{
    private const int BlockFrames = AudioMixer.SampleRate / 100, QueuedBlocks = 100;

    /// <summary>Seconds between sound and picture: the gap that is mended, and what counts as mended.</summary>
    private const double OutOfStep = 0.12, InStep = 0.04;

    private static readonly string[] Format =
        ["-map", "0:a:0", "-af", "aresample=async=1:first_pts=0", "-ac", "2", "-ar", $"{AudioMixer.SampleRate}", "-f", "f32le"];

    private readonly Vector2[] block = new Vector2[BlockFrames];
    private readonly double startSeconds;
    private double pictureSeconds;
    private int played = BlockFrames;
    private float presence;
    private volatile bool adrift = true;

    public Soundtrack(Uri source, double startSeconds) : base(startGain: 0)
    {
        pictureSeconds = this.startSeconds = startSeconds;
        Blocks = new DecodedBlocks(source, startSeconds, Format, MemoryMarshal.AsBytes(block.AsSpan()).Length, QueuedBlocks);
    }

    public DecodedBlocks Blocks { get; }

    private double Lead => startSeconds + (double)Blocks.Taken * BlockFrames / AudioMixer.SampleRate - pictureSeconds;

    /// <summary>Tells the sound, once a frame, what time the picture shows.</summary>
    public void Follow(double seconds)
    {
        pictureSeconds = seconds;
        if (Math.Abs(Lead) > OutOfStep) adrift = true;
    }

    public void Dispose()
    {
        Release();
        Blocks.Dispose();
    }

    protected override Vector2 NextFrame()
    {
        if (played == BlockFrames) TakeBlock();
        presence = Glide(presence, adrift ? 0 : 1);
        return block[played++] * presence;
    }

    private void TakeBlock()
    {
        played = 0;
        if (adrift && presence == 0)
        {
            while (Lead < 0 && Blocks.TryTake([])) { }
            adrift = Math.Abs(Lead) > InStep;
        }

        adrift = adrift || !Blocks.TryTake(MemoryMarshal.AsBytes(block.AsSpan()));

        // With nothing new to play, the last block runs backwards while it fades: that joins without a step.
        if (adrift) block.AsSpan().Reverse();
    }
}
