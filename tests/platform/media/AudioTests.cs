/*
 * Plays a generated one-second tone of 210 Hz and peak 0.5 through a test host, then measures the
 * frames it heard. Pitch and volume are judged by the frequency and peak, playback by the source's
 * own time. The source sits on the persistent root and is shared by the steps within a test.
 */
using Velm.Platform.Media;

namespace Velm.Platform.Tests.Media;

public sealed class AudioTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly AudioSource source;

    public AudioTests() => source = host.App.Scenes.Persistent.Root.Add(new AudioSource { Clip = Tone(seconds: 1) });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The peak is 0.5 × volume × master, so 0.5 and 0.4 give 0.1. A muted source, or one whose
    /// volume is NaN, is silent, yet its time still moves on.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, false, 210, 0.5)]
    [InlineData(2, 0.5, 1, false, 420, 0.25)]
    [InlineData(1, 0.5, 0.4, false, 210, 0.1)]
    [InlineData(1, 1, 1, true, 0, 0)]
    [InlineData(1, float.NaN, 1, false, 0, 0)]
    public void A_clip_is_heard_at_its_pitch_and_volume(
        float pitch, float volume, float master, bool mute, float hertz, float peak)
    {
        (source.Pitch, source.Volume, source.Mute) = (pitch, volume, mute);
        host.App.Get<AudioMixer>().MasterVolume = master;
        source.Play();

        var heard = host.Listen(0.4f);

        Assert.Equal(hertz, heard.Hertz(), 4f);
        Assert.Equal(peak, heard.Peak(), 0.005f);
        Assert.Equal(0.4f * pitch, source.Time, 0.001f);
    }

    [Fact]
    public void A_paused_clip_goes_on_where_it_was_and_ends_unless_it_loops()
    {
        source.Play();
        host.Advance(0.5f);
        source.Pause();
        host.Advance(2);
        source.Play();
        host.Advance(0.4f);
        Assert.Equal(0.9f, source.Time, 0.001f);

        // From 0.9, another 0.3 seconds passes the end at 1 and wraps to 0.2. Without the loop,
        // 0.2 + 0.9 runs past the end, which stops the source and puts its time back to 0.
        source.Loop = true;
        host.Advance(0.3f);
        Assert.Equal(0.2f, source.Time, 0.001f);

        source.Loop = false;
        host.Advance(0.9f);
        Assert.Equal((false, 0), (source.IsPlaying, source.Time));
    }

    [Fact]
    public void Nothing_done_to_a_playing_source_clicks()
    {
        source.Loop = true;
        Action[] changes =
        [
            source.Play, () => source.Volume = 0.1f, () => source.Volume = 1, () => source.Time = 0.9712f,
            source.Pause, source.Play,
            () => source.Mute = true, () => source.Mute = false, () => host.App.Get<AudioMixer>().MasterVolume = 0.6f,
            source.Stop, source.Play, source.RemoveFromNode,
        ];

        var heard = host.Listen(() => Array.ForEach(changes, change =>
        {
            change();
            host.Step(3);
        }));

        // The lower bound shows that the tone was heard at all; the upper one leaves little beyond
        // the steepest step of the sine itself, so an abrupt change of level would exceed it.
        Assert.InRange(heard.LargestStep(), 0.013f, 0.016f);
        Assert.Equal(0, heard[^1000..].Peak());
    }

    [Fact]
    public void One_shots_add_up_without_passing_full_scale()
    {
        // Four tones in step would add up to a peak of 2.
        for (var i = 0; i < 4; i++) source.PlayOneShot(source.Clip);

        Assert.InRange(host.Listen(0.5f).Peak(), 0.95f, 1);
        Assert.True(source.IsPlaying);
        host.Advance(0.6f);
        Assert.False(source.IsPlaying);
    }

    private static AudioClip Tone(float seconds)
    {
        const int rate = 22050;
        // A second holds 210 whole periods, so the end meets the start without a step when the
        // clip loops.
        var samples = Enumerable.Range(0, (int)(seconds * rate)).Select(i => 0.5f * MathF.Sin(MathF.Tau * 210 * i / rate));
        return new("tone", [.. samples], channels: 1, rate);
    }
}
