namespace Velm.Core.Widgets;

/// <summary>A switch that shows its state by a colour, and passes it on to the switches under it.</summary>
public sealed class SMToggle : Component
{
    public Reactive<bool> toggleValue { get; } = new(false);
    public Graphic? target { get; init; }
    public Color trueColor { get; init; } = Color.White;
    public Color falseColor { get; init; } = Color.Clear;

    /// <summary>Adds one to a toggle, and keeps the two alike.</summary>
    public static SMToggle Beside(Toggle toggle)
    {
        var self = toggle.Node.Add(new SMToggle());
        toggle.Changed += on => self.toggleValue.Value = on;
        self.toggleValue.Subscribe(self, toggle.SetWithoutNotify);
        return self;
    }

    public void ToggleOn() => toggleValue.Value = !toggleValue.Value;

    protected override void OnCreate() => toggleValue.Subscribe(this, on =>
    {
        foreach (var toggle in Node.GetAllBelow<SMToggle>(includeInactive: true)) toggle.toggleValue.Value = on;
        target?.Color = on ? trueColor : falseColor;
    });
}
