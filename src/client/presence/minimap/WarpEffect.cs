/*
 * Animates the rings of light that AvatarWarp adds to the avatar, once for leaving and once for
 * arriving. Create builds the rings as the children of one node, and OnFrame relies on that when
 * it reaches them by index. Their look follows from the elapsed time alone, until the time is up
 * and the effect is destroyed.
 */
namespace Velm.Presence.Minimap;

/// <summary>Rings of light that rise around an avatar from its feet. They swell, fade and remove themselves.</summary>
public sealed class WarpEffect(float seconds) : Component
{
    private const int Rings = 4;
    private const float Radius = 0.6f, Rise = 2, RiseSeconds = 1.1f;

    private static readonly Mesh Ring = new MeshBuilder().Lathe([new(1, 0), new(1, 0.05f)], sides: 32).Build("warp ring");

    private float elapsed;

    /// <summary>
    /// Each ring has a material of its own, since OnFrame gives them different colours, and is
    /// clear until the first frame.
    /// </summary>
    public static Node Create(float seconds) => new Node("warp")
        .WithChildren(Enumerable.Range(0, Rings).Select(_ => new Node("ring").With(
            new MeshRenderer(Ring, new() { Lit = false, Blend = Blend.Alpha, DoubleSided = true, Color = Color.Clear }))))
        .With(new WarpEffect(seconds));

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        // Half a sine wave, doubled and cut off at 1. Over 2 seconds it brightens for the first
        // third of a second, holds, and fades over the last third.
        var strength = MathF.Min(2 * float.SinPi(elapsed / seconds), 1);
        for (var i = 0; i < Rings; i++)
        {
            // The way up as a share from 0 to 1, begun anew every 1.1 seconds. The rings start at
            // 0, 0.25, 0.5 and 0.75, which keeps them evenly spaced.
            var (ring, share) = (Node.Children[i], (elapsed / RiseSeconds + (float)i / Rings) % 1);
            // Narrows from 0.6 at the feet to nearly 0.3 at the top.
            var radius = Radius * (1 - share * share / 2);
            (ring.LocalPosition, ring.LocalScale) = (Vector3.Up * Rise * share, new(radius, 1, radius));
            var tint = Color.Lerp(Palette.Dark.AccentFill, Palette.Dark.Accent, share);
            // A ring has faded out by the top, so its jump back to the feet is not seen.
            ring.Get<MeshRenderer>()!.Material.Color = tint.WithAlpha(strength * (1 - share * share));
        }

        if (elapsed >= seconds) Destroy();
    }
}
