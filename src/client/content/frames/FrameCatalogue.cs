/*
 * Holds the frame sections and turns them into rows for choosing a frame, each with a number, a
 * way to create the frame's node and a thumbnail. Thumbnails are drawn flat with Skia from the
 * same meshes that Moulding builds for the scene, so the two agree in shape and colour.
 */
using SkiaSharp;

namespace Velm.Content.Frames;

/// <summary>The frames, by the numbers that layouts store. Number 0 is no frame.</summary>
public static class FrameCatalogue
{
    private const int ThumbnailSide = 192;

    // Every profile starts at the wall and rises past the picture, however far out the item's scale holds that.
    private static readonly (string Key, Moulding? Moulding)[] Frames =
    [
        ("key_1920", null),
        ("key_1921", new(new(0, 0, 0), new(0, 0.05f, 0x1C1B1A), new(0.03f, 0.05f, 0x252423), new(0.03f, 0, 0x1C1B1A))),
        ("key_1922", new(
            new(0, 0, 0), new(0, 0.045f, 0xB98F5C), new(0.012f, 0.06f, 0xD2AA76),
            new(0.06f, 0.06f, 0xD8B17C), new(0.06f, 0, 0xC39A66))
        {
            IsWooden = true,
        }),
        ("key_1923", new(
            new(0, 0, 0), new(0, 0.03f, 0xD9D4C8), new(0.008f, 0.036f, 0xE9E4D8), new(0.115f, 0.036f, 0xF3F0E8),
            new(0.12f, 0.036f, 0xCFCAC0), new(0.12f, 0.06f, 0xE4E1DA), new(0.15f, 0.06f, 0xFCFBF8), new(0.15f, 0, 0xE9E6DF))
        {
            Lustre = 0.16f,
        }),
        ("key_1924", new(
            new(0, 0, 0), new(0, 0.04f, 0x8A6726), new(0.014f, 0.048f, 0xE3C271),
            new(0.022f, 0.04f, 0x7A5A20), new(0.05f, 0.046f, 0xBE9742),
            new(0.076f, 0.074f, 0xCBA44C), new(0.092f, 0.084f, 0xEDD088), new(0.11f, 0.066f, 0xB58C3A), new(0.11f, 0, 0x8F6C2A))
        {
            Lustre = 0.42f,
        }),
        ("key_1925", new(
            new(0, 0, 0), new(0, 0.04f, 0x9A7A3C), new(0.01f, 0.044f, 0xD2B26C), new(0.05f, 0.068f, 0x6A4630),
            new(0.075f, 0.068f, 0x76503A), new(0.075f, 0, 0x553826))
        {
            IsWooden = true,
            Lustre = 0.4f,
        }),
        ("key_1926", new(
            new(0, 0.04f, 0), new(0, 0.01f, 0x2A2928), new(0.026f, 0.01f, 0x1B1A1A), new(0.026f, 0.06f, 0x77797C),
            new(0.04f, 0.06f, 0xD5D8DC), new(0.04f, 0, 0xB0B4B9))
        {
            Lustre = 0.4f,
        }),
    ];

    /// <summary>
    /// A row's number is its position in Frames, so inserting or reordering entries would change
    /// what stored layouts show; add new ones at the end. This must stay below Frames, because
    /// static fields are initialised in textual order.
    /// </summary>
    public static IReadOnlyList<ArtworkFrameData> Rows { get; } =
    [
        .. Frames.Select((frame, number) =>
            new ArtworkFrameData(number, () => frame.Moulding is { } cut ? FittedFrame.Create(cut) : new("No frame"), frame.Key)
            {
                // Handed over as a function rather than as a finished picture.
                frameThumImg = new(() => new(Thumbnail(frame.Moulding))),
            }),
    ];

    /// <summary>The frame from straight ahead, round a little landscape, on a clear ground.</summary>
    private static Picture Thumbnail(Moulding? moulding)
    {
        // The canvas spans 0.9 m, and the frame's outer edge 0.72 m of that, which leaves room for
        // the shadow.
        const float metres = 0.9f, framed = 0.72f;
        // Drawn at twice the size and scaled down at the end, which smooths the edges.
        const int side = ThumbnailSide * 2;
        // Wider mouldings shrink the picture, so that the outside stays the same: a width of 0.06
        // leaves 0.6. No frame counts as 0.02, leaving 0.68.
        var size = framed - 2 * (moulding?.Width ?? 0.02f);
        using var landscape = Picture.Generate(side, side, (x, y) => Landscape(new Vector2(x, y) / side)).ToImage();
        return new Picture(side, side).Draw(canvas =>
        {
            canvas.Translate(side / 2f, side / 2f);
            // From here on, units are metres from the centre.
            canvas.Scale(side / metres);
            // Nothing tests depth on a canvas, so the order matters: shadow, then picture, then
            // frame.
            if (moulding is not null) DrawMesh(canvas, moulding.BuildShadow(new(size)));
            var opening = SKRect.Create(-size / 2, -size / 2, size, size);
            canvas.DrawImage(landscape, opening, new SKSamplingOptions(SKFilterMode.Linear));
            if (moulding is not null) DrawMesh(canvas, moulding.Build(new(size)));
        }).Scaled(ThumbnailSide, ThumbnailSide);
    }

    private static void DrawMesh(SKCanvas canvas, Mesh mesh)
    {
        using var paint = new SKPaint { Color = SKColors.White };
        // Indices are expanded into three points per triangle. Height is dropped for the view from
        // straight ahead, and Z serves as the canvas's downward Y because the picture's top lies
        // towards -Z. White paint leaves the vertex colours as they are.
        canvas.DrawVertices(
            SKVertexMode.Triangles,
            [.. mesh.Indices.Select(index => new SKPoint(-mesh.Positions[index].X, mesh.Positions[index].Z))],
            [.. mesh.Indices.Select(index => mesh.Colors![index]).Select(c => (SKColor)new SKColorF(c.R, c.G, c.B, c.A))],
            paint);
    }

    /// <summary>
    /// The first match wins, so nearer layers are tested first: two wavy hills, a disc, then a
    /// blended sky. At (0.7, 0.68) the hills reach only about 0.28 and 0.37, so the point falls to
    /// the disc.
    /// </summary>
    private static Color Landscape(Vector2 point)
    {
        if (point.Y < 0.26f + 0.07f * MathF.Sin(point.X * 5 + 3)) return Color.Rgb(0x4F6F72);
        if (point.Y < 0.44f + 0.08f * MathF.Sin(point.X * 6)) return Color.Rgb(0x8FA8A6);
        if (Vector2.Distance(point, new(0.7f, 0.68f)) < 0.1f) return Color.Rgb(0xE08E62);
        return Color.Lerp(Color.Rgb(0xF7E3C8), Color.Rgb(0xC9D8E2), point.Y);
    }
}
