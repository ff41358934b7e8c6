namespace Velm.Content.Styling;

/// <summary>How a tab shows that it is chosen: the tone of its ink then, and that of its mark.</summary>
public sealed record TabLook(Tone ChosenInk, Tone Mark)
{
    /// <summary>Accent ink over an accent line: the tabs of a page and of the lobby's bar.</summary>
    public static readonly TabLook Underlined = new(Tone.Accent, Tone.Accent);

    /// <summary>White ink on an accent pill: tabs that sit among the buttons of a panel.</summary>
    public static readonly TabLook Filled = new(Tone.OnAccent, Tone.AccentFill);
}

/// <summary>
/// One tab of a strip. It holds its own label, icon and mark, and colours them from the surface it lies on: in its
/// look's tones while it is chosen, otherwise in muted ink with no mark. Until a strip first says which of its tabs is
/// chosen, a tab keeps the colours of its template, so a piece that is a tab in one layout only, such as a section's
/// header, looks as usual in the others. A tab that carries an <see cref="SMToggle"/> follows it, and sets it.
/// </summary>
public sealed class Tab : Component
{
    private bool? chosen;
    private bool isCreated;

    public required Text Label { get; init; }
    public Icon? Icon { get; init; }

    /// <summary>The line or the ground that only the chosen tab shows.</summary>
    public Box? Mark { get; init; }

    public TabLook Look { get; init; } = TabLook.Underlined;

    public bool IsChosen
    {
        get => chosen ?? false;
        set
        {
            if (IsOnNode && Node.Get<SMToggle>() is { } toggle) toggle.toggleValue.Value = value;
            Show(value);
        }
    }

    protected override void OnCreate()
    {
        isCreated = true;
        if (Node.Get<SMToggle>() is { } toggle) toggle.toggleValue.Subscribe(this, Show);
        else if (chosen is not null) Paint();
    }

    private void Show(bool isChosen)
    {
        chosen = isChosen;
        if (isCreated) Paint();
    }

    private void Paint()
    {
        var palette = Palette.At(Node);
        var ink = palette[IsChosen ? Look.ChosenInk : Tone.Muted];
        Label.Color = ink;
        Icon?.Color = ink;
        Mark?.Color = IsChosen ? palette[Look.Mark] : Color.Clear;
    }
}
