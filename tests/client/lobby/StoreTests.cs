/*
 * Exercises the store tab: its main shelves, the full lists behind them, and the panels for
 * purchases and membership. Opening the tab fetches the artwork kinds separately, so one may fail
 * without emptying the other. What has been fetched is kept when the user leaves and returns,
 * while a kind that failed is requested again once its list is opened.
 */
using Velm.Lobby.Home;
using Velm.Lobby.Store;

namespace Velm.Tests.Lobby;

public sealed class StoreTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_shelves_lead_to_their_full_lists_and_are_fetched_once()
    {
        var visitor = world.NewVisitor();
        var store = visitor.OpenTab<StoreTapController>();
        // The two requests may go out in either order, so they are sorted before being compared.
        Assert.Equal(
            ["/shop?page=1&page_size=12&type_artwork=0&order_by=1", "/shop?page=1&page_size=12&type_artwork=1&order_by=1"],
            visitor.Network.SentTo("/shop").Select(request => request.Target).Order());
        visitor.SaveLobbyScreens("lobby-store");

        visitor.Click(store.mainStore_3DObj_creater.Cards.All[0].Rect);
        Assert.Equal([false, true, false], store.mainDetailTabObjList.Select(panel => panel.ActiveInScene));
        Assert.All(store.storeDetail_3DObj_creater.Cards.Shown, card => Assert.Equal("0회 구매", card.buyCntText!.Value));
        visitor.SaveLobbyScreens("lobby-store-works");

        visitor.ClickNamed("key_1402");
        visitor.SaveLobbyScreens("lobby-store-lands");
        var land = store.storeDetail_SpaceObj_creater.Cards.Shown.Last();
        Assert.Equal("Space 056", land.numberText.Value);
        // The number on the card is padded to three digits; room 56 is what gets asked for.
        Assert.Equal(56, visitor.RoomAskedFor(() => visitor.Click(land.Node.GetBelow<Button>()!.Rect)));

        visitor.OpenTab<HomeTapController>();
        visitor.OpenTab<StoreTapController>();
        Assert.Equal(StoreTapController.MainPage, store.mainPageindex);
        // Coming back shows the main page from what is already loaded, without asking for artworks
        // or lands again.
        Assert.Empty(visitor.Network.SentTo("/shop").Concat(visitor.Network.SentTo("lands")));

        visitor.ClickNamed("key_1404");
        visitor.ClickNamed("key_1413");
        // The areas are measured only once the panel has finished sliding, since its top edge
        // moves until then.
        visitor.Until(() => store.bottomPanel.Y == 245);
        visitor.Advance(0.1f);
        var (web, panelTop) = (visitor.FindNamed("key_1412")!.ScreenArea, store.bottomPanel.ScreenArea.Max.Y);
        // Screen height grows upwards here, so the button is clear of the panel when its lowest
        // edge is at or above the panel's highest.
        Assert.True(web.Min.Y >= panelTop, $"The panel, up to {panelTop}, covers the button at {web}.");
        visitor.SaveLobbyScreens("lobby-store-podo");
        visitor.Press(Key.Escape);
        visitor.ClickNamed("key_1409");
        visitor.SaveLobbyScreens("lobby-store-membership");
        visitor.ClickNamed("key_1412");
        Assert.Equal([world.Origin], visitor.Device.OpenedPages);
    }

    [Fact]
    public void A_kind_that_failed_leaves_the_others_and_is_asked_for_again_when_opened()
    {
        var visitor = world.NewVisitor();
        // Only requests for kind 0 match the rule, so the other shelf still fills with its twelve
        // cards.
        var down = visitor.Network.Fail("type_artwork=0");
        var store = visitor.OpenTab<StoreTapController>();
        Assert.Equal((0, 12), (store.mainStore_2DObj_creater.Cards.Count, store.mainStore_3DObj_creater.Cards.Count));

        down.Dispose();
        visitor.ClickNamed("All key_1400");
        visitor.Until(() => store.storeDetail_2DObj_creater.Cards.Count == 12);
    }
}
