/*
 * Builds the text editor's panel in code and returns the controller that runs it. Create makes
 * three sets of toggles first, then lays them out in a column with the word, font and size inputs,
 * and last hands the same objects to a new TextController on the column's root. The small helpers
 * below it each make one toggle and put it in its group. Nothing here reads or stores a text's
 * values; only limits on input and the unfolding of the colour picker are wired up.
 */
using Velm.Builder.Placement;

namespace Velm.Builder.Editors;

/// <summary>The text editor's look: the words, the type, the colour, and the button that makes a text of them.</summary>
public static class TextControllerTemplate
{
    /// <summary>
    /// Three digits let an owner type sizes up to 999, well past the largest preset of 150.
    /// </summary>
    private const int MostCharacters = 2000, SizeDigits = 3;
    private const float SizeFieldWidth = 112;

    private static readonly string[] Colours = ["#2B2826", "#77716A", "#FFFFFF", "#382996", "#2F6F73", "#B3382C", "#C8963E"];
    private static readonly string[] Sizes = ["8", "12", "16", "24", "32", "48", "72", "100", "150"];
    /// <summary>
    /// A copy made by the with expression, so Theme.Well keeps its own padding.
    /// </summary>
    private static readonly Surface Key = Theme.Well with { Padding = 0 };

    public static TextController Create(ArtworkPlacer placer)
    {
        // One group for each kind of choice, so that picking a colour leaves style and alignment
        // alone.
        ToggleGroup styles = new(), alignments = new(), colours = new();
        Toggle[] styleToggles =
        [
            Letter(bold: false, italic: false, "key_1645"), Letter(bold: true, italic: false, "key_1646"),
            Letter(bold: false, italic: true, "key_1647"), Letter(bold: true, italic: true, "key_1648"),
        ];
        Toggle[] alignmentToggles =
        [
            Choice(Ui.Icon(Icons.AlignLeft, Theme.SmallIconSize), alignments, "key_1649"),
            Choice(Ui.Icon(Icons.AlignCenter, Theme.SmallIconSize), alignments, "key_1650"),
            Choice(Ui.Icon(Icons.AlignRight, Theme.SmallIconSize), alignments, "key_1651"),
        ];
        // ToArray matters: the toggles are used twice, in the row and by the controller, and a
        // lazy query would build a second set for the second use.
        var colourToggles = Colours.Select(code => Colour(code, colours)).ToArray();

        var editor = Ui.Column(Theme.Space,
            Ui.Field("key_1640", lines: 2).Named("Words").As(out var words),
            Ui.Row(Theme.Tight,
                Ui.Dropdown("key_1641", "key_1642").Named("Font").Growing().As(out var font),
                Ui.Field().Named("Size").Sized(width: SizeFieldWidth).As(out var size),
                Ui.Dropdown(Sizes).Named("Sizes").WithHint("key_1643").As(out var sizes)),
            Ui.Row(Theme.Tight, [.. Rects(styleToggles), new Rect().Sized(width: Theme.Tight), .. Rects(alignmentToggles)]),
            Ui.Row(Theme.Gap,
            [
                .. Rects(colourToggles),
                Ui.Spacer(),
                Ui.Chip("", icon: Icons.Colour).WithHint("key_1644").Named("More colours").As(out var more),
            ]),
            Ui.ColorPicker().Hidden().As(out var picker),
            Ui.PrimaryButton("key_58", Icons.Plus).As(out var make),
            Ui.SecondaryButton("key_1652", Icons.Check).As(out var done));

        (words.CharacterLimit, size.CharacterLimit, size.Filter) = (MostCharacters, SizeDigits, char.IsAsciiDigit);
        sizes.Caption.Rect.Active = false;
        // The picker starts hidden, so the chip's first change to true unfolds it.
        more.Changed += unfolded => picker.Rect.Active = unfolded;
        // The initializer runs before Add, so the controller holds all these references by the
        // time it is attached.
        return editor.Rect.Add(new TextController
        {
            artworkPlacer = placer,
            textInputField = words,
            fontSizeInputField = size,
            fontDropdown = font,
            fontSizeDropdown = sizes,
            fontStyleToggleList = styleToggles,
            alignmentToggleList = alignmentToggles,
            colorToggleList = colourToggles,
            textColorController = picker.Rect.Add(new TextColorController { fontColorPick = picker }),
            makeBtn = make,
            doneBtn = done,
        });

        // Captures styles, which must therefore be assigned before the first call.
        Toggle Letter(bool bold, bool italic, string key) =>
            Choice(Ui.Text("A", new(Theme.Body.Text with { Bold = bold, Italic = italic })), styles, key);
    }

    private static IEnumerable<Rect> Rects(Toggle[] toggles) => toggles.Select(toggle => toggle.Rect);

    private static Toggle Choice(Rect sign, ToggleGroup group, string key) =>
        Ui.Choice(Ui.Stack(sign).On(Key), group).Sized(height: Theme.SmallControlHeight).Growing().Named(key).WithHint(key);

    /// <summary>
    /// The ring is both a child of the swatch and the toggle's OnMark, so it has to be the same
    /// object.
    /// </summary>
    private static Toggle Colour(string code, ToggleGroup group)
    {
        var ring = Workbench.ChosenRing(Corners.Round);
        return Workbench.Swatch(code).Containing(ring).Rect.Add(new Toggle { Group = group, OnMark = ring });
    }
}
