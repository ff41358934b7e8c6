/*
 * Builds the older HUD's tabbed settings window and two buttons that each raise a panel with one
 * slider. The controls come from the shared SliderSetting records, but the three volumes here are
 * written by other means than those records name. SoundButton needs the MouseToggleButton that
 * MouseButton adds, so the mouse button is made first. The window starts hidden and appears when
 * TabControl.Show makes its node active.
 */
using Velm.Gallery.Music.Legacy;
using Velm.Presence.Gestures.Legacy;

namespace Velm.Gallery.Settings.Legacy;

/// <summary>How the older HUD's settings window and its two slider buttons look.</summary>
public static class OlderSettingTemplates
{
    private const float WindowWidth = 820, TabHeight = 314, SliderWidth = 280, SlideDistance = 100, SlideSeconds = 0.3f;

    public static TabControl Window()
    {
        var group = new ToggleGroup();
        // Buttons and tabs are matched by position: TabControl.ChangeTab(0) marks the volume
        // button and shows Volumes(), and 1 does the same for the mouse pair. A new tab needs an
        // entry at the same place in both arrays.
        Toggle[] buttons = [Ui.Chip("key_1830", group, Icons.Volume), Ui.Chip("key_1842", group, Icons.Mouse)];
        Rect[] tabs = [Volumes(), Ui.Column(Theme.Well, 0, SliderSetting.Sensitivity.CreateRow())];
        var panel = Ui.Column(Theme.Panel, Theme.Space,
            Ui.Header("key_208", out var close),
            Ui.Row(Theme.Tight, buttons.Select(button => button.Rect)),
            Ui.Column(0, tabs).AtLeast(height: TabHeight)).Sized(width: WindowWidth);
        var window = new TabControl { buttons = buttons, tabs = tabs };
        return Ui.Floating(panel, close, window.Close).Named(nameof(TabControl)).Hidden().Rect.Dimming().Add(window);
    }

    public static MouseToggleButton MouseButton() =>
        SliderButton(SliderSetting.Sensitivity, "Mouse", out var panel).Add(new MouseToggleButton { sliderPanel = panel });

    public static SoundToggleButton SoundButton(MouseToggleButton mouse, GestureController gestures) =>
        SliderButton(VolumeSliders.Output, "Sound", out var panel)
            .Add(new SoundToggleButton { sliderPanel = panel, mouseToggleButton = mouse, gestureController = gestures });

    private static VolumeSliders Volumes()
    {
        // The with expressions make copies that keep the name, range and Read of the shared
        // settings and replace only Write, so other panels that use those records are unaffected.
        Row[] rows =
        [
            VolumeSliders.Output.CreateRow(),
            (SliderSetting.Effects with { Write = BGMSelectHelper.EffectValueReset }).CreateRow(),
            (SliderSetting.Music with { Write = BGMSelectHelper.BGMValueReset }).CreateRow(),
        ];
        // The order of the rows above fixes these indexes: 0 is the output, 1 the effects and 2
        // the music. Reordering one without the other would hand VolumeSliders the wrong slider.
        var sliders = rows.Select(row => row.Rect.GetBelow<Slider>()!).ToList();
        return Ui.Column(Theme.Well, 0, rows.Select(row => row.Rect))
            .Rect.Add(new VolumeSliders { masterSlider = sliders[0], effectSlider = sliders[1], bgmSlider = sliders[2] });
    }

    private static Rect SliderButton(SliderSetting setting, string name, out Slide slide)
    {
        var panel = Ui.Column(Theme.Panel with { Padding = (Theme.Space, Theme.Gap) }, 0,
                Ui.Label(setting.Key, Theme.Caption),
                setting.CreateSlider().Sized(width: SliderWidth))
            .At(Anchor.BottomRight, y: Theme.ControlHeight + Theme.Gap).Hidden();
        // A lambda cannot capture an out parameter, so the local holds the same Slide for the back
        // key handler to close.
        var rising = slide = new(panel, new(0, -SlideDistance), SlideSeconds);
        panel.With(new BackKeyHandler(() => rising.Show(false)));
        return Ui.Stack(panel, Ui.GlassButton(setting.Icon).Named(name).WithHint(setting.Key));
    }
}
