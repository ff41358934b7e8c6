/*
 * Sews the trunk, collar, sleeves and legs into one skinned mesh, and paints the picture that its
 * texture coordinates refer to. Sew and Paint share a layout: Panel fixes which stretch of the
 * trunk each half of the picture covers, and OnPicture maps vertices onto it. The two trunk halves
 * must be modelled first, because Sew later tells front, back and plain parts apart by vertex
 * number alone.
 */
namespace Velm.Content.Avatar;

/// <summary>
/// Makes an outfit into one mesh and one picture. Only the trunk shows the picture; the rest has plain colours.
/// </summary>
internal static class Tailor
{
    private const int PanelWidth = 256, PanelHeight = 384;
    /// <summary>
    /// The share of a normal's vertical lean that is kept below the chest.
    /// </summary>
    private const float SeatSlope = 0.15f;

    /// <summary>What each half of the picture shows, in millimetres.</summary>
    private static readonly Area Panel = new(-230, 480, 460, 740);

    /// <summary>The front on the left, the back on the right, and white in the corner that the plain parts point at.</summary>
    public static Picture Paint(Outfit outfit)
    {
        var cloth = new Picture(2 * PanelWidth, PanelHeight);
        foreach (var (half, details) in new[] { outfit.Front, outfit.Back }.Index())
        {
            // Trousers fill the whole panel and the top covers them from 6 mm below the hem, so
            // its colour reaches under the small step that Trunk models there. The outfit's own
            // details go over both.
            Brush.Paint(cloth, new(half * PanelWidth, 0, PanelWidth, PanelHeight), Panel, brush =>
                details(brush.Band(outfit.Trousers, 0, 2000).Band(outfit.Top, outfit.Hem - 6, 2000)));
        }

        // Written last, since this pixel lies within the front panel and would be painted over.
        cloth[0, 0] = Color.White;
        return cloth;
    }

    /// <summary>
    /// Needs a sculptor whose mesh is still empty, as the vertex numbers are counted from 0.
    /// </summary>
    public static Mesh Sew(Sculptor sculptor, Outfit outfit)
    {
        var mesh = sculptor.Mesh;
        // Set before anything is modelled: faces to the front or back are brightened to 1.04,
        // those square to the side dimmed to 0.96.
        mesh.Tint = (_, normal) => Color.White.Shade(1.04f - 0.08f * normal.X * normal.X);
        Trunk(sculptor, outfit, bearing: 0);
        // If a half has 100 vertices, dividing a vertex number by 100 gives 0 for the front, 1 for
        // the back and 2 or more for the rest. Both halves must therefore have equal counts.
        var verticesOfHalf = mesh.VertexCount;
        Trunk(sculptor, outfit, bearing: 180);

        // Replaces the trunk's weighting, so that the collar follows the chest alone.
        sculptor.On(Bone.Chest);
        Vector2[] collar = [new(0.094f, 1.176f), new(0.082f, 1.205f), new(0.05f, 1.214f)];
        if (!sculptor.IsDistant) sculptor.Limb(Figure.Neck, outfit.Collar, collar);
        sculptor.BothSides(side =>
        {
            Sleeve(sculptor, outfit, side);
            Leg(sculptor, outfit, side);
        });

        var sewn = mesh.Build(outfit.Name);
        foreach (var (i, point) in sewn.Positions.Index())
        {
            sewn.Uvs![i] = OnPicture(point, half: i / verticesOfHalf);

            // The seat is lit much as the legs are, so that the trousers look like one piece.
            if (i >= 2 * verticesOfHalf || point.Y > Figure.Chest.Y) continue;
            // A normal of (0, 0.6, 0.8) becomes about (0, 0.11, 0.99), nearly level like a trouser
            // leg's.
            sewn.Normals![i] = (sewn.Normals[i] * new Vector3(1, SeatSlope, 1)).Normalized;
        }

        return sewn;
    }

    /// <summary>
    /// The front is flipped in X because it is seen from the opposite side. A point at X 0 and 0.85
    /// m up is halfway up the panel, which gives (0.25, 0.5) on the front and (0.75, 0.5) on the
    /// back.
    /// </summary>
    private static Vector2 OnPicture(Vector3 point, int half)
    {
        if (half > 1) return Vector2.Zero;
        var onPanel = (new Vector2(half == 0 ? -point.X : point.X, point.Y) * 1000 - Panel.Min) / Panel.Size;
        return new((half + onPanel.X) / 2, onPanel.Y);
    }

