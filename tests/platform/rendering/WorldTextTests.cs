/*
 * Draws WorldText through a Studio and judges it by the pixels, by the texture its material holds
 * and by the renderer's statistics. Each test places a node before the camera and takes a picture
 * before it looks at any of these. A test that changes the label takes another picture and
 * compares the outcome with the earlier one.
 */
namespace Velm.Platform.Tests.Rendering;

public sealed class WorldTextTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void On_a_hung_flat_item_it_reads_properly_from_its_anchor()
    {
        var item = studio.Add(new Node { LocalPosition = new(0, 0, 1), LocalEulerAngles = new(90, 180, 0) });
        var letter = new WorldText { Text = "L", Size = new(200), Anchor = Anchor.TopLeft, Color = Color.White };
        letter.Style = new(70, Bold: true);
        item.AddChild(new Node { LocalRotation = WorldText.OnFlatItem }).Add(letter);

        var picture = studio.Picture();
        var ink = Enumerable.Range(0, 100 * 100).Select(i => (x: i % 100, y: i / 100))
            .Where(pixel => picture[pixel.x, pixel.y].R > 0.5f).ToList();
        // Picture rows count upward, so this is the upper left quarter. A blank picture would pass
        // here, but Min below throws on an empty list.
        Assert.All(ink, pixel => Assert.True(pixel is { x: < 50, y: > 50 }));
        // One pixel in from the bounds avoids soft edges. An L has ink at its top left and bottom
        // right but not at its top right, so a mirrored or turned letter fails.
        var (left, right) = (ink.Min(pixel => pixel.x) + 1, ink.Max(pixel => pixel.x) - 1);
        var (low, high) = (ink.Min(pixel => pixel.y) + 1, ink.Max(pixel => pixel.y) - 1);
        Assert.Equal((true, true, false), (ink.Contains((left, high)), ink.Contains((right, low)), ink.Contains((right, high))));
    }

    [Fact]
    public void It_is_painted_again_only_for_a_near_look_or_new_words()
    {
        var label = studio.Add(new Node { LocalPosition = new(0, 0, 8) }).Add(new WorldText { Text = "전시 안내" });
        studio.Picture();
        var far = label.Material.Texture!;

        label.Node.LocalPosition = new(0, 0, 6);
        // Assigning equal words must not count as a change.
        label.Text = "전시 안내";
        studio.Picture();
        Assert.Same(far, label.Material.Texture);

        label.Node.LocalPosition = new(0, 0, 0.15f);
        studio.Picture();
        // The label is now about 53 times nearer than at 8, yet only a threefold width is asked
        // for.
        Assert.True(label.Material.Texture!.Width > 3 * far.Width);

        // Nothing but invisible characters: no empty pill either.
        foreach (var nothing in new[] { "", "\u200B\u200D\u2060\u200E" })
        {
            (label.Text, label.Background) = (nothing, Color.Black);
            studio.Picture();
            Assert.Equal(new DrawStatistics(0, 0, 0, 0), studio.Renderer.Statistics);
        }
    }

    /// <summary>
    /// Each case spoils one measure, the font size in the first two and the side in the rest.
    /// </summary>
    [Theory]
    [InlineData(2e9f, 100)]
    [InlineData(-5, 100)]
    [InlineData(16, 1e-3f)]
    [InlineData(16, float.NaN)]
    [InlineData(16, 1e30f)]
    public void Absurd_measures_take_bounded_memory(float fontSize, float side)
    {
        var label = studio.Add(new Node { LocalPosition = new(0, 0, 1) })
            .Add(new WorldText { Text = new('가', 3000), Style = new(fontSize), Size = new(side) });
        studio.Picture();
        // Having no texture at all is also an accepted outcome.
        Assert.True(label.Material.Texture is null or { Width: <= 2048, Height: <= 2048 });
    }
}
