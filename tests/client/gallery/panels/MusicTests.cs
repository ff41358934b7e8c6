/*
 * Checks bar heights for a track's wave directly on hand-made samples, and the change of music in
 * a running scene by walking an avatar into a zone and back.
 */
using Velm.Gallery.Music;
using Velm.Gallery.Music.Diagnostics;

namespace Velm.Tests.Gallery.Panels;

public sealed class MusicTests
{
    [Fact]
    public void A_bar_is_the_capped_and_smoothed_loudness_of_the_ten_samples_after_its_place()
    {
        var samples = new float[1000];
        samples.AsSpan(10, 10).Fill(-0.5f);
        samples.AsSpan(260, 10).Fill(0.1f);
        samples.AsSpan(760, 10).Fill(0.2f);

        // Each raw bar is loudness times 150, capped at 50: 75 becomes 50, then 15, 0, 30. Inner
        // bars average themselves with their raw neighbours, so (50 + 15 + 0) / 3 = 65 / 3, while
        // both end bars stay as they are.
        Assert.Equal([50, 65f / 3, 15, 30], BGMWaveController.BarValues(samples, 4), (a, b) => MathF.Abs(a - b) < 0.01f);
        // Three samples are too few to measure, so the bars are zero; a count of 2.5 gives three
        // bars.
        Assert.Equal([0, 0, 0], BGMWaveController.BarValues([1, 1, 1], 2.5f));
    }

    [Fact]
    public void The_test_scenes_music_changes_inside_a_zone_and_comes_back_outside()
    {
        using var world = new World();
        var visitor = world.NewVisitor();
        visitor.OpenScene(nameof(BGMPlayTest));
        var music = visitor.Manager<SoundManager>().bgmAudio;
        visitor.Until(() => music.IsPlaying);
        var usual = music.Clip;

        visitor.Hold(1.5f, Key.Right);
        visitor.Until(() => music.Clip != usual);
        visitor.SaveScreen("music-zones");
        visitor.Hold(1.5f, Key.Left);
        visitor.Until(() => music.Clip == usual);
    }
}
