/*
 * Plays films from a local site into a render texture and judges the player by the colour shown,
 * the sound heard and the events raised. The second of the film can be told from the colour: red,
 * then green, then blue, with a tone only during green. The site is a class fixture, so its films
 * are encoded once, while host, player and counters are new for each test. Playback advances as
 * the host is stepped, mostly through Until.
 */
using Velm.Platform.Media;

namespace Velm.Platform.Tests.Media;

public sealed class VideoTests : IClassFixture<VideoSite>, IDisposable
{
    private readonly TestHost host = new();
    private readonly RenderTexture screen = new(1, 1);
    private readonly VideoSite site;
    private readonly VideoPlayer player;
    private int ends;

    public VideoTests(VideoSite site)
    {
        this.site = site;
        player = new VideoPlayer { Url = site.Origin + "film.mp4", Target = screen };
        player.Ended += () => ends++;
        host.App.Scenes.Persistent.Root.AddChild(new Node().With(player));
    }

    /// <summary>
    /// Samples a point below the white edge. White matches none of the three colours, and a target
    /// without a picture reads as "nothing".
    /// </summary>
    private string Shown => screen.Picture?[32, 8] switch
    {
        null => "nothing",
        { R: > 0.8f, G: < 0.2f } => "red",
        { G: > 0.8f, B: < 0.2f } => "green",
        { B: > 0.8f, R: < 0.2f } => "blue",
        _ => "something else",
    };

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_film_plays_upright_with_its_sound_in_step_and_ends_once()
    {
        player.Play();
        host.Until(() => Shown == "red");
        Assert.Equal((new Vector2(64, 48), 30, 3), (player.Size, player.FrameCount, Math.Round(player.Length, 1)));
        // Rows count from the bottom, so 46 of 48 lies in the white edge. Red has no blue in it,
        // hence a strong blue here can only be white.
        Assert.True(screen.Picture![32, 46].B > 0.8f, "The white edge is at the top.");

        // The limits of 0.85 and 1.15 keep clear of the start of the tone at 1 second, so small
        // delays do not matter.
        Assert.True(host.Listen(() => host.Until(() => player.Time > 0.85)).Peak() < 0.02f);
        host.Until(() => player.Time > 1.15);
        var duringGreen = host.Listen(0.5f);
        Assert.Equal("green", Shown);
        Assert.Equal(440, duringGreen.Hertz(), 10f);
        Assert.Equal(1.67, player.Time, 0.1);

        host.Until(() => !player.IsPlaying);
        // Frames count from 0, so the last of 30 is 29, and its picture stays on the target after
        // the end.
        Assert.Equal(("blue", 1, 29), (Shown, ends, player.Frame));
        player.Play();
        host.Until(() => Shown == "red");
    }

    [Theory]
    [InlineData("")]
    [InlineData(VideoSite.WithoutRanges)]
    public void A_paused_film_shows_the_last_of_many_seeks_and_loops_from_there(string server)
    {
        player.Url += server;
        player.Prepare();
        host.Until(() => player.IsPrepared);
        // Seeks come faster than they can be expected to finish. The last one, frame 19, is at 1.9
        // seconds and still green; frame 20 is at 2 seconds and the first blue one.
        for (var frame = 0; frame <= 19; frame++)
        {
            player.Frame = frame;
            host.Step();
        }

        host.Until(() => Shown == "green");
        player.Frame = 20;
        host.Until(() => Shown == "blue");
        Assert.Equal((false, 2), (player.IsPlaying, player.Time));

        (player.Time, player.Loop) = (99, true);
        // A time of 99 lies beyond the end, so playing has to end the film once and, as it loops,
        // begin again at red.
        player.Play();
        host.Until(() => Shown == "red");
        Assert.Equal((true, 1), (player.IsPlaying, ends));
    }

    [Fact]
    public void A_muted_film_is_silent_and_its_sound_joins_in_where_the_picture_is()
    {
        player.Mute = true;
        player.Play();
        Assert.Equal(0, host.Listen(() => host.Until(() => player.Time > 1.1)).Peak());

        player.Mute = false;
        Assert.True(host.Listen(() => host.Until(() => player.Time > 1.95)).Peak() > 0.2f);
        // Had the sound started from its beginning when the mute was lifted, at about 1.1 seconds,
        // its tone would only be coming now. Silence here shows that it joined at the picture's
        // place.
        host.Until(() => player.Time > 2.15);
        Assert.True(host.Listen(0.5f).Peak() < 0.02f);
    }

    [Fact]
    public void No_process_is_left_by_a_pause_a_disabled_player_or_the_end_of_the_application()
    {
        player.PlayWhenEnabled = true;
        // Each round switches the player off and on, which starts it again through
        // PlayWhenEnabled. Disposing the host has to come last, since the rounds before it still
        // need the host to advance.
        foreach (var end in new Action[] { player.Pause, () => player.Enabled = false, host.Dispose })
        {
            (player.Enabled, player.Enabled) = (false, true);
            host.Until(() => player.Time > 0);
            Assert.NotEqual(0, site.Readers);
            end();
            Assert.True(SpinWait.SpinUntil(() => site.Readers == 0, TimeSpan.FromSeconds(10)));
        }
    }

    [Fact]
    public void A_large_fast_film_is_decoded_smaller_and_slower()
    {
        player.Url = site.Origin + "huge.mp4";
        player.Play();
        host.Until(() => ends == 1);

        // The source has 6 frames of 2560 by 640, at 60 a second; half the size and half the
        // frames remain.
        Assert.Equal((new Vector2(1280, 320), 3), (screen.Size, player.FrameCount));
    }

    /// <summary>
    /// The first three are served by the site but are cut short, absent, or a playlist naming a
    /// local file. The others are not plain web addresses at all, though a real film lies behind
    /// them.
    /// </summary>
    [Theory]
    [InlineData("{origin}corrupt.mp4")]
    [InlineData("{origin}missing.mp4")]
    [InlineData("{origin}local.m3u8")]
    [InlineData("file://{film}")]
    [InlineData("{film}")]
    [InlineData("concat:{origin}film.mp4")]
    public void What_is_no_film_on_the_web_fails_and_leaves_the_target_alone(string url)
    {
        var failures = 0;
        player.Failed += _ => failures++;
        player.Url = url.Replace("{origin}", site.Origin).Replace("{film}", site.PathOf("film.mp4"));
        player.Play();
        host.Until(() => player.HasFailed);

        Assert.Equal((1, false, "nothing"), (failures, player.IsPlaying, Shown));
    }

    [Fact]
    public void A_film_whose_server_trickles_fails_once_the_player_has_waited_long_enough_to_learn_what_it_is()
    {
        // After the first 64 bytes one more arrives each second, so the connection is never idle
        // for long. Only a limit on the whole wait can end this.
        player.ProbePatience = TimeSpan.FromSeconds(3);
        player.Url = site.Origin + VideoSite.Trickling;
        player.Play();
        host.Until(() => player.HasFailed, TimeSpan.FromSeconds(20));

        Assert.Equal((false, "nothing"), (player.IsPlaying, Shown));
    }
}
