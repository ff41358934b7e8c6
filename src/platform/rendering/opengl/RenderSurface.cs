/*
 * Keeps a colour texture with framebuffers round it, and shows, copies or reads back what was
 * drawn there. Callers bind the drawing framebuffer, draw, and then resolve before they use the
 * picture, because images, copies and reads take it from the texture side. Without multisampling
 * the two framebuffers are one and resolving does nothing. Copying and reading change the
 * framebuffer bindings, so the surface must be bound again before more drawing.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velm.Platform.Rendering.OpenGL;

/// <summary>An off-screen place to draw. A multisampled one is drawn on in buffers of its own and then resolved.</summary>
internal sealed unsafe class RenderSurface : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GraphicsDevice device;
    private readonly GL gl;
    private readonly int width, height;
    private readonly List<uint> renderbuffers = [];

    public RenderSurface(GraphicsDevice device, Vector2 size, bool multisampled)
    {
        const TextureTarget flat = TextureTarget.Texture2D;
        (this.device, gl, width, height) = (device, device.GL, (int)size.X, (int)size.Y);
        // With an unpack buffer still bound, the null given to TexImage2D would mean offset 0 in
        // that buffer instead of no data.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindTexture(flat, ColorTexture = gl.GenTexture());
        gl.TexImage2D(flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        // The default filter reads mipmaps; with level 0 alone the texture would be incomplete.
        gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.BindFramebuffer(Both, DrawingFramebuffer = Framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, flat, ColorTexture, 0);

        var samples = multisampled ? device.Samples : 0;
        if (multisampled)
        {
            gl.BindFramebuffer(Both, DrawingFramebuffer = gl.GenFramebuffer());
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        // Goes to the framebuffer bound last, so a multisampled surface has depth in its drawing
        // framebuffer only. With 0 samples the storage is an ordinary single-sampled one.
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        device.Clear(Color.Clear, depth: true);
    }

    public Vector2 Size => new(width, height);
    public uint ColorTexture { get; }

    /// <summary>Holds the finished picture.</summary>
    public uint Framebuffer { get; }

    public uint DrawingFramebuffer { get; }

    public void Bind() => gl.BindFramebuffer(Both, DrawingFramebuffer);

    public void Resolve()
    {
        if (DrawingFramebuffer != Framebuffer) Blit(DrawingFramebuffer, Framebuffer);
    }

    public void CopyTo(uint framebuffer) => Blit(Framebuffer, framebuffer);

    /// <summary>An image for Skia that shows whatever the surface holds at the time.</summary>
    public SKImage ToImage()
    {
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, ColorTexture, (uint)GLEnum.Rgba8);
        // This only describes the texture and can go at once. The image borrows the texture, so
        // the surface must outlive it.
        using var texture = new GRBackendTexture(width, height, false, info);
        return SKImage.FromTexture(device.Skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public Picture Read()
    {
        var picture = new Picture(width, height);
        var rowBytes = width * Picture.BytesPerPixel;
        gl.BindFramebuffer(Both, Framebuffer);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Bytes);

        // OpenGL gives the bottom row first, so rows swap in pairs. With a height of 5, rows 0 and
        // 4 and rows 1 and 3 change places, and row 2 stays.
        var spare = new byte[rowBytes];
        for (var row = 0; row < height / 2; row++)
        {
            var upper = picture.Bytes.Slice(row * rowBytes, rowBytes);
            var lower = picture.Bytes.Slice((height - 1 - row) * rowBytes, rowBytes);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }

        return picture;
    }

    public void Dispose()
    {
        // Without multisampling the same name stands here twice; OpenGL ignores the second, which
        // is gone by then.
        gl.DeleteFramebuffers([Framebuffer, DrawingFramebuffer]);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        gl.DeleteTexture(ColorTexture);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
    }

    /// <summary>
    /// Copies colour but no depth. Source and target rectangles are equal, as OpenGL demands when
    /// it resolves multisampled buffers.
    /// </summary>
    private void Blit(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }
}
