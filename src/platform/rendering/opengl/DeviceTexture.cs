/*
 * Holds one GL texture for uploaded pictures and, once a camera has drawn to it, a separate render
 * surface. IsTopDown tells which of the two Bind shows: SurfaceFor switches to the surface, and a
 * later change of the texture's version switches back to an uploaded picture. Both record the
 * version they left behind, so Bind copies pixels only when it has moved on.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velm.Platform.Rendering.OpenGL;

/// <summary>A texture on the device: a copy of its picture, or the surface that a camera draws it on.</summary>
internal sealed class DeviceTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GraphicsDevice device;
    private readonly GL gl;
    private readonly uint handle;
    private int version = -1;
    /// <summary>
    /// The size of the storage last allocated for handle; it stays zero until the first upload.
    /// </summary>
    private Vector2 size;
    private RenderSurface? surface;
    private SKImage? surfaceImage;

    public DeviceTexture(GraphicsDevice device, Texture texture)
    {
        (this.device, gl) = (device, device.GL);
        gl.BindTexture(Flat, handle = gl.GenTexture());
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)Wrap(texture.Wrap));
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)Wrap(texture.VerticalWrap));
        var shrinking = (texture.Mipmaps, texture.Sharp) switch
        {
            (true, false) => GLEnum.LinearMipmapLinear,
            (true, true) => GLEnum.NearestMipmapLinear,
            (false, false) => GLEnum.Linear,
            (false, true) => GLEnum.Nearest,
        };
        // Set in every case, because GL's default filter reads mipmaps, and a texture without them
        // would then be incomplete.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrinking);
        // Smooth textures need no call here, since GL magnifies linearly by default.
        if (texture.Sharp) gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        if (texture.Mipmaps && device.Anisotropy > 1) gl.TexParameter(Flat, GLEnum.TextureMaxAnisotropy, device.Anisotropy);
    }

    /// <summary>Pictures lie on the device top row first, and what a camera drew lies bottom row first.</summary>
    public bool IsTopDown { get; private set; } = true;

    /// <summary>Binds it to the active unit, first copying the pixels if they have changed.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(Flat, IsTopDown ? handle : surface!.ColorTexture);
        if (version == texture.Version) return;
        (version, IsTopDown) = (texture.Version, true);
        // The surface's texture may have been bound above, and the upload must go into our own.
        gl.BindTexture(Flat, handle);
        var picture = texture.PixelsForDevice().LimitedTo(device.MaxTextureSide);
        Upload(picture);
        // GenerateMipmap would make a software renderer draw every level, so the levels are
        // averaged on the CPU instead.
        if (texture.Mipmaps && device.IsSoftware) UploadMipmaps(picture);
        else if (texture.Mipmaps) gl.GenerateMipmap(Flat);
        texture.OnCopiedToDevice();
    }

    /// <summary>Where a camera draws the texture; from now on, that is what materials and the interface show.</summary>
    public RenderSurface SurfaceFor(RenderTexture target)
    {
        if (surface?.Size != target.Size)
        {
            DropSurface();
            surface = new RenderSurface(device, target.Size, target.Smooth || !device.IsSoftware);
            surfaceImage = surface.ToImage();
            // Skia has just been given the surface, so our switches are set again before the
            // camera draws. A surface that is reused skips this.
            device.ReclaimState();
        }

        target.DropPixels();
        (target.DeviceImage, version, IsTopDown) = (surfaceImage, target.Version, false);
        return surface;
    }

    public void Dispose()
    {
        DropSurface();
        gl.DeleteTexture(handle);
    }

    private static GLEnum Wrap(TextureWrap wrap) => wrap switch
    {
        TextureWrap.Repeat => GLEnum.Repeat,
        TextureWrap.Mirror => GLEnum.MirroredRepeat,
        _ => GLEnum.ClampToEdge,
    };

    private void Upload(Picture picture)
    {
        var (width, height) = ((uint)picture.Width, (uint)picture.Height);
        ReadOnlySpan<byte> pixels = picture.Bytes;
        // A picture of the same size overwrites the existing storage; any other size allocates it
        // anew.
        if (size == picture.Size) gl.TexSubImage2D(Flat, 0, 0, 0, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        else gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        size = picture.Size;
    }

    private void UploadMipmaps(Picture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        // Big enough for level 1, the largest one made here: a 5 by 3 picture halves to 2 by 1,
        // and 3 * 2 pixels are rented. The extra one covers sides that halve to zero but are kept
        // at 1.
        var smaller = ArrayPool<byte>.Shared.Rent((width / 2 + 1) * (height / 2 + 1) * Picture.BytesPerPixel);
        // Level 1 is read from the picture, and each later one is halved in place within the
        // rented buffer. A 5 by 3 picture gives 2 by 1, then 1 by 1, and the loop ends.
        for (var level = 1; width * height > 1; level++)
        {
            (width, height) = Mipmaps.Halve(level == 1 ? picture.Bytes : smaller, width, height, smaller);
            gl.TexImage2D<byte>(Flat, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, smaller);
        }

        ArrayPool<byte>.Shared.Return(smaller);
    }

    private void DropSurface()
    {
        // The image wraps the surface's texture, so it goes first.
        surfaceImage?.Dispose();
        surface?.Dispose();
    }
}
