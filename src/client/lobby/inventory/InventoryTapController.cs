/*
 * Runs the inventory tab on the shared item list in Data and the user's capacity. A search makes a
 * filtered copy, which feeds the cards and to which their indexes refer. Both ways of adding a
 * picture pass through IfThereIsRoom, then SetTexture uploads it and reloads the inventory; a full
 * inventory leads to the capacity popup instead. Guests see another panel and load no items.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Inventory;

/// <summary>The inventory tab: the user's items, new ones from a file or the camera, and more room for them.</summary>
public sealed class InventoryTapController : SearchBase
{
    private const int LargestUpload = 1024;
    private const string AddedKey = "key_1431", FullKey = "key_1432", NothingChosenKey = "key_1433";
    private const string ListBehindKey = "key_2051";
    private const string NoItemsKey = "key_1429", NoMatchKey = "key_1430";

    private List<ArtWorkData> currentArtWorkDataList = [];
    private string searchText = "";

    public required TextField searchInput { get; init; }
    public required InventoryItemCreater invenItemPanel { get; init; }
    public required InventoryDetailPopup invenItemDetaliPopup { get; init; }
    public required InventoryCntBuyPopup inventoryCntBuyPopup { get; init; }
    public required Text currentInvenCntText { get; init; }
    public required Text maxInvenCntText { get; init; }

    /// <summary>Fills the share of its parent that the items take of the capacity.</summary>
    public required Rect usedBar { get; init; }

    public required Rect uploadButtons { get; init; }
    public required Rect uploadingPanel { get; init; }
    public required Rect memberPanel { get; init; }
    public required Rect guestPanel { get; init; }

    public List<ArtWorkData> allArtWorkDataList => Data.allArtWorkDataList;

    /// <summary>
    /// Without a user the capacity is 0, so IfThereIsRoom finds no room.
    /// </summary>
    private static int Capacity => User?.max_inventory ?? 0;

    public void DataSet()
    {
        (memberPanel.Active, guestPanel.Active) = (!IsGuest, IsGuest);
        CurrentListSet();
        InvenCntReSet();
        UserDataReset();
    }

    public void SeachBtnClick()
    {
        searchText = searchInput.Value;
        CurrentListSet();
    }

    /// <summary>
    /// Matches the stored title or the one picked for the current language, with case taken into
    /// account. An empty search text is contained in every title, so it keeps the whole list.
    /// </summary>
    public void CurrentListSet()
    {
        currentArtWorkDataList = allArtWorkDataList.FindAll(item =>
            item.title.Contains(searchText) || Texts.Pick(item.title, item.title_en).Contains(searchText));
        InvenItemSet();
    }

    public void InvenCntReSet()
    {
        (currentInvenCntText.Value, maxInvenCntText.Value) = ($"{allArtWorkDataList.Count}", $"{Capacity}");
        // The right anchor is the share in use: 30 items of 50 give 0.6. The divisor is at least
        // 1, which avoids dividing by a capacity of 0, and the result stops at 1 when there are
        // more items than room.
        usedBar.AnchorMax = new(MathF.Min(allArtWorkDataList.Count / MathF.Max(Capacity, 1), 1), 1);
    }

    public void InvenItemDetaliPopupOpenBtnClick(int index)
    {
        invenItemDetaliPopup.Node.Active = true;
        // The index counts within the filtered list, so looking it up in allArtWorkDataList would
        // show the wrong item after a search.
        invenItemDetaliPopup.DataSet(currentArtWorkDataList[index]);
    }

    public void ActiveInventoryCntBuyPopup()
    {
        // A completed purchase then refreshes the count, the capacity and the bar.
        inventoryCntBuyPopup.buySuccessOn = InvenCntReSet;
        inventoryCntBuyPopup.Node.Active = true;
    }

    /// <summary>What an upload leads to when there is no room for it.</summary>
    public void InventoryItemUploadPopupOpen()
    {
        ActiveInventoryCntBuyPopup();
        PopupManager.Instance.Toast(FullKey);
    }

    public void CameraTakeBtnClick() => IfThereIsRoom(() => TextureManager.Instance.CameraTake(SetTexture, LargestUpload));

    public void PickGellayBtnClick() => IfThereIsRoom(() => TextureManager.Instance.PickImage(
        SetTexture, LargestUpload, cancelledOn: () => PopupManager.Instance.Toast(NothingChosenKey)));

    public void SetTexture(PickTextureData result)
    {
        // The request takes its copy of the picture at once.
        using var texture = result.texture;
        if (IsDestroyed) return;
        // The ids are noted before the upload starts. After the reload, an id that is not among
        // them proves that a new item has arrived; comparing with the list as it is then would
        // find nothing new.
        var known = allArtWorkDataList.Select(item => item.id).ToHashSet();
        var upload = Data.AddInvenItemRequest(result);
        Run(async () =>
        {
            ShowUploading(true);
            await upload;
            // Waits for the upload to finish, since a reload sent earlier could miss the new item.
            await Data.InventoryDataRequest();
            ShowUploading(false);
            if (allArtWorkDataList.Exists(item => !known.Contains(item.id))) PopupManager.Instance.Toast(AddedKey);
            else if (Data.IsInventoryBehind) PopupManager.Instance.Toast(ListBehindKey);
        });
    }

    protected override void OnStart()
    {
        FollowAccount(DataSet);
        if (IsGuest || Data.HasInventory) return;
        // The loader reports whether the inventory is there after the request, which tells the
        // status panel how the load ended.
        invenItemPanel.status.Load(async () =>
        {
            await Data.InventoryDataRequest();
            return Data.HasInventory;
        });
    }

    private void InvenItemSet()
    {
        // A list that has not arrived is not an empty one.
        if (!Data.HasInventory) return;
        // The panel may be hidden at this point, hence the search among inactive nodes. The text
        // is set before Init, so an empty result can say whether there are no items or no matches.
        var emptyText = invenItemPanel.status.notDataPanel.GetBelow<LocalizeScript>(includeInactive: true)!;
        emptyText.LocalizeTextChange(searchText == "" ? NoItemsKey : NoMatchKey);
        invenItemPanel.Init(currentArtWorkDataList);
    }

    private void IfThereIsRoom(Action pick)
    {
        // The comparison is strict: with 50 items of 50 the picker does not open.
        if (allArtWorkDataList.Count < Capacity) pick();
        else InventoryItemUploadPopupOpen();
    }

    /// <summary>
    /// The buttons are locked while the progress row shows, so they cannot start a second upload
    /// meanwhile.
    /// </summary>
    private void ShowUploading(bool isUploading) =>
        (uploadingPanel.Active, uploadButtons.Interactable) = (isUploading, !isUploading);
}
