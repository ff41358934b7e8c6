/*
 * Slides the zoom slider in while the button column slides out, and back. The slider and the
 * camera follow each other: a drag goes through ZoomSliderCheck to the camera, and OnFrame copies
 * the camera's distance back while the slider is left alone.
 */
using Velm.Gallery.Player.View;

namespace Velm.Gallery.Hud;

/// <summary>The slider for the camera's distance, which changes places with the HUD's column of buttons.</summary>
public sealed class ZoomControllPopup : Widget
{
    public const float AwayX = 200;

    private const float SlideSeconds = 0.2f;

    private Tween? zoomSliderMoveTween, btnPanelMoveTween;
    /// <summary>
    /// The last distance that the camera gave or accepted.
    /// </summary>
    private float oldValue;

    public required Slider zoomValueSlider { get; init; }
    public required Rect zoomSliderPanel { get; init; }
    public required Rect mainBtnPanel { get; init; }

    public bool isActive { get; private set; }

    /// <summary>
    /// Keeps the camera it found and searches again once that one is no longer live; null while
    /// there is none.
    /// </summary>
    public LocalPlayerCamera? localPlayerCamera =>
        field is { IsLive: true } ? field : field = App.Scenes.Find<LocalPlayerCamera>();

    /// <summary>Makes the slider read the camera's distance.</summary>
    public void Init()
    {
        // The distance is the negated Z, so a Z of -5 reads as 5.
        if (localPlayerCamera is { } camera) zoomValueSlider.SetWithoutNotify(oldValue = -camera.GetPosZ());
    }

    public void ActiveOn(bool active)
    {
        isActive = active;
        // A slide still running would pull its panel towards the opposite end.
        CommonUtils.TweenKill(zoomSliderMoveTween);
        CommonUtils.TweenKill(btnPanelMoveTween);
        (zoomSliderMoveTween, btnPanelMoveTween) = (Slide(zoomSliderPanel, active), Slide(mainBtnPanel, !active));
    }

    public void ZoomSliderCheck(float zoomValue)
    {
        if (localPlayerCamera is not { } camera || zoomValue == oldValue) return;
        // The second argument is true when the value falls, as from 6 to 4. If the camera refuses,
        // the slider returns to the last accepted value.
        if (camera.OnCameraZoomSliderCheck(zoomValue, zoomValue < oldValue)) oldValue = zoomValue;
        else zoomValueSlider.SetWithoutNotify(oldValue);
    }

    // The wheel, the keys and the walls move the camera too.
    protected override void OnFrame()
    {
        if (isActive && zoomValueSlider is { IsHeld: false, IsFocused: false }) Init();
    }

    private static Tween Slide(Rect panel, bool comesIn)
    {
        // A panel coming in must be active before it moves, and one going out stays active until
        // its slide ends.
        panel.Active |= comesIn;
        return panel.TweenX(comesIn ? 0 : AwayX, SlideSeconds).Eased(Ease.InOutBounce).OnComplete(() => panel.Active = comesIn);
    }
}
