/*
 * Shows one artwork across the window and runs its tabs, comments, report panel and video until it
 * is closed. SetDescription comes first: it gives the thread its artwork id, fills the label and
 * starts the picture, model or video that suits the artwork's type. From then on tab clicks pass
 * through OpenTab, which changes tabIndex, the panels and the tabs' opacity together. Close hands
 * a borrowed video back before it calls Destroy, and OnFrame takes the same way out when the
 * video's screen is gone.
 */
using Velm.Gallery.Artworks;
using Velm.Gallery.Description.Comments;
using Velm.Gallery.Description.Video;
using Velm.Gallery.Layout;

namespace Velm.Gallery.Description.Legacy.Redesigned;

/// <summary>The redesigned description: the work fills the window, and a row of tabs brings up one panel at a time.</summary>
public sealed partial class ArtworkDescriptionBase_Renewal : Component
{
    public const string Path = "Popup/ArtworkDescription/ArtworkDescriptionBase_Renewal";
    /// <summary>
    /// NoTab matches no position in either list, so OpenTab(NoTab) closes the panels and dims the
    /// tabs without a case of its own.
    /// </summary>
    public const int NoTab = -1, CommentsTab = 0, DescriptionTab = 1, VolumeTab = 2, ResetTab = 3;
    private const float DimmedOpacity = 0.2f;

    /// <summary>
    /// Set only for a video; it stays null for pictures and models, so Close and OnFrame pass over
    /// it.
    /// </summary>
    private BorrowedVideo? videoSource;

    /// <summary>In the order of the tabs; the last has no panel.</summary>
    public required IReadOnlyList<Button> tabBtnObjList { get; init; }
    public required IReadOnlyList<Rect> panels { get; init; }

    public required StageParts panel_2d { get; init; }
    public required StageParts panel_3d { get; init; }
    public required StageParts panel_video { get; init; }
    public required VideoTransport transport { get; init; }
    public required LabelParts label { get; init; }

    /// <summary>The title again, for while the description is closed.</summary>
    public required Text caption { get; init; }
    public required CommentThread comments { get; init; }

    /// <summary>Makes the report panel, which lasts for one report.</summary>
    public required Func<ReportPopup> reportTemplate { get; init; }

    public int tabIndex { get; private set; } = NoTab;
    /// <summary>
    /// Reads as null once the panel has been destroyed, so a late ReportRequestOn does nothing and
    /// nobody has to clear the property.
    /// </summary>
    public ReportPopup? reportPopup { get => field is { IsDestroyed: false } ? field : null; private set; }

    private static ServerDataManager Server => ServerDataManager.Instance;

    public void SetDescription(ArtWorkData artWorkData, ArtworkInfo artworkInfo)
    {
        Server.chatNotModeOn = true;
        // Must be set before the comments tab is first opened, because LoadComments takes no id.
        comments.artworkId = artWorkData.id;
        DescriptionDataSet(artWorkData);
        artWorkData.ClickCntAddRequest();
        SetActive(artWorkData, artworkInfo);
    }

    /// <summary>Opens a tab's panel, or closes it when it is open.</summary>
    public void TabBtnClick(int index)
    {
        // Resetting leaves tabIndex and any open panel alone. With tab 1 open, a click on 1 gives
        // NoTab and a click on 2 switches straight to 2.
        if (index == ResetTab) ModelRenderManager.Instance.ResetTurn();
        else OpenTab(index == tabIndex ? NoTab : index);
    }

    public void CloseModal()
    {
        if (tabIndex != NoTab) OpenTab(NoTab);
    }

    public void ReportPopupOpen(ArtworkDescriptionComment_Renewal row)
    {
        // Kept in the property because the panel's own callback comes back through
        // ReportRequestOn, which looks for it there.
        reportPopup = reportTemplate();
        Node.AddChild(reportPopup.Node);
        reportPopup.DataSet(PopupManager.ReportOn(row._commentInfo), reported: null);
        reportPopup.reasons.Value = 0;
    }

    public void ReportRequestOn() => reportPopup?.RequestBtnClick();

    public void Close()
    {
        videoSource?.GiveBack();
        Destroy();
    }

    protected override void OnFrame()
    {
        if (videoSource is { IsGone: true }) Close();
    }

    // Here and not on closing, so that the chat gets its key back also when the room is left from under the popup.
    protected override void OnDestroy() => ServerDataManager.Existing?.chatNotModeOn = false;

    private void DescriptionDataSet(ArtWorkData work)
    {
        label.Show(ArtworkTexts.Of(work));
        caption.Value = label.title.Value;
    }

    private void SetActive(ArtWorkData work, ArtworkInfo item)
    {
        // Stage and tab share one flag, and the lines below read it back. Any type that is neither
        // video nor 3D falls through to the picture stage.
        panel_video.Rect.Active = tabBtnObjList[VolumeTab].Rect.Active = item.ArtworkType == ArtWorkObjectTypeEnum.Video;
        panel_3d.Rect.Active = tabBtnObjList[ResetTab].Rect.Active = item.ArtworkType == ArtWorkObjectTypeEnum.Object3D;
        panel_2d.Rect.Active = !panel_video.Rect.Active && !panel_3d.Rect.Active;
        if (panel_2d.Rect.Active) Run(async () => panel_2d.Show(await work.LoadFullPicture(this)));
        else if (panel_3d.Rect.Active) Run(async () => panel_3d.Show(await work.LoadModel(this)));
        else HookUp(videoSource = new(item));
    }

    private void HookUp(BorrowedVideo video)
    {
        // BorrowedVideo starts a player that was standing still at 0.5; here the volume becomes 1
        // in either case.
        video.Player.Volume = 1;
        transport.VideoSet(video.Player);
        Watch(() => video.Picture, panel_video.Show);
    }

    private void OpenTab(int index)
    {
        // Each panel is set on each call, so two are never open together. For index 2 only the
        // sound panel is active, tab 2 has opacity 1 and the others 0.2.
        tabIndex = index;
        CommentsOpen(index == CommentsTab);
        DescriptionOpen(index == DescriptionTab);
        SoundSliderOpen(index == VolumeTab);
        foreach (var (position, tab) in tabBtnObjList.Index()) tab.Rect.Opacity = position == index ? 1 : DimmedOpacity;
    }

    private void DescriptionOpen(bool open) => panels[DescriptionTab].Active = open;

    private void SoundSliderOpen(bool open) => panels[VolumeTab].Active = open;

    private void CommentsOpen(bool open)
    {
        panels[CommentsTab].Active = open;
        if (!open) return;
        comments.inputField.Rect.Parent!.Active = !Server.isArchiving;
        // Once the thread is loaded, reopening the tab shows the same comments without another
        // request.
        if (!comments.IsLoaded) comments.LoadComments();
    }
}
