/*
 * Fetches the goods and fills the store's lists. ShopRequest asks for one kind, its reply is kept
 * in responsDic under that kind, and DataResetOn copies the kept replies into the lists of the
 * page that is showing. The main page and the detail page have their own lists but share the
 * replies, so changing page or tab needs no new request for a kind that has already come.
 */
using Velm.Lobby.Lists;
using Shop = Velm.Core.Net.Requests.ShopRequest;

namespace Velm.Lobby.Store;

public sealed partial class StoreTapController
{
    /// <summary>The kinds of goods, which are also the tabs of the detail page.</summary>
    public const int Flat = 0, Solid = 1, Lands = 2;

    private const int PageSize = 12, MostLikedFirst = 1;

    private static readonly int[] Kinds = [Flat, Solid, Lands];

    /// <summary>
    /// Holds the latest reply for each kind; a newer one replaces it.
    /// </summary>
    private readonly OrderedDictionary<int, BaseRespons> responsDic = [];

    public required StoreItemCreater mainStore_2DObj_creater { get; init; }
    public required StoreItemCreater mainStore_3DObj_creater { get; init; }
    public required SpaceItemCreater mainStore_SpaceObj_creater { get; init; }
    public required StoreItemCreater storeDetail_2DObj_creater { get; init; }
    public required StoreItemCreater storeDetail_3DObj_creater { get; init; }
    public required SpaceItemCreater storeDetail_SpaceObj_creater { get; init; }

    private bool IsOnDetailPage => mainPageindex == DetailPage;

    private SpaceItemCreater ShownLands => IsOnDetailPage ? storeDetail_SpaceObj_creater : mainStore_SpaceObj_creater;

    public void ShopRequest(int type_artwork_value)
    {
        // The reply type chosen here matters later, since DataResetOn tells lands from works by
        // it.
        if (type_artwork_value == Lands) ShownLands.status.Fetch<SpaceItemDataRespons>(LandsRequest, Keep);
        else ShownWorks(type_artwork_value).status.Fetch<ShopItemDataRespons>(WorksRequest, Keep);

        Shop WorksRequest() => new()
        {
            requestStatus = Shop.Items,
            page_size = PageSize,
            type_artwork = type_artwork_value,
            order_by = MostLikedFirst,
        };

        // The lists are looked up again when the reply comes, so it fills the page showing then,
        // even if the visitor has moved since the request.
        void Keep(BaseRespons reply)
        {
            responsDic[type_artwork_value] = reply;
            DataResetOn();
        }
    }

    /// <summary>A check of the land list, which logs the first land's first picture.</summary>
    public void SpaceRequest() => LandsRequest().Send<SpaceItemDataRespons>(this, reply =>
    {
        // The pattern matches only if there is a first land with at least one detail picture; a
        // null reply or an empty list logs nothing.
        if (reply?.result is [{ images.detail_image: [var picture, ..] }, ..]) Log.Warning(picture);
    });

    /// <summary>Fills the lists that are showing from the replies that have come.</summary>
    public void DataResetOn()
    {
        // The main page fills a list for each kept kind, the detail page just the open tab's. Fill
        // must not lead to a write to responsDic during this loop, because changing a dictionary
        // while it is enumerated throws.
        foreach (var (kind, reply) in responsDic)
        {
            if (IsOnDetailPage && kind != mainDetailTabindex) continue;
            if (reply is SpaceItemDataRespons lands) Fill(ShownLands, lands.result, kind);
            if (reply is ShopItemDataRespons works) Fill(ShownWorks(kind), works.results, kind);
        }
    }

    private static Shop LandsRequest() => new() { requestStatus = Shop.Lands };

    private StoreItemCreater ShownWorks(int kind) => IsOnDetailPage
        ? kind == Flat ? storeDetail_2DObj_creater : storeDetail_3DObj_creater
        : kind == Flat ? mainStore_2DObj_creater : mainStore_3DObj_creater;

    private void Fill<TRecord, TCard>(ItemCreaterBase<TRecord, TCard> list, List<TRecord> records, int kind)
        where TCard : Component
    {
        // The handler is set before Init and ignores which card was clicked: a card opens the
        // detail page at its kind.
        list.clickOn = _ => MainDetailPageOnClick(kind);
        list.Init(records, multiScrollOn: !IsOnDetailPage);
    }
}
