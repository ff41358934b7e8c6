namespace Velm.Platform.UI;

/// <summary>A control that is on or off: a check box, a switch, a tab or, in a group, one choice of several.</summary>
public class Toggle : Control
{
    private bool isOn;
    private float shown = float.NaN;

    /// <summary>The value changed, by a click or through <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Faded in while the toggle is on.</summary>
    public Rect? OnMark { get; set; }

    /// <summary>Faded in while the toggle is off.</summary>
    public Rect? OffMark { get; set; }

    /// <summary>Called with a share that glides from 0 (off) to 1 (on), to slide a knob or blend a colour.</summary>
    public Action<float>? Look { get; set; }

    public void SetWithoutNotify(bool on) => Switch(on, notify: false);

    protected override void Activate()
    {
        if (!isOn || Group is null) IsOn = !isOn;
    }

    protected override void Animate()
    {
        var share = Settle(shown, isOn ? 1 : 0);
        if (share == shown) return;
        shown = share;
        OnMark?.Opacity = share;
        OffMark?.Opacity = 1 - share;
        Look?.Invoke(share);
    }

    protected override void OnDestroy() => Group = null;

    private void Switch(bool on, bool notify)
    {
        if (on == isOn) return;
        isOn = on;
        foreach (var other in on ? Group?.Members.ToArray() ?? [] : [])
        {
            if (other != this) other.Switch(false, notify);
        }

        if (notify) Changed?.Invoke(on);
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{

    public Toggle? Current => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
