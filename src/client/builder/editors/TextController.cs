using System.Globalization;
using Velm.Builder.Placement;
using Velm.Gallery.Artworks;
using Velm.Gallery.Layout;

namespace Velm.Builder.Editors;

/// <summary>The text editor: it holds the style of the next text, or changes the selected one as the owner types.</summary>
public sealed class TextController : Component
{
    private const string EmptyKey = "key_1640";
    private const int UsualSize = 16, SmallestSize = 8, LargestSize = 150;

    private static readonly TextAnchor[] Alignments = [TextAnchor.MiddleLeft, TextAnchor.MiddleCenter, TextAnchor.MiddleRight];

    private string wordsBeforeEditing = "";

    public required ArtworkPlacer artworkPlacer { get; init; }
    public required TextField textInputField { get; init; }
    public required TextField fontSizeInputField { get; init; }
    public required Dropdown fontDropdown { get; init; }
    public required Dropdown fontSizeDropdown { get; init; }

    /// <summary>In the order of <see cref="FontStyle"/>.</summary>
    public required IReadOnlyList<Toggle> fontStyleToggleList { get; init; }

    /// <summary>Left, centre and right.</summary>
    public required IReadOnlyList<Toggle> alignmentToggleList { get; init; }

    /// <summary>The preset colours, each named by its code.</summary>
    public required IReadOnlyList<Toggle> colorToggleList { get; init; }

    public required TextColorController textColorController { get; init; }
    public required Button makeBtn { get; init; }

    /// <summary>Stands in the place of <see cref="makeBtn"/> while a text is being edited.</summary>
    public required Button doneBtn { get; init; }

    public TextClass tempTextClass { get; private set; } = new();

    /// <summary>The text that is being edited, if one is.</summary>
    public ArtworkInfo? artworkInfo { get; private set; }

    public void SetObj(ArtworkInfo item)
    {
        if (item != artworkInfo) Show(item, item.textClass);
    }

    /// <summary>Makes a new text, which follows the pointer.</summary>
    public void MakeText()
    {
        if (!string.IsNullOrWhiteSpace(tempTextClass.text))
        {
            artworkPlacer.MakeText(tempTextClass);
            return;
        }

        PopupManager.Instance.Toast(EmptyKey);
        ChatStartOnCheck();
    }

    /// <summary>Ends the editing. A text that was emptied is deleted, with its old words, so that an undo can show it.</summary>
    public void TextControllerClear()
    {
        if (artworkInfo is not { } item) return;
        var oldWords = wordsBeforeEditing;
        ShowNewText();
        if (!string.IsNullOrWhiteSpace(item.textClass.text)) return;
        item.SetTextData(item.textClass with { text = oldWords });
        artworkPlacer.DeleteSelected();
    }

    public void ChatStartOnCheck() => textInputField.Select();

    public void TextInputChangeOn() => Apply(tempTextClass with { text = textInputField.Value });

    public void FontSizeInputOn() =>
        SetSize(Math.Clamp(NumberIn(fontSizeInputField.Value) ?? UsualSize, SmallestSize, LargestSize));

    public void SetFontSizeDropdown() => SetSize(NumberIn(fontSizeDropdown.Options[fontSizeDropdown.Value]) ?? 0);

    public void SetFontDropdown() => Apply(tempTextClass with { fontIndex = fontDropdown.Value });

    public void FontStyleToggleOn(int index) => Apply(tempTextClass with { fontStyle = (FontStyle)index });

    public void FontAlignmentToggleOn(int index) => Apply(tempTextClass with { fontAliement = Alignments[index] });

    public void FontColorChange(int index)
    {
        TextColorChangeOn(colorToggleList[index].Node.Name);
        textColorController.Show(tempTextClass.fontColorHex);
    }

    public void TextColorChangeOn(string code)
    {
        Apply(tempTextClass with { fontColorHex = code });
        MarkColor();
    }

    protected override void OnCreate()
    {
        fontStyleToggleList.WhenChosen(FontStyleToggleOn);
        alignmentToggleList.WhenChosen(FontAlignmentToggleOn);
        colorToggleList.WhenChosen(FontColorChange);
        textColorController.changeOn += TextColorChangeOn;
        textInputField.Changed += _ => TextInputChangeOn();
        fontDropdown.Changed += _ => SetFontDropdown();
        fontSizeDropdown.Changed += _ => SetFontSizeDropdown();

        // A size is bounded only when it is complete: the "1" on the way to "120" must not turn into "8".
        fontSizeInputField.EditEnded += _ => FontSizeInputOn();
        fontSizeInputField.Changed += digits =>
        {
            if (NumberIn(digits) is not (>= SmallestSize and <= LargestSize and var size)) return;
            Apply(tempTextClass with { fontSize = size });
        };
        makeBtn.Clicked += MakeText;
        artworkPlacer.Releasing += TextControllerClear;
        ShowNewText();
    }

    private static int? NumberIn(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    // The rectangle is not the editor's: scaling and undoing change it behind its back.
    private void Apply(TextClass style)
    {
        tempTextClass = style;
        artworkInfo?.SetTextData(style with { sizeDelta = artworkInfo.textClass.sizeDelta });
    }

    private void SetSize(int size)
    {
        Apply(tempTextClass with { fontSize = size });
        ShowSize();
    }

    private void ShowNewText() => Show(null, new() { fontColorHex = colorToggleList[0].Node.Name });

    private void Show(ArtworkInfo? item, TextClass style)
    {
        (artworkInfo, tempTextClass, wordsBeforeEditing) = (item, style, style.text);
        textInputField.SetWithoutNotify(style.text);
        fontDropdown.SetWithoutNotify(style.fontIndex);
        fontStyleToggleList[(int)style.fontStyle].SetWithoutNotify(true);
        alignmentToggleList[Math.Max(Alignments.IndexOf(style.fontAliement), 0)].SetWithoutNotify(true);
        textColorController.Show(style.fontColorHex);
        (makeBtn.Rect.Active, doneBtn.Rect.Active) = (item is null, item is not null);
        ShowSize();
        MarkColor();
    }

    private void ShowSize()
    {
        var digits = tempTextClass.fontSize.ToString(CultureInfo.InvariantCulture);
        fontSizeInputField.SetWithoutNotify(digits);
        fontSizeDropdown.SetWithoutNotify(fontSizeDropdown.Options.ToList().IndexOf(digits));
    }

    private void MarkColor()
    {
        foreach (var toggle in colorToggleList)
        {
            toggle.SetWithoutNotify(toggle.Node.Name.Equals(tempTextClass.fontColorHex, StringComparison.OrdinalIgnoreCase));
        }
    }
}
