namespace Velm.Platform.Media;

/// <summary>A sound held in memory as 16-bit samples. It never changes, so threads and applications can share it.</summary>
public sealed class AudioClip
{
    private const float FullScale = short.MaxValue;

    private readonly short[] data;

    /// <param name="samples">From -1 to 1, with the channels interleaved.</param>
    public AudioClip(string name, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        (Name, Channels, SampleRate) = (name, channels, sampleRate);
        FrameCount = samples.Length / channels;
        data = new short[samples.Length];
        for (var i = 0; i < data.Length; i++) data[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>A copy of all samples, from -1 to 1, with the channels interleaved.</summary>
    public float[] GetSamples() => Array.ConvertAll(data, sample => sample / FullScale);

    /// <summary>Left and right of one frame. Beyond its ends a looping clip repeats and any other is silent.</summary>
    internal Vector2 FrameAt(int frame, bool loop)
    {
        if ((uint)frame >= FrameCount)
        {
            if (!loop) return default;
            frame = (frame % FrameCount + FrameCount) % FrameCount;
        }

        var left = frame * Channels;
        return new Vector2(data[left], data[left + Channels - 1]) / FullScale;
    }
}
