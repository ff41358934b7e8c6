using SkiaSharp;

namespace Velm.Platform.Rendering;

/// <summary>A texture that starts empty and is filled again and again, by a camera or with the frames of a video.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(Math.Max(1, width), Math.Max(1, height)) => Mipmaps = false;

    /// <summary>Multisamples what a camera draws even on a software renderer, at twice the cost: for portraits.</summary>
    public bool Smooth { get; init; }

    public override SKImage? Image => base.Image ?? (IsDisposed ? null : DeviceImage);

    /// <summary>What a camera drew, as it lies on the device.</summary>
    internal SKImage? DeviceImage { get; set; }
}
