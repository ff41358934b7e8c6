using Velm.Gallery.Guide;
using Velm.Gallery.Settings;
using Velm.Lobby.Data;
using Velm.Lobby.Hosted;
using Velm.Presence.Gestures;
using Velm.Presence.Guestbook;
using Velm.Presence.Minimap;
using static Velm.Gallery.Hud.Browser.GalleryBtnEnum;

namespace Velm.Gallery.Hud.Browser;

// What the bar's buttons open.
public sealed partial class GalleryController_Web
{
    public const string PopupFolder = "Popup/GalleryScene/";

    private readonly List<Component> popups = [];
    private PlaceController? map;

    /// <summary>Where the popups hang once they have been opened.</summary>
    public required Rect popupPanel { get; init; }

    /// <summary>The mini-map hangs from its top left corner.</summary>
    public required Rect mapPlace { get; init; }

    /// <summary>What stands at the top right, and gives way to the map in an upright window.</summary>
    public required Rect besideMap { get; init; }

    public void GalleryBtnClickEventOn(GalleryBtnEnum function)
    {
        switch (function)
        {
            case 공유: AskPage(JSFunctionCall.SnsShare, withoutPage: ShareManager.Instance.ShareCurrentRoom); break;
            case 방명록작성: OpenCheck<GuestBookWritePopup>(writer => writer.WriterClearEventOn += ShowGuestBook); break;
            case 방명록불러오기: OpenCheck<GuestBookPopup>(book => book.Node.SiblingIndex = 0); break;
            case 튜토리얼: AskPage(JSFunctionCall.Tutorial, withoutPage: ShowGuide); break;
            case 제스쳐: OpenCheck<GesturePopup>(); break;
            case 환경설정: OpenCheck<SettingPopup>(); break;
            case UI보이기 or UI가리기: UIHideOn(function == UI가리기); break;
            case 스크린샷: ScreenShotOn(); break;
            case 지도: MapBtnClick(); break;
        }
    }

    public void PopupAllClose()
    {
        foreach (var popup in popups) popup.Node.Active = false;
    }

    // Popups also close themselves. A button stays lit only while its own is open, and in an upright window a popup needs the
    // room that the things at the top take.
    protected override void OnLateFrame()
    {
        var (isPopupOpen, isMapOpen) = (popups.Exists(static popup => popup.IsLive), map is { IsLive: true });
        var isUpright = App.ScreenSize.X <= App.ScreenSize.Y;
        if (!isPopupOpen) galleryBtnController.Highlight(isMapOpen ? 지도 : None);
        allHidePanel.Active = !isHidden && !(isUpright && isPopupOpen);
        besideMap.Active = !(isUpright && isMapOpen);
    }

    // A directly opened scene has no page to leave these to.
    private static void AskPage(string function, Action withoutPage)
    {
        if (ClientSettings.Current.IsHosted) JSFunctionCall.Instance.JSFunctionBtnClick(function);
        else withoutPage();
    }

    // The map is no popup: it stays open beside them, and while the visitor walks.
    private void MapBtnClick()
    {
        PopupAllClose();
        if (map is { IsLive: true }) map.CloseBtnClickOn();
        else if (map is null or { IsDestroyed: true }) mapPlace.AddChild((map = PlaceTemplate.Create()).At(Anchor.TopLeft).Rect);
    }

    private void ShowGuide() => Node.AddChild(GuideTemplate.Create().Node);

    private void ShowGuestBook() => galleryBtnController.PanelOf(방명록불러오기).BtnClick();

    /// <summary>Closes the popup if it is open, and else opens it in place of any other.</summary>
    private void OpenCheck<T>(Action<T>? setUp = null) where T : Component
    {
        var popup = popups.OfType<T>().FirstOrDefault();
        var wasOpen = popup is { IsLive: true };
        PopupAllClose();
        if (wasOpen) return;
        if (popup is null && (popup = App.Assets.Instantiate<T>(PopupFolder + typeof(T).Name, popupPanel)) is not null)
        {
            popups.Add(popup);
            setUp?.Invoke(popup);
        }

        popup?.Node.Active = true;
    }
}
