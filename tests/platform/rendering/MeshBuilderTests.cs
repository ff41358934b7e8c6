/*
 * Builds each named solid under a transform that moves, turns and mirrors it, then measures the
 * finished triangles. Solids pairs a shape with its expected volume, and Names hands the keys to
 * the theory, so a new entry is tested without further code. Holes and reversed faces show up as a
 * wrong volume.
 */
namespace Velm.Platform.Tests.Rendering;

public sealed class MeshBuilderTests
{
    private const int Fine = 64;

    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (shape => shape.Box(Vector3.One, new(1, 2, 3)), 6),
        ["rounded box"] = (shape => shape.RoundedBox(Vector3.One, new(1, 2, 3), 0.1f, steps: 3), 5.95f),
        ["ellipsoid"] = (shape => shape.Ellipsoid(Vector3.One, new(1, 2, 3), Fine), 8 * MathF.PI),
        ["cone"] = (shape => shape.Cylinder(default, new(0, 0, 3), 1, endRadius: 0, Fine), MathF.PI),
        ["capsule"] = (shape => shape.Capsule(default, new(0, -2, 0), 1, sides: Fine), 10 * MathF.PI / 3),
        ["lathe"] = (shape => shape.Lathe([new(0, 0), new(1, 0), new(1, 2), new(0, 2)], Fine), 2 * MathF.PI),
        ["tube"] = (shape => shape.Tube([default, new(1, 0, 0), new(2, 0, 0)], 1, Fine), 2 * MathF.PI),
        ["extrusion"] = (shape => shape.Extrusion(Ell, 2), 6),
        ["clockwise extrusion"] = (shape => shape.Extrusion([.. Ell.Reverse()], 2), 6),
        ["surface"] = (shape => shape.Surface(Fine, Fine, (u, v) =>
            Quaternion.Euler(90 - 180 * v, -360 * u, 0) * Vector3.Forward), 4 * MathF.PI / 3),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards_even_when_mirrored(string name)
    {
        var builder = new MeshBuilder();
        // The scales multiply to -1: the solid is mirrored and stretched, yet its volume stays as
        // listed.
        using (builder.At(new(1, 2, 3), new Vector3(20, 30, 40), scale: new(-2, 1, 0.5f))) Solids[name].Add(builder);
        var mesh = builder.Build();

        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var face = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between this triangle and the origin.
            // Outward faces sum to the solid's volume, inward ones to its negative.
            volume += Vector3.Dot(a, face) / 6;
            // The small negative limit admits rounding and triangles without area, whose cross
            // product is zero.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals![corner], face) > -1e-6f));
        }

        // One percent covers the flat sides of round shapes: 64 sides enclose about 0.16% less
        // than a circle.
        Assert.InRange(volume / Solids[name].Volume, 0.99f, 1.01f);
    }
}
