/*
 * Asks the store for a page of items or for its lands, as requestStatus says. The paging and
 * sorting fields go out with Items only, and -1 is sent as it stands. Item sizes are not scaled
 * here, unlike in ArtWorkRequest.
 */
namespace Velm.Core.Net.Requests;

/// <summary>What the store offers.</summary>
public sealed class ShopRequest : BaseRequest
{
    public const int Items = 0, Lands = 1;

    /// <summary>-1 leaves the choice to the server.</summary>
    public int page_size = -1, type_artwork = -1, order_by = -1;

    protected override bool GivesRecord => requestStatus is Items or Lands;

    protected override void SetUp()
    {
        switch (requestStatus)
        {
            case Items:
                Get("shop", ("page", page), ("page_size", page_size), ("type_artwork", type_artwork), ("order_by", order_by));
                break;
            case Lands: Get("store/lands/list"); break;
            default: Post(""); break;
        }
    }

    protected override BaseRespons? Parse(string? text) =>
        requestStatus == Items ? GetData<ShopItemDataRespons>(text) : GetData<SpaceItemDataRespons>(text);
}
