namespace Velm.Gallery.Description;

/// <summary>A work on its stage with its label, laid out for one shape of window.</summary>
public sealed class ArtworkOrientationPanel : Component
{
    private const float FadeSeconds = 0.25f;

    public required Text particulars { get; init; }
    public required Text title { get; init; }
    public required Text byline { get; init; }
    public required Text description { get; init; }
    public required Image image { get; init; }

    /// <summary>Everything that is there to read.</summary>
    public required Rect label { get; init; }
    public required Rect loadingMark { get; init; }
    public required Rect failedMark { get; init; }
    public required Button detailBtn { get; init; }

    public void DataSet(ArtworkTexts texts)
    {
        (particulars.Value, title.Value, byline.Value, description.Value) = (texts.Particulars, texts.Title, texts.Byline, texts.Description);
        byline.Rect.Active = texts.Byline != "";
    }

    /// <summary>Ends the wait for the work: with it, or with none when it could not be had.</summary>
    public void ImageSet(Texture? texture)
    {
        (image.Texture, image.Alpha) = (texture, 0);
        image.TweenAlpha(1, FadeSeconds);
        (loadingMark.Active, failedMark.Active, detailBtn.Rect.Active) = (false, texture is null, texture is not null);
    }

    /// <summary>The comments take the label's place.</summary>
    public void CommentsModeOn(bool on) => label.Active = !on;
}
