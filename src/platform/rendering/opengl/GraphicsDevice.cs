/*
 * Reads the context's limits once, sets up Skia on the same context, and makes shaders, textures
 * and meshes on demand. GL state is shared with Skia, so ReclaimState has to run between Skia's
 * work and our own drawing; BeginFrame does this after sweeping dead copies. The constructor needs
 * the context to be current already, since it queries GL straight away.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Velm.Platform.Device;
using Velm.Platform.Hosting;

namespace Velm.Platform.Rendering.OpenGL;

/// <summary>One GL context, which we share with Skia, and what we keep on it.</summary>
internal sealed class GraphicsDevice : IDisposable
{
    private const int WantedSamples = 4, WantedAnisotropy = 8, SkiaCacheBytes = 64 << 20;

    /// <summary>
    /// Parts of renderer names, matched anywhere in the name and in any case.
    /// </summary>
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private readonly GRGlInterface skiaFunctions;
    private readonly Dictionary<ShaderFeatures, SurfaceShader> shaders = [];

    public GraphicsDevice(Func<string, nint> getProcAddress)
    {
        GL = GL.GetApi(getProcAddress);
        var version = new Version(GL.GetInteger(GetPName.MajorVersion), GL.GetInteger(GetPName.MinorVersion));
        if (version < new Version(3, 3)) throw new WindowException($"OpenGL 3.3 is needed, and this machine has {version}.");

        var name = GL.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareNames.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
        if (IsSoftware) ProcessMemory.KeepFreedBlocks();
        // The wanted count is only an upper bound: a device that offers 2 samples gets 2.
        Samples = (uint)Math.Min(WantedSamples, GL.GetInteger(GLEnum.MaxSamples));
        MaxTextureSide = GL.GetInteger(GetPName.MaxTextureSize);
        var filtersAnisotropically = !IsSoftware && GL.IsExtensionPresent("EXT_texture_filter_anisotropic");
        // A value of 1 means off, and DeviceTexture then leaves the extension's parameter alone.
        Anisotropy = filtersAnisotropically ? MathF.Min(WantedAnisotropy, GL.GetFloat(GLEnum.MaxTextureMaxAnisotropy)) : 1;

        // A loader may answer for EGL's functions even when the context is not EGL's, and Skia would then call them.
        skiaFunctions = GRGlInterface.CreateOpenGl(function => function.StartsWith("egl") ? 0 : getProcAddress(function));
        Skia = GRContext.CreateGl(skiaFunctions) ?? throw new WindowException($"The interface cannot be drawn on {name}.");
        Skia.SetResourceCacheLimit(SkiaCacheBytes);
        // The makers run on first lookup, by when the properties they read from this device are
        // set.
        Textures = new(texture => new DeviceTexture(this, texture));
        Meshes = new(mesh => new DeviceMesh(GL, mesh));
    }

    public GL GL { get; }
    public GRContext Skia { get; }
    public bool IsSoftware { get; }
    public uint Samples { get; }
    public int MaxTextureSide { get; }
    public float Anisotropy { get; }
    public DeviceCopies<Texture, DeviceTexture> Textures { get; }
    public DeviceCopies<Mesh, DeviceMesh> Meshes { get; }

    /// <summary>
    /// Each combination of features is built once, on first request, and then kept.
    /// </summary>
    public SurfaceShader Shader(ShaderFeatures features) =>
        shaders.TryGetValue(features, out var shader) ? shader : shaders[features] = new SurfaceShader(GL, features);

    /// <summary>Frees what is no longer wanted, and takes back the state that Skia has changed.</summary>
    public void BeginFrame()
    {
        Textures.Sweep();
        Meshes.Sweep();
        ReclaimState();
    }

    /// <summary>Sets our own switches again after any call into Skia.</summary>
    public void ReclaimState()
    {
        GL.Disable(EnableCap.ScissorTest);
        GL.Disable(EnableCap.StencilTest);
        GL.Disable(EnableCap.FramebufferSrgb);
        GL.Disable(EnableCap.Dither);
        GL.Enable(EnableCap.Multisample);
        GL.Enable(EnableCap.DepthTest);
        GL.ColorMask(true, true, true, true);
        GL.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // With a buffer bound here, GL would take the pixel pointers of our uploads for offsets
        // into it.
        GL.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        // Zero means that rows are as long as the uploaded image is wide.
        GL.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // A sampler object overrides the wrapping and filters set on the texture itself, so every
        // unit up to Panorama is freed of one.
        for (var unit = 0u; unit <= (uint)TextureSlot.Panorama; unit++) GL.BindSampler(unit, 0);
    }

    public void Clear(Color? color, bool depth)
    {
        // Colours are stored multiplied by alpha: red 1 at alpha 0.5 clears to 0.5. A null colour
        // leaves the colour buffer as it is.
        if (color is { } c) GL.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
        // Clearing obeys the write masks, and a blended surface drawn earlier leaves depth writes
        // off. The stencil mask is opened below for the same reason.
        GL.DepthMask(true);

        // Depth and stencil share a buffer, which clears fastest whole.
        const ClearBufferMask depthAndStencil = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        GL.StencilMask(uint.MaxValue);
        GL.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? depthAndStencil : 0));
    }

    public void Dispose()
    {
        // Once abandoned, Skia makes no GL calls while it is disposed, so the context need not be
        // usable any more.
        Skia.AbandonContext();
        Skia.Dispose();
        skiaFunctions.Dispose();
    }
}
