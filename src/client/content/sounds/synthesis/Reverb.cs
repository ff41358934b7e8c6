namespace Velm.Content.Sounds.Synthesis;

/// <summary>A hall: eight echoes of unrelated lengths that feed each other, and lose their treble first.</summary>
public sealed class Reverb
{
    private const float TrebleHertz = 3500;

    private static readonly float[] EchoSeconds = [0.0313f, 0.0379f, 0.0437f, 0.0533f, 0.0617f, 0.0719f, 0.0839f, 0.0971f];

    private readonly Echo[] echoes;
    private readonly float treble;

    /// <param name="seconds">The time that a sound takes to die away by 60 dB.</param>
    public Reverb(float seconds, int sampleRate)
    {
        treble = 1 - MathF.Exp(-MathF.Tau * TrebleHertz / sampleRate);
        echoes = Array.ConvertAll(EchoSeconds, length =>
            new Echo { Line = new float[(int)(length * sampleRate)], Kept = MathF.Pow(0.001f, length / seconds) });
    }

    /// <summary>Takes the next frame of sound and gives the hall's answer.</summary>
    public Vector2 Answer(Vector2 dry)
    {
        var sum = 0f;
        foreach (ref var echo in echoes.AsSpan())
        {
            echo.Heard += (echo.Line[echo.Position] * echo.Kept - echo.Heard) * treble;
            sum += echo.Heard;
        }

        // Taking this share of the sum from each echo scatters it into the others and adds no energy.
        var scattered = sum * 2 / echoes.Length;
        var wet = Vector2.Zero;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var echo = ref echoes[i];
            var (isLeft, sign) = (i % 2 == 0, i % 4 < 2 ? 0.5f : -0.5f);
            wet += (isLeft ? Vector2.UnitX : Vector2.UnitY) * echo.Heard * sign;
            echo.Line[echo.Position] = echo.Heard - scattered + (isLeft ? dry.X : dry.Y) * sign;
            if (++echo.Position == echo.Line.Length) echo.Position = 0;
        }

        return wet;
    }

    private struct Echo
    {
        public float[] Line;
        public int Position;
        public float Kept, Heard;
    }
}
