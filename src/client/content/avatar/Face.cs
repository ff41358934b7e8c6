/*
 * Paints the expressions into one texture sheet and builds the small meshes that show them. Paint
 * and Model both walk Stickers by index, and Cell turns that index into the same square for both,
 * so the order of the table ties picture to mesh. Figure asks Pivot where an expression's bone
 * rests, and scaling that bone grows the sticker from there.
 */
namespace Velm.Content.Avatar;

/// <summary>
/// Every expression at once, as painted stickers that each hang on a bone. The eyes are both dark and pale, so that they
/// read on any skin colour.
/// </summary>
internal static class Face
{
    public const int EyeX = 90, EyeY = -24;

    private const int MouthY = -104, BrowY = 42, CellsAcross = 4, CellPixels = 128;
    private const float StickerLift = 0.004f, EmblemDepth = 0.08f;

    private static readonly Color Ink = Color.Rgb(0x2A1D1F), Halo = Color.Rgb(0xFFF6F0, 0.55f), Lip = Color.Rgb(0xC4585C);
    private static readonly Color Throat = Color.Rgb(0x7A2630), Tongue = Color.Rgb(0xF08A8A), Water = Color.Rgb(0x62B8F2);

    /// <summary>
    /// The sixteen entries fill the sheet of 4 by 4 cells exactly: a seventeenth would get cell (0,
    /// 4), beyond its edge, unless CellsAcross is raised.
    /// </summary>
    private static readonly Sticker[] Stickers =
    [
        new(Bone.Head, new(132, -80), 110, brush =>
            brush.Oval(Color.Rgb(0xFF7F7F, 0.45f), 0, 0, 30, 18, blur: 8)) { IsPair = true },
        new(Bone.Tears, new(EyeX + 8, EyeY - 50), 100, Drop) { IsPair = true },
        new(Bone.OpenEyes, new(EyeX, EyeY), 96, OpenEye) { IsPair = true },
        new(Bone.HappyEyes, new(EyeX, EyeY), 96, brush => Stroke(brush, "M-25 -8 Q0 32 25 -8")) { IsPair = true },
        new(Bone.ShutEyes, new(EyeX, EyeY), 96, brush => Stroke(brush, "M-26 0 Q0 -26 26 0")) { IsPair = true },
        new(Bone.SqueezedEyes, new(EyeX, EyeY), 96, brush => Stroke(brush, "M22 19 L-22 -1 L22 -19")) { IsPair = true },
        new(Bone.LeftBrow, new(EyeX, BrowY), 76, Brow),
        new(Bone.RightBrow, new(-EyeX, BrowY), 76, Brow),
        new(Bone.Smile, new(0, MouthY), 96, brush => brush.Line(Lip, 8, "M-29 7 Q0 -22 29 7")),
        new(Bone.Grin, new(0, MouthY), 110, Grin),
        new(Bone.Frown, new(0, MouthY), 96, brush => brush.Line(Lip, 9, "M-26 -14 Q0 14 26 -14")),
        new(Bone.Gasp, new(0, MouthY - 8), 96, brush => brush
            .Oval(Lip, 0, 0, 27, 31).Oval(Throat, 0, 0, 23, 27).Oval(Tongue, 0, -15, 14, 10)),
        new(Bone.Anger, new(290, 220), 200, brush => brush.Mirrored(half => half
            .Line(Color.Rgb(0xE5352F), 20, "M20 70 Q22 22 70 20 M20 -70 Q22 -22 70 -20"))) { Floats = true },
        new(Bone.Snore, new(330, 170), 220, brush => brush
            .Line(Color.Rgb(0x6F7FE0), 14, "M-80 -35 H-35 L-80 -82 H-35 M0 75 H75 L0 -5 H75")) { Floats = true },
        new(Bone.Sweat, new(330, 130), 190, brush => brush
            .Fill(Water, "M0 70 C20 25 42 0 42 -28 C42 -82 -42 -82 -42 -28 C-42 0 -20 25 0 70")
            .Oval(Color.White, -16, -28, 8, 15)) { Floats = true },
        new(Bone.Sparkles, new(290, 270), 220, brush => brush
            .Fill(Color.Rgb(0xFFC433), "M-20 95 Q-12 33 45 25 Q-12 17 -20 -45 Q-28 17 -85 25 Q-28 33 -20 95")
            .Fill(Color.Rgb(0xFF8FA8), "M55 -15 Q60 -50 92 -55 Q60 -60 55 -95 Q50 -60 18 -55 Q50 -50 55 -15"))
        { Floats = true, IsPair = true },
    ];

    /// <summary>The point about which an expression grows and turns.</summary>
    public static Vector3 Pivot(Bone bone)
    {
        // Figure places the bones after Finger by this, so each of them needs an entry in the
        // table; without one, Find gives null and the next line throws.
        var sticker = Array.Find(Stickers, each => each.Bone == bone)!;
        // Both halves of a pair hang on one bone, so its pivot lies on the middle line and they
        // grow evenly to either side.
        return sticker.IsPair ? sticker.PointAt(default) with { X = 0 } : sticker.PointAt(default);
    }

