namespace Velm.Gallery.Description.Legacy.Tabbed;

/// <summary>Fits the picture into the window and takes its size, so that zooming enlarges it within the same outline.</summary>
public sealed class FullScreenMask : Component
{
    private static readonly Vector2 FullSize = new(1920, 1080);

    public required Image fullImage { get; init; }

    protected override void OnLateFrame()
    {
        var mask = (Rect)Node;
        TextureManager.ScreenImage(fullImage, Vector2.Min(FullSize, mask.ParentRect!.Size));
        mask.SizeDelta = fullImage.Rect.SizeDelta;
    }
}
