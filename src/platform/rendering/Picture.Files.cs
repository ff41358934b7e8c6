using SkiaSharp;

namespace Velm.Platform.Rendering;

public sealed unsafe partial class Picture
{
    public const int MaxFileBytes = 64 << 20;

    /// <summary>The longest side a decoded picture keeps unless the caller asks for less.</summary>
    public const int MaxSide = 4096;

    /// <summary>
    /// The most pixels a file may say it has, whatever size it is shown at: the largest photographs of common cameras. A few
    /// bytes of header can claim any size, so the claim is checked before any work is done; decoding this many takes about a
    /// second on one core.
    /// </summary>
    public const long MaxClaimedPixels = 64 << 20;

    /// <summary>
    /// The most pixels of a kind of file that can only be decoded whole (an interlaced PNG, a GIF, a BMP) before it is shrunk:
    /// 64 MB of memory for the moment that it takes. PNG, JPEG and WebP are shrunk as they are decoded.
    /// </summary>
    public const long MaxWholePixels = 16 << 20;

    /// <summary>
    /// How many pictures decode at once, in the whole process, however many rooms and models ask. With the limits above,
    /// that bounds what decoding holds at any moment to a few hundred megabytes, however large the files claim to be.
    /// </summary>
    public const int MaxDecodesAtOnce = 3;

    private static readonly SemaphoreSlim Decoding = new(MaxDecodesAtOnce);

    /// <summary>
    /// Reads a PNG, JPEG, WebP, GIF or BMP file, turned upright and scaled down to <paramref name="maxSide"/>. Neither the
    /// picture nor any step on the way to it is larger than that, except for the kinds of file that only decode whole.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is no picture, is damaged or is too large.</exception>
    public static Picture Decode(ReadOnlySpan<byte> file, int maxSide = MaxSide)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxSide);
        if (file.Length is 0 or > MaxFileBytes) throw new InvalidDataException("The picture file is empty or too large.");
        Decoding.Wait();
        try
        {
            fixed (byte* start = file)
            {
                // Skia reads the caller's bytes where they lie, and is done with them before they are let go.
                using var data = SKData.Create((nint)start, file.Length);
                using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
                return Decode(codec, file, maxSide).Upright(codec.EncodedOrigin);
            }
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The limits are meant to refuse a file long before anything else goes wrong; should something, it is a refusal too.
            throw new InvalidDataException($"The picture could not be read: {error.Message}", error);
        }
        finally
        {
            Decoding.Release();
        }
    }

    /// <summary>The size that a picture file claims, read from its header alone.</summary>
    /// <exception cref="InvalidDataException">The file is no picture.</exception>
    public static (int Width, int Height) SizeOf(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty) throw new InvalidDataException("The picture file is empty.");
        fixed (byte* start = file)
        {
            using var data = SKData.Create((nint)start, file.Length);
            using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
            return (codec.Info.Width, codec.Info.Height);
        }
    }

    private static Picture Decode(SKCodec codec, ReadOnlySpan<byte> file, int maxSide)
    {
        var claimed = codec.Info.Size;
        if ((long)claimed.Width * claimed.Height > MaxClaimedPixels)
        {
            throw new InvalidDataException(
                $"A picture of {claimed.Width} x {claimed.Height} pixels is too large: " +
                $"the most is {MaxClaimedPixels >> 20} megapixels.");
        }

        var (width, height) = Limit(claimed.Width, claimed.Height, maxSide);
        if (width == claimed.Width && height == claimed.Height) return Whole(codec, claimed);
        switch (codec.EncodedFormat)
        {
            // WebP shrinks while it decodes, to any size.
            case SKEncodedImageFormat.Webp:
                return Whole(codec, new(width, height));

            // JPEG shrinks while it decodes by eighths; the rest of the way is taken row by row.
            case SKEncodedImageFormat.Jpeg:
                var nearest = codec.GetScaledDimensions(Math.Max((float)width / claimed.Width, (float)height / claimed.Height));
                if (nearest.Width < width || nearest.Height < height) nearest = claimed;
                return Shrunk(codec, nearest, new Picture(width, height));

            case SKEncodedImageFormat.Png when PngRows.Open(file) is { } rows:
                using (rows) return Shrunk(rows, new Picture(width, height));

            default:
                if ((long)claimed.Width * claimed.Height > MaxWholePixels)
                {
                    throw new InvalidDataException($"A picture of {claimed.Width} x {claimed.Height} pixels is too large for " +
                        $"its kind of file: the most is {MaxWholePixels >> 20} megapixels.");
                }

                return Whole(codec, claimed).Scaled(width, height);
        }
    }

    private static Picture Whole(SKCodec codec, SKSizeI size)
    {
        var picture = new Picture(size.Width, size.Height);
        using var srgb = SKColorSpace.CreateSrgb();
        using var pin = picture.Pin();
        var result = codec.GetPixels(picture.Info.WithColorSpace(srgb), (nint)pin.Pointer);
        return result == SKCodecResult.Success ? picture : throw new InvalidDataException($"The picture is damaged ({result}).");
    }

    private static Picture Shrunk(SKCodec codec, SKSizeI size, Picture target)
    {
        using var srgb = SKColorSpace.CreateSrgb();
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul, srgb);
        var result = codec.StartScanlineDecode(info);
        if (result != SKCodecResult.Success) throw new InvalidDataException($"The picture is damaged ({result}).");

        var shrink = new AreaShrink(size.Width, size.Height, target);
        var row = new byte[info.RowBytes];
        fixed (byte* pixels = row)
        {
            for (var y = 0; y < size.Height; y++)
            {
                var rows = codec.GetScanlines((nint)pixels, 1, info.RowBytes);
                if (rows != 1) throw new InvalidDataException("The picture is damaged.");
                shrink.Add(row);
            }
        }

        return target;
    }

    private static Picture Shrunk(PngRows rows, Picture target)
    {
        var shrink = new AreaShrink(rows.Width, rows.Height, target);
        var row = new byte[rows.Width * BytesPerPixel];
        while (!shrink.IsComplete)
        {
            rows.Next(row);
            shrink.Add(row);
        }

        return target;
    }

    public byte[] EncodePng()
    {
        const int quickCompression = 3;
        using var pin = Pin();
        using var pixels = Pixmap(pin);
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, quickCompression))!;
        return file.ToArray();
    }

    /// <summary>Undoes the way the camera was held, as its file records it.</summary>
    private Picture Upright(SKEncodedOrigin origin)
    {
        if (origin == SKEncodedOrigin.TopLeft) return this;
        float w = Width, h = Height;
        SKMatrix turn = origin switch
        {
            SKEncodedOrigin.TopRight => new(-1, 0, w, 0, 1, 0, 0, 0, 1),
            SKEncodedOrigin.BottomRight => new(-1, 0, w, 0, -1, h, 0, 0, 1),
            SKEncodedOrigin.BottomLeft => new(1, 0, 0, 0, -1, h, 0, 0, 1),
            SKEncodedOrigin.LeftTop => new(0, 1, 0, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightTop => new(0, -1, h, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightBottom => new(0, -1, h, -1, 0, w, 0, 0, 1),
            _ => new(0, 1, 0, -1, 0, w, 0, 0, 1),
        };
        using var image = ToImage();
        var upright = turn.ScaleX == 0 ? new Picture(Height, Width) : new Picture(Width, Height);
        return upright.Draw(canvas =>
        {
            canvas.SetMatrix(turn);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        });
    }
}
