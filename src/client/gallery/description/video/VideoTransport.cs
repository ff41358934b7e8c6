/*
 * Passes play, pause, stop and five-second jumps to the player that the seek bar holds, and
 * repaints the button and the clock from that player's state on the late frame. The commands do
 * not touch the display themselves, so a change made elsewhere shows up the same way. Without a
 * player they do nothing and the clock reads 00:00.
 */
using Velm.Platform.Media;

namespace Velm.Gallery.Description.Video;

/// <summary>A video's play button and clock, with its seek bar.</summary>
public sealed class VideoTransport : Component
{
    private const double SkipSeconds = 5;

    /// <summary>
    /// No rounded reading equals this start value, so the first frame writes both texts.
    /// </summary>
    private (int Position, int Length) shownSeconds = (-1, -1);

    public required ArtworkVideoTimeSlider artworkVideoTimeSlider { get; init; }
    public required Icon playBtnImg { get; init; }
    public Text? playTimeText { get; init; }
    public Text? maxTimeText { get; init; }

    public VideoPlayer? Player => artworkVideoTimeSlider.video;

    /// <summary>Whole minutes and seconds, as in 02:40.</summary>
    public static string TimeText(double seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    public void VideoSet(VideoPlayer player) => artworkVideoTimeSlider.video = player;

    public void VideoPlayOn(bool play)
    {
        if (play) Player?.Play();
        else Player?.Pause();
    }

    public void PlayAndPause() => VideoPlayOn(Player is { IsPlaying: false });

    public void Reverse5Sceonds() => Player?.Time -= SkipSeconds;

    public void Forword5Seconds() => Player?.Time += SkipSeconds;

    public void Stop() => Player?.Stop();

    protected override void OnLateFrame()
    {
        playBtnImg.Glyph = Player is { IsPlaying: true } ? Icons.Pause : Icons.Play;
        var seconds = (Position: (int)(Player?.Time ?? 0), Length: (int)(Player?.Length ?? 0));
        // The texts change only with a whole second: 2.3 and 2.9 both count as 2.
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        playTimeText?.Value = TimeText(seconds.Position);
        maxTimeText?.Value = TimeText(seconds.Length);
    }
}
