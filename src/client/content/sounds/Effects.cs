/*
 * Maps the name of each sound effect to a clip that is synthesised in code when first asked for.
 * Each entry pairs a length and a peak with a recipe, a function that records noises, slides and
 * notes on a blank tape and returns it. Effect wraps the recipe in a Lazy, which makes the tape,
 * runs the recipe and turns the result into a clip, once. Typing is the only effect with a method
 * of its own, because its strokes come from a loop.
 */
using Velm.Content.Sounds.Synthesis;
using Velm.Platform.Media;
using static Velm.Content.Sounds.Synthesis.Instruments;

namespace Velm.Content.Sounds;

/// <summary>The sound effects, each made on first use. Their notes all belong to one five-note scale, so any two agree.</summary>
public static class Effects
{
    private const int SampleRate = 32000;

    /// <summary>Peak levels: what is heard all the time stays well under what announces something.</summary>
    private const float Faint = 0.2f, Soft = 0.35f, Clear = 0.5f;

    /// <summary>
    /// Building the dictionary records nothing, but two entries with the same name would make its
    /// constructor throw, and with it the first use of this class.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Lazy<AudioClip>> ByName = new Dictionary<string, Lazy<AudioClip>>(
    [
        Effect(Se.ButtonClick, 0.09f, Faint, tape => tape.Notes(Wood, "D6").Hiss(3500, 2500, 0.012f, level: 0.25f)),
        Effect(Se.Open, 0.45f, Soft, tape =>
            tape.Slide(440, 880, 0.09f, crest: 0.3f).Notes(Marimba, "D6", at: 0.06f, level: 0.5f)),
        Effect(Se.Post, 0.9f, Soft, tape =>
            tape.Hiss(900, 4000, 0.2f, level: 0.4f, crest: 0.7f).Notes(Bell, "A5 E6", at: 0.16f, apart: 0.07f).InARoom()),
        Effect(Se.Save, 1.1f, Clear, tape => tape.Notes(Vibraphone, "D5 F#5 A5 D6", apart: 0.07f).InARoom()),
        Effect(Se.Delete, 0.55f, Soft, tape =>
            tape.Hiss(1800, 4200, 0.22f, crest: 0.45f).Hiss(4000, 1400, 0.3f, at: 0.2f, level: 0.8f, crest: 0.35f)),
        Effect(Se.Restore, 0.8f, Soft, tape => tape.Notes(Marimba, "B5 A5 F#5 D5", apart: 0.06f).InARoom()),
        Effect(Se.ChatMessage, 0.4f, Soft, tape => tape.Slide(620, 990, 0.07f).Slide(930, 1480, 0.1f, at: 0.08f).InARoom()),
        Effect(Se.VisitorEntered, 1.3f, Soft, tape => tape.Notes(Vibraphone, "F#5 D5", apart: 0.24f).InARoom()),
        Effect(Se.Typing, 8, Faint, Type),

        Effect(Se.OpenEditor, 1.3f, Clear, tape => tape.Notes(Harp, "D4 A4 D5 E5 A5", apart: 0.045f).InARoom()),
        Effect(Se.SelectItem, 0.3f, Soft, tape => tape.Notes(Marimba, "A5").Notes(Wood, "A6", level: 0.3f)),
        Effect(Se.PlaceItem, 0.4f, Clear, tape =>
            tape.Slide(210, 110, 0.12f).Notes(Wood, "D4").Notes(Wood, "A4", at: 0.08f, level: 0.6f).InARoom()),
        Effect(Se.GestureSet, 0.45f, Soft, tape => tape.Notes(Wood, "B5 E6", apart: 0.04f).Notes(Marimba, "E5", at: 0.05f)),
        Effect(Se.RandomLook, 1, Soft, tape => tape.Notes(Bell, "A5 E6 B5 F#6 D6 A6", apart: 0.05f).InARoom()),
        Effect(Se.NextLook, 0.35f, Soft, tape => tape.Notes(Marimba, "E5 A5", apart: 0.05f)),
        Effect(Se.PreviousLook, 0.35f, Soft, tape => tape.Notes(Marimba, "A5 E5", apart: 0.05f)),

        Effect(Se.CameraReady, 0.4f, Faint, tape => tape.Slide(1760, 1760, 0.11f).Slide(1760, 1760, 0.11f, at: 0.14f)),
        Effect(Se.CameraShot, 0.25f, Clear, tape => tape
            .Hiss(4200, 2600, 0.03f).Notes(Wood, "A5", level: 0.5f).Hiss(1200, 1600, 0.08f, at: 0.02f, level: 0.15f, crest: 0.5f)
            .Hiss(3000, 1500, 0.06f, at: 0.1f).Notes(Wood, "D5", at: 0.1f, level: 0.6f)),

        Effect(Se.Teleport, 2.4f, Clear, tape => tape
            .Hiss(300, 4000, 1.7f, level: 0.5f, crest: 0.65f).Slide(147, 587, 1.6f, level: 0.5f, crest: 0.6f)
            .Notes(Bell, "D5 E5 F#5 A5 B5 D6 E6 F#6 A6 D7", at: 0.3f, apart: 0.1f, level: 0.45f).Reverberate(1.4f, 0.5f)),
        Effect(Se.FallReset, 1.2f, Soft, tape =>
            tape.Slide(740, 220, 0.4f, crest: 0.2f).Notes(Vibraphone, "D5 A5", at: 0.38f, apart: 0.08f, level: 0.6f).InARoom()),
        Effect(Se.Footstep, 0.16f, Faint, tape =>
            tape.Slide(150, 85, 0.07f).Hiss(900, 450, 0.06f, level: 0.5f).Hiss(2000, 1200, 0.05f, at: 0.045f, level: 0.14f)),
        Effect(Se.JumpStart, 0.25f, Faint, tape =>
            tape.Slide(190, 420, 0.16f, crest: 0.2f).Hiss(600, 1800, 0.2f, level: 0.3f, crest: 0.3f)),
        Effect(Se.JumpEnd, 0.24f, Soft, tape =>
            tape.Slide(140, 60, 0.16f).Hiss(700, 300, 0.12f, level: 0.5f).Hiss(1100, 600, 0.07f, at: 0.05f, level: 0.25f)),
    ]);

    /// <summary>
    /// The recipe gets only the tape, whose length is already set, so its last sound has to fit
    /// within seconds. The peak goes to ToClip once the recipe is done. Lazy keeps the finished
    /// clip, and it also keeps an exception thrown by the recipe and throws it again on later
    /// reads.
    /// </summary>
    private static KeyValuePair<string, Lazy<AudioClip>> Effect(
        string name, float seconds, float peak, Func<Tape, Tape> record) =>
        new(name, new(() => record(new Tape(seconds, SampleRate)).ToClip(name, peak)));

    /// <summary>
    /// Recipes call this last, once their sounds are on the tape. Teleport calls Reverberate
    /// itself, for a longer and stronger echo.
    /// </summary>
    private static Tape InARoom(this Tape tape) => tape.Reverberate(0.6f, 0.3f);

    /// <summary>Uneven keystrokes, with a deeper one and a breath after every word.</summary>
    private static Tape Type(Tape tape)
    {
        // Must stay below the 8 seconds given to this effect: the last stroke starts before 7.8
        // and its longer part lasts 0.035, so it ends in time.
        const float lastStroke = 7.8f;
        // The fixed seed gives the same typing on each run. Adding, removing or reordering a draw
        // in the loop changes all the strokes after it.
        var fingers = new Random(1);
        // Strokes start 0.06 to 0.12 seconds apart, and 0.12 to 0.18 after a space, because the
        // body adds its own 0.06.
        for (var at = 0f; at < lastStroke; at += 0.06f + 0.06f * fingers.NextSingle())
        {
            // One stroke in six on average is a space, so words average five letters.
            var isSpace = fingers.Next(6) == 0;
            // A space has the fixed tone 0.6, below the 0.85 to 1.15 of the letters, so its slide
            // runs from 252 to 180 where a letter of tone 1 goes from 420 to 300.
            var (tone, force) = (isSpace ? 0.6f : 0.85f + 0.3f * fingers.NextSingle(), 0.6f + 0.4f * fingers.NextSingle());
            tape.Hiss(3200 * tone, 2000 * tone, 0.02f, at, force).Slide(420 * tone, 300 * tone, 0.035f, at, force * 0.6f);
            if (isSpace) at += 0.06f;
        }

        return tape;
    }
}
