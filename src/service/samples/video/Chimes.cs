namespace Velm.Service.Samples.Video;

/// <summary>Soft bells over a low hum. Whatever rings past the end is heard at the start, so the loop has no seam.</summary>
internal static class Chimes
{
    public const int SampleRate = 32000;
    private const float RingSeconds = 4, BellLevel = 0.15f, HumLevel = 0.035f;

    /// <summary>Plays the notes (60 is middle C) evenly spaced.</summary>
    public static float[] Play(int[] notes, int seconds)
    {
        var samples = new float[seconds * SampleRate];
        foreach (var note in new[] { notes[0] - 12, notes[0] - 5 })
        {
            var wholeCycles = Math.Round(Pitch(note) * seconds);
            for (var i = 0; i < samples.Length; i++)
            {
                var phase = Math.Tau * i / samples.Length;
                samples[i] += (float)(HumLevel * Math.Sin(phase * wholeCycles) * (0.7 + 0.3 * Math.Sin(phase * 2 + note)));
            }
        }
        for (var beat = 0; beat < notes.Length; beat++)
        {
            var pitch = Pitch(notes[beat]);
            for (var i = 0; i < RingSeconds * SampleRate; i++)
            {
                double time = (double)i / SampleRate, angle = Math.Tau * pitch * time, left = 1 - time / RingSeconds;
                var tone = Math.Sin(angle + 0.9 * Math.Pow(left, 12) * Math.Sin(angle * 2));
                samples[(beat * samples.Length / notes.Length + i) % samples.Length] +=
                    (float)(BellLevel * tone * Math.Min(1, time * 60) * left * left * left * left);
            }
        }
        return samples;
    }

    private static double Pitch(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);
}
