/*
 * Checks the arithmetic of snapping, scaling and straightening on plain values, without opening a
 * builder.
 */
using Velm.Builder.Placement;

namespace Velm.Tests.Builder;

public sealed class PlacementMathsTests
{
    [Theory]
    [InlineData(1.2f, 0.5f, 1)]
    [InlineData(-1.2f, 0.5f, -1)]
    [InlineData(1.9f, 0.05f, 1.9f)]
    [InlineData(0.7f, 0, 0)]
    public void A_height_snaps_towards_zero(float height, float grid, float snapped) =>
        Assert.Equal(snapped, Hanging.SnapFloat(height, grid));

    /// <summary>
    /// Each start is 2 wide. Step 10 stops at width 4, so (2, 0.5, 1) doubles to (4, 1, 2). Unless
    /// the item is a model, y also stays within 0.1 and 1: 3 becomes 1, where a model's becomes 6.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 10, false, 4, 1, 2)]
    [InlineData(0.5f, 1, -10, false, 1.3f, 0.325f, 0.65f)]
    [InlineData(3, 1, 10, false, 4, 1, 2)]
    [InlineData(0.01f, 1, 10, false, 4, 0.1f, 2)]
    [InlineData(3, 1, 10, true, 4, 6, 2)]
    [InlineData(0.5f, 0, 1, false, 0.05f, 0.1f, 0.05f)]
    public void Scaling_keeps_proportions_within_bounds(
        float y, float z, float step, bool isModel, float newX, float newY, float newZ) =>
        Assert.True(Scaling.Resized(new(2, y, z), step, isModel).IsNear(new(newX, newY, newZ)));

    /// <summary>
    /// Each side loses 10, which would leave a height of -5, so it is held at 10.
    /// </summary>
    [Fact]
    public void A_text_never_shrinks_to_nothing() => Assert.Equal(new(190, 10), Scaling.ResizedText(new(200, 5), -0.1f));

    /// <summary>
    /// An upside-down item, at x = 270, goes to 90 with half a turn added to y. A standing one
    /// takes the viewer's yaw of 30 plus 180, and ignores the pitch of 25.
    /// </summary>
    [Theory]
    [InlineData(270, 90, 90, 270)]
    [InlineData(270, 200, 90, 20)]
    [InlineData(0, 75, 0, 210)]
    public void Straightening_rights_an_upside_down_item_and_turns_a_standing_one_to_the_viewer(
        float x, float y, float newX, float newY)
    {
        using var host = new TestHost();
        var item = new Node { LocalEulerAngles = new(x, y, 0) };

        Hanging.Straighten(item, viewer: Quaternion.Euler(25, 30, 0), host.App.Get<PhysicsWorld>());

        Assert.True(item.Rotation.IsNear(Quaternion.Euler(newX, newY, 0)), $"{item.EulerAngles}");
    }
}
