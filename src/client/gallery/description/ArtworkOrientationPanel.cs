using Velm.Gallery.Description.Video;
using Velm.Platform.Media;

namespace Velm.Gallery.Description;

/// <summary>The texts of a work's label, and the rectangle that holds them.</summary>
public sealed record LabelParts(Rect Rect, Text particulars, Text title, Text byline, Text description);

/// <summary>Where a work is shown, what stands there until then, and the button that enlarges it.</summary>
public sealed record StageParts(Rect Rect, Image image, Rect loadingMark, Rect failedMark, Button detailBtn);

/// <summary>A work on its stage with its label, laid out for one shape of window.</summary>
public class ArtworkOrientationPanel(StageParts stage, LabelParts label) : Component
{
    private const float FadeSeconds = 0.25f;

    public void DataSet(ArtworkTexts texts)
    {
        (label.title.Value, label.description.Value) = (texts.Title, texts.Description);
        (label.particulars.Value, label.byline.Value) = (texts.Particulars, texts.Byline);
        label.byline.Rect.Active = texts.Byline != "";
    }

    /// <summary>Ends the wait for the work: with it, or with none when it could not be had.</summary>
    public void ImageSet(Texture? texture)
    {
        (stage.image.Texture, stage.image.Alpha) = (texture, 0);
        stage.image.TweenAlpha(1, FadeSeconds);
        stage.loadingMark.Active = false;
        (stage.failedMark.Active, stage.detailBtn.Rect.Active) = (texture is null, texture is not null);
    }

    /// <summary>The comments take the label's place.</summary>
    public void CommentsModeOn(bool on) => label.Rect.Active = !on;
}

/// <summary>The panel of a video, whose stage has the controls.</summary>
public sealed class ArtworkOrientationPanelVideo(StageParts stage, LabelParts label) : ArtworkOrientationPanel(stage, label)
{
    public VideoTransport transport { get; } = stage.Rect.GetBelow<VideoTransport>()!;

    public void VideoSet(VideoPlayer player) => transport.VideoSet(player);
}
