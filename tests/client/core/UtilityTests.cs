/*
 * Checks small helpers that have little to do with each other: dates, anchor presets, the gradient
 * matrix, the size of a grid and nested switches. The offline client supplies the application, and
 * the last two tests add their objects to its scene before measuring or switching them.
 */
using static Velm.Core.Utilities.CommonUtils;

namespace Velm.Tests.Core;

public sealed class UtilityTests : IDisposable
{
    private readonly OfflineClient client = new();

    public void Dispose() => client.Dispose();

    /// <summary>
    /// Nine hours are added, so 15:04:05 becomes 00:04:05 on the next day, and whatever follows the
    /// seconds is ignored. The last row is a valid date, but nine more hours would pass the largest
    /// DateTime, so it is treated like an unreadable one.
    /// </summary>
    [Theory]
    [InlineData("2022-03-01T15:04:05.123 anything", "2022-03-02 00:04:05")]
    [InlineData("2021-12-31T03:00:00", "2021-12-31 12:00:00")]
    [InlineData("", null)]
    [InlineData("2022-13-45T99:00:00", null)]
    [InlineData("9999-12-31T23:59:59", null)]
    public void A_date_is_shown_in_Korean_time_and_a_bad_one_as_the_present(string text, string? expected)
    {
        if (expected is null) Assert.Equal(DateTime.Now.AddHours(9), GetDataTime(text), TimeSpan.FromMinutes(1));
        else Assert.Equal(DateTime.Parse(expected), GetDataTime(text));
    }

    [Theory]
    [InlineData(RectPresets.TopRight, 1, 1, 1, 1)]
    [InlineData(RectPresets.BottomCenter, 0.5f, 0, 0.5f, 0)]
    [InlineData(RectPresets.VertStretchRight, 1, 0, 1, 1)]
    [InlineData(RectPresets.HorStretchMiddle, 0, 0.5f, 1, 0.5f)]
    [InlineData(RectPresets.BottomStretch, 0.5f, 0.5f, 0.5f, 0.5f)]
    public void A_preset_sets_the_anchors(RectPresets preset, float left, float bottom, float right, float top)
    {
        var rect = new Rect();
        rect.SetAnchorPivot(preset, new(3.9f, -2.9f, 0));

        // Positions are cut towards zero: -2.9 becomes -2, where rounding down would give -3.
        Assert.Equal((new(left, bottom), new(right, top), new(3, -2)), (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition));
        // The pivot follows the anchors where they meet in a point and is the centre where they
        // span a side.
        Assert.Equal(rect.AnchorMin == rect.AnchorMax ? rect.AnchorMin : new(0.5f), rect.Pivot);
    }

    [Fact]
    public void A_gradient_turns_about_the_middle_of_its_rectangle()
    {
        var area = new Area(10, 20, 200, 100);
        var quarterTurn = LocalPositionMatrix(area, RotationDir(90));

        Assert.InRange(Vector2.Distance(new(0.5f), quarterTurn * area.Center), 0, 1e-5f);
        // The middle (110, 70) stays at (0.5, 0.5), while a quarter turn takes the corner (10, 20)
        // to (1, 0).
        Assert.InRange(Vector2.Distance(new(1, 0), quarterTurn * area.Min), 0, 1e-5f);
    }

    [Fact]
    public void A_grid_is_as_tall_as_its_rows()
    {
        var grid = Ui.Grid(2, 10, Enumerable.Range(0, 5).Select(_ => new Rect().Sized(height: 100))).Padded(4).Sized(400, 1).Rect;
        client.App.Scenes.Add(Ui.Canvas(grid).Rect);
        grid.Add(new LayoutGroupSizeDeltaSet()).GridSizeDeltaSet();

        // Five cells in two columns make three rows: 3 * 100 + 2 * 10 spacing + 2 * 4 padding =
        // 328. The height of 1 set before must not survive.
        Assert.Equal(new(400, 328), grid.Size);
    }

    [Fact]
    public void A_switch_colours_itself_and_the_hidden_switches_under_it()
    {
        var (outer, inner) = (new Box(), new Box());
        var toggle = new SMToggle { target = outer };
        client.App.Scenes.Add(
            outer.With(toggle).Containing(inner.With(new SMToggle { target = inner, trueColor = Color.Black }).Hidden()).Rect);
        // The inner switch is hidden and still takes its off colour.
        Assert.Equal(Color.Clear, inner.Color);

        toggle.ToggleOn();
        Assert.Equal((Color.White, Color.Black), (outer.Color, inner.Color));
    }
}
