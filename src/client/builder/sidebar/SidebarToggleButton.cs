namespace Velm.Builder.Sidebar;

/// <summary>The handle at the side panel's edge, which folds the panel away and brings it back.</summary>
public sealed class SidebarToggleButton : Component
{
    private bool isAside;

    public required TogglePosition togglePosition { get; init; }
    public required Icon iconImage { get; init; }

    public bool toggled => togglePosition.toggled;

    private Button _button => Node.Get<Button>()!;

    public void ToggleChange(bool slidOut) => togglePosition.Toggle(slidOut);

    /// <summary>Makes room while an item is carried, and comes back afterwards.</summary>
    public void StepAside(bool aside)
    {
        if (aside == isAside) return;
        isAside = aside;
        ToggleChange(aside);
        SetButtonEnable(!aside);
    }

    public void InvokeButton() => _button.Click();

    public void SetButtonEnable(bool enabled) => _button.Interactable = enabled;

    protected override void OnCreate()
    {
        _button.Clicked += () => ToggleChange(!toggled);
        Watch(() => (toggled, Workbench.IsUpright(App)), state => Arrange(state.Item1, state.Item2));
    }

    private void Arrange(bool isOut, bool isUpright)
    {
        if (isUpright) _button.At(Anchor.TopLeft, y: Workbench.HandleRoom);
        else _button.At(Anchor.TopRight, x: Workbench.HandleRoom);
        iconImage.Node.LocalEulerAngles = new(0, 0, (isOut ? 0 : 180) + (isUpright ? 90 : 0));
    }
}
