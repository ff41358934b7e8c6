/*
 * Listens to what the sound manager really plays. The content is registered with the host before
 * the manager is first read, and the tests then look at the players, the clips and the mixed
 * output that host.Listen records. Music does not start within the call that asks for it, so Play
 * asks for a track and waits until it is heard. Time is the host's own and moves when a test
 * advances it, so fades can be checked at exact moments.
 */
using Velm.Content;
using Velm.Content.Sounds;
using Velm.Platform.Media;

namespace Velm.Tests.Core;

public sealed class SoundTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly SoundManager sound;

    public SoundTests()
    {
        VelmCatalogue.Register(host.App);
        SoundContent.Register(host.App);
        sound = SoundManager.Instance;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_named_effect_is_heard_and_overlapping_ones_get_players_of_their_own()
    {
        var players = new HashSet<AudioSource>();
        // Reads the names by reflection, so an effect added to Se is tested without a change here.
        foreach (var name in typeof(Se).GetFields().Select(field => (string)field.GetValue(null)!))
        {
            var player = sound.PlaySe(name);
            players.Add(player);
            // Records until the effect has ended, so its player is free again before the next one
            // starts. That is why a single player serves them all.
            Assert.InRange(Loudest(host.Listen(() => host.Until(() => !player.IsPlaying))), 0.08f, 0.3f);
        }

        Assert.False(sound.PlaySe("no such effect").IsPlaying);
        Assert.Single(players);
        // Here nothing waits, so the three effects overlap and each needs its own player.
        Assert.Equal(3, Enumerable.Range(0, 3).Select(_ => sound.PlaySe(Se.Save)).Distinct().Count());
    }

    [Fact]
    public void Every_track_is_soft_as_long_as_its_row_says_and_loops_without_a_click()
    {
        Assert.Equal([0, 1, 2, 3, 4, 18, 38], VelmSaveData.Load().bgmDataList.Select(row => row.bgmId));
        // Skips the first row, id 0, which has no music.
        foreach (var row in VelmSaveData.Load().bgmDataList.Skip(1))
        {
            var clip = Play(row.bgmId);
            // Samples alternate between left and right, so the even ones are the left channel.
            var left = clip.GetSamples().Where((_, index) => index % 2 == 0).ToArray();
            // Wraps round, so index -1 is the last sample and the loop's seam can be read like any
            // other place.
            float At(int i) => left[(i + left.Length) % left.Length];
            // Measures how sharply the curve turns: 0, 0.1, 0.2 gives 0, while a jump such as 0,
            // 0, 0.5 gives 0.5.
            float BendAt(int i) => MathF.Abs(At(i - 1) - 2 * At(i) + At(i + 1));

            Assert.Equal(row.maxTime, (int)clip.Length);
            Assert.InRange(left.Max(MathF.Abs), 0.2f, 0.7f);
            // The two bends at the seam may be at most twice the largest one among 190 samples
            // shortly before the end; a click would stand out far above that.
            Assert.InRange(MathF.Max(BendAt(0), BendAt(-1)), 0, 2 * Enumerable.Range(-200, 190).Max(BendAt));
        }
    }

    [Fact]
    public void The_last_track_asked_for_plays_and_asking_again_does_not_restart_it()
    {
        var started = new List<int?>();
        sound.bgmAudioPlayOn += (row, _) => started.Add(row?.bgmId);
        // Replaced by the next request before it starts, so track 1 does not appear in the list.
        sound.PlayBGM(1);
        Play(2);
        host.Advance(1);
        sound.PlayBGM(2);

        // Asking again is announced a second time, but the clip's time runs on past one second.
        Assert.Equal([2, 2], started);
        Assert.True(sound.bgmAudio.Time >= 1);

        sound.BgmStop();
        Assert.Equal("느린 왈츠", Play(2).Name);
    }

    /// <summary>
    /// Id 0 has a row without music and 99 has no row; both must silence track 1 for good.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    public void A_room_without_music_stays_silent_when_the_music_is_resumed(int id)
    {
        Play(1);
        sound.PlayBGM(id);
        sound.BgmPause();
        sound.BgmPlay();
        sound.resetObject();
        host.Step();

        Assert.Equal(0, Loudest(host.Listen(1)));
    }

    [Fact]
    public void A_zone_fades_the_music_out_in_proportion_to_its_volume_and_its_own_in_over_three_seconds()
    {
        var (room, zone) = (Play(1), Track.All[3].Perform());
        // The fade-out would last 3 seconds from full volume, so from 0.5 it takes 1.5: the room's
        // clip is still there at 1.4 seconds and the zone's at 1.6.
        sound.BgmValueReset(0.5f);

        sound.PlayNoneBGMCoroutineOn(zone);
        host.Advance(1.4f);
        Assert.Same(room, sound.bgmAudio.Clip);
        host.Advance(0.2f);
        Assert.Same(zone, sound.bgmAudio.Clip);
        Assert.InRange(sound.bgmAudio.Volume, 0, 0.05f);
        host.Advance(3);
        Assert.Equal(0.5f, sound.bgmAudio.Volume);

        sound.PlayBGMCoroutineOn(sound.bgmSaveData);
        // Stops waiting at the change of clip, when the fade-in has barely begun. Playing a track
        // now must end the fade and restore the full 0.5.
        host.Until(() => sound.bgmAudio.Clip == room);
        Play(3);
        Assert.Equal(0.5f, sound.bgmAudio.Volume);
    }

    [Fact]
    public void Only_the_effects_volume_outlasts_the_run()
    {
        sound.SeValueReset(0.2f);
        sound.BgmValueReset(0.1f);
        sound.MasterValueReset(0);
        sound.PlaySe(Se.Save);
        Assert.Equal(0, Loudest(host.Listen(0.5f)));

        using var nextRun = new TestHost(host.App.DataFolder);
        var next = SoundManager.Instance;
        // The effects volume comes back from storage, while music and master return to their
        // defaults of 0.7 and 1.
        Assert.Equal((0.2f, 0.7f, 1), (next.PlaySe(Se.Save).Volume, next.bgmValue, next.masterValue));
    }

    private static float Loudest(Vector2[] heard) => heard.Max(frame => MathF.Abs(frame.X));

    private AudioClip Play(int id)
    {
        sound.PlayBGM(id);
        host.Until(() => sound.bgmAudio.IsPlaying);
        return sound.bgmAudio.Clip!;
    }
}