    /// <summary>
    /// Models the half turn of trunk centred on a bearing. The lower rings are capped by the hem,
    /// so that a long top pulls them down with it: a hem of 500 puts the first two at 0.5 and 0.495
    /// m.
    /// </summary>
    private static void Trunk(Sculptor sculptor, Outfit outfit, float bearing)
    {
        // The height of each ring, and half its width and depth.
        var (hem, flare) = (outfit.Hem / 1000f, outfit.Flare);
        (float Y, Vector2 Size)[] rings =
        [
            (MathF.Min(0.56f, hem), new(0.02f, 0.03f)), (MathF.Min(0.62f, hem - 0.005f), new(0.15f, 0.082f)),
            (hem - 0.004f, new(0.166f, 0.108f)), (hem + 0.004f, new(0.166f + flare, 0.114f + flare)),
            (0.88f, new(0.156f + flare / 2, 0.118f + flare / 2)), (1.02f, new(0.16f, 0.122f)), (1.11f, new(0.186f, 0.106f)),
            (1.162f, new(0.17f, 0.08f)), (1.205f, new(0.05f, 0.05f)),
        ];
        Vector2[] sizes = [.. rings.Select(ring => ring.Size)], heights = [.. rings.Select(ring => new Vector2(0, ring.Y))];
        sculptor.Mesh.Weigh = WeighTrunk;
        // One row per gap between rings lets each ring's size and height be met exactly; Along
        // smooths both with the same share.
        sculptor.Mesh.Painted(Color.White).Surface(sculptor.Facets(6), rings.Length - 1, (u, v) =>
        {
            var size = Sculptor.Along(sizes, v);
            var around = Head.Direction(bearing + u * 180 - 90, 0);
            return new(around.X * size.X, Sculptor.Along(heights, v).Y, around.Z * size.Y);
        });
    }

    // A long hem is carried along by the thighs, which would otherwise step through it.
    private static BoneWeights WeighTrunk(Vector3 point) => point.Y >= Figure.Hip.Y
        ? new((int)Bone.Hips, (int)Bone.Chest, Math.Clamp((point.Y - Figure.Hips.Y) / 0.25f, 0, 1))
        : new((int)Bone.Hips, (int)(point.X > 0 ? Bone.RightThigh : Bone.LeftThigh),
            Math.Clamp((Figure.Hip.Y - point.Y) / 0.2f, 0, 0.8f) * MathF.Min(MathF.Abs(point.X) / Figure.Hip.X, 1));

    /// <summary>
    /// Up close the sleeve stops at 0.725 m, where the cuff meets it at the same radius; further
    /// off one simpler shape covers both.
    /// </summary>
    private static void Sleeve(Sculptor sculptor, Outfit outfit, Func<Bone, Bone> side)
    {
        sculptor.Bending(side(Bone.RightArm), side(Bone.RightForearm), Figure.Elbow, 0.06f);
        Vector2[] sleeve = sculptor.IsNear
            ? [new(0.052f, 0.725f), new(0.058f, 0.84f), new(0.06f, 0.94f), new(0.062f, 1.1f), new(0.044f, 1.138f), new(0, 1.15f)]
            : [new(0.052f, 0.69f), new(0.064f, 0.89f), new(0.064f, 1.13f), new(0, 1.166f)];
        sculptor.Limb(Figure.Shoulder, outfit.Top, sleeve);
        if (!sculptor.IsNear) return;
        sculptor.Limb(Figure.Shoulder, outfit.Cuffs, new(0.02f, 0.688f), new(0.047f, 0.69f), new(0.052f, 0.725f));
    }

    /// <summary>
    /// At a distance the trousers run down to 0.07 m in place of the turn-ups. Otherwise the
    /// turn-ups overlap them by 2 mm, which leaves no gap.
    /// </summary>
    private static void Leg(Sculptor sculptor, Outfit outfit, Func<Bone, Bone> side)
    {
        var mesh = sculptor.Bending(side(Bone.RightThigh), side(Bone.RightShin), Figure.Knee, 0.07f);
        if (sculptor.IsDistant)
        {
            sculptor.Limb(Figure.Hip, outfit.Trousers, new(0.066f, 0.07f), new(0.076f, 0.39f), new(0.088f, 0.72f));
        }
        else
        {
            sculptor.Limb(Figure.Hip, outfit.Trousers,
                new(0.066f, 0.15f), new(0.073f, 0.33f), new(0.078f, 0.45f), new(0.088f, 0.63f), new(0.07f, 0.74f));
            sculptor.Limb(Figure.Hip, outfit.TurnUps, new(0.066f, 0.07f), new(0.068f, 0.152f));
        }

        // Ends the blending at the knee, so that the shoe moves rigidly with the foot.
        sculptor.On(side(Bone.RightFoot));
        // Stretches the round lathed shapes into a shoe's length; it holds to the end of the
        // method, for sole and shoe alike.
        using var place = mesh.At(new Vector3(0, 0, 0.035f), scale: new(1, 1, 1.75f));
        if (!sculptor.IsDistant) sculptor.Limb(Figure.Ankle, outfit.Soles, new(0, 0), new(0.068f, 0), new(0.07f, 0.026f));
        sculptor.Limb(Figure.Ankle, outfit.Shoes, new(0.068f, 0.026f), new(0.058f, 0.078f), new(0, 0.125f));
    }
}
