namespace Velm.Platform.UI;

/// <summary>A control that is clicked. Its look is whatever is on and under its rectangle.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Adds a listener inside a template's expression.</summary>
    public Button OnClick(Action action)
    {
        Clicked += action;
        return this;
    }

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Does what a click does, unless the button is disabled.</summary>
    public void Click()
    {
        if (IsInteractable) Clicked?.Invoke();
    }

    protected override void Activate() => Click();
}
