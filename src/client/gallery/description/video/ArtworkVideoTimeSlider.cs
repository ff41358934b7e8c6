using Velm.Platform.Media;

namespace Velm.Gallery.Description.Video;

/// <summary>The seek bar and the sound controls of a video. They follow the player, so several may serve the same one.</summary>
public class ArtworkVideoTimeSlider(TransportParts parts) : Component
{
    private bool touchBeforePlayed;

    public Slider tracking => parts.Seek;
    public Slider audioVolume => parts.Volume;

    /// <summary>The icon of the mute button.</summary>
    public Icon audioImg { get; } = parts.Mute.Rect.GetBelow<Icon>()!;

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
        audioVolume.Changed += VolumeSet;
        parts.Mute.Clicked += MuteClick;
    }

    protected override void OnLateFrame()
    {
        if (video is null) return;
        if (!tracking.IsHeld) SliderAutoSet(video.FrameCount > 0 ? (float)video.Frame / video.FrameCount : 0);
        audioVolume.SetWithoutNotify(video.Volume);
        audioImg.Glyph = video.Mute ? Icons.Muted : Icons.Volume;
    }

    /// <summary>Moves the knob to the share of the video that has been played.</summary>
    protected virtual void SliderAutoSet(float played) => tracking.SetWithoutNotify(played);

    protected virtual void LetGo()
    {
        if (touchBeforePlayed) video?.Play();
    }

    private void Hold()
    {
        touchBeforePlayed = video is { IsPlaying: true };
        video?.Pause();
    }
}
