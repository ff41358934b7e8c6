/*
 * Builds the guide's popup from the entries of GuidePage.All. Create makes one TutorialItem per
 * page and sets them side by side in a row behind a masked window one page wide; the popup slides
 * that row. The buttons call their own item, whose events carry its index to the popup, which
 * turns the page or closes.
 */
namespace Velm.Gallery.Guide;

/// <summary>How the guide looks: on each page a sketch, and under it what to press.</summary>
public static class GuideTemplate
{
    public const float PageWidth = 800;

    private const float CapSize = 52, DotSize = 12;

    private static readonly Surface KeyCap = new(Tone.Surface, 12, (14, 0)) { Palette = Palette.Light };

    public static TutorialPopup Create()
    {
        // Gathered into an array because the popup and the row must hold the same items; a lazy
        // query would build the pages again each time it was read.
        TutorialItem[] pages = [.. GuidePage.All.Select(Page)];
        // The gap is 0 and each page is PageWidth wide, so the popup, which steps by gap plus page
        // width, moves the row by 800 for each page.
        var row = Ui.Row(0, pages.Select(page => page.Rect)).Placing(across: Align.Stretch).At(Anchor.TopLeft);
        // The card has no padding at the sides, so the window is as wide as a page. The header and
        // the pages bring their own margins instead.
        var card = Ui.Column(Theme.Panel with { Padding = (0, Theme.Space) }, Theme.Gap,
            Ui.Header("key_1200", out var close).Padded(new(Theme.Margin, 0, Theme.Space, 0)),
            Ui.Scroll(new Rect("Pages").With(new Mask()).Containing(row).As(out var window))).Sized(width: PageWidth);

        var popup = new TutorialPopup { tutorialItemList = pages, tutorialItemPanel = row };

        // The row slides outside any layout, so the window on it is told how tall the pages are.
        Ui.Modal(card, close, popup.CloseOn).Named(nameof(TutorialPopup))
            .With(popup, new Painted(_ => window.Height = row.Rect.Size.Y));
        return popup;
    }

    private static Rect Line(GuideLine line)
    {
        var controls = Ui.Row(Theme.Tight);
        if (line.Control is { } icon) controls.Containing(Disc(icon));
        controls.Containing(line.Caps.Select(Cap));
        return Ui.Row(Theme.Space, Ui.Label(line.Key).Growing(), controls).AtLeast(height: CapSize);
    }

    private static TutorialItem Page(GuidePage page, int index)
    {
        // Back on page 0 asks for page -1, and next on the last of five pages asks for page 5. The
        // popup closes on both, so the buttons at the ends carry other labels.
        var (item, isLast) = (new TutorialItem { index = index }, index == GuidePage.All.Count - 1);
        var picture = Ui.Picture(Theme.ControlRadius).WithAspect(GuideSketch.Aspect);
        OwnedPicture.Of(picture).Show(page.Illustrate());
        // The column is not kept in a variable: With(item) ties the item to it, and Create reaches
        // it later through the item's Rect.
        Ui.Column(Theme.Space,
                picture,
                Ui.Label(page.TitleKey, Theme.Title),
                Ui.Column(Theme.Gap, page.Lines.Select(Line)).Growing(),
                Ui.Row(Theme.Gap,
                    Ui.Row(Theme.Tight, GuidePage.All.Select((_, dot) => Dot(dot == index))).Growing(),
                    Ui.SecondaryButton(index == 0 ? "key_5" : "key_1206").AtLeast(width: 170).OnClick(item.BeforeBtnClickOn),
                    Ui.PrimaryButton(isLast ? "key_1208" : "key_1207").AtLeast(width: 200).OnClick(item.NextBtnClickOn)))
            .Padded(new(Theme.Margin, 0, Theme.Margin, Theme.Gap))
            .Sized(width: PageWidth)
            .With(item);
        return item;
    }

    private static Rect Disc(Glyph icon) => Ui.Stack(Ui.Icon(icon, 32)).On(Round(Tone.Line)).Sized(CapSize, CapSize);

    /// <summary>
    /// The size is only a minimum, so a single letter gets a 52 by 52 cap and a longer name such as
    /// "Shift" can widen it.
    /// </summary>
    private static Rect Cap(string name) =>
        Ui.Row(KeyCap, 0, Ui.Text(name, new(Theme.Strong.Text with { Size = 24, Wraps = false })))
            .Placing(along: Align.Center)
            .AtLeast(CapSize, CapSize);

    /// <summary>
    /// The current page's dot is a bar 36 wide, the others are 12, and all are 12 high.
    /// </summary>
    private static Rect Dot(bool isCurrent) =>
        new Rect("Dot").On(Round(isCurrent ? Tone.Accent : Tone.Line)).Sized(isCurrent ? 3 * DotSize : DotSize, DotSize);

    private static Surface Round(Tone tone) => new(tone, Corners.Round);
}
