/*
 * Switches between the lobby's pages and offers the shortcuts that buttons reach through InLobby.
 * A switch runs through TabChangeBtnClick, which closes the popups, stores tabIndex and lets
 * TabChangeOn bring pages and tab toggles into line with it. TabChangeOn also destroys the avatar
 * editor and draws the lobby again, so it serves as the editor's exit callback too.
 */
using Velm.Gallery.Editor;
using Velm.Lobby.Exhibitions;
using Velm.Lobby.Other;
using Velm.Lobby.Search;
using Velm.Lobby.StartUp;

namespace Velm.Lobby.Frame;

/// <summary>The lobby: its tab bar and pages, the shortcuts between them, and the avatar editor over them.</summary>
public sealed class SearchMainController : SearchBase
{
    public const int HomeTab = 0, SearchTab = 1, StoreTab = 2, InventoryTab = 3, OtherTab = 4;

    private AppEditChaController? appEditChaController;

    public required IReadOnlyList<Button> tabBtnList { get; init; }
    public required IReadOnlyList<SearchBase> tabObjList { get; init; }
    public required Rect tabPanel { get; init; }
    public required Rect userVelmListPanel { get; init; }
    public required Rect quratoralVelmListPanel { get; init; }
    public required CuratorialDetailPopup curatorialDetailPopup { get; init; }
    public required Rect goMyVelmBtnPanel { get; init; }
    public required Rect resignVelmBtnPanel { get; init; }
    public required Rect homeTapMyVelmBtnPanel { get; init; }

    /// <summary>What a guest is offered in place of the account's things.</summary>
    public required IReadOnlyList<Rect> signInOffers { get; init; }

    public int tabIndex { get; private set; }

    /// <summary>
    /// False before the first opening, when the field is null, and also after the editor was
    /// destroyed, when the field still holds the old object.
    /// </summary>
    public bool editChaModeOn => appEditChaController is { IsDestroyed: false };

    private SearchTapController SearchPage => (SearchTapController)tabObjList[SearchTab];
    private OtherTabController OtherPage => (OtherTabController)tabObjList[OtherTab];

    public void RoomDataSet()
    {
        Data.InventoryDataRequest();
        Data.RoomInfoRequest();
    }

    public void RoomInDeepLinkSucceseOn(BaseRespons data) => Data.GoVelmOn(data.id);

    public void TabChangeBtnClick(int index)
    {
        PopupAllDeActive();
        tabIndex = index;
        TabChangeOn();
    }

    public void PopupAllDeActive()
    {
        userVelmListPanel.Active = quratoralVelmListPanel.Active = curatorialDetailPopup.Node.Active = false;
        SearchPage.SearchPopupActiveOn(false);
    }

    public void TabChangeOn()
    {
        appEditChaController?.Destroy();
        // Undoes the ShowLobby(false) of GoChaEditClick, so that leaving the editor by any tab
        // shortcut brings the lobby back.
        ShowLobby(true);
        for (var i = 0; i < tabObjList.Count; i++)
        {
            tabObjList[i].Node.Active = i == tabIndex;
            tabBtnList[i].Node.Get<SMToggle>()!.toggleValue.SetAndNotify(i == tabIndex);
        }

        SearchPage.SearchPopupActiveOn(false);
    }

    public void GoChaEditClick()
    {
        // A second click while the editor is open would put another one over it and lose the
        // reference to the first.
        if (editChaModeOn) return;
        appEditChaController = App.Assets.Instantiate<AppEditChaController>(AppEditChaController.Path, Node)!;
        // tabIndex is untouched while the editor is open, so leaving it returns to the page it was
        // opened from.
        appEditChaController.exitEventOn = TabChangeOn;
        ShowLobby(false);
    }

    public void MyVelmEditClick() => OpenSection(OtherTabController.MySpaceSection);

    public void GoProfileClick() => OpenSection(OtherTabController.MySpaceSection);

    public void GoGuideBtnClick() => OpenSection(OtherTabController.GuideSection);

    public void SearchPopupOpenOn()
    {
        TabChangeBtnClick(SearchTab);
        // Must come after the tab change, which itself closes the search popup.
        SearchPage.SearchPopupActiveOn(true);
    }

    public void VelmListOn() => Log.Warning("VelmListOn");

    public void SignInBtnClick() => Data.ReturnToSignIn();

    /// <summary>
    /// Swaps the panels that need an account for the sign-in offers; nothing here swaps them back.
    /// </summary>
    public void GuestLoginCheck()
    {
        goMyVelmBtnPanel.Active = resignVelmBtnPanel.Active = homeTapMyVelmBtnPanel.Active = false;
        foreach (var offer in signInOffers) offer.Active = true;
    }

    protected override void OnStart()
    {
        ProcessDeepLinkManager.Instance.WhenRoomLinked(this, RoomInDeepLinkSucceseOn);
        PopupManager.Instance.SetCanvasParant(Node);
        Data.GetRoomDetailData(RoomDataSet);
        FollowAccount(UserDataReset);
        // The pages are built hidden, so this first call is what makes one visible.
        TabChangeBtnClick(tabIndex);
        // IsGuest is also true when there is no user data at all.
        if (IsGuest) GuestLoginCheck();
    }

    // The editor covers the whole window, so drawing the lobby under it would be wasted.
    private void ShowLobby(bool isShown) => tabPanel.Active = Node.Get<Canvas>()!.Enabled = isShown;

    private void OpenSection(int section)
    {
        TabChangeBtnClick(OtherTab);
        OtherPage.OpenSection(section);
    }
}
