/*
 * Plays the web page that hosts the client: it calls in with an account, a room and a mode, and
 * listens to the calls that come back. The tests cover the builders, the avatar editor, rooms
 * found by nickname or snapshot, and the developer's bench scene. Calls build on one another,
 * since a room or mode set earlier still counts when a later call arrives, so their order matters.
 */
using Velm.Gallery.Hud.Browser;
using Velm.Lobby.StartUp;
using Velm.Presence.Connection;
using static Velm.Core.Flow.SetLoadingSceneEnum;

namespace Velm.Tests.Hosted;

public sealed class PageBridgeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the rooms or
    /// accounts that another one changed.
    /// </summary>
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(편집, SceneNames.Builder)]
    [InlineData(벽생성, SceneNames.WallBuilder)]
    public void A_builder_opens_for_the_owner_alone_and_leads_back_into_the_room(SetLoadingSceneEnum mode, string scene)
    {
        var page = world.LaunchHosted();
        // Neither another account nor a guest may build in the owner's room. The toast has to be
        // gone before the next round, or the second stranger could pass on the first one's
        // message.
        foreach (var stranger in new[] { Accounts.MuseumId, ServerDataManager.GuestAccountId })
        {
            page.AskAsPage(stranger, Accounts.OwnerRoom, mode);
            Assert.Equal(page.WaitForToast(), page.Text("key_1614"));
            page.Until(() => page.Toast is null);
            Assert.Equal(SceneNames.Intro, page.SceneName);
        }

        page.AskAsPage(Accounts.OwnerId, Accounts.OwnerRoom, mode);
        page.WaitUntilIn(scene);

        page.Click((Rect)page.WaitFor<Velm.Builder.Return2RoomButton>().Node);
        page.WaitFor<GalleryController_Web>();
        page.Until(() => page.Manager<WebSocketManager>().connectOn);
        Assert.Equal(Accounts.OwnerRoom, page.Server._galleryData.roomId_int);
    }

    [Fact]
    public void The_avatar_editor_opens_with_the_stored_look_and_the_page_leads_on_from_it()
    {
        var page = world.LaunchHosted();
        var heard = page.ListenAsPage();
        page.AskAsPage(Accounts.MuseumId, Accounts.MuseumRoom, 벨리편집, "en");
        page.WaitUntilIn(SceneNames.AvatarEditor);
        Assert.True(page.Manager<LocalizeManager>().IsEnglish);
        // Without this check two empty colours would be equal, and the next line would prove
        // nothing.
        Assert.NotEmpty(page.User.hair_color);
        Assert.Equal(page.User.hair_color, DataManager.Instance.chaCustomizingSaveData.hairColorCode);

        // Escape does not leave the editor by itself; it tells the page, which decides where to
        // go. The page then sends just a mode, so the account and room from the first request must
        // still be known.
        page.Press(Key.Escape);
        Assert.Equal(["""{"call":"CloseCharacterEdit","args":[]}"""], heard);
        page.CallFromPage("SetLoadingScene", (int)아카이빙);
        page.WaitUntilIn(SceneNames.Gallery);
    }

    [Fact]
    public void Rooms_are_found_by_nickname_and_by_snapshot_and_calls_that_find_nothing_change_nothing()
    {
        var nickname = world.NewVisitor(Accounts.Museum).User.nickname;
        var page = world.LaunchHosted();
        // Calls made before the start-up scene waits for the page would not test how it answers
        // them.
        page.Until(() => page.Find<WebWaitingController>() is { IsWaitingForPage: true });
        (string Call, object Argument)[] fruitless =
        [
            ("SetRoomID", Accounts.OwnerRoom), ("SetLoadingScene", 7), ("SetRoomID", 901), ("SetLoadingScene", (int)아카이빙),
            ("EnterRoom", "nobody"), ("EnterRoomFromHash", "../room/list"),
        ];
        // The order forms pairs: a known room with mode 7, then room 901 with a usable mode, then
        // a name and a snapshot path that lead nowhere. Settling after each call gives a wrong
        // scene change time to show.
        foreach (var (call, argument) in fruitless)
        {
            page.CallFromPage(call, argument);
            page.Settle();
            Assert.Equal(SceneNames.Intro, page.SceneName);
        }

        // An earlier call may have left a toast, so it must go before this one can be put down to
        // the unknown nickname.
        page.Until(() => page.Toast is null);
        page.CallFromPage("EnterRoom", "nobody");
        Assert.Equal(page.Text("key_1806"), page.WaitForToast());

        page.CallFromPage("EnterRoom", Uri.EscapeDataString(nickname));
        page.WaitUntilIn(SceneNames.Gallery);
        Assert.Equal(Accounts.MuseumRoom, page.Server.currentRoomInfo!.id);
        Assert.False(page.Manager<WebSocketManager>().HasConnection);

        // The museum's account may not edit the owner's room. The refusal must leave the visitor
        // in the room already open, still in archive mode.
        page.AskAsPage(Accounts.MuseumId, Accounts.OwnerRoom, 편집);
        page.WaitForToast();
        Assert.Equal((Accounts.MuseumRoom, true), (page.Server.currentRoomInfo.id, page.Server.isArchiving));

        page.CallFromPage("SetLoadingScene", (int)아카이빙);
        page.CallFromPage("EnterRoomFromHash", "sample-2");
        // The client is in the gallery already, so waiting for that scene alone would succeed at
        // once, before the snapshot had loaded.
        page.Until(() => page.SceneName == SceneNames.Loading);
        page.WaitUntilIn(SceneNames.Gallery);
        page.WaitForWorks();
        Assert.Equal((0, 2), (page.Server._galleryData.roomId_int, page.Server._galleryData.roomType));
        Assert.NotEmpty(page.Artworks.GetAllArtworks());
    }

    [Fact]
    public void The_bench_makes_the_calls_of_a_page()
    {
        var developer = world.NewVisitor();
        developer.OpenScene("PageDriver");
        developer.Fill("key_1812", "4");
        developer.SaveScreen("page-driver");
        developer.ClickNamed("key_1824");
        developer.WaitUntilIn(SceneNames.Tutorial);
        // The 4 typed into the bench's field arrives as the room's id.
        Assert.Equal(4, developer.Server.currentRoomInfo!.id);
    }
}
