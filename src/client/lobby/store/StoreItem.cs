/*
 * Shows one work's record on a card. DataInit keeps the record and writes to whichever texts the
 * template supplied, so one class serves both the sparse shelf card and the full detail card.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.Inventory;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Store;

/// <summary>The card of a work on sale.</summary>
public sealed class StoreItem : SearchBase
{
    public required CardPicture mainImage { get; init; }
    public Text? titleText { get; init; }
    public Text? authorText { get; init; }
    public Text? yearText { get; init; }
    public Text? buyCntText { get; init; }
    public Text? likeCntText { get; init; }

    /// <summary>
    /// Begins as an empty record, so it can be read before DataInit without a null check.
    /// </summary>
    public ShopItemData shopItemData { get; private set; } = new();

    public void DataInit(ShopItemData shopItemData)
    {
        this.shopItemData = shopItemData;
        titleText?.Value = shopItemData.title;
        authorText?.Value = shopItemData.author;
        yearText?.Value = $"{shopItemData.year}";

        // The back end does not count the purchases of a work.
        buyCntText?.Value = Texts.Format("key_1405", 0);
        likeCntText?.Value = Texts.Format("key_1406", shopItemData.like);
        mainImage.Show(shopItemData.BestPicture());
    }
}
