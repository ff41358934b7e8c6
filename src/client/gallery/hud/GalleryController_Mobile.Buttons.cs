/*
 * Connects the HUD's buttons to their handlers. BindButtons runs from OnCreate; a handler then
 * calls a manager or scene component, or builds a popup and passes it to PopupCreate.
 */
using Velm.Gallery.Guide;
using Velm.Gallery.Player;
using Velm.Gallery.Settings;
using Velm.Lobby.Data;

namespace Velm.Gallery.Hud;

public sealed partial class GalleryController_Mobile
{
    public void GoChaEditBtnClick() => SceneLoader.Instance.LoadChaEditScene();

    /// <summary>
    /// Does nothing while the scenes hold no LocalPlayerMove.
    /// </summary>
    public void JumpBtnClick() => App.Scenes.Find<LocalPlayerMove>()?.JumpBtn();

    public void ZoomBtnClick() => zoomControllPopup.ActiveOn(true);

    public void TutorialBtnClick() => PopupCreate(GuideTemplate.Create());

    /// <summary>
    /// PopupCreate returns the popup it was given, so the settings' own guide button can be tied to
    /// the HUD's handler here.
    /// </summary>
    public void SettingPopupOpen() => PopupCreate(MobileSettingTemplate.Create()).tutorialBtnClickEventOn += TutorialBtnClick;

    public void Share() => ShareManager.Instance.ShareCurrentRoom();

    /// <summary>Opens a popup that has just been made from its template, in front of the HUD.</summary>
    public T PopupCreate<T>(T popup) where T : Component
    {
        places.Popups.AddChild(popup.Node);
        return popup;
    }

    /// <summary>
    /// Must run once per HUD, since a second run would make each click act twice.
    /// </summary>
    private void BindButtons()
    {
        buttons.Leave.Clicked += RoomOutBtnClick;
        buttons.Avatar.Clicked += GoChaEditBtnClick;
        buttons.Hide.Clicked += AllHideBtnClick;
        buttons.Zoom.Clicked += ZoomBtnClick;
        buttons.Share.Clicked += Share;
        buttons.Guide.Clicked += TutorialBtnClick;
        buttons.Settings.Clicked += SettingPopupOpen;
    }
}
