/*
 * Keeps a count of small and large packs, derives the price from them and sends that price as the
 * purchase request. Opening the popup clears both counts, and every step ends in TextReSet, which
 * rewrites the figures and decides whether the balance allows buying. The opener sets buySuccessOn
 * to hear of a completed purchase.
 */
using Velm.Lobby.Data;
using Velm.Lobby.Frame;

namespace Velm.Lobby.Inventory;

/// <summary>Buys room in the inventory, in packs of ten and of sixty.</summary>
public sealed class InventoryCntBuyPopup : Widget
{
    public const int SmallPackPrice = 100, LargePackPrice = 500;

    private const string BoughtKey = "key_1447";

    public required Text buy_10_CtnText { get; init; }
    public required Text buy_60_CtnText { get; init; }
    public required Text myPodoCtnText { get; init; }
    public required Text needPodoCntText { get; init; }
    public required Button buyBtn { get; init; }

    public Action? buySuccessOn { get; set; }

    public int buy_10_Ctn { get; private set; }
    public int buy_60_Ctn { get; private set; }
    /// <summary>
    /// Three small packs and one large cost 3 * 100 + 1 * 500 = 800.
    /// </summary>
    public int needPodoCnt => buy_10_Ctn * SmallPackPrice + buy_60_Ctn * LargePackPrice;

    public void TextReSet()
    {
        var balance = ServerDataManager.Instance.localPlayerInfo?.cash ?? 0;
        (buy_10_CtnText.Value, buy_60_CtnText.Value) = ($"{buy_10_Ctn}", $"{buy_60_Ctn}");
        (myPodoCtnText.Value, needPodoCntText.Value) = ($"{balance}", $"{needPodoCnt}");
        // A balance equal to the price is enough, and without a local player the balance counts as
        // 0.
        needPodoCntText.Color = balance >= needPodoCnt ? Theme.Indigo : Palette.Light.Danger;
        buyBtn.Interactable = balance >= needPodoCnt;
    }

    /// <summary>Small packs that add up to the price of a large one are exchanged for it, since it holds more.</summary>
    public void Buy_10_BtnClick(bool up)
    {
        buy_10_Ctn = Step(buy_10_Ctn, up);
        // The fifth small pack makes 5 * 100 = 500, so five small become none and one more large.
        // Counts move by one, so the equality cannot be stepped over.
        if (buy_10_Ctn * SmallPackPrice == LargePackPrice) (buy_10_Ctn, buy_60_Ctn) = (0, buy_60_Ctn + 1);
        TextReSet();
    }

    public void Buy_60_BtnClick(bool up)
    {
        buy_60_Ctn = Step(buy_60_Ctn, up);
        TextReSet();
    }

    public void BuyPodoBtnClick()
    {
        // Read once, so that the request and the toast go by the same figure.
        var price = needPodoCnt;
        this.Disable(Rect, during: SearchDataManager.Instance.BuyInvenCntRequest(price, () =>
        {
            // The reply may come after the popup is gone, and its nodes must not be touched then.
            if (IsDestroyed) return;
            buySuccessOn?.Invoke();
            Node.Active = false;
            if (price > 0) PopupManager.Instance.Toast(BoughtKey);
        }));
    }

    protected override void OnEnable()
    {
        (buy_10_Ctn, buy_60_Ctn) = (0, 0);
        TextReSet();
    }

    private static int Step(int count, bool up) => up ? count + 1 : Math.Max(count - 1, 0);
}