    public static Picture Paint()
    {
        var sheet = new Picture(CellsAcross * CellPixels, CellsAcross * CellPixels);
        foreach (var (index, sticker) in Stickers.Index())
        {
            // A sticker fills its cell whatever its size: 96 millimetres get 1.33 pixels each, 220
            // only 0.58, so large emblems are coarser.
            var size = new Vector2(sticker.Size);
            Brush.Paint(sheet, new(Cell(index) * CellPixels, new(CellPixels)), new(-size / 2, size), sticker.Paint);
        }

        return sheet;
    }

    public static void Model(Sculptor sculptor)
    {
        foreach (var (index, sticker) in Stickers.Index())
        {
            // The bone is chosen before Stick adds vertices. Both halves of a pair stay on it,
            // since the side that BothSides offers is ignored.
            sculptor.On(sticker.Bone);
            if (sticker.IsPair) sculptor.BothSides(_ => Stick(sculptor, sticker, Cell(index)));
            else Stick(sculptor, sticker, Cell(index));
        }
    }

    /// <summary>
    /// Index 5 gives column 1, row 1, with rows counted from the bottom as in Brush.Paint.
    /// </summary>
    private static Vector2 Cell(int index) => new(index % CellsAcross, index / CellsAcross);

    private static void Stick(Sculptor sculptor, Sticker sticker, Vector2 cell)
    {
        // A floating or less detailed sticker is a single flat square; on a near face it is
        // divided, so that it can follow the curve of the head.
        var (mesh, steps) = (sculptor.Mesh, sticker.Floats || !sculptor.IsNear ? 1 : sculptor.Facets(2));
        for (var corner = 0; corner < (steps + 1) * (steps + 1); corner++)
        {
            var (row, column) = Math.DivRem(corner, steps + 1);
            var share = new Vector2(column, row) / steps;
            var point = sticker.PointAt((share - new Vector2(0.5f)) * sticker.Size);
            var here = mesh.Vertex(point, sticker.Floats ? Vector3.Up : point - Head.Center, (cell + share) / CellsAcross);
            if (row == 0 || column == 0) continue;
            // Joins this corner to the three before it, which relies on vertex numbers running on
            // without gaps. With one step and vertices 0 to 3, the last corner makes the quad 0,
            // 2, 3, 1.
            mesh.Quad(here - steps - 2, here - 1, here, here - steps - 1);

            // A visitor sees their own gestures from behind.
            if (sticker.Floats) mesh.Quad(here - steps - 1, here, here - 1, here - steps - 2);
        }
    }

    private static void OpenEye(Brush brush) => brush
        .Oval(Color.White, 2, 0, 35, 35)
        .Oval(Ink, -1, 1, 27, 33)
        .Oval(Color.Rgb(0x7A5240), -1, -14, 16, 11, blur: 4)
        .Line(Ink, 7, "M-30 15 C-20 42 24 42 37 9")
        .Dot(Color.White, -8, 12, 9)
        .Dot(Color.White.WithAlpha(0.85f), 9, -12, 4);

    /// <summary>
    /// The pale line lies under the dark one and shows 3 millimetres on each side, (16 - 10) / 2.
    /// </summary>
    private static void Stroke(Brush brush, string shape) => brush.Line(Halo, 16, shape).Line(Ink, 10, shape);

    private static void Brow(Brush brush) => brush.Line(Color.Rgb(0x6B5048), 9, "M-22 -2 Q0 9 22 -2");

    private static void Drop(Brush brush) =>
        brush.Fill(Water, "M0 38 C10 12 21 0 21 -18 C21 -46 -21 -46 -21 -18 C-21 0 -10 12 0 38");

    private static void Grin(Brush brush)
    {
        // Filled first and outlined last, so that the lip line covers the edges of the teeth.
        const string lips = "M-35 12 Q0 6 35 12 C32 -46 -32 -46 -35 12 Z";
        brush.Fill(Throat, lips).Oval(Tongue, 0, -21, 17, 10).Fill(Color.White, "M-32 11 H32 L29 0 Q0 -4 -29 0 Z")
            .Line(Lip, 4, lips);
    }

    /// <summary>A square picture on the face, or in the air beside it; measured in millimetres from between the eyes.</summary>
    private sealed record Sticker(Bone Bone, Vector2 Center, float Size, Action<Brush> Paint)
    {
        public bool IsPair { get; init; }
        public bool Floats { get; init; }

        /// <summary>
        /// For a floating sticker, x grows to a viewer's right, which is the figure's left, hence
        /// the mirror: Anger at (290, 220) ends up at (-0.29, 0.22, 0.08) from the head's centre.
        /// </summary>
        public Vector3 PointAt(Vector2 offset) => Floats
            ? Head.Center + new Vector3((Center + offset) / 1000, EmblemDepth) * Figure.Mirror
            : Head.OnFace(Center + offset, StickerLift);
    }
}
