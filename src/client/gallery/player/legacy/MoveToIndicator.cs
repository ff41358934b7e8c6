/*
 * Animates a pin and two rings that mark a spot. Create assembles the node from the pin, a still
 * ring and a pulsing one. OnEnable restarts the clock from which OnLateFrame works out heights,
 * sizes and opacity, so hiding and showing the node replays the drop.
 */
namespace Velm.Gallery.Player.Legacy;

/// <summary>The marker of a destination: a pin that drops onto a spot of the floor, from which rings spread.</summary>
public sealed class MoveToIndicator : Component
{
    private const float DropSeconds = 0.4f, DropHeight = 0.5f, PulseSeconds = 1.1f, WidestPulse = 1.9f;

    /// <summary>Above any rug.</summary>
    private const float Clearance = 0.02f;

    private static readonly Mesh Ring = new MeshBuilder().Lathe([new(0.34f, 0), new(0.29f, 0)], sides: 40).Build("marker ring");

    /// <summary>
    /// The tip is at the origin, so the marker's position is the spot itself. At height 0.28 the
    /// cone's radius of 0.104 matches the sphere's, which closes the join.
    /// </summary>
    private static readonly Mesh Pin = new MeshBuilder()
        .Lathe([new(0, 0), new(0.104f, 0.28f)], sides: 20)
        .Sphere(Vector3.Up * 0.33f, 0.115f, sides: 20)
        .Build("marker pin");

    private readonly Node pin = new Node("Pin").With(new MeshRenderer(Pin, new() { Color = Palette.Dark.AccentFill }));
    private readonly MeshRenderer pulse = Circle();
    private float age;

    public static Node Create()
    {
        var marker = new MoveToIndicator();
        return new Node("Move-to indicator").With(marker).WithChildren(marker.pin, Circle().Node, marker.pulse.Node);
    }

    protected override void OnEnable() => age = 0;

    protected override void OnLateFrame()
    {
        age += Time.Delta;
        // Runs from 0 to 1 every 1.1 seconds: at an age of 1.65 it is 0.5, and the pulse is half
        // faded.
        var spread = age / PulseSeconds % 1;
        pin.LocalPosition = Vector3.Up * DropHeight * (1 - Ease.OutBounce(MathF.Min(age / DropSeconds, 1)));
        pulse.Node.LocalScale = new(float.Lerp(1, WidestPulse, Ease.OutQuad(spread)));
        pulse.Material.Color = pulse.Material.Color.WithAlpha(1 - spread);
    }

    /// <summary>
    /// Each call makes its own material, so fading the pulse leaves the still ring alone.
    /// </summary>
    private static MeshRenderer Circle() => new Node("Ring") { LocalPosition = Vector3.Up * Clearance }.Add(
        new MeshRenderer(Ring, new() { Color = Palette.Dark.AccentFill, Lit = false, Blend = Blend.Alpha, DoubleSided = true }));
}
