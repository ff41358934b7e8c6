using Velm.Gallery.Description.Video;
using Velm.Platform.Media;

namespace Velm.Gallery.Description;

/// <summary>A work on its stage with its label, laid out for one shape of window.</summary>
public class ArtworkOrientationPanel(StageParts stage, LabelParts label) : Component
{
    private const float SlideSeconds = 0.1f, Settled = 0.001f;

    private bool isCommenting;

    // How far the stage has closed up round the work: 0 as laid out, 1 with no empty band left.
    private float closing;

    public void DataSet(ArtworkTexts texts) => label.Show(texts);

    public void ImageSet(Texture? texture) => stage.Show(texture);

    /// <summary>
    /// The comments take the label's place. Where the work stands above its label, as in an upright window, the stage also closes
    /// up round the work, which slides up, and the comments take the room that was left empty.
    /// </summary>
    public void CommentsModeOn(bool on) => (label.Rect.Active, isCommenting) = (!on, on);

    protected override void OnLateFrame()
    {
        closing = float.Lerp(closing, isCommenting ? 1 : 0, Ease.Approach(Time.Delta, SlideSeconds));
        if (!isCommenting && closing < Settled) closing = 0;
        stage.Rect.MaxHeight = closing == 0 ? float.PositiveInfinity : NaturalHeight() - EmptyBand() * closing;
    }

    /// <summary>The stage's height as the layout gives it, whatever it is held to now.</summary>
    private float NaturalHeight() => ((Rect)Node).Size.Y * stage.Rect.Grow / (stage.Rect.Grow + label.Rect.ParentRect!.Grow);

    /// <summary>The height above and below a work that is fitted by its width into a stage of its natural height.</summary>
    private float EmptyBand()
    {
        var (picture, room) = (stage.image.Texture?.Size, stage.image.Rect.Size);
        if (picture is not { X: > 0, Y: > 0 } size) return 0;
        var height = NaturalHeight() - (stage.Rect.Size.Y - room.Y);
        return MathF.Max(height - MathF.Min(room.X / size.X, height / size.Y) * size.Y, 0);
    }
}

/// <summary>The panel of a video, whose stage has the controls.</summary>
public sealed class ArtworkOrientationPanelVideo(StageParts stage, LabelParts label) : ArtworkOrientationPanel(stage, label)
{
    public VideoTransport transport { get; } = stage.Rect.GetBelow<VideoTransport>()!;

    public void VideoSet(VideoPlayer player) => transport.VideoSet(player);
}
