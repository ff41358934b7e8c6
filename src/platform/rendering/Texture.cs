using SkiaSharp;

namespace Velm.Platform.Rendering;

public enum TextureWrap { Clamp, Repeat, Mirror }

/// <summary>A picture to show, on a material or in the interface. Any thread may make one; (0, 0) is its bottom left.</summary>
public class Texture : GraphicsAsset
{
    private readonly Func<Picture>? repaint;
    private readonly TextureWrap? verticalWrap;
    private SKImage? image;

    /// <summary>Takes the picture over without copying it.</summary>
    public Texture(Picture picture) : this(picture.Width, picture.Height) => Picture = picture;

    /// <summary>
    /// A texture for materials that applications may share. It lets its pixels go once a device has them, and paints them
    /// again if another device asks.
    /// </summary>
    public Texture(Func<Picture> paint) : this(paint()) => repaint = paint;

    private protected Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);
    /// <summary>How it repeats across, and also up and down unless <see cref="VerticalWrap"/> says otherwise.</summary>
    public TextureWrap Wrap { get; init; }

    public TextureWrap VerticalWrap
    {
        get => verticalWrap ?? Wrap;
        init => verticalWrap = value;
    }

    /// <summary>Shows each pixel as a square of one colour, not blended with its neighbours: for pixel art.</summary>
    public bool Sharp { get; init; }

    /// <summary>Smaller copies that keep it from shimmering at a distance; turn them off for light maps and video.</summary>
    public bool Mipmaps { get; init; } = true;

    /// <summary>
    /// Lets the pixels go once the device has them, which halves the memory of a room full of works. Such a texture is
    /// for the materials of one application only: the interface cannot draw it, and nobody else may keep its picture.
    /// </summary>
    public bool MaterialsOnly { get; init; }

    /// <summary>The pixels; none after disposal, and none in a render texture that a camera fills.</summary>
    public Picture? Picture { get; private set; }

    /// <summary>Counts the changes of the pixels.</summary>
    public int Version { get; private set; }

    /// <summary>What to draw on the interface's canvas, if anything yet. The texture owns it: ask again each frame.</summary>
    public virtual SKImage? Image => image ??= Picture?.ToImage();

    /// <summary>Shows another picture, of any size, or the same one after it was painted on.</summary>
    public void Update(Picture picture)
    {
        if (IsDisposed) return;
        if (picture == Picture) Picture = null;
        DropPixels();
        (Picture, Width, Height) = (picture, picture.Width, picture.Height);
        Version++;
    }

    /// <summary>Copies in a frame laid out like a picture's bytes; allocates only when the size changes.</summary>
    public void Update(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var picture = Picture is { } own && own.Width == width && own.Height == height ? own : new Picture(width, height);
        pixels[..picture.Bytes.Length].CopyTo(picture.Bytes);
        Update(picture);
    }

    protected override void Dispose(bool disposing)
    {
        DropPixels();
        base.Dispose(disposing);
    }

    internal Picture PixelsForDevice() => Picture ?? repaint?.Invoke() ?? new Picture(1, 1);

    internal void OnCopiedToDevice()
    {
        if (MaterialsOnly || repaint is not null) DropPixels();
    }

    internal void DropPixels()
    {
        if (MaterialsOnly && image is null) Picture?.Recycle();
        image?.Dispose();
        (image, Picture) = (null, null);
    }
}
