namespace Velm.Platform.Tests.UI;

public sealed class ScrollViewTests : InterfaceTest
{
    private readonly ScrollView page, strip;
    private readonly Column rows = new();
    private readonly List<int> clicked = [];

    public ScrollViewTests()
    {
        strip = new ScrollView(Block(2000, 100)) { Horizontal = true, Vertical = false };
        rows.Containing(strip).Containing(Enumerable.Range(0, 50).Select(ButtonRow));
        page = Show(new ScrollView(rows).Sized(400, 600).At(Anchor.BottomLeft));
    }

    [Fact]
    public void A_drag_on_a_button_scrolls_and_coasts_without_clicking()
    {
        Host.Drag(new(200, 100), new(200, 300));
        Assert.Equal(200, page.Offset.Y, 30f);
        Host.Advance(3);
        Assert.InRange(page.Offset.Y, 300, 700);
        Assert.Equal(Vector2.Zero, page.Velocity);

        Host.Drag(new(200, 100), new(200, 300));
        Host.Click(new Vector2(200, 300));
        Assert.Equal(Vector2.Zero, page.Velocity);
        Assert.Empty(clicked);
    }

    [Fact]
    public void Nested_views_share_drags_by_direction_and_the_wheel_goes_to_the_page()
    {
        page.Inertia = strip.Inertia = false;
        Host.Drag(new(300, 550), new(100, 560));
        Host.Drag(new(300, 520), new(290, 560));
        Assert.Equal((new Vector2(200, 0), new Vector2(0, 40)), (strip.Offset, page.Offset));
        Host.Wheel(-1);
        Host.Wheel(-1);
        Host.Advance(1);
        Assert.Equal((200, 232), (strip.Offset.X, page.Offset.Y));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_elastic_view_is_pulled_past_its_end_and_it_springs_back(bool elastic)
    {
        var furthest = 0f;
        page.Elastic = elastic;
        page.Dragged += _ => furthest = MathF.Max(furthest, page.VerticalPosition);
        Host.Drag(new(200, 400), new(200, 100));
        Host.Advance(1);
        Assert.Equal((elastic, 0), (furthest > 1, page.Offset.Y));
    }

    [Fact]
    public void The_bar_is_dragged_to_the_end_and_the_view_follows_content_that_shrinks()
    {
        Host.Drag(new(395, 580), new(395, 0));
        Assert.Equal(0, page.VerticalPosition);
        Assert.Empty(clicked);
        foreach (var row in rows.Rect.Children.Skip(3).ToList()) row.Destroy();
        Host.Step();
        Assert.Equal(Vector2.Zero, page.Offset);
    }

    [Fact]
    public void A_clipped_row_is_out_of_reach_until_it_is_scrolled_to()
    {
        Host.ClickText("Row 40");
        Host.Click(new Vector2(200, 700));
        Assert.Equal([40], clicked);

        Show(new Box().Stretched());
        Assert.Throws<TimeoutException>(() => Host.ClickText("Row 40", TimeSpan.FromMilliseconds(50)));
    }

    private Rect ButtonRow(int index) => Labelled($"Row {index}").OnClick(() => clicked.Add(index)).Sized(height: 50);
}
