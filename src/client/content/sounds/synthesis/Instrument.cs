namespace Velm.Content.Sounds.Synthesis;

/// <summary>
/// One sine of a tone: its frequency as a multiple of the note's, its level, and the seconds it takes to fall to 1/e.
/// </summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay = float.PositiveInfinity);

/// <summary>A timbre made of decaying sines. The attack and the release are in seconds.</summary>
public sealed record Instrument(float Attack, float Release, params Overtone[] Overtones)
{
    private const float VibratoHertz = 5, VibratoDelay = 0.6f;

    /// <summary>The depth of the vibrato that grows into a held note, as a share of its frequency.</summary>
    public float Vibrato { get; init; }

    /// <summary>One note, from its start to the end of its release.</summary>
    public float[] Play(float hertz, float heldSeconds, int sampleRate)
    {
        var samples = new float[(int)((heldSeconds + Release) * sampleRate)];
        foreach (var overtone in Overtones)
        {
            if (hertz * overtone.Ratio < sampleRate * 0.4f) AddSine(samples, overtone, hertz, sampleRate);
        }

        for (var i = 0; i < samples.Length; i++) samples[i] *= Envelope((float)i / sampleRate, heldSeconds);
        return samples;
    }

    /// <summary>Roughly how loud a note is, that long after its start.</summary>
    public float LevelAt(float seconds, float heldSeconds) =>
        Envelope(seconds, heldSeconds) * Overtones.Sum(overtone => overtone.Level * MathF.Exp(-seconds / overtone.Decay));

    private static float Smooth(float t) => t <= 0 ? 0 : t >= 1 ? 1 : t * t * (3 - 2 * t);

    private float Envelope(float seconds, float heldSeconds)
    {
        var fading = Smooth(1 - (seconds - heldSeconds) / Release);
        return Smooth(seconds / Attack) * fading * fading;
    }

    // A point that turns and shrinks a little with every sample traces the sine for one multiplication.
    private void AddSine(float[] samples, Overtone overtone, float hertz, int sampleRate)
    {
        const int stretch = 128;
        const double inaudible = 1e-4;
        var point = new Complex(overtone.Level, 0);
        var shrink = Math.Exp(-1.0 / (overtone.Decay * sampleRate));
        for (var start = 0; start < samples.Length && point.Magnitude > inaudible; start += stretch)
        {
            var seconds = (float)start / sampleRate;
            var bend = 1 + Vibrato * Smooth(seconds / VibratoDelay) * MathF.Sin(MathF.Tau * VibratoHertz * seconds);
            var turn = Complex.FromPolarCoordinates(shrink, Math.Tau * hertz * overtone.Ratio * bend / sampleRate);
            foreach (ref var sample in samples.AsSpan(start, Math.Min(stretch, samples.Length - start)))
            {
                sample += (float)point.Imaginary;
                point *= turn;
            }
        }
    }
}
