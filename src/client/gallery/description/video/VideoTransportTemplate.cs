namespace Velm.Gallery.Description.Video;

/// <summary>The video controls in one row: play, the time, the seek bar, the length and the sound.</summary>
public static class VideoTransportTemplate
{
    private const float ClockWidth = 76, VolumeWidth = 150;

    public static VideoTransport Create()
    {
        var row = Ui.Row(Theme.Tight,
            Ui.IconButton(Icons.Play).Named("Play").WithHint("key_1119").As(out var play),
            Clock().As(out var position),
            Ui.Slider().Named("Seek").Growing().As(out var seek),
            Clock().As(out var length),
            Ui.IconButton(Icons.Volume).Named("Mute").WithHint("key_1120").As(out var mute),
            Ui.Slider().Named("Volume").Sized(width: VolumeWidth).As(out var volume));
        (seek.KnobSize, volume.KnobSize) = (28, 24);
        var slider = new ArtworkVideoTimeSlider { tracking = seek, audioVolume = volume, audioImg = mute.Rect.GetBelow<Icon>() };
        var transport = new VideoTransport
        {
            artworkVideoTimeSlider = slider,
            playBtnImg = play.Rect.GetBelow<Icon>()!,
            playTimeText = position,
            maxTimeText = length,
        };
        play.Clicked += transport.PlayAndPause;
        mute.Clicked += slider.MuteClick;
        return row.With(slider).Rect.Add(transport);
    }

    private static Text Clock() => Ui.Text(style: Theme.Caption).Centered().Lines(1).AtLeast(width: ClockWidth).Shrinking(false);
}
