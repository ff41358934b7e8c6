/*
 * Pins down the conventions for rotation, parenting and colour text with exact or near-exact
 * expected values. The cases are chosen so that another order of turns, another range of angles or
 * another reading of a colour gives a different result.
 */
namespace Velm.Platform.Tests.Maths;

/// <summary>Stored layouts and other visitors rely on these.</summary>
public sealed class ConventionTests
{
    /// <summary>
    /// For (90, 90, 0), x turns up from +Y to +Z and y then turns it to +X. With y first, up would
    /// end at +Z, so the row tells the two orders apart.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0, 0, 1, 0)]
    [InlineData(90, 0, 0, 0, -1, 0, 0, 0, 1)]
    [InlineData(0, 0, 90, 0, 0, 1, -1, 0, 0)]
    [InlineData(90, 90, 0, 0, -1, 0, 1, 0, 0)]
    [InlineData(90, 0, 90, 0, -1, 0, -1, 0, 0)]
    public void Euler_angles_apply_z_then_x_then_y(
        float x, float y, float z, float fx, float fy, float fz, float ux, float uy, float uz)
    {
        var node = new Node { EulerAngles = new(x, y, z) };
        Assert.True(node.Forward.IsNear(new(fx, fy, fz)), $"forward is {node.Forward}");
        Assert.True(node.Up.IsNear(new(ux, uy, uz)), $"up is {node.Up}");
    }

    /// <summary>
    /// At x = 90 the y and z turns share an axis and only their difference counts: 100 and 30 read
    /// back as 70 and 0. An x of 100 lies beyond the pole and reads back as 80 with y and z turned
    /// by 180.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, 360, 350, 270, 0)]
    [InlineData(90, 180, 0, 90, 180, 0)]
    [InlineData(90, 100, 30, 90, 70, 0)]
    [InlineData(-90, 200, 0, 270, 200, 0)]
    [InlineData(100, 0, 0, 80, 180, 180)]
    public void Angles_read_back_within_a_turn_and_exactly_at_the_poles(
        float x, float y, float z, float rx, float ry, float rz) =>
        Assert.Equal(new Vector3(rx, ry, rz), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_place_under_another()
    {
        var parent = new Node { Position = new(1, 2, 3), EulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = parent.AddChild(new Node { LocalPosition = Vector3.Forward });
        // Forward is doubled by the scale, turned to +X by the parent, then moved: (2, 0, 0) + (1,
        // 2, 3).
        Assert.True(child.Position.IsNear(new(3, 2, 3)));

        parent.Position = Vector3.Zero;
        child.SetParent(new Node { Position = new(5, 0, 0), EulerAngles = new(0, 180, 0) }, keepWorldPose: true);
        Assert.True(child.Position.IsNear(new(2, 0, 0)));
        Assert.True(child.Forward.IsNear(Vector3.Right));
    }

    [Theory]
    [InlineData("#382996", "#382996", 1)]
    [InlineData("#f80", "#FF8800", 1)]
    [InlineData("#00000000", "#000000", 0)]
    [InlineData("Red", "#FF0000", 1)]
    [InlineData("382996", null, 0)]
    [InlineData("#38299", null, 0)]
    [InlineData("#GG0000", null, 0)]
    public void Html_colours_are_read_or_refused(string text, string? hex, float alpha)
    {
        Assert.Equal(hex is not null, Color.TryParse(text, out var color));
        if (hex is not null) Assert.Equal((hex, alpha), (color.ToHex(), color.A));
    }
}
