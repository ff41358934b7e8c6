using Velm.Gallery.Screen;

namespace Velm.Gallery.Settings;

/// <summary>A setting that a slider changes: its name, its range and where it is kept. All panels share these.</summary>
public sealed record SliderSetting(string Key, Glyph Icon, float Min, float Max, Func<float> Read, Action<float> Write)
{
    public static readonly SliderSetting Master =
        new("key_1180", Icons.Volume, 0, 1, () => Sound.masterValue, value => Sound.MasterValueReset(value));

    public static readonly SliderSetting Music =
        new("key_1181", Icons.Music, 0, 1, () => Sound.bgmValue, value => Sound.BgmValueReset(value));

    public static readonly SliderSetting Effects =
        new("key_1182", Icons.Volume, 0, 1, () => Sound.seValue, value => Sound.SeValueReset(value));

    public static readonly SliderSetting Sensitivity =
        new("key_1183", Icons.Mouse, 0.1f, 1.5f, () => Data.mouseSensitivityValue, value => Data.SetMouseSensitivityValue(value));

    public static readonly SliderSetting RunSpeed =
        new("key_1184", Icons.Run, 1, 2, () => Data.runSpeedValue, value => Data.SetRunSpeed(value));

    private static SoundManager Sound => SoundManager.Instance;
    private static DataManager Data => DataManager.Instance;

    /// <summary>A slider that shows the value whenever it appears, and stores each change at once.</summary>
    public Slider CreateSlider()
    {
        var slider = Ui.Slider(Min, Max).Named(Key);
        slider.Changed += Write;
        return slider.With(new SliderDragCheck(), new Reading(slider, Read));
    }

    /// <summary>That slider in a row with its name.</summary>
    public Row CreateRow() => SettingRows.Row(Icon, Key, CreateSlider().Sized(width: SettingRows.ControlWidth));

    private sealed class Reading(Slider slider, Func<float> read) : Component
    {
        protected override void OnEnable() => slider.SetWithoutNotify(read());
    }
}
