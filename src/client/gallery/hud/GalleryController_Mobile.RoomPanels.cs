using Velm.Gallery.Details;
using Velm.Gallery.Music;
using Velm.Gallery.Screen;
using Velm.Gallery.Screenshots;
using Velm.Gallery.Sky;

namespace Velm.Gallery.Hud;

// Screenshots, the room's details and notices, and the owner's music and sky.
public sealed partial class GalleryController_Mobile
{
    // Under the owner's tools or the music badge, and never taller than the room that the controls leave.
    private readonly Stack roomPanelPlace = new Stack { Horizontal = Align.End, Vertical = Align.Start }
        .Stretched(new Insets(0, HudButtons.GlassSize + Theme.Gap, 0, 0));

    private (Button Opener, Rect Panel)? roomPanel;

    /// <summary>Whether a panel at the right would cover the user list and the mini-map at the left.</summary>
    private static bool IsNarrow => GalleryDataManager.Instance.sod.IsPortrait;

    /// <param name="isScreenShot">False stores the picture as the room's thumbnail.</param>
    public void ScreenShowBtnClick(bool isScreenShot) =>
        Photograph(isScreenShot, () => ScreenShotManager.Instance.ScreenShowOn(isScreenShot));

    public void RoomDetailPopupOpen() => PopupCreate(RoomDetailTemplate.Create());

    private void JoinRoomPanels()
    {
        places.FreeArea.AddChild(roomPanelPlace.Rect);
        buttons.Screenshot.Clicked += () => ScreenShowBtnClick(true);
        buttons.Thumbnail.Clicked += () => ScreenShowBtnClick(false);
        buttons.Details.Clicked += RoomDetailPopupOpen;
        Unfolds(buttons.Notices, close => NoticeTemplate.Panel(close));
        Unfolds(buttons.Music, close => MusicTemplate.OwnerPanel(close));
        Unfolds(buttons.Sky, close => SkyTemplate.Panel(close));
        Node.Add(new SolutionController
        {
            objList = [buttons.Chat, buttons.Avatar, buttons.Gestures, buttons.Screenshot],
            editBtn = ownerTools,
            minimapBtn = buttons.Map,
        });
    }

    /// <summary>Makes a button open a panel in place of the one that is open, and close it again.</summary>
    private void Unfolds(Button opener, Func<Action, Rect> makePanel) => opener.Clicked += () =>
    {
        var wasOpen = roomPanel?.Opener == opener;
        CloseRoomPanel();
        if (wasOpen) return;

        if (IsNarrow) ClearCorner();
        roomPanel = (opener, roomPanelPlace.Rect.AddChild(makePanel(CloseRoomPanel).Shrinking()));
    };

    private void CloseRoomPanel()
    {
        roomPanel?.Panel.Get<BGMSetController>()?.EndPreview();
        roomPanel?.Panel.Destroy();
        roomPanel = null;
    }
}
