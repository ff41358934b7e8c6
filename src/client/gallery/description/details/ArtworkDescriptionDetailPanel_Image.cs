using System.Globalization;
using Velm.Gallery.Screen;

namespace Velm.Gallery.Description.Details;

/// <summary>A picture at its full size, to zoom into and move about.</summary>
public sealed class ArtworkDescriptionDetailPanel_Image : ArtworkDescriptionDetailPanel
{
    public const float minRateValue = 0.5f, maxRateValue = 10;
    private const float RateStep = 0.5f;

    public required Text detailRateText { get; init; }
    public required Button minusBtn { get; init; }
    public required Button plusBtn { get; init; }

    /// <summary>The zoom factor.</summary>
    public float detailImageTextureRate { get; private set; } = 1;

    /// <summary>Starts with the picture as wide as a tall window, or as tall as a wide one.</summary>
    public override void DataSet(Texture texture)
    {
        base.DataSet(texture);
        var keep = GalleryDataManager.Instance.sod.IsPortrait ? TextureManager.KeepWidth : TextureManager.KeepHeight;
        TextureManager.ScreenImage(detailImage, ((Rect)Node).Size, keep);
        DetailImageTextureReset(1);
    }

    public void ImageDetailSizeResetOn(bool plus) =>
        DetailImageTextureReset(detailImageTextureRate + (plus ? RateStep : -RateStep));

    /// <summary>Moves the picture, but never so far that the middle of the window is off it.</summary>
    public void DetailImageDragOn(PointerEvent drag)
    {
        var picture = detailImage.Rect;
        var reach = picture.Size * detailImageTextureRate / 2;
        picture.AnchoredPosition = Vector2.Clamp(picture.AnchoredPosition + drag.Delta / ((Rect)Node).ScreenScale, -reach, reach);
    }

    private void DetailImageTextureReset(float wanted)
    {
        var rate = detailImageTextureRate = Math.Clamp(wanted, minRateValue, maxRateValue);
        detailRateText.Value = string.Create(CultureInfo.InvariantCulture, $"x{rate:0.0}");
        (detailImage.Rect.LocalScale, detailImage.Rect.AnchoredPosition) = (new(rate), Vector2.Zero);
        (minusBtn.Interactable, plusBtn.Interactable) = (rate > minRateValue, rate < maxRateValue);
    }
}
