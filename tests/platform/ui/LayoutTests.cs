/*
 * Checks where layouts put rectangles, in screen units that count from the bottom left of a 1280
 * by 800 canvas. Tests show a tree, compare areas worked out by hand, then often change one
 * property and compare again. No frame is run between such a change and the reading, so a
 * rectangle must be up to date whenever it is asked for.
 */
namespace Velm.Platform.Tests.UI;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void Anchors_count_from_the_bottom_left_and_follow_the_canvas_scale()
    {
        // The right edge lies at 1280 - 10 and the top at 800 - 20, so the block starts at (1170,
        // 740).
        var corner = Show(Block(100, 40).At(Anchor.TopRight, -10, -20));
        // The margins run left, top, right, bottom: 1280 - 10 - 30 = 1240 wide and 800 - 20 - 40 =
        // 740 high.
        var sheet = Show(new Rect().Stretched(new(10, 20, 30, 40)));
        var bar = Show(Block(height: 50).Docked(Anchor.Bottom, margin: 8));
        AssertArea(new(1170, 740, 100, 40), corner);
        AssertArea(new(10, 40, 1240, 740), sheet);
        AssertArea(new(8, 8, 1264, 50), bar);

        // Moves the left edge alone; the right one stays at 1250.
        sheet.OffsetMin = sheet.OffsetMin with { X = 0 };
        AssertArea(new(0, 40, 1250, 740), sheet);

        // The width decides at first, 1280 / 640 = 2, which doubles sizes and offsets. With Match
        // at 1 the height decides, 800 / 200 = 4, leaving 320 by 200 units.
        Screen.ReferenceSize = new(640, 200);
        AssertArea(new(1060, 680, 200, 80), corner);
        Screen.Match = 1;
        Assert.Equal(new(320, 200), Screen.Rect.Size);
    }

    [Fact]
    public void A_turned_and_scaled_rectangle_is_drawn_and_hit_in_the_same_place()
    {
        var arm = Show(new Box { Color = new(1, 0, 0) }.Sized(100, 10).At(Anchor.BottomLeft, 200, 200)).Rect;
        (arm.LocalEulerAngles, arm.LocalScale) = (new(0, 0, 90), new(2));
        AssertArea(new(180, 200, 20, 200), arm);

        var (router, picture) = (Host.App.Get<PointerRouter>(), Host.Picture());
        // The first point lies in the turned bar, the second only where the bar would be without
        // its turn.
        Assert.Equal((true, false), (router.IsOverInterface(new(190, 390)), router.IsOverInterface(new(250, 205))));
        Assert.Equal(new Color(1, 0, 0), picture[190, 390]);
        Assert.NotEqual(new Color(1, 0, 0), picture[250, 205]);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_up_over_a_hidden_child()
    {
        // Padding, gaps and the fixed block leave 540 - 20 - 20 - 100 = 400, shared 1 to 3 as 100
        // and 300.
        Rect first = Block(100, 20), second = Block(height: 40).Growing();
        var third = Block(height: 10).Growing(3).Aligned(Align.End);
        Show(new Row { Padding = 10, Gap = 10 }.Containing(first, second, third).Sized(width: 540).At(Anchor.BottomLeft));
        AssertArea(new(10, 20, 100, 20), first);
        AssertArea(new(120, 10, 100, 40), second);
        AssertArea(new(230, 10, 300, 10), third);

        (first.Active, third.MaxWidth) = (false, 110);
        // One gap is left, so 510 units are free; the third child stops at 110 and the second
        // takes the other 400.
        AssertArea(new(10, 10, 400, 40), second);
    }

    [Fact]
    public void A_long_text_wraps_before_a_short_label_does_and_its_card_grows_with_it()
    {
        var (story, label) = (new Text("one line"), new Text("Read more"));
        var card = Show(new Column { Padding = 10 }.Containing(new Row().Containing(story, label)).Sized(width: 300)).Rect;
        // Takes off the padding of 10 above and below, leaving the height of one line.
        var oneLine = card.Size.Y - 20;

        story.Value = string.Concat(Enumerable.Repeat("전시 이야기 ", 20));
        Assert.InRange(story.Layout.LineCount, 5, 12);
        Assert.Equal(1, label.Layout.LineCount);
        Assert.Equal(20 + story.Layout.LineCount * oneLine, card.Size.Y, 0.01f);
        // The texts together fill the card's 300 less its padding.
        Assert.Equal(280, story.Rect.Size.X + label.Rect.Size.X, 0.01f);
    }

    [Fact]
    public void A_dialog_is_as_tall_as_its_list_until_the_window_is_full()
    {
        var list = new ScrollView(Block(height: 100));
        var dialog = new Column().Containing(Block(height: 60), list).Sized(width: 2000).Shrinking();
        Show(new Stack { Padding = 20 }.Containing(dialog).Stretched());
        // The width of 2000 shrinks to 1280 - 40. The height is 60 + 100, centred at (800 - 160) /
        // 2 = 320.
        AssertArea(new(20, 320, 1240, 160), dialog);

        list.Content.Height = 5000;
        AssertArea(new(20, 20, 1240, 760), dialog);
        // The dialog stops at 760, leaving the list 700, so 5000 - 700 can be scrolled.
        Assert.Equal(4300, list.Range.Y, 0.01f);
    }

    /// <summary>
    /// Columns of 0 means as many as fit: three need 3 * 100 + 2 * 10 = 320. One unit less leaves
    /// two of (319 - 10) / 2 = 154.5, and three rows of 77.25 with two gaps make 251.75.
    /// </summary>
    [Theory]
    [InlineData(320, 0, 100, 110)]
    [InlineData(319, 0, 154.5f, 251.75f)]
    [InlineData(320, 1, 320, 840)]
    public void A_grid_fits_as_many_columns_as_it_can(float width, int columns, float cellWidth, float height)
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Rect()).ToList();
        var grid = new Grid { Columns = columns, MinCellWidth = 100, CellAspect = 2, Gap = 10 };
        Show(grid.Containing(cells).Sized(width));
        Assert.Equal(new(width, height), grid.Rect.Size);
        Assert.Equal(new Area(0, height - cellWidth / 2, cellWidth, cellWidth / 2), cells[0].Frame);
    }

    [Fact]
    public void A_wrap_starts_a_new_line_and_an_aspect_fits_inside()
    {
        var last = Block(60, 20);
        // Two blocks take 130 of the 150, so the third wraps. It sits below the taller block and a
        // gap: 800 - 30 - 10 - 20 = 740.
        Show(new Wrap { Gap = 10 }.Containing(Block(60, 20), Block(60, 30), last).Sized(width: 150).At(Anchor.TopLeft));
        AssertArea(new(0, 740, 60, 20), last);
        // The height limits the fit: 800 * 0.5 = 400 wide, centred at (1280 - 400) / 2 = 440.
        AssertArea(new(440, 0, 400, 800), Show(new Rect().Stretched().WithAspect(0.5f)));
    }
}
