namespace Velm.Content.Sounds.Synthesis;

/// <summary>Note names such as "C4" (middle C), "F#5" and "Bb2".</summary>
public static class Pitch
{
    private const string Keyboard = "C D EF G A B";

    public static float Hertz(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var fromConcertA = Keyboard.IndexOf(name[0]) - Keyboard.IndexOf('A') + accidental + 12 * (name[^1] - '4');
        return 440 * MathF.Pow(2, fromConcertA / 12f);
    }
}
