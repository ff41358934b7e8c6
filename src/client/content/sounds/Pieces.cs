using Velm.Content.Sounds.Synthesis;
using static Velm.Content.Sounds.Synthesis.Instruments;

namespace Velm.Content.Sounds;

/// <summary>The music of the rooms. Each piece ends on a chord that leads back to its first.</summary>
internal static class Pieces
{
    /// <summary>Piano in D over a falling bass.</summary>
    public static Score MorningLight() =>
        new Score(beatsPerMinute: 72, beatsPerBar: 4, """
            D3 A3 D4 F#4  | C#3 A3 C#4 E4 | B2 A3 D4 F#4  | A2 F#3 C#4 E4 |
            G2 G3 B3 D4   | F#2 F#3 A3 D4 | E2 G3 B3 D4   | A2 G3 C#4 E4  |
            G2 F#3 B3 D4  | G2 E3 A3 C#4  | F#2 E3 A3 C#4 | B2 F#3 A3 D4  |
            E2 G3 B3 D4   | F#2 A3 D4 E4  | G2 B3 D4 F#4  | A2 G3 D4 E4
            """)
        .Figure(Piano, "0:.5 1:.5 2:.5 3:1 2:.5 1:.5 2:.5", level: 0.5f, pan: -0.15f, pedal: true)
        .Figure(Strings, "123:4", level: 0.06f)
        .Tune(Piano, """
            F#5:2 E5 D5           | E5:3 A4      | D5:1.5 C#5:.5 D5 F#5 | E5:2 C#5:2 |
            B4:1.5 D5:.5 G5 F#5   | F#5:2 D5 A4  | B4 D5 G5 F#5         | E5:3 -     |
            B5:2 A5 F#5           | A5:2 E5:2    | A5:1.5 F#5:.5 E5 C#5 | D5:3 F#5   |
            G5:1.5 F#5:.5 E5 B4   | D5:2 E5 F#5  | B4:2 D5:2            | E5:3 -
            """, level: 0.85f, pan: 0.15f);

    /// <summary>Flute and harp in F, in three.</summary>
    public static Score SlowWaltz() =>
        new Score(beatsPerMinute: 69, beatsPerBar: 3, """
            F2 A3 C4 E4  | Bb2 A3 D4 F4  | F2 A3 C4 E4  | Bb2 A3 D4 F4 |
            A2 G3 C4 E4  | D3 A3 C4 F4   | G2 Bb3 D4 F4 | C3 Bb3 C4 E4 |
            D3 A3 C4 F4  | A2 G3 C4 E4   | Bb2 A3 D4 F4 | A2 A3 C4 F4  |
            G2 Bb3 D4 F4 | Bb2 G3 Db4 F4 | C3 A3 C4 F4  | C3 G3 Bb3 F4
            """)
        .Figure(Harp, "0:3", level: 0.6f)
        .Figure(Harp, "- 123 23", level: 0.3f, pan: -0.25f, pedal: true)
        .Tune(Flute, """
            - C5 E5   | D5:2 F5  | E5 C5 A4  | D5:3 | - E5 G5   | F5:2 A5  | G5 F5 D5 | E5:3 |
            - F5 A5   | G5:2 E5  | F5 D5 Bb4 | C5:3 | Bb4 D5 G5 | F5:2 Db5 | C5:2 A4  | G4:3
            """, level: 0.45f, pan: 0.2f);

    /// <summary>Vibraphone in C over a swaying rhythm section.</summary>
    public static Score AfternoonTerrace() =>
        new Score(beatsPerMinute: 92, beatsPerBar: 4, """
            C3 G3 B3 E4  | A2 G3 B3 E4  | D3 F3 C4 E4 | G2 F3 B3 E4 |
            E2 G3 B3 D4  | A2 G3 C#4 E4 | D3 A3 C4 F4 | G2 A3 B3 F4 |
            F2 A3 C4 E4  | F2 Ab3 C4 D4 | E2 G3 B3 D4 | A2 G3 C4 E4 |
            D3 F#3 C4 E4 | D3 F3 C4 E4  | G2 F3 A3 C4 | G2 F3 A3 B3
            """)
        { HallSeconds = 1.6f, HallLevel = 0.3f }
        .Figure(Bass, "0:1.5 0:.5 0:1.5 -:.5", level: 0.5f)
        .Figure(ElectricPiano, "123 -:.5 123 -:.5 123:.75 -:.25", level: 0.26f, pan: -0.25f)
        .Tune(Vibraphone, """
            -:.5 E5 G5:.5 D5:2  | C5:1.5 B4:2.5       | -:.5 F5 A5:.5 E5:2 | D5:3 -    |
            -:.5 G5 B5:.5 G5 E5 | C#5:1.5 E5:2.5      | F5 E5:.5 D5 A4:1.5 | B4:3 -    |
            -:.5 A5 G5:.5 E5:2  | Ab5:1.5 G5:.5 F5 D5 | G5:1.5 D5:2.5      | E5:2 C5 - |
            -:.5 A4 C5:.5 E5:2  | F5:1.5 E5:.5 D5 C5  | D5:4               | -:4
            """, level: 0.6f, pan: 0.25f);

