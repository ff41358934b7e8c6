/*
 * Holds one picture in memory and offers two ways to paint it: shapes drawn through the canvas,
 * and direct writes to the pixels by Wash and Shade. Both work on the same bitmap, so marks build
 * up in call order. The shapes share a single paint, which Load resets before each mark. Random
 * choices come from one seeded generator, so the same calls in the same order repeat the same
 * picture, and an added draw changes those after it.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Velm.Service.Samples.Painting;

/// <summary>A surface being painted, with its palette and its own run of chance. Pixels count from the top left.</summary>
internal sealed class Sheet : IDisposable
{
    private readonly Random random;
    /// <summary>
    /// The blend mode set through Blend stays on this paint until it is set again; Load leaves it
    /// alone, and Wash and Shade ignore it.
    /// </summary>
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public Sheet(int width, int height, Palette colours, int seed = 0)
    {
        random = new Random(seed);
        Colours = colours;
        Bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(Bitmap);
        // An opaque ground lets Unpack drop alpha and Pack write it as full.
        Canvas.Clear(Palette.ToSkia(colours[0]));
        Width = width;
        Height = height;
    }

    public SKBitmap Bitmap { get; }
    public SKCanvas Canvas { get; }
    public Palette Colours { get; }
    public int Width { get; }
    public int Height { get; }
    public int Shorter => Math.Min(Width, Height);

    /// <summary>How later shapes combine with what is already there.</summary>
    public SKBlendMode Blend { set => paint.BlendMode = value; }

    /// <summary>
    /// A view of the bitmap's own memory, not a copy, and not to be used after Dispose. Indexing by
    /// y * Width + x relies on four-byte pixels and rows without padding.
    /// </summary>
    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Unpack(uint pixel) => new Vector3(pixel & 255, (pixel >> 8) & 255, (pixel >> 16) & 255) * (1 / 255f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector3 colour)
    {
        // Conversion cuts off the fraction, and 255.9 leaves room for rounding error, so a level
        // survives unpacking and packing: 200 / 255 * 255.9 = 200.7 gives 200 again. Repeated
        // passes therefore do not darken the picture.
        var levels = Vector3.ClampNative(colour, Vector3.Zero, Vector3.One) * 255.9f;
        var bytes = Vector128.ConvertToInt32Native(levels.AsVector128Unsafe());
        return 0xff000000 | (uint)(bytes[0] | bytes[1] << 8 | bytes[2] << 16);
    }

    /// <summary>The point at these fractions of the width and height.</summary>
    public Vector2 At(float across, float down) => new(across * Width, down * Height);

    public float Between(float from, float to) => from + (to - from) * random.NextSingle();

    public int Below(int limit) => random.Next(limit);

    public bool Chance(float share) => random.NextSingle() < share;

    /// <summary>
    /// The root spreads points evenly over the disc; without it they would crowd the centre. A draw
    /// of 0.25 lands at half the reach, which encloses a quarter of the area.
    /// </summary>
    public Vector2 Scatter(float reach) => Shapes.Heading(Between(0, MathF.Tau)) * reach * MathF.Sqrt(Between(0, 1));

    /// <summary>Any colour of the palette from place <paramref name="first"/> on.</summary>
    public Vector3 AnyColour(int first = 1) => Colours[random.Next(first, Colours.Count)];

    public void Fill(IEnumerable<Vector2> outline, Vector3 colour, float alpha = 1, float blur = 0)
    {
        using var path = Shapes.ToPath(outline, close: true);
        Canvas.DrawPath(path, Load(colour, alpha, blur));
    }

    public void Line(IEnumerable<Vector2> points, float width, Vector3 colour, float alpha = 1)
    {
        using var path = Shapes.ToPath(points, close: false);
        Canvas.DrawPath(path, Load(colour, alpha, strokeWidth: width));
    }

    public void Disc(Vector2 centre, float radius, Vector3 colour, float alpha = 1, float blur = 0) =>
        Canvas.DrawCircle(centre.X, centre.Y, radius, Load(colour, alpha, blur));

    public void Box(float x, float y, float width, float height, Vector3 colour, float alpha = 1, float blur = 0) =>
        Canvas.DrawRect(x, y, width, height, Load(colour, alpha, blur));

    /// <summary>Grades the whole width from one colour to another between two heights.</summary>
    public void Wash(float top, float bottom, Vector3 from, Vector3 to)
    {
        // The bottom row is excluded, so a wash from 0 to 100 ends at 99/100 of the way. Rows must
        // lie on the sheet, or Slice throws.
        for (var y = (int)top; y < bottom; y++)
        {
            Pixels.Slice(y * Width, Width).Fill(Pack(Vector3.Lerp(from, to, (y - top) / (bottom - top))));
        }
    }

    /// <summary>Covers a rectangle with the middle of a picture, in proportion.</summary>
    public void Place(SKImage picture, SKRect where)
    {
        var whole = new SKRect(0, 0, picture.Width, picture.Height);
        // AspectFit finds the largest centred part of the picture with the target's proportions:
        // for a 400 by 300 picture and a square target, the middle 300 by 300.
        Canvas.DrawImage(picture, whole.AspectFit(where.Size), where,
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>Recolours every pixel from its column, its row and its present colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Shade(Func<int, int, Vector3, Vector3> shader, int fromRow = 0, int toRow = int.MaxValue)
    {
        var pixels = Pixels;
        // The row limits are cut to the sheet, and toRow itself is left out.
        for (var y = Math.Max(fromRow, 0); y < Math.Min(toRow, Height); y++)
        {
            for (var x = 0; x < Width; x++)
            {
                ref var pixel = ref pixels[y * Width + x];
                pixel = Pack(shader(x, y, Unpack(pixel)));
            }
        }
    }

    /// <summary>The sheet's one paint, loaded for the next mark.</summary>
    public SKPaint Load(Vector3 colour, float alpha = 1, float blur = 0, float strokeWidth = 0)
    {
        // Disposing the mask on return gives up only this reference; the paint keeps its own. A
        // null mask clears the blur of the previous mark.
        using var mask = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = mask;
        paint.Color = Palette.ToSkia(colour, alpha);
        // A zero width means fill, not a hairline.
        paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }

    public byte[] ToJpeg()
    {
        using var pixmap = Bitmap.PeekPixels();
        // Colour is kept at full resolution, so edges between strong hues stay crisp.
        using var data = pixmap.Encode(new SKJpegEncoderOptions(88, SKJpegEncoderDownsample.Downsample444, default));
        return data!.ToArray();
    }

    public void Dispose()
    {
        paint.Dispose();
        // The canvas goes before the bitmap it draws into.
        Canvas.Dispose();
        Bitmap.Dispose();
    }
}
