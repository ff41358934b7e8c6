using Velm.Gallery.Description.Video;
using Velm.Platform.Media;

namespace Velm.Gallery.Description;

/// <summary>A work on its stage with its label, laid out for one shape of window.</summary>
public class ArtworkOrientationPanel(StageParts stage, LabelParts label) : Component
{
    public void DataSet(ArtworkTexts texts) => label.Show(texts);

    public void ImageSet(Texture? texture) => stage.Show(texture);

    /// <summary>The comments take the label's place.</summary>
    public void CommentsModeOn(bool on) => label.Rect.Active = !on;
}

/// <summary>The panel of a video, whose stage has the controls.</summary>
public sealed class ArtworkOrientationPanelVideo(StageParts stage, LabelParts label) : ArtworkOrientationPanel(stage, label)
{
    public VideoTransport transport { get; } = stage.Rect.GetBelow<VideoTransport>()!;

    public void VideoSet(VideoPlayer player) => transport.VideoSet(player);
}
