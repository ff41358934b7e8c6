namespace Velm.Content.Sounds.Synthesis;

/// <summary>The stuff that effects are made of. Times are in seconds and frequencies in hertz.</summary>
public static class Foley
{
    /// <summary>Notes such as "C5 E5 G5", one after another.</summary>
    public static Tape Notes(this Tape tape, Instrument instrument, string names, float at = 0, float apart = 0, float level = 1)
    {
        const float held = 0.12f;
        foreach (var (index, name) in names.Split(' ').Index())
        {
            tape.Add(at + index * apart, instrument.Play(Pitch.Hertz(name), held, tape.SampleRate), level);
        }

        return tape;
    }

    /// <summary>A sine that slides: a thud when low and falling, a bubble when high and rising.</summary>
    /// <param name="crest">The share of its length at which it is loudest.</param>
    public static Tape Slide(
        this Tape tape, float from, float to, float seconds, float at = 0, float level = 1, float crest = 0.05f)
    {
        var phase = 0f;
        return tape.Shape(from, to, seconds, at, level, crest, turn => MathF.Sin(phase = (phase + turn) % MathF.Tau));
    }

    /// <summary>Noise in a band that slides: a tick when short, a brush stroke or a rush of air when long.</summary>
    /// <param name="crest">The share of its length at which it is loudest.</param>
    public static Tape Hiss(
        this Tape tape, float from, float to, float seconds, float at = 0, float level = 1, float crest = 0.05f)
    {
        const float width = 0.6f;
        var noise = new Random((int)(from + at * 1000));
        var (low, band) = (0f, 0f);
        return tape.Shape(from, to, seconds, at, level, crest, turn =>
        {
            low += turn * band;
            band += turn * (noise.NextSingle() * 2 - 1 - low - width * band);

            // A higher band is wider and lets more through; this keeps the level the same.
            return band * 0.6f / MathF.Sqrt(turn);
        });
    }

    private static Tape Shape(this Tape tape, float from, float to, float seconds, float at, float level, float crest,
        Func<float, float> sampleAfterTurn)
    {
        var sound = new float[(int)(seconds * tape.SampleRate)];
        var (turn, growth) = (MathF.Tau * from / tape.SampleRate, MathF.Pow(to / from, 1f / sound.Length));
        for (var i = 0; i < sound.Length; i++, turn *= growth)
        {
            var share = (float)i / sound.Length;
            var swell = share < crest ? share / crest : (1 - share) / (1 - crest);
            sound[i] = sampleAfterTurn(turn) * swell * swell;
        }

        return tape.Add(at, sound, level);
    }
}
