/*
 * Models the glasses, masks and hats by adding painted shapes to the mesh of a Sculptor. The
 * colour given to Painted holds for the shapes that follow, and a placement opened with At holds
 * until it is disposed, so the order of calls and the extent of each using matter. Placements
 * nest, the inner one acting first. Facets sets how finely round shapes are cut, and IsNear
 * decides whether ear loops and beads are made at all. What lies on the skin gets its points from
 * Head, with a small lift to stay clear of it.
 */
namespace Velm.Content.Avatar;

/// <summary>What is worn on the face or the head, in the order of the stored indices. Hats sit over every hair style.</summary>
internal static class Masks
{
    private static readonly Color Black = Color.Rgb(0x26252B), Gold = Color.Rgb(0xD9A845);

    /// <summary>
    /// The first entry adds nothing, so that index 0 leaves the face bare. Lenses are made inside
    /// the lambdas because their corner count depends on the sculptor.
    /// </summary>
    public static readonly (string Name, Action<Sculptor> Model)[] All =
    [
        ("none", _ => { }),
        ("round_glasses", sculptor => Glasses(sculptor, Gold, 0.0055f, Lens(sculptor, 0.06f, 0.058f, squareness: 0))),
        ("horn_rims", sculptor =>
            Glasses(sculptor, Color.Rgb(0x4A2A1C), 0.012f, Lens(sculptor, 0.064f, 0.05f, squareness: 0.55f))),
        ("sunglasses", Sunglasses),
        ("eye_patch", EyePatch),
        ("sunglasses_on_head", SunglassesOnHead),
        ("gat", Gat),
        ("graduation_cap", GraduationCap),
        ("white_mask", sculptor => FaceMask(sculptor, new(1.12f, 1.16f, 1.22f))),
        ("black_mask", sculptor => FaceMask(sculptor, Color.Rgb(0x34343B))),
    ];

