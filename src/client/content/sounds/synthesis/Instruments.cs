/*
 * Defines the timbres that scores and effects play, each as sines with a relative frequency, a
 * level and a decay. Instrument.Play sums the sines and shapes them with the attack and release.
 * Score.Perform renders notes of equal instrument, pitch and length once; record equality compares
 * the overtone arrays by reference, so a rebuilt copy of an instrument would not count as equal.
 */
namespace Velm.Content.Sounds.Synthesis;

/// <summary>The band. Pairs of nearly equal ratios beat slowly against each other, as real strings do.</summary>
public static class Instruments
{
    /// <summary>
    /// The fundamental is split in two: one part falls to 1/e in 0.5 s, the other in 2.6 s, so a
    /// quick drop leads into a long tail. At 440 Hz they lie 0.3 Hz apart and beat about every 3
    /// seconds.
    /// </summary>
    public static readonly Instrument Piano = new(Attack: 0.006f, Release: 0.7f,
        new(1, 0.55f, 0.5f), new(1.0007f, 0.45f, 2.6f), new(2.001f, 0.3f, 0.4f), new(2.0022f, 0.16f, 1.7f),
        new(3.005f, 0.17f, 0.8f), new(4.011f, 0.09f, 0.5f), new(5.02f, 0.04f, 0.35f), new(6.04f, 0.02f, 0.25f),
        new(7.06f, 0.01f, 0.15f));

    public static readonly Instrument ElectricPiano = new(Attack: 0.005f, Release: 0.3f,
        new(1, 0.8f, 1.6f), new(1.004f, 0.15f, 1.6f), new(2, 0.32f, 0.7f), new(3, 0.1f, 0.35f), new(4, 0.04f, 0.2f),
        new(7.1f, 0.03f, 0.06f));

    public static readonly Instrument Harp = new(Attack: 0.004f, Release: 1.2f,
        new(1, 1, 1.2f), new(2, 0.4f, 0.6f), new(3, 0.18f, 0.35f), new(4, 0.07f, 0.2f), new(5, 0.04f, 0.12f));

    public static readonly Instrument Zither = new(Attack: 0.003f, Release: 0.8f,
        new(1, 0.8f, 0.9f), new(2, 0.45f, 0.5f), new(3, 0.32f, 0.35f), new(4, 0.08f, 0.25f), new(5, 0.12f, 0.15f),
        new(6, 0.06f, 0.1f), new(7, 0.04f, 0.06f))
    { Vibrato = 0.007f };

    public static readonly Instrument Bass = new(Attack: 0.012f, Release: 0.2f,
        new(1, 0.9f, 1.2f), new(2, 0.5f, 0.7f), new(3, 0.2f, 0.35f), new(4, 0.07f, 0.2f));

    public static readonly Instrument Flute = new(Attack: 0.09f, Release: 0.25f,
        new(1, 0.8f, 5), new(2, 0.2f, 3), new(3, 0.08f, 2), new(4, 0.02f, 1))
    { Vibrato = 0.004f };

    /// <summary>
    /// Without a decay the sines keep their level until the release. A note held for 0.45 s is let
    /// go halfway up its 0.9 s attack.
    /// </summary>
    public static readonly Instrument Strings = new(Attack: 0.9f, Release: 1.6f,
        new(1, 0.5f), new(1.003f, 0.2f), new(0.9978f, 0.16f), new(2.002f, 0.18f), new(1.995f, 0.1f), new(3.004f, 0.08f),
        new(2.993f, 0.05f), new(4.006f, 0.03f), new(5, 0.012f));

    /// <summary>
    /// At a sample rate of 24000, Play leaves out sines from 9600 Hz up, so notes from 960 Hz lose
    /// the tenfold one.
    /// </summary>
    public static readonly Instrument Vibraphone = new(Attack: 0.004f, Release: 0.6f,
        new(1, 0.85f, 1.5f), new(1.006f, 0.15f, 1.5f), new(4, 0.16f, 0.3f), new(10, 0.02f, 0.05f));

    public static readonly Instrument Marimba = new(Attack: 0.002f, Release: 0.25f,
        new(1, 1, 0.22f), new(3.98f, 0.22f, 0.05f), new(9.2f, 0.04f, 0.015f));

    public static readonly Instrument MusicBox = new(Attack: 0.002f, Release: 1.4f,
        new(1, 1, 0.9f), new(2, 0.1f, 0.5f), new(3, 0.04f, 0.3f), new(5.4f, 0.07f, 0.07f));

    public static readonly Instrument Glass = new(Attack: 0.25f, Release: 1.5f,
        new(1, 0.8f, 3), new(1.002f, 0.25f, 3), new(2, 0.08f, 2), new(3, 0.03f, 1.2f));

    public static readonly Instrument Bell = new(Attack: 0.002f, Release: 0.4f,
        new(1, 1, 0.25f), new(2, 0.25f, 0.15f), new(2.76f, 0.12f, 0.08f), new(5.4f, 0.04f, 0.03f));

    public static readonly Instrument Wood = new(Attack: 0.001f, Release: 0.06f,
        new(1, 1, 0.018f), new(2.4f, 0.35f, 0.008f), new(4.1f, 0.15f, 0.004f));
}
