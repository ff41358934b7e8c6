namespace Velm.Platform.UI;

/// <summary>A control that shows one of several options, and lists them all when clicked.</summary>
public sealed class Dropdown : Control
{
    public const int NoChoice = -1;

    private int index;
    private DropdownList? list;

    /// <summary>The choice changed, by a click or through <see cref="Value"/>.</summary>
    public event Action<int>? Changed;

    /// <summary>Shows the chosen option; the list borrows its style and colour.</summary>
    public required Text Caption { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Close();
            if (IsOnNode) ShowChoice();
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => Math.Clamp(index, Placeholder is null ? 0 : NoChoice, Math.Max(Options.Count - 1, 0));
        set
        {
            var before = index;
            SetWithoutNotify(Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0)));
            if (index != before) Changed?.Invoke(Value);
        }
    }

    /// <summary>Shown while the value is <see cref="NoChoice"/>, which it can be only when this is set.</summary>
    public string? Placeholder { get; set; }

    /// <summary>Makes the row of an option each time the list opens, where a line of text is not enough.</summary>
    public Func<int, Button>? MakeRow { get; set; }

    public Color ListColor { get; set; } = Color.White;
    public bool IsOpen => list is { IsDestroyed: false };

    /// <summary>After an index outside the options, choosing any of them counts as a change.</summary>
    public void SetWithoutNotify(int value)
    {
        index = value;
        if (IsOnNode) ShowChoice();
    }

    public void Open()
    {
        if (!IsOpen && Options.Count > 0) Rect.AddChild((list = new DropdownList(this)).Rect);
    }

    public void Close() => list?.Destroy();

    protected override void OnCreate() => ShowChoice();

    protected override void Activate() => Open();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void ShowChoice() => Caption.Value = Options.ElementAtOrDefault(Value) ?? Placeholder ?? "";
}
