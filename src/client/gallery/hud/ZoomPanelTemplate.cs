/*
 * Builds the slider's panel and the ZoomControllPopup that swaps it with the main buttons.
 * Dragging goes through the popup's check, while the plus and minus buttons speak to the camera
 * directly and the slider catches up in the popup's OnFrame.
 */
using Velm.Gallery.Screen;

namespace Velm.Gallery.Hud;

/// <summary>How the zoom slider looks, at the right edge of the window.</summary>
public static class ZoomPanelTemplate
{
    private const float FarthestOnSlider = 12, SliderLength = 320;

    /// <param name="mainButtons">What stands in its place while it is closed.</param>
    public static ZoomControllPopup Create(Rect mainButtons, float margin)
    {
        // Starts hidden at AwayX, the same rest position that ActiveOn(false) slides it to.
        var panel = Ui.Column(Theme.Glass, 4,
                Ui.IconButton(Icons.Plus).Named("Zoom in").WithHint("key_1174").As(out var closer),
                Ui.Slider(0, FarthestOnSlider, Axis.Y).Sized(height: SliderLength).With(new SliderDragCheck()).As(out var slider),
                Ui.IconButton(Icons.Minus).Named("Zoom out").WithHint("key_1175").As(out var farther),
                Ui.Column(0, Ui.Divider()).Padded((Theme.Gap, Theme.Tight)),
                Ui.IconButton(Icons.Close).Named("Close").WithHint("key_5").As(out var close))
            .At(Anchor.Right, ZoomControllPopup.AwayX)
            .Hidden();

        var popup = new ZoomControllPopup { zoomValueSlider = slider, zoomSliderPanel = panel, mainBtnPanel = mainButtons };
        // The value is a distance, so reversing the slider puts the near end beside the plus
        // button.
        slider.Reversed = true;
        slider.Changed += popup.ZoomSliderCheck;
        // The camera is looked up at each click, since it can be missing or replaced after the
        // panel is built.
        closer.Clicked += () => popup.localPlayerCamera?.ZoomPlusBtn();
        farther.Clicked += () => popup.localPlayerCamera?.ZoomMinusBtn();
        close.Clicked += () => popup.ActiveOn(false);
        // The handler sits on the panel, not the popup, because the popup also holds the main
        // buttons.
        panel.With(new BackKeyHandler(close.Click));
        return popup.Stretched((margin, 0)).Containing(mainButtons.At(Anchor.Right), panel);
    }
}
