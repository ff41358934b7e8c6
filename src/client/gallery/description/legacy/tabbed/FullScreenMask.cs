namespace Velm.Gallery.Description.Legacy.Tabbed;

/// <summary>Fits the picture into the window and takes its size, so that zooming enlarges it within the same outline.</summary>
public sealed class FullScreenMask : Component
{
    public required Image fullImage { get; init; }

    protected override void OnLateFrame()
    {
        var mask = (Rect)Node;
        TextureManager.ScreenImage(fullImage, mask.ParentRect!.Size);
        mask.SizeDelta = fullImage.Rect.SizeDelta;
    }
}
