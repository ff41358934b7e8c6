/*
 * Builds the mobile settings popup: groups of rows in a scroll view, between a header and a button
 * for the guide. The rows hand out their switch and dropdown, which the popup component needs when
 * it is made, so the layout comes first and the wiring last.
 */
namespace Velm.Gallery.Settings;

/// <summary>How the gallery's settings look.</summary>
public static class MobileSettingTemplate
{
    private const float Width = 860;

    public static MobileSettingPopup Create()
    {
        // The popup casts the chosen language's position to LocalizeEnum, so the dropdown's
        // entries must keep that enum's order: the second entry gives the value 1.
        var groups = Ui.Column(Theme.Space,
            SettingRows.Group("key_1185", SliderSetting.Music.CreateRow(), SliderSetting.Effects.CreateRow()),
            SettingRows.Group("key_1186", SliderSetting.Sensitivity.CreateRow(), SliderSetting.RunSpeed.CreateRow()),
            SettingRows.Group("key_1187",
                SettingRows.Row(Icons.Rotate, "key_1188", Ui.Switch().Named("Auto-rotate").As(out var rotates)),
                SettingRows.Row(Icons.Globe, "key_1189",
                    Ui.Dropdown("한국어", "English").Named("Language").As(out var language)
                        .AtLeast(SettingRows.ControlWidth, Theme.SmallControlHeight))));
        var panel = Ui.Column(Theme.Panel, Theme.Space,
            Ui.Header("key_208", out var close),
            Ui.Scroll(groups),
            Ui.SecondaryButton("key_1200", Icons.Help).As(out var guide)).Sized(width: Width);

        var popup = new MobileSettingPopup { autoOrientationToggle = SMToggle.Beside(rotates), localizeDropdown = language };
        guide.Clicked += popup.TutorialBtnClickOn;
        return Ui.Modal(panel, close, popup.CloseOn).Named(nameof(MobileSettingPopup)).Rect.Add(popup);
    }
}
