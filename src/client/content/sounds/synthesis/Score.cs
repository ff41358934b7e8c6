using System.Globalization;
using Velm.Platform.Media;

namespace Velm.Content.Sounds.Synthesis;

/// <summary>
/// A piece that loops: one chord to a bar, figures played on those chords, and tunes. A line is written as steps such as
/// "F#5:1.5", a sound and its length in beats (1 when left out); "-" is a rest and "|" a bar line.
/// </summary>
/// <param name="chords">The notes of each bar's chord, bass first.</param>
public sealed class Score(float beatsPerMinute, int beatsPerBar, string chords)
{
    /// <summary>Soft instruments have little above 10 kHz, and half the rate is half the memory.</summary>
    private const int SampleRate = 24000;

    private const float Loudness = 0.085f, LatestTouch = 0.012f;

    private readonly string[][] bars = [.. chords.Split('|').Select(Words)];
    private readonly List<Note> notes = [];
    private readonly Random touch = new(beatsPerBar);

    public float HallSeconds { get; init; } = 2.4f;
    public float HallLevel { get; init; } = 0.4f;

    public float Seconds => bars.Length * beatsPerBar * Beat;

    private float Beat => 60 / beatsPerMinute;

    /// <summary>
    /// Plays one bar's figure on every chord. Its sounds are the chord's notes by number: "0" the bass, "123" the rest.
    /// </summary>
    /// <param name="pedal">Lets every note ring to the end of its bar.</param>
    public Score Figure(Instrument instrument, string figure, float level, float pan = 0, bool pedal = false, int octave = 0)
    {
        foreach (var (bar, chord) in bars.Index())
        {
            foreach (var (sound, beat, beats) in Steps(figure))
            {
                foreach (var voice in sound.Select(digit => digit - '0'))
                {
                    var hertz = Pitch.Hertz(chord[voice]) * MathF.Pow(2, octave);
                    var spread = voice == 0 ? 0 : (voice - 2) * 0.25f;
                    Add(instrument, hertz, bar, beat, pedal ? beatsPerBar - beat : beats, level, pan + spread);
                }
            }
        }

        return this;
    }

    public Score Tune(Instrument instrument, string tune, float level, float pan = 0)
    {
        foreach (var (bar, line) in tune.Split('|').Index())
        {
            foreach (var (sound, beat, beats) in Steps(line)) Add(instrument, Pitch.Hertz(sound), bar, beat, beats, level, pan);
        }

        return this;
    }

    /// <summary>Synthesises the piece; work for a worker.</summary>
    public AudioClip Perform(string name)
    {
        var tape = new Tape(Seconds, SampleRate, isLoop: true);
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Hertz, note.Held)))
        {
            var sound = alike.Key.Instrument.Play(alike.Key.Hertz, alike.Key.Held, SampleRate);
            foreach (var note in alike) tape.Add(note.Start, sound, note.Level, note.Pan);
        }

        return tape.Reverberate(HallSeconds, HallLevel).ToLevelledClip(name, Loudness);
    }

    /// <summary>Roughly how loud the piece is at a time, worked out from the notes without performing them.</summary>
    public float LevelAt(float seconds)
    {
        var energy = 0f;
        foreach (var note in notes)
        {
            var since = (seconds - note.Start + Seconds) % Seconds;
            if (since > note.Held + note.Instrument.Release) continue;
            energy += MathF.Pow(note.Level * note.Instrument.LevelAt(since, note.Held), 2);
        }

        return MathF.Sqrt(energy);
    }

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private IEnumerable<(string Sound, float Beat, float Beats)> Steps(string bar)
    {
        var beat = 0f;
        foreach (var step in Words(bar).Select(word => word.Split(':')))
        {
            var beats = step.Length > 1 ? float.Parse(step[1], CultureInfo.InvariantCulture) : 1;
            if (step[0] != "-") yield return (step[0], beat, beats);
            beat += beats;
        }

        if (beat != beatsPerBar) throw new FormatException($"The bar '{bar.Trim()}' does not have {beatsPerBar} beats.");
    }

    // A player leans on the first beat, swells towards the middle of each four bars, and is never quite exact.
    private void Add(Instrument instrument, float hertz, int bar, float beat, float beats, float level, float pan)
    {
        var position = bar + beat / beatsPerBar;
        var accent = beat == 0 ? 1 : beat % 1 == 0 ? 0.88f : 0.76f;
        var phrase = 0.82f + 0.18f * MathF.Sin(position % 4 / 4 * MathF.PI);
        var start = position * beatsPerBar * Beat + touch.NextSingle() * LatestTouch;
        notes.Add(new(instrument, hertz, start, beats * Beat, level * accent * phrase * (0.9f + 0.1f * touch.NextSingle()), pan));
    }

    private readonly record struct Note(Instrument Instrument, float Hertz, float Start, float Held, float Level, float Pan);
}
