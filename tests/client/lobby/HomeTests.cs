/*
 * Exercises the lobby's home tab as a signed-in visitor and as a guest: exhibition cards, swipes,
 * sub tabs, banners, failed lists and the way to the avatar editor. Most entries into a room are
 * checked through RoomAskedFor, which runs a gesture and gives the room that it asked for, or
 * null. Each test opens the tab in a world of its own, and some replace or fail the server's
 * answers before doing so.
 */
using Velm.Gallery.Editor;
using Velm.Lobby.Home;
using Velm.Lobby.Other;
using Velm.Platform.Device;

namespace Velm.Tests.Lobby;

public sealed class HomeTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_exhibition_is_read_about_shared_and_entered_from_the_home_tab()
    {
        var visitor = world.NewVisitor();
        var home = visitor.OpenTab<HomeTapController>();
        visitor.SaveLobbyScreens("lobby-home");
        // Single also fails if the room is listed twice.
        var card = home.curatorialItemCreater.Cards.Shown.Single(card => card.data.room_id == Accounts.MuseumRoom);
        var korean = card.data.title;

        visitor.ClickNamed("Language");
        // The card is already on screen when the language changes, so its title must follow
        // without the tab being opened again.
        visitor.Until(() => card.titleText!.Value == "Where Light Lingers");
        visitor.ClickNamed("Language");
        visitor.Until(() => card.titleText!.Value == korean);
        visitor.Click(card.Rect);
        Assert.True(visitor.Shows("Open Run") && visitor.Shows(card.data.unity_content));
        visitor.SaveLobbyScreens("lobby-exhibition");

        visitor.ClickNamed("key_1383");
        visitor.WaitForToast();
        Assert.Contains(visitor.User.nickname, visitor.Clipboard);
        Assert.Contains(card.data.room_url, visitor.Clipboard);

        visitor.ClickNamed("key_1382");
        visitor.Until(() => visitor.App.Scenes.IsLoaded(SceneNames.Gallery));
        Assert.Equal(Accounts.MuseumRoom, visitor.Server.currentRoomInfo!.id);
    }

    [Fact]
    public void A_swipe_on_a_card_moves_the_row_or_the_page_and_only_a_tap_opens_it()
    {
        var visitor = world.NewVisitor();
        var home = visitor.OpenTab<HomeTapController>();
        var (page, spaces) = (home.subTabList[0].Get<ScrollView>()!, home.mainUserVelmObjData);
        var row = home.curatorialItemCreater.Node.GetAbove<ScrollView>()!;
        var start = home.curatorialItemCreater.Cards.All[0].Rect.ScreenArea.Center;

        // Both drags start on the same card. The first goes 80 sideways and 20 across, so it moves
        // the row and leaves the page at 0; the second swaps the proportions and moves the page.
        // Neither counts as a tap, so the detail popup stays closed.
        visitor.Drag(start, start + new Vector2(-80, 20));
        Assert.Equal((true, 0), (row.Offset.X > 0, page.Offset.Y));
        visitor.Drag(start, start + new Vector2(20, 80));
        Assert.True(page.Offset.Y > 0);
        Assert.False(home.curatorialDetailPopup.Node.Active);

        // Scrolls the page to its end, where the spaces can be clicked.
        page.VerticalPosition = 0;
        visitor.SaveLobbyScreens("lobby-home-end");
        Assert.Equal(spaces.dataList[1].id, visitor.RoomAskedFor(() => visitor.Click(spaces.Cards.All[1].Rect)));
        Assert.Equal(Accounts.OwnerRoom, visitor.RoomAskedFor(() => visitor.ClickNamed("key_1373")));
        Assert.Equal(4, visitor.RoomAskedFor(() => visitor.App.Get<IncomingLinks>().Deliver("velm://open?roomid=4")));

        // The url takes part in finding the room: with a slash added to it, the same card that
        // worked above asks for none.
        spaces.dataList[1].url += "/";
        Assert.Null(visitor.RoomAskedFor(() => visitor.Click(spaces.Cards.All[1].Rect)));
    }

    [Fact]
    public void The_first_sub_tab_press_welcomes_and_later_ones_open_the_list()
    {
        var visitor = world.NewVisitor();
        var home = visitor.OpenTab<HomeTapController>();

        // The first press shows the welcome and stores randomPopupOn, and with that stored the
        // same press opens the list from then on. A new world starts without it.
        visitor.ClickNamed("All key_1370");
        Assert.Equal((true, false), (home.homeRandomPopup.Active, home.subTabList[2].Active));
        Assert.Equal(1, visitor.App.Preferences.GetInt("randomPopupOn"));
        visitor.SaveLobbyScreens("lobby-welcome");
        visitor.Press(Key.Escape);

        visitor.ClickNamed("All key_1370");
        // The list opens over the first panel, which stays active beneath it.
        Assert.Equal([true, false, true], home.subTabList.Select(panel => panel.Active));
        var card = home.subCuratorialItemCreater.Cards.All[1];
        Assert.Equal(card.data.room_id, visitor.RoomAskedFor(() => visitor.Click(card.Rect)));
        visitor.Press(Key.Escape);
        visitor.ClickNamed("All key_1371");
        // The list starts with one portion of viewItemCnt cards, not with all spaces.
        Assert.Equal(home.viewItemCnt, home.subUserVelmObjData.Cards.Count);

        // Opening the tab again returns to its first panel, whichever sub tab was left open.
        visitor.OpenTab<HomeTapController>();
        Assert.Equal([true, false, false], home.subTabList.Select(panel => panel.Active));
    }

    [Fact]
    public void The_banners_go_round_follow_a_drag_and_lead_to_their_room_or_link()
    {
        var visitor = world.NewVisitor();
        // Three banners make the wrapping easy to follow, and the middle one has a link besides
        // its room.
        const string pictureless = """
            {"success":true,"result":[{"room_id":1},{"room_id":4,"external_link":"https://example.org/show"},{"room_id":5}]}
            """;
        using var three = visitor.Network.Answer("status_id=4", pictureless);
        visitor.OpenTab<HomeTapController>();
        var banners = visitor.WaitFor<HomeTabAdController>();
        var middle = banners.Rect.ScreenArea.Center;

        // One step every 6 seconds gives position 3 after 19 seconds. The position keeps counting
        // past the end: 3 modulo 3 is 0, so the first banner is back in the middle and a click
        // asks for room 1.
        visitor.Advance(3 * 6 + 1);
        Assert.Equal(3, banners.Position);
        Assert.Equal(0, Vector2.Distance(middle, banners.adImageList.All[0].Rect.ScreenArea.Center), tolerance: 0.1);
        Assert.Equal(1, visitor.RoomAskedFor(() => visitor.Click(middle)));

        (Vector2 Drag, int Page)[] drags =
            [(new(-150, 0), 3), (new(-250, 0), 4), (new(1100, 0), 3), (new(-250, 0), 4), (new(250, -300), 4)];
        // From position 3, a drag of 150 is too short and one of 250 moves a page. 1100 also moves
        // just one page, back to 3. The last drag is more vertical than horizontal, so position 4
        // stays. Multiplying by ScreenScale turns these lengths into screen pixels.
        foreach (var (drag, page) in drags)
        {
            Assert.Null(visitor.RoomAskedFor(() => visitor.Drag(middle, middle + drag * banners.Rect.ScreenScale)));
            visitor.Advance(1);
            Assert.Equal(page, banners.Position);
        }

        // Position 4 shows the second banner, 4 modulo 3 being 1, and its link takes precedence
        // over its room.
        Assert.Null(visitor.RoomAskedFor(() => visitor.Click(banners.touchArea.Rect)));
        Assert.Equal([new("https://example.org/show")], visitor.Device.OpenedPages);
    }

    [Fact]
    public void Lists_that_failed_say_so_and_can_be_tried_again()
    {
        var visitor = world.NewVisitor();
        var down = visitor.Network.Fail("exhibition-list");
        var home = visitor.OpenTab<HomeTapController>();
        // Seven seconds is longer than a banner's turn, so a missing list also has to survive the
        // moment when the banners would move on.
        visitor.Advance(7);
        Assert.True(visitor.Shows(visitor.Text("key_1360")));
        Assert.Null(visitor.Find<HomeTabAdController>());

        // Disposing ends the failure; the list is then fetched again through the retry button,
        // without reopening the tab.
        down.Dispose();
        visitor.ClickNamed("key_1361");
        visitor.Until(() => home.curatorialItemCreater.Cards.Count > 0);
        Assert.False(visitor.Shows(visitor.Text("key_1360")));
    }

    [Fact]
    public void The_avatar_editor_takes_the_place_of_the_tab_bar_until_it_is_left()
    {
        var visitor = world.NewVisitor();
        visitor.OpenTab<HomeTapController>();

        visitor.ClickNamed("key_1375");
        visitor.WaitFor<AppEditChaController>();
        // The bar has to go while the editor is open and come back with Escape, or the visitor
        // would be left without tabs.
        Assert.False(visitor.LobbyFrame.tabPanel.Active);

        visitor.Press(Key.Escape);
        Assert.Null(visitor.Find<AppEditChaController>());
        Assert.True(visitor.LobbyFrame.tabPanel.Active);
    }

    [Fact]
    public void A_guest_is_offered_the_sign_in_in_place_of_an_accounts_things()
    {
        var guest = world.NewGuest();
        guest.OpenTab<HomeTapController>();
        // key_1373 leads an account to its own room, which a guest does not have; key_1365 leads
        // to the sign-in.
        Assert.Null(guest.FindNamed("key_1373"));
        Assert.NotNull(guest.FindNamed("key_1365"));

        var other = guest.OpenTab<OtherTabController>();
        guest.SaveLobbyScreens("lobby-guest");
        guest.ClickNamed("key_1372");
        Assert.All(["key_1373", "key_1459", "key_1464"], name => Assert.Null(guest.FindNamed(name)));
        // The negated "or" demands that both controls are disabled.
        Assert.False(other.goChaEditBtn.IsInteractable || other.nameInput.IsInteractable);

        guest.OpenTab<Velm.Lobby.Inventory.InventoryTapController>();
        Assert.Null(guest.FindNamed("key_1426"));
        // Hiding the buttons is not enough: after three tabs, no request for a room of the guest's
        // own may have been sent.
        Assert.Empty(guest.Network.SentTo("room/detail").Concat(guest.Network.SentTo("roomOwner")));
        guest.ClickNamed("key_1365");
        guest.Until(() => guest.SceneName == SceneNames.Login);
    }
}
