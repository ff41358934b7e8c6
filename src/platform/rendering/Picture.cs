using System.Buffers;
using SkiaSharp;

namespace Velm.Platform.Rendering;

/// <summary>Pixels in main memory, counted from the bottom left. Plain data: any thread may make one.</summary>
public sealed unsafe partial class Picture
{
    public const int BytesPerPixel = 4;

    private byte[] bytes;

    /// <summary>A transparent picture.</summary>
    public Picture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        bytes = PixelBlocks.Take(checked(width * height * BytesPerPixel));
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>The raw pixels as files and videos hold them: the top row first, RGBA, colours multiplied by alpha.</summary>
    public Span<byte> Bytes => bytes.AsSpan(0, Width * Height * BytesPerPixel);

    /// <summary>Whether no pixel lets anything through.</summary>
    public bool IsOpaque
    {
        get
        {
            using var pin = Pin();
            using var pixels = Pixmap(pin);
            return pixels.ComputeIsOpaque();
        }
    }

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixel(x, y);
            float alpha = pixel[3];
            return alpha == 0 ? Color.Clear : new(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
        }
        set
        {
            var pixel = Pixel(x, y);
            var covered = value.Shade(Math.Clamp(value.A, 0, 1));
            (pixel[0], pixel[1], pixel[2]) = (Color.ToByte(covered.R), Color.ToByte(covered.G), Color.ToByte(covered.B));
            pixel[3] = Color.ToByte(value.A);
        }
    }

    /// <summary>A picture whose every pixel is a function of its x and y.</summary>
    public static Picture Generate(int width, int height, Func<int, int, Color> colorAt)
    {
        var picture = new Picture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) picture[x, y] = colorAt(x, y);
        }

        return picture;
    }

    public static Picture Filled(int width, int height, Color color) =>
        new Picture(width, height).Draw(canvas => canvas.Clear(new SKColorF(color.R, color.G, color.B, color.A)));

    /// <summary>Paints on this picture and returns it. The canvas has its origin at the top left.</summary>
    public Picture Draw(Action<SKCanvas> paint)
    {
        using var pin = Pin();
        using var surface = SKSurface.Create(Info, (nint)pin.Pointer, Info.RowBytes);
        paint(surface.Canvas);
        return this;
    }

    /// <summary>An image that shares these pixels, to draw on a canvas. The caller disposes it.</summary>
    public SKImage ToImage()
    {
        var pin = Pin();
        using var pixels = Pixmap(pin);
        return SKImage.FromPixels(pixels, static (_, held) => ((MemoryHandle)held).Dispose(), pin);
    }

    /// <summary>Gives the memory to the next picture. For the only holder of this one, which has no pixels afterwards.</summary>
    internal void Recycle()
    {
        PixelBlocks.Return(bytes);
        bytes = [];
    }

    /// <summary>A copy of the same size, for a second holder.</summary>
    public Picture Copy()
    {
        var copy = new Picture(Width, Height);
        Bytes.CopyTo(copy.Bytes);
        return copy;
    }

    /// <summary>A smoothly resampled copy.</summary>
    public Picture Scaled(int width, int height)
    {
        var isShrinking = width < Width || height < Height;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, isShrinking ? SKMipmapMode.Nearest : SKMipmapMode.None);
        using var image = ToImage();
        return new Picture(width, height).Draw(canvas => canvas.DrawImage(image, SKRect.Create(width, height), sampling));
    }

    /// <summary>This picture if neither side is longer than the limit, else a smaller copy of the same proportions.</summary>
    public Picture LimitedTo(int maxSide)
    {
        var (width, height) = Limit(Width, Height, maxSide);
        return width == Width && height == Height ? this : Scaled(width, height);
    }

    /// <summary>A copy of the window whose bottom left pixel is (x, y).</summary>
    public Picture Cropped(int x, int y, int width, int height)
    {
        using var image = ToImage();
        var top = Height - y - height;
        return new Picture(width, height).Draw(canvas => canvas.DrawImage(image, -x, -top, SKSamplingOptions.Default));
    }

    private static (int Width, int Height) Limit(int width, int height, int maxSide)
    {
        long longer = Math.Max(width, height);
        if (longer <= maxSide) return (width, height);
        return ((int)Math.Max(1, (long)width * maxSide / longer), (int)Math.Max(1, (long)height * maxSide / longer));
    }

    // Only for as long as Skia uses them: pixels that could never move would leave the heap full of holes.
    private MemoryHandle Pin() => bytes.AsMemory(0, Bytes.Length).Pin();

    private SKPixmap Pixmap(MemoryHandle pin) => new(Info, (nint)pin.Pointer);

    private Span<byte> Pixel(int x, int y) => (uint)x < Width && (uint)y < Height
        ? bytes.AsSpan(((Height - 1 - y) * Width + x) * BytesPerPixel, BytesPerPixel)
        : throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside {Width} x {Height}.");
}
