/*
 * Runs the HUD that appears when the program is hosted in a web page, with its bar of buttons,
 * popups, settings, screenshots and archive view. Enter brings in an account with IsHosted set and
 * waits for the connection, since chat and gestures travel over it. The page's side is played by
 * ListenAsPage, which collects calls as JSON, and by AskAsPage, which asks for a room. The first
 * test is one long visit: chat, popups and toggles keep their state from step to step, so the
 * order of its clicks matters.
 */
using Velm.Gallery.Details;
using Velm.Gallery.Hud.Browser;
using Velm.Gallery.Music;
using Velm.Gallery.Screenshots;
using Velm.Gallery.Settings;
using Velm.Presence.Avatars;
using Velm.Presence.Chat;
using Velm.Presence.Connection;
using Velm.Presence.Gestures;
using Velm.Presence.Guestbook;
using Velm.Presence.Minimap;
using Velm.Service.Seeding;

namespace Velm.Tests.Hosted;

public sealed class BrowserHudTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_owner_and_a_visitor_meet_and_every_button_of_the_bar_does_its_work()
    {
        // Both enter the owner's room, where the second account is a mere visitor and so gets no
        // Builder button.
        var (owner, visitor) = (Enter(Accounts.Owner), Enter(Accounts.Museum));
        var heard = owner.ListenAsPage();
        // The owner must know the other avatar before it can be looked up.
        owner.Until(() => owner.Manager<DataSynchronizer>().GetAllRemotePlayerDic().Count == 1);
        var seen = owner.Manager<DataSynchronizer>().GetRemotePlayer(Accounts.MuseumId);
        Assert.Null(visitor.FindNamed("Builder"));

        visitor.Hold(1, Key.W, Key.D);
        visitor.Advance(1);
        visitor.Press(Key.Digit2);
        owner.Until(() => seen._animator.State == nameof(AnimGestureEnum.Gesture_clap));
        visitor.Press(Key.Return);
        visitor.Type("빛이 참 좋네요");
        // The icon over the writer's head opens on the owner's side while the text is still
        // unsent.
        owner.Until(() => seen.Node.GetBelow<ChatIconController>()!.IsOpen);
        visitor.Press(Key.Return);
        owner.Until(() => owner.Shows($"{visitor.User.nickname} : 빛이 참 좋네요"));
        Assert.NotEmpty(owner.Find<NoticeController>()!.contentText.Value);

        owner.ClickNamed("Map");
        owner.WaitFor<PlaceController>();
        // Opens the user list beside the map, to check below that the two do not overlap.
        owner.ClickNamed("key_1551");
        owner.Settle();
        Assert.True(owner.Find<PlaceController>()!.Node is Rect map
            && map.ScreenArea.Max.Y <= owner.FindNamed("UserList")!.ScreenArea.Min.Y, "The user list covers the map.");
        // Resting the mouse on a button, without a click, shows its label.
        owner.MoveMouse(owner.FindNamed("Guest book")!.ScreenArea.Center);
        Assert.True(owner.Shows(owner.Text("key_273")));
        owner.SaveScreen("hosted-hud");
        owner.ClickNamed("Map");
        Assert.Null(owner.Find<PlaceController>());

        // One popup at a time, and a second click closes it.
        owner.ClickNamed("Settings");
        owner.ClickNamed("Gestures");
        Assert.Null(owner.Find<SettingPopup>());
        owner.Advance(0.3f);
        owner.SaveScreen("hosted-gestures");
        Assert.NotNull(owner.Find<GesturePopup>());
        owner.ClickNamed("Gestures");
        Assert.Null(owner.Find<GesturePopup>());

        owner.ClickNamed("Sign");
        var writer = owner.WaitFor<GuestBookWritePopup>();
        owner.Fill(writer.contentInputField, "와 주셔서 고맙습니다");
        owner.Click(writer.sendButton.Rect);
        owner.WaitFor<GuestBookPopup>();
        owner.Until(() => owner.Shows("와 주셔서 고맙습니다"));
        owner.Advance(0.3f);
        owner.SaveScreen("hosted-guest-book");

        // The same button hides and brings back the HUD, and its text changes with the state.
        owner.ClickNamed("Hide");
        Assert.True(owner.Shows(owner.Text("key_262@hud")));
        Assert.Equal([null, null], [owner.FindNamed("Settings"), owner.FindNamed("NoticePane")]);
        owner.ClickNamed("Hide");
        Assert.True(owner.Shows(owner.Text("key_261@hud")));

        // The first toggle is clicked twice and ends off; the second is clicked once and stays on,
        // which the last check of this test needs.
        foreach (var button in new[] { "Share", "Tutorial", "key_1843", "key_1844", "key_1843" }) owner.ClickNamed(button);
        string[] expected =
        [
            """{"call":"SnsShare","args":[]}""", """{"call":"Tutorial","args":[]}""", """{"call":"MicOnCheck","args":[true]}""",
            """{"call":"MuteOnCheck","args":[true]}""", """{"call":"MicOnCheck","args":[false]}""",
        ];
        // The whole list is compared, so the clicks before these must not have called the page.
        Assert.Equal(expected, heard);

        // The button that was clicked last does not take Return from the chat.
        owner.Press(Key.Return);
        Assert.True(owner.Find<ChatController>()!.chatInputModeOn);
        // With nothing typed, Return closes the input again.
        owner.Press(Key.Return);

        owner.ClickNamed(nameof(BGMViewer));
        owner.WaitFor<BGMSetController>();
        owner.SetLanguage("en");
        owner.SaveScreen("hosted-music");
        owner.Press(Key.Escape);
        owner.ClickNamed("ThemaSection");
        // A tall, narrow screen lays the HUD out differently, so overlaps are checked again here.
        owner.ScreenSize = new(560, 900);
        owner.Advance(0.3f);
        owner.SaveScreen("hosted-portrait");
        owner.Press(Key.Escape);
        owner.MoveMouse(owner.FindNamed("Hide")!.ScreenArea.Center);
        owner.SaveScreen("hosted-portrait-help");
        var (help, chat) = (owner.Find<GalleryBtnController>()!.helpPanel, (Rect)owner.Find<ChatController>()!.Node);
        Assert.True(help.Active && help.ScreenArea.Max.Y <= chat.ScreenArea.Min.Y, "The help covers the chat.");

        // The page's voice chat goes on, so the next HUD shows it as it was left.
        owner.Await(async () => await SceneLoader.Instance.Return());
        // Nothing was clicked in the new HUD: the toggle has to take its state from what outlived
        // the old one.
        Assert.True(owner.FindNamed("key_1844")!.Get<Toggle>()!.IsOn);
    }

    [Fact]
    public void The_settings_count_at_once_and_a_screenshot_carries_the_code_of_the_room()
    {
        var visitor = Enter(Accounts.Museum);
        visitor.ClickNamed("Settings");
        // Choosing step 4 sets the sensitivity to 0.75 at once, without a button to confirm.
        visitor.ClickNamed("4");
        visitor.ClickNamed("key_1831");
        Assert.Equal((0.75f, 0), (DataManager.Instance.mouseSensitivityValue, SoundManager.Instance.masterValue));
        visitor.ClickNamed("key_1832");
        Assert.Equal(1, SoundManager.Instance.masterValue);
        // Switching the code off removes the choices that belong to it, but the button itself must
        // not shift under the mouse, in either state.
        var qrCode = visitor.FindNamed("QR code")!.ScreenArea;
        visitor.ClickNamed("QR code");
        Assert.Equal((null, qrCode), (visitor.FindNamed("key_1841"), visitor.FindNamed("QR code")!.ScreenArea));
        visitor.ClickNamed("QR code");
        Assert.Equal(qrCode, visitor.FindNamed("QR code")!.ScreenArea);
        visitor.ClickNamed("key_1841");
        visitor.SetLanguage("en");
        visitor.Advance(0.3f);
        visitor.SaveScreen("hosted-settings");
        visitor.ScreenSize = new(560, 900);
        visitor.SaveScreen("hosted-settings-portrait");
        // Back to a wide screen before the screenshot is taken and read.
        visitor.ScreenSize = new(1280, 800);

        visitor.ClickNamed("Screenshot");
        var address = $"{world.Origin}velm/{visitor.Server.currentRoomInfo!.owner!.nickname}/{Accounts.OwnerRoom}";
        // Reads the code back out of the saved picture: it must lead to this room, under the
        // owner's nickname, and sit in the top right corner.
        Assert.Equal((address, Anchor.TopRight), visitor.ReadScreenshot("hosted-screenshot"));
        // The HUD is hidden while the picture is made, so its buttons do not appear in it.
        Assert.Null(visitor.FindNamed("Settings"));

        // Afterwards the HUD returns, but the settings popup that was open before stays closed.
        visitor.Until(() => !visitor.Find<GalleryScreenShotUIController>()!.screenShotOn);
        Assert.NotNull(visitor.FindNamed("Settings"));
        Assert.Null(visitor.Find<SettingPopup>());
    }

    [Fact]
    public void An_archive_shows_its_dates_and_only_the_buttons_that_write_nothing()
    {
        var page = world.LaunchHosted();
        // The page names the archive mode when it asks for the room, and this mode decides which
        // buttons are built.
        page.AskAsPage(Accounts.MuseumId, ClosedRooms.Expired, SetLoadingSceneEnum.아카이빙);
        page.WaitUntilIn(SceneNames.Gallery);
        page.WaitForWorks();
        page.SaveScreen("hosted-archive");

        var shown = page.App.Scenes.FindAll<GalleryBtnPanel>().Select(panel => panel.button.Rect.Name);
        // The order counts too, as the names come in the order of the bar.
        Assert.Equal(["Guest book", "Map", "Screenshot", "Share", "Tutorial", "Settings"], shown);
        Assert.Equal([null, null], [page.FindNamed(nameof(ChatController)), page.FindNamed("Builder")]);
        Assert.True(page.Shows("지난 봄의 전시   2025.03.01~06.01"));

        Assert.Null(page.FindNamed("Stick"));
        // An id other than the mouse's makes this a real finger. The stick is absent until such a
        // touch shows that the device has a touch screen.
        var finger = new InputEvent(InputEventKind.FingerDown, Touch.Mouse + 1, new(640, 100));
        page.Send(finger, finger with { Kind = InputEventKind.FingerUp });
        Assert.NotNull(page.FindNamed("Stick"));

        page.Press(Key.Escape);
        page.AnswerDialog();
        // With no other room to go back to, agreeing to leave ends the program.
        Assert.True(page.App.IsQuitting);
    }

    /// <summary>
    /// The end's year is left out when it equals the start's. An empty end leaves the "~" open, and
    /// with no dates the title stands alone.
    /// </summary>
    [Theory]
    [InlineData("2023-12-20T00:00:00", "2024-01-05T00:00:00", "Light   2023.12.20~2024.01.05")]
    [InlineData("2024-03-01T00:00:00", "2024-04-30T00:00:00", "Light   2024.03.01~04.30")]
    [InlineData("2024-03-01T00:00:00", "", "Light   2024.03.01~")]
    [InlineData("", "", "Light")]
    public void The_end_of_an_exhibition_has_a_year_only_when_it_is_another_one(string start, string end, string title) =>
        Assert.Equal(title, GalleryController_Web.ArchiveTitle(
            new() { start_at = start, end_at = end, roomDetail = { title = "Light" } }));

    /// <summary>
    /// The wait for the connection is part of entering: without it, messages sent by the first
    /// steps of a test could be lost.
    /// </summary>
    private Visitor Enter(string email)
    {
        var visitor = world.NewVisitor(email, settings => settings with { IsHosted = true });
        visitor.EnterRoom(Accounts.OwnerRoom);
        visitor.Until(() => visitor.Manager<WebSocketManager>().connectOn);
        return visitor;
    }
}
