/*
 * Works the tab of OtherTabController the way its user does: profile and space settings, pasted
 * links, the inquiry form, the version and guide pages, and logging out. Controls are mostly found
 * by their text keys, and results are read from the tab, from the requests the network recorded,
 * or from the server itself. Each test gets its own World, so a nickname or title changed in one
 * is not seen by another. Within a test the order matters, because later steps build on the popup
 * or name left by earlier ones.
 */
using Velm.Lobby.Other;

namespace Velm.Tests.Lobby;

public sealed class OtherTabTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_owner_changes_their_name_the_spaces_title_and_who_may_enter()
    {
        var visitor = world.NewVisitor();
        var tab = visitor.OpenTab<OtherTabController>();
        visitor.SaveLobbyScreens("lobby-other");
        visitor.ClickNamed("Profile");
        visitor.SaveLobbyScreens("lobby-other-space");
        // The counter tells the whole inventory while cards exist for part of it: 49 items, 20
        // cards.
        Assert.Equal((20, "49개 아이템"), (tab.inventoryItemCreater.Cards.Count, tab.currentInvenCntText.Value));

        // This name is not accepted: the toast differs from key_41, and the input keeps what was
        // typed so that it can be corrected. The next name is submitted with the button instead of
        // Return, which covers both ways.
        visitor.Fill(tab.nameInput, "혼자보기");
        visitor.Press(Key.Return);
        Assert.NotEqual(visitor.Text("key_41"), visitor.WaitForToast());
        Assert.Equal("혼자보기", tab.nameInput.Value);
        visitor.Fill(tab.nameInput, "Blue Cat");
        visitor.ClickNamed("key_1462");
        visitor.Until(() => tab.userName!.Value == "Blue Cat");

        visitor.ClickNamed("key_1464");
        // The quotation marks have to survive being written into a request and read back; the room
        // fetched below must hold the title unchanged.
        visitor.Fill(tab.roomTitleInput, "Say \"cheese\"");
        // While the save fails, the popup has to stay open with the typed title, since the second
        // click on key_1469 sends it without filling the input again.
        using (visitor.Network.Fail("users/room/detail"))
        {
            visitor.ClickNamed("key_1469");
            visitor.Until(() => visitor.Toast == visitor.Text(PopupManager.FailedKey));
        }

        visitor.SaveLobbyScreens("lobby-details");
        visitor.ClickNamed("key_1469");
        visitor.Until(() => !tab.myRoomContensChangePopup.Active);

        visitor.ClickNamed("key_1470");
        visitor.ClickNamed("key_1473");
        visitor.SaveLobbyScreens("lobby-open-type");
        visitor.ClickNamed("key_1469");
        visitor.Until(() => !tab.myRoomPublicStatusChangePopup.Active);
        // Asks the server for the room, so the check does not rest on what the tab believes it
        // saved.
        var room = visitor.FetchRoom(Accounts.OwnerRoom);
        Assert.Equal(("protect", "Say \"cheese\""), (room.open_type, room.roomDetail.title));

        // Picks another option but leaves with Escape. On reopening, the third toggle is on again,
        // the one for the saved "protect", so an unconfirmed choice is dropped.
        visitor.ClickNamed("key_1470");
        visitor.ClickNamed("key_1474");
        visitor.Press(Key.Escape);
        visitor.ClickNamed("key_1470");
        Assert.Equal([false, false, true, false], tab.myVelmPublickToggleList.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void A_pasted_link_leads_only_to_an_open_space_of_the_owner_it_names()
    {
        var visitor = world.NewVisitor();
        visitor.OpenTab<OtherTabController>();
        // The nickname contains a space, so a link can only name this owner if %20 is decoded
        // before the comparison.
        visitor.Await(async () => await visitor.Data.NickNameChangeRequest("Blue Cat"));
        visitor.ClickNamed("key_1453");

        // In turn: nothing at all, a link without its velm segment, a room that is not a number,
        // and a well-formed link that names another owner.
        foreach (var link in new[] { "", "Blue%20Cat/2", "velm/Blue%20Cat/two", "velm/Red%20Cat/2" })
        {
            Follow(link);
            Assert.Equal(visitor.Text("key_112"), visitor.AnswerDialog());
        }

        // Four links led to one lookup: the first three are turned down by their form alone, and
        // only the last needs the server to tell who owns room 2.
        Assert.Single(visitor.Network.SentTo("roomById"));
        Follow($"{world.Origin}velm/Blue%20Cat/2");
        visitor.Until(() => visitor.Server.currentRoomInfo?.id == Accounts.OwnerRoom);

        void Follow(string link)
        {
            visitor.Fill("key_1456", link);
            visitor.ClickNamed("key_1457");
        }
    }

    [Fact]
    public void A_link_as_a_browser_or_the_service_writes_it_leads_to_the_space_it_names()
    {
        const string nickname = "파란 고양이";
        // The first link escapes the Korean letters as well as the space; the second leaves the
        // letters readable and escapes only the space. Both must decode to the same nickname.
        var links = new[] { Uri.EscapeDataString(nickname), "파란%20고양이" }
            .Select(owner => $"{world.Origin}velm/{owner}/{Accounts.OwnerRoom}");
        foreach (var (index, link) in links.Index())
        {
            var visitor = world.NewVisitor();
            visitor.OpenTab<OtherTabController>();
            // Renaming once is enough: both passes use the same account in the same World, and the
            // server keeps the name for the second visitor.
            if (index == 0) visitor.Await(async () => await visitor.Data.NickNameChangeRequest(nickname));
            visitor.ClickNamed("key_1453");
            visitor.Fill("key_1456", link);
            visitor.ClickNamed("key_1457");
            visitor.Until(() => visitor.Server.currentRoomInfo?.id == Accounts.OwnerRoom);
        }
    }

    [Fact]
    public void An_inquiry_asks_for_what_it_lacks_in_order_and_is_then_sent()
    {
        var visitor = world.NewVisitor();
        var form = visitor.OpenTab<OtherTabController>().inquiryController;
        visitor.ClickNamed("key_1452");
        (string Request, Action Supply)[] steps =
        [
            ("key_117", () => form.inquiryTitleDropdown.Value = 3),
            ("key_118", () => visitor.Fill("key_1480", "A wall is missing")),
            ("key_119", () => visitor.Fill("key_1481", "me@velm.test")),
            ("key_120", () => visitor.Fill("key_1482", "It was there yesterday.")),
            ("key_121", () => visitor.ClickNamed("key_1483")),
        ];

        // The form reports one missing thing per press, so each entry pairs the expected message
        // with the action that satisfies it. If the entries were reordered, the first comparison
        // out of step would fail.
        foreach (var (request, supply) in steps)
        {
            visitor.ClickNamed("key_1485");
            Assert.Equal(visitor.Text(request), visitor.AnswerDialog());
            supply();
        }

        visitor.SaveLobbyScreens("lobby-inquiry");
        visitor.ClickNamed("key_1485");
        Assert.Equal("오류 신고에 대한 문의가 접수되었습니다", visitor.AnswerDialog());
        // Single also proves that the five incomplete presses sent nothing.
        var sent = visitor.Network.SentTo("user/inquiry").Single();
        Assert.Equal(("A wall is missing", "me@velm.test"), (sent["title"], sent["email"]));
    }

    [Fact]
    public void The_version_and_the_guide_unfold_and_logging_out_leaves()
    {
        var visitor = world.NewVisitor();
        // Set before the tab opens. Compared as text, 1.1.10 would rank below 1.1.2, so this
        // number also needs a comparison by value to count as newer.
        visitor.Data.serverVersion = "1.1.10";
        var tab = visitor.OpenTab<OtherTabController>();

        visitor.ClickNamed("key_1451");
        visitor.ClickNamed("key_1454");
        // Single fails if the click opened no page or more than one; only the path is compared, so
        // the query may vary.
        Assert.Contains("store/apps/details", visitor.Device.OpenedPages.Single().AbsolutePath);
        visitor.ClickNamed("key_1376");
        visitor.ClickNamed("key_1492");
        Assert.True(visitor.Shows(visitor.Text("key_1493")));
        visitor.SaveLobbyScreens("lobby-guide");
        visitor.ClickNamed("key_1376");
        // The same button that led to the guide now leads back, leaving the first body as the only
        // active one.
        Assert.Equal([true, false, false, false, false], tab.tabObjList.Select(body => body.Active));

        visitor.ClickNamed("key_1458");
        visitor.Until(() => visitor.SceneName == SceneNames.Login);
        Assert.Null(visitor.Server.localPlayerInfo);
    }
}
