/*
 * Runs the playback controls of the music panel. A selection calls ResetTransport, which drops the
 * audio source and disables the controls; once the sound manager reports the track, Follow takes
 * over its source and enables them. From then on OnFrame copies the source's position to the
 * slider, the time label and the bars, while the user's moves of the slider go back to the source.
 */
using Velm.Platform.Media;

namespace Velm.Gallery.Music;

public sealed partial class BGMSetController
{
    private AudioSource? bgmAudioSource;
    private int shownSeconds;

    public required BGMWaveController bgmWaveController { get; init; }
    public required Icon playBtnImage { get; init; }
    public required Text maxTimeText { get; init; }
    public required Text currentTimeText { get; init; }

    /// <summary>The position in the track, from 0 to 1.</summary>
    public required Slider slider { get; init; }

    /// <summary>The track's picture behind the slider, and the part of it that has been played.</summary>
    public required Image slider_BG { get; init; }

    public required Image slider_FG { get; init; }

    public bool playOn { get; private set; }

    public void PlayBtnClick()
    {
        if (bgmIndex != 0 && bgmAudioSource is not null) SetPlaying(!playOn);
    }

    public void SliderClickOn(float value)
    {
        // The very end of a looping track is its start again.
        const float latest = 0.999f;
        bgmWaveController.SliderClickOn(MathF.Min(value, latest));
    }

    protected override void OnFrame()
    {
        if (bgmAudioSource is not { Clip: { } clip } source) return;
        ShowPosition(source.Time, source.Time / clip.Length);
        bgmWaveController.SetCurrentIndex();
    }

    private void ResetTransport(BGMSaveData row)
    {
        bgmWaveController.audioSource = bgmAudioSource = null;
        bgmWaveController.WaveValueSet(null);
        maxTimeText.Value = RoomMusic.GetTimeText(row.maxTime);
        slider_BG.Texture = slider_FG.Texture = row.waveImage?.Value;
        ShowPosition(0, 0);
        // The source is already null here, so this pauses nothing; it shows the play icon and
        // disables button and slider until Follow.
        SetPlaying(false);
    }

    private void Follow(AudioSource source)
    {
        bgmWaveController.audioSource = bgmAudioSource = source;
        bgmWaveController.WaveValueSet(source.Clip);
        SetPlaying(true);
    }

    private void SetPlaying(bool isPlaying)
    {
        playOn = isPlaying;
        playBtnImage.Glyph = playOn ? Icons.Pause : Icons.Play;
        playBtnImage.Rect.GetAbove<Button>()!.Interactable = slider.Interactable = bgmAudioSource is not null;
        if (playOn) bgmAudioSource?.Play();
        else bgmAudioSource?.Pause();
    }

    private void ShowPosition(float seconds, float share)
    {
        // A held knob stays with the pointer. The silent set keeps playback from raising Changed,
        // which would seek on every frame.
        if (!slider.IsHeld) slider.SetWithoutNotify(share);
        slider_FG.FillAmount = slider.Value;
        // shownSeconds starts at 0, so the first reset writes no text: the label has to be created
        // reading 0:00.
        if (shownSeconds == (int)seconds) return;

        shownSeconds = (int)seconds;
        currentTimeText.Value = RoomMusic.GetTimeText(shownSeconds);
    }
}
