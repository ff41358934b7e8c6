namespace Velm.Core.Widgets;

/// <summary>A switch that shows its state by a colour, and passes it on to the switches under it.</summary>
public sealed class SMToggle : Component
{
    public Reactive<bool> toggleValue { get; } = new(false);
    public Graphic? target { get; init; }
    public Color trueColor { get; init; } = Color.White;
    public Color falseColor { get; init; } = Color.Clear;

    public void ToggleOn() => toggleValue.Value = !toggleValue.Value;

    protected override void OnCreate() => toggleValue.Subscribe(this, on =>
    {
        foreach (var toggle in Node.GetAllBelow<SMToggle>(includeInactive: true)) toggle.toggleValue.Value = on;
        target?.Color = on ? trueColor : falseColor;
    });
}