    /// <summary>A music box over strings, in A minor.</summary>
    public static Score AfterHours() =>
        new Score(beatsPerMinute: 56, beatsPerBar: 4, """
            A2 G3 C4 E4 | F2 A3 C4 E4 | C3 G3 C4 E4 | G2 G3 B3 D4 |
            D3 A3 C4 F4 | A2 A3 C4 E4 | F2 A3 C4 E4 | E2 G3 B3 E4 |
            F2 A3 C4 F4 | G2 B3 D4 G4 | D3 A3 D4 F4 | E2 A3 B3 E4
            """)
        { HallSeconds = 3.6f, HallLevel = 0.5f }
        .Figure(Strings, "0123:3.75 -:.25", level: 0.2f)
        .Figure(MusicBox, "-:1.5 1 2 3:.5", level: 0.16f, pan: -0.35f, octave: 1)
        .Tune(MusicBox, """
            E5 A5 B5 C6       | A5:3 -            | G5 C6 D6 E6 | D6:2 B5:2 |
            A5 D6 F6 E6       | C6:3 B5           | A5:2 E5 A5  | B5:3 -    |
            C6:1.5 A5:.5 F5:2 | D6:1.5 B5:.5 G5:2 | F5 A5 E6 D6 | B5:4
            """, level: 0.4f, pan: 0.2f);

    /// <summary>A zither's five-note tune in E flat, rocking in six.</summary>
    public static Score QuietGarden() =>
        new Score(beatsPerMinute: 132, beatsPerBar: 6, """
            Eb3 Bb3 Eb4 G4 | C3 Bb3 Eb4 G4  | Ab2 Ab3 C4 Eb4 | Bb2 F3 Bb3 Eb4 |
            G2 G3 Bb3 Eb4  | Ab2 Ab3 C4 Eb4 | F2 Ab3 C4 Eb4  | Bb2 F3 Bb3 F4  |
            C3 G3 C4 Eb4   | G2 G3 Bb3 F4   | Ab2 Ab3 C4 Eb4 | G2 G3 Bb3 Eb4  |
            F2 Ab3 C4 Eb4  | C3 G3 C4 Eb4   | Ab2 Ab3 C4 F4  | Bb2 F3 Bb3 F4
            """)
        .Figure(Harp, "0 1 2 3:2 2", level: 0.36f, pan: -0.2f, pedal: true)
        .Tune(Zither, """
            Bb4:2 C5 Eb5:3 | G5:2 F5 Eb5:2 C5  | Eb5:3 C5:2 Bb4     | Bb4:5 - |
            Bb4:2 Eb5 G5:3 | C6:2 Bb5 G5:2 Eb5 | F5:2 G5 F5 Eb5 C5  | F5:5 -  |
            G5:2 Bb5 C6:3  | Bb5:2 G5 F5:3     | Eb5 F5 G5 C6:2 Bb5 | G5:5 -  |
            F5:2 Eb5 C5:3  | Eb5:2 G5 C5:3     | C5:2 Eb5 F5:2 G5   | F5:5 -
            """, level: 0.62f, pan: 0.2f);

    /// <summary>Glass and marimba on G, with the raised fourth that makes it float.</summary>
    public static Score AboveTheClouds() =>
        new Score(beatsPerMinute: 96, beatsPerBar: 4, """
            G2 B3 D4 F#4 | G2 A3 C#4 E4   | G2 B3 D4 F#4 | G2 A3 C#4 E4 |
            E2 B3 D4 G4  | F#2 A3 C#4 F#4 | B2 B3 D4 F#4 | A2 A3 C#4 E4 |
            G2 B3 D4 F#4 | A2 C#4 E4 A4   | B2 D4 F#4 A4 | D3 D4 F#4 A4 |
            E3 B3 E4 G4  | B2 B3 D4 F#4   | E2 B3 D4 G4  | A2 A3 D4 E4
            """)
        { HallSeconds = 3.2f, HallLevel = 0.5f }
        .Figure(Strings, "013:3.5 -:.5", level: 0.17f)
        .Figure(Marimba, "1:.5 2:.5 3:.5 1:.5 2:.5 3:.5 2:.5 3:.5", level: 0.36f, octave: 1)
        .Tune(Glass, """
            B5:4 | C#6:2 A5:2 | F#5:4   | -:2 E5 F#5 | G5:3 B5   | A5:4     | F#5:2 D5:2 | E5:4 |
            D6:4 | C#6:2 E6:2 | D6:3 B5 | A5:4       | G5:2 B5:2 | F#5:3 D5 | E5:2 G5:2  | A5:3 -
            """, level: 0.24f, pan: 0.1f);
}
