using Velm.Platform.Media;

namespace Velm.Gallery.Description.Video;

/// <summary>The seek bar and the sound controls of a video. They follow the player, so several may serve the same one.</summary>
public sealed class ArtworkVideoTimeSlider : Component
{
    private bool touchBeforePlayed;

    public required Slider tracking { get; init; }
    public Slider? audioVolume { get; init; }

    /// <summary>The icon of the mute button.</summary>
    public Icon? audioImg { get; init; }

    /// <summary>Whether a seek ends in playback even when the video was paused before it.</summary>
    public bool AlwaysResumes { get; init; }

    public VideoPlayer? video { get; set; }

    public void VideoFrameSet()
    {
        if (video is { IsPrepared: true }) video.Frame = (long)(tracking.Value * video.FrameCount);
    }

    public void MuteClick() => video?.Mute = !video.Mute;

    public void VolumeSet(float volume) => video?.Volume = volume;

    protected override void OnCreate()
    {
        tracking.Pressed += Hold;
        tracking.Changed += _ => VideoFrameSet();
        tracking.Released += LetGo;
        audioVolume?.Changed += VolumeSet;
    }

    protected override void OnLateFrame()
    {
        if (video is null) return;
        if (!tracking.IsHeld) tracking.SetWithoutNotify(video.FrameCount > 0 ? (float)video.Frame / video.FrameCount : 0);
        audioVolume?.SetWithoutNotify(video.Volume);
        audioImg?.Glyph = video.Mute ? Icons.Muted : Icons.Volume;
    }

    private void Hold()
    {
        touchBeforePlayed = video is { IsPlaying: true };
        video?.Pause();
    }

    private void LetGo()
    {
        if (touchBeforePlayed || AlwaysResumes) video?.Play();
    }
}
