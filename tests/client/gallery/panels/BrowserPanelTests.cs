/*
 * Tests the screenshot with its QR code and the music and sky pickers, both the older drop-downs
 * and the browser's panel. A picker's effect is followed from the click to the sound manager and
 * to the room fetched anew from the server, which tells a preview from a saved choice. Where a
 * test needs particular room data, WithRoomText rewrites the server's reply, so it must be called
 * before the room is loaded and kept until the test is done.
 */
using System.Text.RegularExpressions;
using Velm.Gallery.Hud.Browser;
using Velm.Gallery.Hud.Legacy;
using Velm.Gallery.Music;
using Velm.Gallery.Music.Legacy;
using Velm.Gallery.Screenshots;
using Velm.Gallery.Sky;

namespace Velm.Tests.Gallery.Panels;

public sealed class BrowserPanelTests : IDisposable
{
    private const string RoomPath = "roomById", MusicPath = "roomBgmChange", SkyPath = "roomSkyChange";

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(QRCodePosEnum.LeftDown, Anchor.BottomLeft, SetLoadingSceneEnum.관람, "velm/그림 & 빛#1/1")]
    [InlineData(QRCodePosEnum.RightUp, Anchor.TopRight, SetLoadingSceneEnum.아카이빙, "exhibition/watch/1")]
    public void An_uploaded_screenshots_QR_code_leads_to_the_room(
        QRCodePosEnum setting, Anchor corner, SetLoadingSceneEnum mode, string path)
    {
        var visitor = world.NewVisitor(adjust: settings => settings with { IsHosted = true });
        // The space, the & and the # have a meaning of their own in a URL, so the name has to
        // survive the way into the code and back. The archive link does not contain it.
        using var renamed = WithRoomText(visitor, ("nickname", "그림 & 빛#1"));
        visitor.Server.loadSceneEnum = mode;
        DataManager.Instance.SetScreenShotQrCodePosIndexValue((int)setting);
        visitor.EnterRoom();
        var overlay = visitor.WaitFor<GalleryScreenShotUIController>();
        // The code's texture is prepared separately from the overlay, and a screenshot taken
        // sooner could lack it.
        visitor.Until(() => overlay.qrCodeTextureOn);

        overlay.ScreenShotOn();
        // Called a second time while the first is under way, which must not disturb the result.
        overlay.ScreenShotOn();
        visitor.Until(() => !overlay.screenShotOn);

        Assert.Equal((world.Origin + path, corner), visitor.ReadScreenshot($"screenshot-{setting}"));
    }

    [Fact]
    public void The_older_drop_downs_offer_what_the_room_unlocks_and_a_preview_is_not_saved()
    {
        var owner = world.NewVisitor();
        // Track 4 is added at the end and the unknown 99 is dropped. Sky 30 is added too, while 1
        // is offered already and must not appear twice.
        using var unlocked = WithRoomText(owner, ("bgm_addValue_string", "4,99"), ("sky_addValue_string", "30,1"));
        owner.OpenScene(OlderHudTemplate.Scene);
        var (music, sound) = (owner.WaitFor<BGMSelectHelper>(), owner.Manager<SoundManager>());
        Assert.Equal([1, 2, 3, 18, 38, 4], music.activeBGMList.Select(track => track.bgmId));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 30], owner.WaitFor<ThemaSection>().skyDataList.Select(sky => (int)sky.skyBoxEnum));
        var usual = music.currentSelectID;

        owner.ClickNamed(nameof(BGMSelectHelper));
        // The icon inside the row only plays the track; a click on the row itself, as further
        // down, chooses and saves it.
        owner.Click(owner.FindNamed("key_1904")!.GetBelow<Icon>()!.Rect);
        owner.SaveScreen("older-music");
        Assert.Equal(4, sound.currentPlaybgmId);
        owner.Press(Key.Escape);
        owner.Settle();
        // Closing brings back the usual track, and the server's room must not have changed.
        Assert.Equal((usual, usual), (sound.currentPlaybgmId, owner.FetchRoom(Accounts.OwnerRoom).bgm_type_int));

        owner.ClickNamed(nameof(BGMSelectHelper));
        owner.ClickNamed("key_1903");
        owner.ClickNamed(nameof(ThemaSection));
        owner.Settle();
        owner.SaveScreen("older-sky");
        owner.ClickNamed("key_1919");
        owner.Settle();
        var stored = owner.FetchRoom(Accounts.OwnerRoom);
        Assert.Equal((3, 30), (stored.bgm_type_int, stored.sky_type_int));

        using var refusal = owner.Network.Fail(MusicPath, Fault.Refused);
        owner.ClickNamed(nameof(BGMSelectHelper));
        owner.ClickNamed("key_1901");
        owner.Settle();
        // After the refusal the choice, the sound and the label all return to track 3.
        Assert.Equal((3, 3), (music.currentSelectID, sound.currentPlaybgmId));
        Assert.True(owner.Shows(owner.Text("key_1903")));
    }

    [Fact]
    public void A_visitors_pickers_stay_shut_and_send_nothing()
    {
        var guest = world.NewGuest();
        guest.OpenScene(OlderHudTemplate.Scene);
        foreach (var picker in guest.App.Scenes.FindAll<Dropdown>())
        {
            guest.Click(picker.Rect.ScreenArea.Center);
            Assert.False(picker.IsOpen);
        }

        // Leaves time for a request to go out, so that the empty lists below prove something.
        guest.Settle();
        Assert.True(guest.Shows(guest.Text("key_1902")));
        Assert.Empty(guest.Network.SentTo(MusicPath).Concat(guest.Network.SentTo(SkyPath)));
    }

    [Fact]
    public void The_browser_badge_unfolds_into_the_owners_panel_and_then_names_the_saved_track()
    {
        var owner = world.NewVisitor();
        owner.OpenScene(BrowserHudTemplate.Scene);
        owner.ClickNamed(nameof(BGMViewer));
        owner.ClickNamed("Next");
        owner.ClickNamed("key_1731");
        owner.Settle();
        owner.SaveScreen("browser-music");
        owner.Press(Key.Escape);

        // Closing the panel brings back the badge, which has to name the new track instead of the
        // one it showed before.
        Assert.Equal(owner.Text("key_1903"), owner.WaitFor<BGMViewer>().bgmName.Value);
    }

    /// <summary>
    /// Replaces what stands between the quotes after a field's name, wherever that field occurs in
    /// the reply: "nickname":"abc" loses just abc. The new text goes in unescaped, so it must be
    /// valid inside a JSON string and free of dollar signs, which Regex.Replace would interpret.
    /// </summary>
    private static FaultyNetwork.Rule WithRoomText(Visitor visitor, params (string Field, string Text)[] changes) =>
        visitor.Network.Rewrite(RoomPath, reply => changes.Aggregate(reply,
            (json, change) => Regex.Replace(json, $"(?<=\"{change.Field}\":\")[^\"]*", change.Text)));
}
