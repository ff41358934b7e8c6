/*
 * Borrows the player of a screen in the room and shows its picture in the popup. SetVideo comes
 * first and sets the source; SetActive then watches that source's picture. The close button, the
 * OutOfEarshot event and the loss of the source all end in VideoClose, which gives the player back
 * and destroys the popup.
 */
using Velm.Gallery.Artworks;
using Velm.Gallery.Description.Details;
using Velm.Gallery.Description.Legacy.Tabbed;
using Velm.Gallery.Description.Video;

namespace Velm.Gallery.Description.Legacy.Browser;

/// <summary>The browser layout's description of a video. Closing it stops the screen in the room.</summary>
public sealed class ArtworkDescriptionVideo(TabbedParts parts, StageParts stage, ArtworkDescriptionDetailPanel fullPanel)
    : ArtworkDescriptionBase(parts, stage, fullPanel)
{
    private BorrowedVideo? videoSource;

    /// <summary>The one set of controls, which moves between its place in the window and that in the full-screen view.</summary>
    public required VideoTransport btns { get; init; }
    public required Rect normalBtns { get; init; }
    public required Rect fullBtns { get; init; }

    public static void SetVideoLoop(ArtworkInfo info) => info.videoPlayer?.Loop = true;

    public void SetVideo(ArtworkInfo info)
    {
        videoSource = new BorrowedVideo(info);
        videoSource.Player.Volume = 1;
        btns.VideoSet(videoSource.Player);
        if (videoSource.Player.Node.Get<PlayerCheck>() is not { } earshot) return;
        earshot.OutOfEarshot += VideoClose;
        // The screen can outlive the popup, so the handler is removed with it; otherwise a later
        // event would call a destroyed popup.
        WhenDestroyed(() => earshot.OutOfEarshot -= VideoClose);
    }

    public void VideoClose()
    {
        // Only a source that is still there is stopped, but it is given back either way.
        if (videoSource is { IsGone: false }) videoSource.Player.Stop();
        videoSource?.GiveBack();
        Destroy();
    }

    public override void Close() => VideoClose();

    protected override void FullScreenSet(bool full)
    {
        base.FullScreenSet(full);
        // Passes isFull and not full: without a texture the base class refuses to enlarge, and the
        // controls must then stay in the window.
        BtnMove(isFull);
    }

    protected override void SetActive(ArtWorkData work) => Watch(() => videoSource?.Picture, ShowWork);

    protected override void OnFrame()
    {
        if (videoSource is { IsGone: true }) VideoClose();
    }

    private void BtnMove(bool full) => btns.Node.SetParent(full ? fullBtns : normalBtns);
}
