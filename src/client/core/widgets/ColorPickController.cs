namespace Velm.Core.Widgets;

/// <summary>A colour picker that remembers the colour from before the editing, and speaks in colour codes.</summary>
public sealed class ColorPickController : Widget
{
    /// <summary>The colour changed; the argument is its code, as #RRGGBB.</summary>
    public event Action<string>? changeOn;

    public required ColorPicker fColorPick { get; init; }
    public List<Graphic> nowColorImage { get; init; } = [];
    public Graphic? beforeColorImage { get; init; }
    public Color nowSelectColor { get; private set; } = Color.White;
    public Color beforeSelectColor { get; private set; } = Color.White;

    /// <summary>Starts from a colour, white if the code is none, without reporting it as a change.</summary>
    public void Init(string colorCode)
    {
        BeforeColorSet(Color.Parse(colorCode, Color.White));
        Show(beforeSelectColor);
    }

    public void BeforeColorSet(Color color)
    {
        beforeSelectColor = color;
        beforeColorImage?.Color = color;
    }

    public void HexCodeChangeOn(string hexCode) => NowColorSet(Color.Parse(hexCode, Color.White));

    public void NowColorSet(Color color)
    {
        Show(color);
        changeOn?.Invoke(color.ToHex());
    }

    /// <summary>Picks a colour as if it had been typed.</summary>
    public void HexTextChange(Color color) => fColorPick.Value = color;

    /// <summary>The click of a preset colour's button.</summary>
    public void ColorBtnSet(string hexStr) => HexCodeChangeOn(hexStr);

    protected override void OnCreate() => fColorPick.Changed += NowColorSet;

    private void Show(Color color)
    {
        nowSelectColor = color;
        fColorPick.SetWithoutNotify(color);
        foreach (var image in nowColorImage) image.Color = color;
    }
}
