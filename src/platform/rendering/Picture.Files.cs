using SkiaSharp;

namespace Velm.Platform.Rendering;

public sealed unsafe partial class Picture
{
    public const int MaxFileBytes = 64 << 20;

    /// <summary>The longest side a decoded picture keeps unless the caller asks for less.</summary>
    public const int MaxSide = 4096;

    // A few bytes of header can claim any size, so the claim is checked before memory is taken.
    private const long MaxClaimedPixels = 128 << 20, MaxDecodedPixels = 32 << 20;

    /// <summary>Reads a PNG, JPEG, WebP, GIF or BMP file, turned upright and scaled down to <paramref name="maxSide"/>.</summary>
    /// <exception cref="InvalidDataException">The file is no picture, is damaged or is too large.</exception>
    public static Picture Decode(ReadOnlySpan<byte> file, int maxSide = MaxSide)
    {
        if (file.Length is 0 or > MaxFileBytes) throw new InvalidDataException("The picture file is empty or too large.");
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
        var claimed = codec.Info.Size;
        var (width, height) = Limit(claimed.Width, claimed.Height, maxSide);

        // JPEG and WebP shrink while they decode, which spares most of the time and memory of a large photograph.
        var size = codec.GetScaledDimensions(Math.Min(1, 1.5f * maxSide / Math.Max(claimed.Width, claimed.Height)));
        if ((long)claimed.Width * claimed.Height > MaxClaimedPixels || (long)size.Width * size.Height > MaxDecodedPixels)
        {
            throw new InvalidDataException($"A picture of {claimed.Width} x {claimed.Height} pixels is too large.");
        }

        var picture = new Picture(size.Width, size.Height);
        using var srgb = SKColorSpace.CreateSrgb();
        using var pin = picture.Pin();
        var result = codec.GetPixels(picture.Info.WithColorSpace(srgb), (nint)pin.Pointer);
        if (result != SKCodecResult.Success) throw new InvalidDataException($"The picture is damaged ({result}).");
        if (size.Width != width || size.Height != height) picture = picture.Scaled(width, height);
        return picture.Upright(codec.EncodedOrigin);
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
