using Velm.Gallery.Artworks;
using Velm.Gallery.Description.Details;
using Velm.Gallery.Description.Video;

namespace Velm.Gallery.Description;

/// <summary>The description of a video. It shows the player of the screen in the room, and opens no stream of its own.</summary>
public sealed class ArtworkDescriptionVideo_App(DescriptionParts parts) : ArtworkDescriptionBase_App(parts)
{
    private BorrowedVideo? videoSource;

    public void SetVideo(ArtworkInfo info)
    {
        videoSource = new BorrowedVideo(info);
        foreach (var panel in Panels.Cast<ArtworkOrientationPanelVideo>()) panel.VideoSet(videoSource.Player);
        ((ArtworkDescriptionDetailPanel_Video)Parts.detailPanel).transport.VideoSet(videoSource.Player);
    }

    public override void Close()
    {
        videoSource?.GiveBack();
        base.Close();
    }

    protected override void SetActive() => Watch(() => videoSource?.Picture, ShowWork);

    protected override void OnFrame()
    {
        if (videoSource is { IsGone: true }) Close();
    }
}
