using Velm.Presence.Gestures.Legacy;

namespace Velm.Gallery.Settings.Legacy;

/// <summary>A button of the older HUD from which a panel with one slider rises.</summary>
public abstract class SliderToggleButton : Widget
{
    public required Slide sliderPanel { get; init; }

    public bool showOn => sliderPanel.IsShown;

    public virtual void ButtonAction() => sliderPanel.Show(!showOn);

    public void Close() => sliderPanel.Show(false);
}

/// <summary>The button of the turning speed.</summary>
public sealed class MouseToggleButton : SliderToggleButton;

/// <summary>The button of the overall volume. Opening it closes its neighbours.</summary>
public sealed class SoundToggleButton : SliderToggleButton
{
    public required MouseToggleButton mouseToggleButton { get; init; }
    public required GestureController gestureController { get; init; }

    public override void ButtonAction()
    {
        base.ButtonAction();
        if (!showOn) return;
        mouseToggleButton.Close();
        gestureController.PanelOpenSet(false);
    }
}
