/*
 * Answers the store's requests from two sources: works and purchases come from the Item table,
 * lands straight from the sample catalogue. Works filters, sorts and pages the priced items, and
 * Offer shapes each for the shelf; both land routes share Lands and differ only in the filter they
 * pass. Nothing here writes to the database.
 */
using Velm.Service.Accounts;
using Velm.Service.Files;
using Velm.Service.Http;
using Velm.Service.Items;
using Velm.Service.Samples;
using Velm.Service.Storage;

namespace Velm.Service.Store;

/// <summary>The store's shelves of works and lands. The client only browses them.</summary>
internal sealed class StoreEndpoints(Database database, AccountBook accounts)
{
    private const int UsualPageSize = 12, AnyKind = -1, MostLikedFirst = 1;

    public void Map(Routes routes)
    {
        routes.Get("shop", Works);
        routes.Get("artwork/artwork-list", Purchases);
        routes.Content("store/lands/list", call => Lands(call, _ => true));
        routes.Content("lands/{id:int}", call => Lands(call, land => land.Id == call.Int("id")));
    }

    private object Works(Call call)
    {
        var page = Page.Of(call, "page_size", UsualPageSize);
        var kind = call.Int("type_artwork", whenAbsent: AnyKind);
        var order = call.Int("order_by", whenAbsent: 0);
        // Kind -1 lets any kind through. With order 1 the first sort key is Likes; otherwise it is
        // 0 for every row, so Id alone decides. Id also settles equal likes, which keeps pages
        // from overlapping. The whole list is read because the answer needs its full count.
        var works = database.Where<Item>(
            "Price > 0 AND @kind IN (@AnyKind, Kind) ORDER BY IIF(@order = @MostLikedFirst, Likes, 0) DESC, Id",
            new { kind, AnyKind, order, MostLikedFirst });
        // The link repeats the size, kind and order, so that the next page continues the same
        // list.
        var next = $"shop?page={page.Number + 1}&page_size={page.Size}&type_artwork={kind}&order_by={order}";
        return new
        {
            success = true,
            count = works.Count,
            next = page.IsLastOf(works.Count) ? "" : call.AddressOf(next),
            results = page.Cut(works).ConvertAll(item => Offer(item, call)),
        };
    }

    /// <summary>
    /// The item's form is copied first, and the entries below replace those with the same key. The
    /// owner's e-mail address is cleared before the summary is made.
    /// </summary>
    private Dictionary<string, object> Offer(Item item, Call call) => new(item.Form(call))
    {
        ["title"] = call.Pick(item.Title, item.TitleEnglish),
        ["pk"] = item.Id,
        ["owner"] = (accounts.Get(item.OwnerId) with { Email = null }).Summary(),
        ["like"] = item.Likes,
        ["hate"] = 0,
    };

    /// <summary>
    /// A purchase has no row of its own: the item stands for it, so id and artwork_id are equal and
    /// the buyer is the item's owner.
    /// </summary>
    private object Purchases(Call call) => Reply.Of(database.Where<Item>("IsBought ORDER BY Id").ConvertAll(item => new
    {
        id = item.Id,
        created_at = item.CreatedAt,
        price = item.Price,
        artwork_id = item.Id,
        buyer_id = item.OwnerId,
        artwork = item.Form(call),
    }));

    /// <summary>
    /// A single land also comes back as a list, which is empty when no land has the id.
    /// </summary>
    private static object Lands(Call call, Func<SampleLand, bool> wanted) =>
        Reply.Of(SampleCatalogue.Lands.Where(wanted).Select(land => Form(land, call)).ToList());

    private static object Form(SampleLand land, Call call) => new
    {
        id = land.Id,
        price = land.Price,
        total_used = land.TotalUsed,
        images = new
        {
            thumbnail = call.AddressOf(land.ThumbnailPath),
            detail_image = new[] { call.AddressOf(land.ThumbnailPath) },
        },
        detail = new
        {
            title = call.Pick(land.Title),
            content = call.Pick(land.Text),
            example_url = call.AddressOf($"exhibition/watch/{land.Id}"),
        },
        start_point = land.StartPointJson,
        spec = "",
    };
}
