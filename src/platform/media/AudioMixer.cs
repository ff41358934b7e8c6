namespace Velm.Platform.Media;

/// <summary>
/// Adds up everything that sounds. An audio device pulls from it at its own pace; without one it follows the
/// application's clock, so that clips still play to their end.
/// </summary>
public sealed class AudioMixer : FrameSystem
{
    public const int SampleRate = 48000;

    /// <summary>Above this level the sum is bent towards full scale instead of being cut off there.</summary>
    private const float LimiterKnee = 0.8f;

    private const int BlockFrames = 1024;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private double unmixedFrames;

    public float MasterVolume
    {
        get;
        set => field = Loudness(value);
    } = 1;

    /// <summary>While set and without a device, collects what would be heard: x is left and y is right.</summary>
    internal List<Vector2>? Recording { get; set; }

    internal bool HasDevice { get; set; }

    /// <summary>A volume brought into 0 to 1; one that is not a number is silence.</summary>
    internal static float Loudness(float volume) => volume > 0 ? MathF.Min(volume, 1) : 0;

    internal void Add(Voice voice)
    {
        lock (gate) voices.Add(voice);
    }

    /// <summary>From any thread: fills the block with the next stretch of sound.</summary>
    internal void Mix(Span<Vector2> block)
    {
        block.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(block, MasterVolume);
            voices.RemoveAll(voice => voice.IsSpent);
        }

        foreach (ref var frame in block) frame = new(Limit(frame.X), Limit(frame.Y));
    }

    protected internal override void PrepareToDraw()
    {
        if (HasDevice) return;
        Span<Vector2> buffer = stackalloc Vector2[BlockFrames];
        unmixedFrames += (double)App.Time.Delta * SampleRate;
        while (unmixedFrames >= 1)
        {
            var block = buffer[..Math.Min(BlockFrames, (int)unmixedFrames)];
            Mix(block);
            Recording?.AddRange(block);
            unmixedFrames -= block.Length;
        }
    }

    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
