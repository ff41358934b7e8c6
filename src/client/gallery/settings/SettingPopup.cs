/*
 * Connects the browser layout's setting toggles to the stored values. On creation Init shows the
 * current state without raising change events, and EventSet then attaches the handlers that write
 * each choice to DataManager or move the volume slider. Toggles are matched to values by their
 * position in the lists.
 */
namespace Velm.Gallery.Settings;

/// <summary>
/// The settings of the browser layout. Changes count at once; sliders are bound by <see cref="SliderSetting"/>.
/// </summary>
public sealed class SettingPopup : Component
{
    /// <summary>
    /// Positions in muteToggleList, which must hold its toggles in this order.
    /// </summary>
    private const int Muted = 0, Audible = 1;
    private const float UsualSpeed = 0.5f;

    public static IReadOnlyList<float> MouseSpeeds { get; } = [0.1f, 0.25f, UsualSpeed, 0.75f, 1];

    public required IReadOnlyList<Toggle> muteToggleList { get; init; }
    public required IReadOnlyList<Toggle> graphicQualityToggleList { get; init; }
    public required IReadOnlyList<Toggle> mouseSpeedToggleList { get; init; }

    /// <summary>The overall volume, which the mute toggles move too.</summary>
    public required Slider masterSlider { get; init; }

    public required Toggle qrCodeOnToggle { get; init; }
    public required Rect qrCodePosTogglePanel { get; init; }

    /// <summary>In the order of <see cref="Screenshots.QRCodePosEnum"/>.</summary>
    public required IReadOnlyList<Toggle> qrCodePosToggleList { get; init; }

    private static DataManager Data => DataManager.Instance;

    public void CloseBtn() => Node.Active = false;

    protected override void OnCreate()
    {
        Init();
        EventSet();
    }

    private void Init()
    {
        // The stored speed may lie between the steps, so the nearest is marked: 0.3 is 0.05 from
        // 0.25 and 0.2 from 0.5, which gives position 1. A tie goes to the slower step.
        var nearestSpeed = MouseSpeeds.Index().MinBy(speed => MathF.Abs(speed.Item - Data.mouseSensitivityValue)).Index;
        mouseSpeedToggleList[nearestSpeed].SetWithoutNotify(true);
        ShowMuteFor(SoundManager.Instance.masterValue);
        qrCodeOnToggle.SetWithoutNotify(Data.screenShotQrCodeOn);
        // Called directly because SetWithoutNotify raises no event, and the panel of corners must
        // still be shown or hidden to match.
        QrCodeOnSet(Data.screenShotQrCodeOn);
        // A stored position outside the list marks no toggle.
        qrCodePosToggleList.ElementAtOrDefault(Data.ScreenShotQrCodePosIndex)?.SetWithoutNotify(true);
    }

    private void EventSet()
    {
        muteToggleList.WhenChosen(position => masterSlider.Value = position == Muted ? 0 : 1);
        graphicQualityToggleList.WhenChosen(position => Log.Info("GraphicQuality " + position));
        // A position beyond the listed speeds sets the usual 0.5.
        mouseSpeedToggleList.WhenChosen(position =>
            Data.SetMouseSensitivityValue(position < MouseSpeeds.Count ? MouseSpeeds[position] : UsualSpeed));
        qrCodePosToggleList.WhenChosen(Data.SetScreenShotQrCodePosIndexValue);
        qrCodeOnToggle.Changed += QrCodeOnSet;
        masterSlider.Changed += ShowMuteFor;
    }

    /// <summary>
    /// Only a volume of exactly 0 counts as muted; 0.01 marks the audible toggle. Marking without
    /// notifying keeps the toggles from moving the slider in turn.
    /// </summary>
    private void ShowMuteFor(float volume) => muteToggleList[volume == 0 ? Muted : Audible].SetWithoutNotify(true);

    private void QrCodeOnSet(bool isOn)
    {
        Data.SetScreenShotQrCodeOnValue(isOn);
        qrCodePosTogglePanel.Active = isOn;
    }
}
