using SkiaSharp;

namespace Velm.Platform.UI;

/// <summary>How a picture fills a rectangle of another shape.</summary>
public enum ImageFit { Stretch, Contain, Cover }

/// <summary>Shows a texture, tinted by the colour; without one it shows nothing. It does not own the texture.</summary>
public sealed class Image(Texture? texture = null) : Graphic
{
    private Vector2 measured;

    public Texture? Texture
    {
        get;
        set
        {
            field = value;
            Remeasure();
        }
    } = texture;

    public ImageFit Fit { get; set; }
    public Corners Radius { get; set; }

    /// <summary>The share that is shown, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Whether it asks for the texture's width and proportions. Otherwise it asks for no room at all.</summary>
    public bool SizesToTexture { get; set => Change(ref field, value); }

    protected internal override Extent MeasureWidth() => new(0, SizesToTexture ? Texture?.Width ?? 0 : 0);

    protected internal override Extent MeasureHeight(float width) =>
        SizesToTexture && Texture is { Width: > 0 } shown ? new(width * shown.Height / shown.Width) : default;

    protected internal override void Draw(Painter painter)
    {
        Remeasure();
        if (Texture?.Image is not { } image || Color.A <= 0) return;
        var (canvas, area, source) = (painter.Canvas, painter.Bounds, SKRect.Create(image.Width, image.Height));
        if (area.Width <= 0 || area.Height <= 0) return;
        if (Fit == ImageFit.Contain) area = area.AspectFit(source.Size);
        if (Fit == ImageFit.Cover) source = source.AspectFit(area.Size);

        canvas.Save();
        if (Radius != default) canvas.ClipRoundRect(painter.Shape(area, Radius), antialias: true);
        if (FillAmount < 1) canvas.ClipRect(area with { Right = area.Left + area.Width * MathF.Max(FillAmount, 0) });
        var paint = painter.Fill(Color);
        paint.ColorFilter = painter.Tint(Color);
        // Smaller copies blur, so they are used only where plain sampling would skip pixels.
        var isMuchSmaller = Texture.Mipmaps && source.Width > 2 * area.Width * painter.Scale;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, isMuchSmaller ? SKMipmapMode.Linear : SKMipmapMode.None);
        canvas.DrawImage(image, source, area, sampling, paint);
        canvas.Restore();
    }

    private void Remeasure()
    {
        if (SizesToTexture) Change(ref measured, Texture?.Size ?? default);
    }
}
