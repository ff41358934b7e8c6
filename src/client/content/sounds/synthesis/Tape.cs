using System.Runtime.InteropServices;
using Velm.Platform.Media;

namespace Velm.Content.Sounds.Synthesis;

/// <summary>
/// A stereo recording that sounds are laid onto. On a loop, whatever rings past the end comes round to the start.
/// </summary>
public sealed class Tape(float length, int sampleRate, bool isLoop = false)
{
    private const float HighestPeak = 0.7f, ClosingFadeSeconds = 0.03f;

    private readonly Vector2[] frames = new Vector2[(int)(length * sampleRate)];

    public int SampleRate => sampleRate;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(float at, ReadOnlySpan<float> sound, float level = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var gain = new Vector2(left, right) * level;
        var frame = (int)(at * sampleRate);
        foreach (var sample in sound)
        {
            if (frame >= frames.Length && !isLoop) break;
            if (frame >= frames.Length) frame -= frames.Length;
            frames[frame++] += gain * sample;
        }

        return this;
    }

    public Tape Reverberate(float seconds, float wet)
    {
        var hall = new Reverb(seconds, sampleRate);
        if (isLoop)
        {
            // At the start of a loop the hall is still ringing with its end.
            foreach (var frame in frames.AsSpan(^(int)(2 * seconds * sampleRate))) hall.Answer(frame);
        }

        foreach (ref var frame in frames.AsSpan()) frame += hall.Answer(frame) * wet;
        return this;
    }

    /// <summary>The finished clip, with its loudest sample at <paramref name="peak"/>.</summary>
    public AudioClip ToClip(string name, float peak)
    {
        if (!isLoop) FadeOut();
        var loudest = 0f;
        foreach (var sample in Samples) loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (ref var sample in Samples) sample *= peak / loudest;
        return new AudioClip(name, Samples, channels: 2, sampleRate);
    }

    /// <summary>The finished clip at an average level, so that one piece is as loud as the next.</summary>
    public AudioClip ToLevelledClip(string name, float rootMeanSquare)
    {
        var (energy, loudest) = (0.0, 0f);
        foreach (var sample in Samples) (energy, loudest) = (energy + sample * sample, MathF.Max(loudest, MathF.Abs(sample)));
        return ToClip(name, MathF.Min(HighestPeak, loudest * rootMeanSquare / (float)Math.Sqrt(energy / Samples.Length)));
    }

    private Span<float> Samples => MemoryMarshal.Cast<Vector2, float>(frames.AsSpan());

    private void FadeOut()
    {
        var count = (int)(ClosingFadeSeconds * sampleRate);
        for (var i = 0; i < count; i++) frames[^(i + 1)] *= (float)i / count;
    }
}
