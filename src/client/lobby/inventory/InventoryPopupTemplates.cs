/*
 * Lays out the item detail popup and the capacity purchase popup. Both methods follow the same
 * path: build the controls, catch the ones that change through out variables, then attach the
 * widget that fills them. Flag and Pack make the repeated rows, and their structure matters to the
 * widgets' code.
 */
using Velm.Lobby.Frame;

namespace Velm.Lobby.Inventory;

/// <summary>How the inventory's two popups look.</summary>
internal static class InventoryPopupTemplates
{
    private const float CounterWidth = 56, MountAspect = 1.15f;

    /// <summary>Wide enough for the close button to stay off the work.</summary>
    private const float MountMargin = Theme.Space + Theme.SmallControlHeight;

    /// <summary>
    /// The returned widget holds no item yet; DataSet has to be called on it to fill the texts and
    /// picture.
    /// </summary>
    public static InventoryDetailPopup Detail()
    {
        var mount = LobbyUi.Mounted(out var picture, MountMargin).WithAspect(MountAspect);
        mount.Radius = 0;
        var layer = LobbyUi.PicturePopup(mount, out var scroll, Ui.Column(Theme.Space,
            Ui.Column(2,
                Ui.Text(style: Theme.Title).As(out var title),
                Ui.Text().As(out var author),
                Ui.Text(style: Theme.Caption).As(out var size)),
            Ui.Text().As(out var text),
            Ui.Text(style: Theme.Caption with { Tone = Tone.Accent }).As(out var tags),
            Ui.Divider(),
            Ui.Row(Theme.Margin,
                Flag("key_1437", out var own),
                Flag("key_1438", out var sexual),
                Flag("key_1439", out var violent))));
        return layer.Add(new InventoryDetailPopup
        {
            image = picture,
            titleText = title,
            authorText = author,
            sizeText = size,
            instructionText = text,
            tagsText = tags,
            is_ownerText = own,
            is_sexualText = sexual,
            is_violentText = violent,
            scroll = scroll,
        });
    }

    public static InventoryCntBuyPopup Capacity()
    {
        // The pack buttons need the popup, which in turn needs the texts made along with those
        // buttons. The lambdas break the circle: they read this variable at the click, when it has
        // been assigned. Passing the method itself would bind it to null here.
        InventoryCntBuyPopup popup = null!;
        // The prices shown come from the same constants that needPodoCnt multiplies, so label and
        // total cannot drift apart.
        var layer = LobbyUi.Dialog("key_1425",
            Pack("key_1440", InventoryCntBuyPopup.SmallPackPrice, up => popup.Buy_10_BtnClick(up), out var small),
            Pack("key_1441", InventoryCntBuyPopup.LargePackPrice, up => popup.Buy_60_BtnClick(up), out var large),
            Ui.Column(Theme.Tight,
                Ui.Row(0, Ui.Label("key_1403", Theme.Quiet).Growing(), Ui.Text().As(out var balance)),
                Ui.Row(0, Ui.Label("key_1444", Theme.Strong).Growing(), Ui.Text(style: Theme.Heading).As(out var price))),
            Ui.PrimaryButton("key_1445").As(out var buy));
        popup = layer.Add(new InventoryCntBuyPopup
        {
            buy_10_CtnText = small,
            buy_60_CtnText = large,
            myPodoCtnText = balance,
            needPodoCntText = price,
            buyBtn = buy,
        });
        // The popup exists by now, so its method can be bound directly.
        buy.Clicked += popup.BuyPodoBtnClick;
        return popup;
    }

    /// <summary>
    /// Icon and label must share this row, because ShowFlag goes from the label to its parent to
    /// find the mark. The minus is the look of a flag that is not set.
    /// </summary>
    private static Row Flag(string key, out Text label) =>
        Ui.Row(Theme.Tight, Ui.Icon(Icons.Minus, 28), Ui.Label(key, Theme.Caption).As(out label));

    /// <summary>
    /// Both buttons share one callback, which gets false for fewer and true for more. The key is
    /// part of their names, so the two packs' buttons stay distinct, such as "Fewer key_1440" and
    /// "Fewer key_1441".
    /// </summary>
    private static Row Pack(string key, int price, Action<bool> step, out Text count) => Ui.Row(Theme.Well, Theme.Tight,
        Ui.Column(2,
            Ui.Label(key, Theme.Strong),
            Ui.Row(Theme.Tight, Ui.Icon(Icons.Coin, 28, Tone.Muted), Ui.Text($"{price}", Theme.Caption))).Growing(),
        Ui.IconButton(Icons.Minus).Named("Fewer " + key).WithHint("key_1442").OnClick(() => step(false)),
        Ui.Text(style: Theme.Heading).Centered().AtLeast(width: CounterWidth).As(out count),
        Ui.IconButton(Icons.Plus).Named("More " + key).WithHint("key_1443").OnClick(() => step(true)));
}
