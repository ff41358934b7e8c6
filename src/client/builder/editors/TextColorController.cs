namespace Velm.Builder.Editors;

/// <summary>The free choice of a text's colour, which unfolds under the preset colours.</summary>
public sealed class TextColorController : Component
{
    /// <summary>The owner picked a colour; the argument is its code.</summary>
    public event Action<string>? changeOn;

    public required ColorPicker fontColorPick { get; init; }

    public Color nowSelectColor => fontColorPick.Value;

    /// <summary>Shows a text's colour, without reporting it as picked.</summary>
    public void Show(string code) => fontColorPick.SetWithoutNotify(Color.Parse(code, Theme.Ink));

    public void HexCodeChangeOn(string hex) => changeOn?.Invoke(hex);

    protected override void OnCreate() => fontColorPick.Changed += color => HexCodeChangeOn(color.ToHex());
}
