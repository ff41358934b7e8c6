namespace Velm.Gallery.Editor;

/// <summary>A colour picker that also shows the colour from before the editing began.</summary>
public sealed class ColorPickController : Widget
{
    /// <summary>The colour was changed; it comes as a hex code.</summary>
    public event Action<string>? changeOn;

    public required ColorPicker fColorPick { get; init; }
    public required Graphic beforeColorImage { get; init; }

    /// <summary>Everything that shows the current colour.</summary>
    public List<Graphic> nowColorImage { get; init; } = [];

    public Color nowSelectColor { get; private set; } = Color.White;
    public Color beforeSelectColor { get; private set; } = Color.White;

    /// <summary>Starts from a colour, without reporting it as a change.</summary>
    public void Init(string? colorCode)
    {
        var color = Color.Parse(colorCode, Color.White);
        BeforeColorSet(color);
        Show(color);
    }

    public void HexCodeChangeOn(string hexCode) => NowColorSet(Color.Parse(hexCode, Color.White));

    public void NowColorSet(Color color)
    {
        Show(color);
        changeOn?.Invoke(color.ToHex());
    }

    public void BeforeColorSet(Color color) => beforeColorImage.Color = beforeSelectColor = color;

    /// <summary>Sets a colour as if it had been typed.</summary>
    public void HexTextChange(Color color) => fColorPick.Value = color;

    /// <summary>A click on a ready-made colour.</summary>
    public void ColorBtnSet(string hexStr) => HexCodeChangeOn(hexStr);

    protected override void OnCreate() => fColorPick.Changed += NowColorSet;

    private void Show(Color color)
    {
        fColorPick.SetWithoutNotify(nowSelectColor = color);
        foreach (var image in nowColorImage) image.Color = color;
    }
}
