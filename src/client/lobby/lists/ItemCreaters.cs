using Velm.Lobby.Exhibitions;
using Velm.Lobby.Inventory;
using Velm.Lobby.Search;
using Velm.Lobby.Store;

namespace Velm.Lobby.Lists;

/// <summary>A list of users' spaces.</summary>
public sealed class SearchUserVelmItemCreater : ItemCreaterBase<VelmData, SearchUserVelmItem>
{
    protected override void Show(SearchUserVelmItem card, VelmData record, int index) => card.Init(record);

    protected override Action OwnClick(SearchUserVelmItem card) => card.GoUserVelmBtnClick;
}

/// <summary>A list of exhibitions.</summary>
public sealed class CuratorialItemCreater : ItemCreaterBase<CuratorialData, CuratorialItem>
{
    protected override void Show(CuratorialItem card, CuratorialData record, int index) => card.DataInit(record);

    protected override Action OwnClick(CuratorialItem card) => card.GoVelmBtnClick;
}

/// <summary>A list of works on sale.</summary>
public sealed class StoreItemCreater : ItemCreaterBase<ShopItemData, StoreItem>
{
    protected override void Show(StoreItem card, ShopItemData record, int index) => card.DataInit(record);
}

/// <summary>A list of lands on sale.</summary>
public sealed class SpaceItemCreater : ItemCreaterBase<SpaceItemData, SpaceItem>
{
    protected override void Show(SpaceItem card, SpaceItemData record, int index) => card.DataInit(record);
}

/// <summary>A list of the user's own items.</summary>
public sealed class InventoryItemCreater : ItemCreaterBase<ArtWorkData, InventoryItem>
{
    private const int PreviewCount = 20;

    /// <summary>Otherwise only the first few are shown.</summary>
    public bool ShowsAll { get; init; }

    protected override int Limit => ShowsAll ? base.Limit : PreviewCount;

    protected override void Show(InventoryItem card, ArtWorkData record, int index) => card.Init(index, record);

    protected override Action? OwnClick(InventoryItem card) => card.btnClickEvent is null ? null : card.BtnClickOn;
}
