/*
 * Controls the browser HUD: it fills in the room's data, hides and shows the interface, starts
 * screenshots and passes the voice switches to the page. OnCreate prepares the panels, sky and
 * music, then listens to the bar, whose clicks reach GalleryBtnClickEventOn in the popup half of
 * the class. UIHideOn and ScreenShotOn are called from there and close the popups through
 * PopupAllClose. What is visible depends on two things: whether the room is an archive, and
 * isHidden.
 */
using System.Globalization;
using Velm.Gallery.Details;
using Velm.Gallery.Room;
using Velm.Gallery.Screenshots;
using Velm.Lobby.Hosted;
using Velm.Platform.Hosting;
using Velm.Presence.Chat;

namespace Velm.Gallery.Hud.Browser;

/// <summary>The HUD of a gallery in the browser layout.</summary>
public sealed partial class GalleryController_Web : Component
{
    /// <summary>
    /// OnLateFrame reads this in each late frame to set allHidePanel, so switching that panel
    /// directly would not last.
    /// </summary>
    private bool isHidden;

    public required GalleryBtnController galleryBtnController { get; init; }
    public required ChatController chatController { get; init; }
    public required NoticeController noticePanel { get; init; }
    public required GalleryScreenShotUIController galleryScreenShotUIController { get; init; }
    public required UserDataItem userDataItem { get; init; }

    /// <summary>An archived exhibition's title and dates.</summary>
    public required Text titleText { get; init; }

    /// <summary>What the hide button hides besides the bar and the notices.</summary>
    public required Rect allHidePanel { get; init; }

    /// <summary>What an archive does without, besides the chat, the user's row and the notices.</summary>
    public required IReadOnlyList<Rect> liveOnly { get; init; }

    private static ServerDataManager Server => ServerDataManager.Instance;
    private VoiceSwitches Voice => App.Get<VoiceSwitches>();

    /// <summary>The title and the exhibition's dates; the end has a year only when it is another one.</summary>
    public static string ArchiveTitle(RoomInfoData room)
    {
        // Without a start date there is no period to show, only the title.
        if (room.start_at == "") return room.roomDetail.title;
        var (start, end) = (CommonUtils.GetDataTime(room.start_at), CommonUtils.GetDataTime(room.end_at));
        // A run from 1 March to 10 May 2023 reads "2023.03.01~05.10", one ending on 10 January
        // 2024 reads "2023.03.01~2024.01.10", and one without an end stops at the "~".
        var endFormat = end.Year == start.Year ? "MM.dd" : "yyyy.MM.dd";
        var until = room.end_at == "" ? "" : end.ToString(endFormat, CultureInfo.InvariantCulture);
        return string.Create(CultureInfo.InvariantCulture, $"{room.roomDetail.title}   {start:yyyy.MM.dd}~{until}");
    }

    /// <summary>
    /// The bar, chat and notices are told directly, while allHidePanel follows from isHidden in the
    /// late frame. Showing the interface again does not reopen the popups that hiding closed.
    /// </summary>
    public void UIHideOn(bool hideOn)
    {
        galleryBtnController.UIHideOn(hideOn);
        chatController.HideUIModeOn(hideOn);
        noticePanel.UIHideOn(hideOn);
        isHidden = hideOn;
        if (hideOn) PopupAllClose();
    }

    public void ScreenShotOn()
    {
        // A second click while the overlay is on does nothing.
        if (galleryScreenShotUIController.screenShotOn) return;
        PopupAllClose();
        // UIActiveSet goes along as a callback, to set the live pieces by the archive rule again.
        galleryScreenShotUIController.ScreenShotOn(UIActiveSet);
    }

    /// <summary>
    /// The assignment stores the state for the next HUD, and its value is what the page is told.
    /// </summary>
    public void MicToggleClick(bool isOn) => TellPage(JSFunctionCall.MicOnCheck, "mic = ", Voice.IsMicOn = isOn);

    public void MuteToggleClick(bool isOn) => TellPage(JSFunctionCall.MuteOnCheck, "mute = ", Voice.IsMuted = isOn);

    public void SkyBoxSet()
    {
        // With no current room the sky stays as it is.
        if (Server.currentRoomInfo is { } room) RoomSky.Apply(room.sky_type_int);
    }

    public void BGMSet()
    {
        if (Server.currentRoomInfo is { } room) SoundManager.Instance.PlayBGM(room.bgm_type_int);
    }

    protected override void OnCreate()
    {
        PopupManager.Instance.SetCanvasParant(Node);
        UIActiveSet();
        PanelSet();
        SkyBoxSet();
        BGMSet();
        galleryBtnController.btnClickEventOn += GalleryBtnClickEventOn;
    }

    private void UIActiveSet()
    {
        // The notices also sit inside one of the liveOnly pieces, so both must be active for them
        // to show.
        Node[] pieces = [chatController.Node, userDataItem.Node, noticePanel.Node, .. liveOnly];
        foreach (var piece in pieces) piece.Active = !Server.isArchiving;
    }

    private void PanelSet()
    {
        // An archive gets its title, and otherwise the local player fills the user row, if there
        // is one.
        if (Server is { isArchiving: true, currentRoomInfo: { } room }) titleText.Value = ArchiveTitle(room);
        else if (Server.localPlayerInfo is { } user) userDataItem.DataSet(user);
        // The parent is the glass pill around the text, which would otherwise stand there empty.
        titleText.Node.Parent!.Active = titleText.Value != "";
    }

    private void TellPage(string function, string logged, bool isOn)
    {
        App.Get<PageBridge>().Call(function, isOn);
        Log.Warning(logged + isOn);
    }
}