    /// <summary>
    /// Gives the outline as an ellipse whose corners fill out as squareness grows from 0 towards 1,
    /// which it must stay below. Corner 0 lies at (halfWidth, 0), and HalfOfGlasses reads the width
    /// from there.
    /// </summary>
    private static Vector2[] Lens(Sculptor sculptor, float halfWidth, float halfHeight, float squareness)
    {
        var corners = sculptor.Facets(14);
        return [.. Enumerable.Range(0, corners).Select(corner => new Vector2(
            Squared(float.CosPi(2f * corner / corners)) * halfWidth, Squared(float.SinPi(2f * corner / corners)) * halfHeight))];

        // The sign is taken off and put back because a negative number to a fractional power is
        // NaN. With squareness 0.55, a cosine of 0.707 becomes about 0.86, pushing the corner
        // outward.
        float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - squareness), value);
    }

    private static void Glasses(Sculptor sculptor, Color frame, float thickness, Vector2[] lens, Color? shade = null) =>
        sculptor.BothSides(_ => HalfOfGlasses(sculptor, frame, thickness, lens, shade));

    private static void HalfOfGlasses(Sculptor sculptor, Color frame, float thickness, Vector2[] lens, Color? shade)
    {
        var (mesh, halfWidth) = (sculptor.Mesh, lens[0].X);
        // Sets the origin at one eye, just ahead of the head's front at 0.215. BothSides takes
        // care of the other eye, so all that follows is drawn once, with negative x towards the
        // nose.
        using var place = mesh.At(Head.Center + new Vector3(Face.EyeX / 1000f, Face.EyeY / 1000f, 0.222f), new Vector3(0, 14, 0));
        mesh.Painted(frame)
            .Tube([.. lens.Select(point => new Vector3(point, 0))], thickness, Math.Max(3, sculptor.Facets(4)), closed: true);
        mesh.Cylinder(new(-halfWidth, 0.012f, 0), new(-0.092f, 0.02f, -0.008f), thickness, sides: 3, capped: false);
        mesh.Tube([new(halfWidth, 0.016f, 0), new(0.118f, 0.018f, -0.03f), new(0.2f, 0.02f, -0.17f)], thickness * 0.8f, sides: 3);
        if (shade is null) return;

        using var outward = mesh.At(Vector3.Zero, scale: new(1, 1, -1));
        mesh.Painted(shade.Value).Polygon(lens);
        // Depth is flipped by the placement around this one, so -0.003 puts the glint in front of
        // the glass and not behind it.
        using var glint = mesh.At(new Vector3(0, 0, -0.003f));
        mesh.Painted(Color.Lerp(shade.Value, Color.White, 0.4f))
            .Polygon([new(0.04f, -0.014f), new(0.002f, 0.04f), new(-0.016f, 0.04f), new(0.03f, -0.026f)]);
    }

    private static void Sunglasses(Sculptor sculptor) =>
        Glasses(sculptor, Gold, 0.007f, Lens(sculptor, 0.068f, 0.052f, squareness: 0.3f), Color.Rgb(0x221F38));

    private static void SunglassesOnHead(Sculptor sculptor)
    {
        using var tipped = sculptor.Mesh.At(Head.Center, new Vector3(-48, 0, 0));
        // Acts before the tipping: it brings the head's centre to the origin, with 0.062 to spare
        // for the hair, so that the glasses turn by 48 degrees about the head and not about the
        // feet.
        using var raised = sculptor.Mesh.At(Vector3.Forward * 0.062f - Head.Center);
        Sunglasses(sculptor);
    }

    private static void EyePatch(Sculptor sculptor)
    {
        var (mesh, eye) = (sculptor.Mesh, new Vector2(Face.EyeX, Face.EyeY));
        mesh.Painted(Black).Surface(sculptor.Facets(12), 2, (u, v) =>
        {
            // u runs round the rim and v from the rim to the middle. The lift grows from 0.008 to
            // 0.022, and its root makes the patch rise steeply at the edge and flatten inside: a
            // quarter of the way in it is already 0.015.
            var rim = new Vector2(float.CosPi(2 * u) * 56, float.SinPi(2 * u) * 52);
            return Head.OnFace(eye + rim * (1 - v), 0.008f + 0.014f * MathF.Sqrt(v));
        });

        // The strap is a great circle through the patch, rising over the other brow.
        var through = Head.OnFace(eye + new Vector2(0, 24), 0) - Head.Center;
        // The roll of 28 degrees is about the line through the patch, so changing it slants the
        // strap without moving it off the patch.
        var slant = Quaternion.Look(through) * Quaternion.Euler(0, 0, 28);
        // Follows the turned equator all the way round, from 2 degrees under it to 2 above.
        mesh.Surface(sculptor.Facets(18), 1, (u, v) => Head.At(slant * Head.Direction(u * 360, v * 4 - 2), 0.011f));
    }

    private static void FaceMask(Sculptor sculptor, Color cloth)
    {
        var mesh = sculptor.Mesh;
        for (var pleat = 0; pleat < 3; pleat++)
        {
            // A for loop has a single variable for all its passes, so the lambda captures a copy
            // that stays with its own pleat.
            var lowest = pleat;
            mesh.Painted(cloth.Shade(pleat == 1 ? 0.93f : 1)).Surface(sculptor.Facets(8), pleat == 0 ? 2 : 1, (u, v) =>
            {
                // The pleats cover heights 0 to 0.5, 0.5 to 0.75 and 0.75 to 1, so they join
                // without a gap; the lowest is twice as tall and gets two rows.
                var (middle, height) = (float.SinPi(u), lowest == 0 ? v / 2 : (lowest + 1 + v) / 4);
                // At the sides the cloth spans elevations -44 to -21, in the middle -70 to -12,
                // reaching under the chin and up the nose.
                var elevation = float.Lerp(-44 - 26 * middle, -21 + 9 * middle * middle, height);
                return Head.At(u * 112 - 56, elevation, 0.009f + 0.018f * middle * MathF.Min(height * 2, 1));
            });
        }

        if (!sculptor.IsNear) return;
        // The ends at bearing 55 sit a degree inside the mask's side edges and at their top and
        // bottom elevations, so the loop appears to grow out of the cloth.
        Vector2[] earLoop = [new(55, -21), new(72, -10), new(92, 0), new(98, -22), new(76, -36), new(55, -44)];
        sculptor.BothSides(_ => mesh.Tube([.. earLoop.Select(place => Head.At(place.X, place.Y, 0.006f))], 0.0045f, sides: 3));
    }

    private static void Gat(Sculptor sculptor)
    {
        var mesh = sculptor.Mesh;
        // Only the hat is tipped; the block ends before the beads so that their string hangs
        // straight.
        using (mesh.At(Head.Center, new Vector3(-6, 0, 0)))
        {
            mesh.Painted(Black)
                .Lathe([new(0.1f, 0.2f), new(0.42f, 0.17f), new(0.42f, 0.18f), new(0.19f, 0.235f)], sculptor.Facets(20));
            mesh.Lathe([new(0.165f, 0.27f), new(0.135f, 0.45f), new(0, 0.455f)], sculptor.Facets(12));
            mesh.Painted(Color.Rgb(0x45434F)).Lathe([new(0.205f, 0.225f), new(0.165f, 0.27f)], sculptor.Facets(12));
        }

        // The string of amber and jade beads that hangs under the chin.
        const int beads = 15;
        if (!sculptor.IsNear) return;
        // The cosine carries the cord from one side to the other while the sine lowers it: bead 7
        // of 0 to 14 is at the middle, 0.32 below the head's centre.
        Vector3[] cord = [.. Enumerable.Range(0, beads).Select(bead => bead / (beads - 1f)).Select(swing =>
            Head.Center + Vector3.Right * 0.29f * float.CosPi(swing)
                + Vector3.Lerp(new(0, 0.2f, 0.06f), new(0, -0.32f, 0.16f), float.SinPi(swing)))];
        mesh.Painted(Black).Tube(cord, 0.004f, sides: 3);
        // Leaves three places bare at either end. Beads 3 to 11 alternate, with gold at both ends
        // and at the lowest point.
        for (var bead = 3; bead < beads - 3; bead++)
        {
            mesh.Painted(bead % 2 == 1 ? Gold : Color.Rgb(0x5BA08A))
                .Sphere(cord[bead], 0.018f, sculptor.Facets(5), sculptor.Facets(2));
        }
    }

    private static void GraduationCap(Sculptor sculptor)
    {
        var mesh = sculptor.Mesh;
        using var tipped = mesh.At(Head.Center, new Vector3(-7, 0, 0));
        mesh.Painted(Color.Rgb(0x2A2A3C))
            .Lathe([new(0.15f, 0.16f), new(0.238f, 0.165f), new(0.19f, 0.305f)], sculptor.Facets(14));
        mesh.Painted(Color.Rgb(0x34344A));
        using (mesh.At(new Vector3(0, 0.31f, 0), new Vector3(0, 45, 0))) mesh.Box(default, new(0.5f, 0.018f, 0.5f));

        // The board is turned by 45 degrees, so its edge lies where x and z add up to about 0.354.
        // These add up to 0.365, which takes the cord just past the edge before it drops to the
        // knot.
        var edge = new Vector3(-0.24f, 0.325f, 0.125f);
        var knot = edge + new Vector3(-0.012f, -0.085f, 0.012f);
        mesh.Painted(Gold).Tube([new(0, 0.325f, 0), edge, knot], 0.006f, sides: 3);
        mesh.Cylinder(knot + Vector3.Down * 0.11f, knot, 0.024f, 0.011f, sides: 5);
        sculptor.Blob(new(0, 0.322f, 0), new(0.024f, 0.014f, 0.024f), sides: 5, rings: 3);
    }
}
