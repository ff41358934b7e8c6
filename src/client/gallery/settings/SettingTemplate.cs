/*
 * Builds the settings popup as three groups of rows in a scrolling panel and hands the controls to
 * a SettingPopup. The out variables catch each control while the rows are being nested, so the
 * popup is filled in only after the tree exists. The sliders bind themselves through
 * SliderSetting, whereas the toggles are merely passed on here.
 */
namespace Velm.Gallery.Settings;

/// <summary>How the settings of the browser layout look.</summary>
public static class SettingTemplate
{
    private const float Width = 1000;

    public static SettingPopup Create()
    {
        // Kept in a variable because the slider inside this row is looked up again below for
        // masterSlider.
        var master = SliderSetting.Master.CreateRow();
        var groups = Ui.Column(Theme.Space,
            SettingRows.Group("key_1185",
                SettingRows.Row(Icons.Muted, "key_1830", Choices(out var mute, "key_1831", "key_1832")),
                master, SliderSetting.Music.CreateRow(), SliderSetting.Effects.CreateRow()),
            SettingRows.Group("key_1186",
                SettingRows.Row(Icons.Mouse, "key_1183", Choices(out var speeds, "1", "2", "3", "4", "5"))),
            SettingRows.Group("key_1187",
                SettingRows.Row(Icons.Picture, "key_1833", Choices(out var qualities, "key_1834", "key_1835", "key_1836")),
                SettingRows.Row(Icons.QrCode, "key_1837", Ui.Switch().Named("QR code").As(out var qrCode)),
                SettingRows.Row(Icons.Expand, "key_1838", Choices(out var corners, "key_1839", "key_1840", "key_1841"))
                    .As(out var cornerRow)));
        var panel = Ui.Column(Theme.Panel, Theme.Space, Ui.Header("key_208", out var close), Ui.Scroll(groups));

        // Preselects the last of the three qualities without a notification, so that building the
        // panel does not count as a choice.
        qualities[^1].SetWithoutNotify(true);
        var popup = new SettingPopup
        {
            muteToggleList = mute,
            graphicQualityToggleList = qualities,
            mouseSpeedToggleList = speeds,
            masterSlider = master.Rect.GetBelow<Slider>()!,
            qrCodeOnToggle = qrCode,
            qrCodePosTogglePanel = cornerRow,
            qrCodePosToggleList = corners,
        };
        // The switch of the QR code shows and hides the row of corners under it.
        var floating = Ui.Floating(panel.Sized(width: Width), close, popup.CloseBtn);
        return floating.With(new HeldTop(floating, panel)).Named(nameof(SettingPopup)).Rect.Add(popup);
    }

    /// <summary>
    /// Makes one toggle for each key, in key order and in one new group, so an array position is
    /// the position of the choice: speeds[0] is "1" and speeds[4] is "5".
    /// </summary>
    private static Row Choices(out Toggle[] toggles, params string[] keys)
    {
        var group = new ToggleGroup();
        toggles = [.. keys.Select(key => Ui.Chip(key, group))];
        return Ui.Row(Theme.Tight, toggles.Select(toggle => toggle.Rect));
    }
}
