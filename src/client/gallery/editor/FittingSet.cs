/*
 * Builds the scenery from three meshes: an unlit backdrop, lit solids and additive halos round the
 * lamps. Each is built on first use and then shared by later sets. Colour is computed per point by
 * the builder's Tint, which must therefore be set before the surface it colours. Niche, brass rim
 * and lamps all take their positions from OnArch, so a change to the curve moves them together.
 */
namespace Velm.Gallery.Editor;

/// <summary>The dressing room's scenery: a plinth before an arched niche with lamps round it. The light is painted on.</summary>
internal static class FittingSet
{
    /// <summary>The colour into which wall and floor fade.</summary>
    public static readonly Color Dusk = Color.Rgb(0x1E1848);

    /// <summary>
    /// The plinth rises from FloorY to height 0, so its top is the set's origin. The arch peaks at
    /// 1.3 + 0.92 = 2.22.
    /// </summary>
    private const float WallZ = 1.3f, FloorY = -0.14f, ArchRadius = 0.92f, SpringY = 1.3f, PlinthRadius = 0.62f;
    private const float LampRing = ArchRadius + 0.15f;
    private const int ArchSteps = 48, LampsOnArch = 8, LampsOnJamb = 3;

    private static readonly Color Wall = Color.Rgb(0x4A3BA8), Floor = Color.Rgb(0x6456BC), Brass = Color.Rgb(0xE2BE7E);
    private static readonly Color NicheTop = Color.Rgb(0xF3DDD2), NicheFoot = Color.Rgb(0xA496DE), Glow = Color.Rgb(0xFFD9A0);

    private static readonly Lazy<Mesh> Backdrop = new(BuildBackdrop), Solids = new(BuildSolids), Halos = new(BuildHalos);

    public static Node Create() => new Node("Set").WithChildren(
        new Node("Backdrop").With(new MeshRenderer(Backdrop.Value, new() { Lit = false, DoubleSided = true })),
        new Node("Solids").With(new MeshRenderer(Solids.Value, new())),
        new Node("Halos").With(new MeshRenderer(Halos.Value, new() { Lit = false, DoubleSided = true, Blend = Blend.Additive })));

    private static Mesh BuildBackdrop()
    {
        const float width = 10, height = 5, depth = 5;
        var mesh = new MeshBuilder { Tint = (point, _) => Pool(Wall, new(point.X / 2.3f, (point.Y - 1.1f) / 2.1f)) };
        mesh.Surface(28, 14, (u, v) => new((u - 0.5f) * width, FloorY + v * height, WallZ));

        mesh.Tint = (point, _) => Pool(Floor, new(point.X / 1.9f, (point.Z - 0.5f) / 1.9f));
        mesh.Surface(28, 14, (u, v) => new((u - 0.5f) * width, FloorY, WallZ - v * depth));

        mesh.Tint = (point, _) => Color.Lerp(NicheFoot, NicheTop, (point.Y - FloorY) / (SpringY + ArchRadius - FloorY));
        // Each step across gives a vertical strip from the floor to the curve, so one step in
        // height is enough. At u = 0 it ends at 1.3, at u = 0.5 at 2.22.
        mesh.Surface(ArchSteps, 1, (u, v) => OnArch(u, ArchRadius) is var top && v > 0 ? top : top with { Y = FloorY });

        mesh.Tint = (_, _) => Color.Lerp(Glow, Color.White, 0.7f);
        foreach (var lamp in Lamps()) mesh.Sphere(lamp, 0.036f, sides: 12);
        return mesh.Build("fitting backdrop");
    }

    private static Mesh BuildSolids()
    {
        // 48 steps need 49 points to include both ends. The tube below adds a floor point at
        // either end, which forms the straight jambs.
        Vector3[] arch = [.. Enumerable.Range(0, ArchSteps + 1).Select(step => OnArch((float)step / ArchSteps, ArchRadius))];
        return new MeshBuilder()
            .Painted(Brass).Tube([arch[0] with { Y = FloorY }, .. arch, arch[^1] with { Y = FloorY }], 0.02f)
            .Cylinder(Vector3.Up * FloorY, Vector3.Up * (FloorY + 0.03f), PlinthRadius + 0.015f, sides: ArchSteps)
            .Painted(Color.Rgb(0xF6F1EA)).Cylinder(Vector3.Up * FloorY, Vector3.Zero, PlinthRadius, sides: ArchSteps)
            .Build("fitting solids");
    }

    private static Mesh BuildHalos()
    {
        const float reach = 0.22f, strength = 0.6f, falloff = 2.5f;
        var mesh = new MeshBuilder();
        foreach (var lamp in Lamps())
        {
            // Opacity is 0.6 at the lamp, about 0.11 halfway out and 0 at the rim. The Min keeps
            // the base from going negative through rounding, which would make this fractional
            // power NaN.
            mesh.Tint = (point, _) =>
                Glow.WithAlpha(strength * MathF.Pow(1 - MathF.Min(Vector3.Distance(point, lamp) / reach, 1), falloff));
            // A flat disc facing along Z: u runs round it and v outwards, starting at the lamp
            // itself.
            mesh.Surface(16, 6, (u, v) => lamp + new Vector3(float.CosPi(2 * u), float.SinPi(2 * u), 0) * v * reach);
        }

        return mesh.Build("fitting halos");
    }

    private static IEnumerable<Vector3> Lamps()
    {
        // The arc length between neighbouring lamps on the arch, about 0.42, is reused down the
        // jambs to keep the spacing even.
        const float spacing = MathF.PI * LampRing / LampsOnArch;
        var proud = new Vector3(0, 0, -0.04f);
        // Both ends are included, which gives nine lamps. The jambs start at step 1 so as not to
        // double the end ones, and add six.
        for (var step = 0; step <= LampsOnArch; step++) yield return OnArch((float)step / LampsOnArch, LampRing) + proud;
        for (var step = 1; step <= LampsOnJamb; step++)
        {
            yield return OnArch(0, LampRing) + proud + Vector3.Down * step * spacing;
            yield return OnArch(1, LampRing) + proud + Vector3.Down * step * spacing;
        }
    }

    /// <summary>
    /// Share 0 is the end at positive X, 0.5 the crown and 1 the end at negative X. The small Z
    /// offset keeps the curve in front of the wall rather than in its plane.
    /// </summary>
    private static Vector3 OnArch(float share, float radius) =>
        new(float.CosPi(share) * radius, SpringY + float.SinPi(share) * radius, WallZ - 0.02f);

    /// <summary>
    /// Full colour at the centre, fading smoothly to Dusk: at an offset of length 1 about 37% of it
    /// is left. Callers divide by different widths to stretch the pool into an ellipse.
    /// </summary>
    private static Color Pool(Color lit, Vector2 offset) => Color.Lerp(Dusk, lit, MathF.Exp(-offset.LengthSquared()));
}
