/*
 * Builds the store's four pages and connects them to one StoreTapController. Create first makes
 * the lists, tabs and grids, then lays out the pages while collecting the buttons and texts
 * through out variables, then hands all of these to the controller, and last attaches the click
 * handlers. Much of the wiring goes by position: the order of pages, tabs, grids and shelves must
 * agree with the controller's constants.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Store;

/// <summary>How the store's four pages look.</summary>
internal static class StoreTemplate
{
    private const float BadgeSize = 128;

    /// <summary>
    /// Ordered as Flat, Solid, Lands, since the position is used as the kind for both the tabs and
    /// the shelves.
    /// </summary>
    private static readonly string[] KindKeys = ["key_1400", "key_1401", "key_1402"];

    public static StoreTapController Create()
    {
        // The first three lists are the main page's shelves and the next three the detail page's
        // grids. They are separate because the controller fills them separately, with small or
        // full cards.
        var flat = new StoreItemCreater { itemPrefab = StoreCardTemplates.ShelfWork };
        var solid = new StoreItemCreater { itemPrefab = StoreCardTemplates.ShelfWork };
        var lands = new SpaceItemCreater { itemPrefab = StoreCardTemplates.ShelfLand };
        var allFlat = new StoreItemCreater { itemPrefab = StoreCardTemplates.Work };
        var allSolid = new StoreItemCreater { itemPrefab = StoreCardTemplates.Work };
        var allLands = new SpaceItemCreater { itemPrefab = StoreCardTemplates.Land };
        Button[] tabs = [.. KindKeys.Select(LobbyUi.SubTab)];
        // Same order as the tabs: the controller shows the grid whose index is that of the chosen
        // tab.
        Rect[] grids = [ListTemplates.Grid(2, allFlat), ListTemplates.Grid(2, allSolid), ListTemplates.Grid(1, allLands)];
        // Each tab opens the entry of bottomPages with the same index, so the two arrays must keep
        // equal length and order.
        Button[] bottomTabs = [Ui.Tab("key_1413", Theme.Strong), Ui.Tab("key_1414", Theme.Strong)];
        Rect[] bottomPages = [Ui.Label("key_1415"), Ui.Label("key_1416")];
        // Slots for the buttons that the page builders return through out parameters; they are
        // filled while pages is built, so handlers can be attached only after that.
        var (seeAll, back, web) = (new Button[3], new Button[3], new Button[2]);
        // An empty strip between the offer and the bottom panel. DrawerRoom sets its height, which
        // is how the scrolling offer ends above the panel.
        var roomForPanel = new Rect("Room for the bottom panel");

        // The positions are the page numbers MainPage, DetailPage, PodoPage and MembershipPage; a
        // page put in between would shift those after it away from their constants.
        Rect[] pages =
        [
            Ui.Scroll(Ui.Column(Theme.Margin,
                Ui.Column(0, Wallet(out var balance, out var podo, out var membership)).Padded((Theme.Margin, 0)),
                ListTemplates.Shelf(KindKeys[0], flat, out seeAll[0]),
                ListTemplates.Shelf(KindKeys[1], solid, out seeAll[1]),
                ListTemplates.Shelf(KindKeys[2], lands, out seeAll[2])).Padded((0, Theme.Margin))).Stretched(),
            LobbyUi.SubPage("key_1352", out back[0],
                Ui.Row(0, tabs.Select(tab => tab.Rect)).Padded(new(Theme.Margin, 0, Theme.Margin, Theme.Gap)),
                LobbyUi.Sheet(0, grids)),
            LobbyUi.SubPage("key_1404", out back[1],
                Offer(Icons.Coin, Ui.Text(style: Theme.Display).As(out var largeBalance), "key_1403", out web[0],
                    LobbyUi.Point(Icons.Inventory, "key_1410"),
                    LobbyUi.Point(Icons.Globe, "key_1411")).As(out var podoOffer),
                roomForPanel,
                BottomPanel(bottomTabs, bottomPages).As(out var bottomPanel)).With(new Mask()),
            LobbyUi.SubPage("key_1409", out back[2],
                Offer(Icons.Museum, Ui.Label("key_1417", Theme.Display), "key_1418", out web[1],
                    LobbyUi.Point(Icons.Frame, "key_1419"),
                    LobbyUi.Point(Icons.Globe, "key_1420"))),
        ];
        // Both balance texts, the one in the wallet and the large one on the currency page, go
        // into a single list, so the controller updates them together.
        var store = new StoreTapController
        {
            pageObjList = pages,
            myPodoCtnText = [balance, largeBalance],
            bottomPanel = bottomPanel,
            bottomTabBtnList = bottomTabs,
            bottomTabObjList = bottomPages,
            mainDetailTabBtnList = tabs,
            mainDetailTabObjList = grids,
            mainStore_2DObj_creater = flat,
            mainStore_3DObj_creater = solid,
            mainStore_SpaceObj_creater = lands,
            storeDetail_2DObj_creater = allFlat,
            storeDetail_3DObj_creater = allSolid,
            storeDetail_SpaceObj_creater = allLands,
        };
        // Keeps the strip as high as the visible part of the panel. With tabs 80 high it is 80 at
        // rest and 325 when the panel has risen by 245, and the offer's scroll offset grows by the
        // same 245 on the way.
        roomForPanel.Add(new DrawerRoom(bottomPanel.Rect, roomForPanel, podoOffer));
        // The index of a shelf's button is its kind. The loop variables are new in each round, so
        // each handler keeps its own number.
        foreach (var (kind, button) in seeAll.Index()) button.Clicked += () => store.MainDetailPageOnClick(kind);
        foreach (var (kind, button) in tabs.Index()) button.Clicked += () => store.MainDetailTabBtnClick(kind);
        foreach (var (index, button) in bottomTabs.Index()) button.Clicked += () => store.BottomTabBtnClick(index);
        // All three back buttons lead to the main page, whichever page they stand on.
        foreach (var button in back) button.Clicked += () => store.MainPageChange(StoreTapController.MainPage);
        foreach (var button in web) button.Clicked += store.GoWebSuperHostBtnClick;
        podo.Clicked += store.BuyPodoBtnClick;
        membership.Clicked += store.BuySuperHostBtnClick;
        // The pages become children of the controller's node, so the store is returned as one
        // piece.
        return store.Containing(pages);
    }

    /// <summary>
    /// The balance text and the two buttons go back to Create, which has no controller to attach
    /// them to until the pages are built.
    /// </summary>
    private static Row Wallet(out Text balance, out Button podo, out Button membership) => Ui.Row(Theme.Card, Theme.Gap,
        LobbyUi.Badge(Icons.Coin),
        Ui.Column(0, Ui.Label("key_1403", Theme.Caption), Ui.Text(style: Theme.Heading).As(out balance)).Growing(),
        Ui.SecondaryButton("key_1404").Small().As(out podo),
        Ui.SecondaryButton("key_1409").Small().As(out membership)).Padded(Theme.Space);

    /// <summary>
    /// Shared by the currency and membership pages, which differ in the glyph, headline, caption
    /// and points. It returns the scroll view because DrawerRoom needs the currency page's one to
    /// move its offset.
    /// </summary>
    private static ScrollView Offer(Glyph glyph, Text headline, string key, out Button web, params IEnumerable<Rect> points) =>
        LobbyUi.Sheet(Theme.Margin,
            Ui.Column(Theme.Card, Theme.Gap, LobbyUi.Badge(glyph, BadgeSize), headline, Ui.Label(key, Theme.Quiet).Centered())
                .Placing(across: Align.Center)
                .Padded(Theme.Section),
            Ui.Column(Theme.Space, points),
            Ui.PrimaryButton("key_1412", Icons.Link).As(out web));

    // Only the tabs stand above the page's lower edge; their pages hang under it until the panel rises.
    private static Row BottomPanel(Button[] tabs, Rect[] pages) => Ui.TabStrip(tabs)
        .On(Theme.Sheet)
        .Docked(Anchor.Bottom)
        .Containing(Ui.Column(new(Tone.Surface, Padding: Theme.Margin), 0, pages)
            .Sized(height: StoreTapController.BottomRise)
            .Docked(Anchor.Bottom)
            .Set(rect => rect.Y = -StoreTapController.BottomRise));

}
