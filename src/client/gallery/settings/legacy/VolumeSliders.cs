using Velm.Platform.Media;

namespace Velm.Gallery.Settings.Legacy;

/// <summary>The three volumes of the older settings window, whose sliders are bound by <see cref="SliderSetting"/>.</summary>
public sealed class VolumeSliders : Widget
{
    /// <summary>The older panels set the output's volume directly, and store nothing.</summary>
    public static readonly SliderSetting Output = SliderSetting.Master with
    {
        Read = () => Application.Current.Get<AudioMixer>().MasterVolume,
        Write = value => Application.Current.Get<AudioMixer>().MasterVolume = value,
    };

    public required Slider masterSlider { get; init; }
    public required Slider effectSlider { get; init; }
    public required Slider bgmSlider { get; init; }

    public float MasterVolume => masterSlider.Value;
    public float EffectVolume => effectSlider.Value;
    public float BgmVolume => bgmSlider.Value;

    protected override void OnCreate() => effectSlider.Changed += value => Log.Info($"{value}");
}
