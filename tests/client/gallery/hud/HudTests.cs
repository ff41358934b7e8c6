/*
 * Tests what surrounds a visit to a room: the controls on the screen, other visitors, the camera,
 * links to other rooms, settings and both guides. Most tests enter a room and then act through
 * clicks and keys, but some set a manager's state or call it directly where there is nothing to
 * click. Time passes on the test's clock through Advance, Hold and Until, so anything animated or
 * relayed needs such a step before it is checked. Two visitors in one world stand for two clients
 * in the same room.
 */
using System.Text;
using Velm.Gallery.Avatar;
using Velm.Gallery.Guide;
using Velm.Gallery.Guide.Legacy;
using Velm.Gallery.Hud;
using Velm.Gallery.Player;
using Velm.Gallery.Settings;
using Velm.Lobby.Data;
using Velm.Lobby.StartUp;
using Velm.Presence.Avatars;

namespace Velm.Tests.Gallery.Hud;

public sealed class HudTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("landscape", 1280, 800, "ko", Accounts.MuseumRoom, false)]
    [InlineData("low", 900, 480, "en", Accounts.OwnerRoom, true)]
    [InlineData("portrait", 560, 900, "en", Accounts.OwnerRoom, true)]
    public void The_controls_fit_the_window_side_by_side_and_only_the_owner_can_build(
        string shape, int width, int height, string language, int room, bool isOwner)
    {
        var visitor = world.NewVisitor(adjust: settings => settings with { Language = language });
        visitor.EnterRoom(room);
        // Resized after the entry, so the controls have to follow a window that changes while they
        // are on screen.
        visitor.ScreenSize = new(width, height);
        visitor.Advance(2);
        visitor.SaveScreen($"hud-{shape}");

        Assert.True(visitor.Shows(visitor.Server.currentRoomInfo!.roomDetail.title) && visitor.Shows(visitor.User.nickname));
        Assert.Equal(isOwner, visitor.FindNamed("Builder") is not null);
        var controls = visitor.WaitFor<GalleryController_Mobile>().Node.GetAllBelow<Control>().Select(control => control.Rect);
        var areas = controls.Append(visitor.FindNamed("Stick")!).Select(rect => (rect.Name, Area: rect.ScreenArea)).ToList();
        var window = new Area(Vector2.Zero, visitor.ScreenSize);
        Assert.All(areas, each => Assert.True(window.Contains(each.Area.Min) && window.Contains(each.Area.Max), each.Name));
        // An area overlaps itself, so exactly one match means that it overlaps no other control.
        Assert.All(areas, each => Assert.Single(areas, other => Overlap(other.Area, each.Area)));

        // The comparison is strict, so areas that merely touch do not overlap: 0 to 10 and 10 to
        // 20 give 10 < 10, which is false.
        static bool Overlap(Area a, Area b) => Vector2.LessThanAll(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
    }

    [Fact]
    public void Two_visitors_see_each_other_walk_and_jump_and_the_count_follows_them()
    {
        var (host, guest) = (world.NewVisitor(Accounts.Museum), world.NewGuest());
        host.EnterRoom();
        var count = host.WaitFor<GalleryController_Mobile>().playerCntText;
        Assert.Equal("1", count.Value);
        guest.EnterRoom();
        var seen = host.WaitFor<RemotePlayerController>();
        Assert.Equal("2", count.Value);
        // The avatar can appear before its look has arrived, hence the wait for the colour.
        host.Until(() => seen.playerChaChange.hairColor == guest.View.playerChaChange.hairColor);
        Assert.Contains(guest.User.skin_color, NaturalColors.Skin);

        // The way back is shorter than the way out, so the guest ends up away from the start and
        // the copy seen by the host must really have followed.
        guest.Hold(1, Key.W, Key.D);
        guest.Hold(0.4f, Key.A, Key.S);
        host.Until(() => Vector3.Distance(seen.Node.Position, guest.Position) < 0.02f);
        // Read while the guest stands still, as the height from which the jump is measured.
        var floor = guest.Position.Y;

        // On the test's clock a jump can be over before a busy machine has relayed it, so the guest keeps jumping.
        host.Until(() =>
        {
            guest.Press(Key.Space);
            return seen._animator.State.StartsWith("Jump") && seen.Node.Position.Y > floor + 0.3f;
        });
        host.SaveScreen("two-visitors");

        // The same button hides and restores the controls, and the names above other visitors go
        // with them.
        host.ClickNamed("Hide");
        Assert.Null(host.FindNamed("Settings"));
        Assert.False(seen.nicknameField.IsLive);
        host.ClickNamed("Hide");
        Assert.True(seen.nicknameField.IsLive);

        // Switched on beforehand so that the last check can tell that leaving the room clears it.
        guest.Manager<SearchDataManager>().goVelmOn = true;
        guest.ClickNamed("Leave");
        guest.AnswerDialog(ok: true);
        host.Until(() => count.Value == "1");
        Assert.Null(guest.Find<LocalPlayerMove>());
        Assert.False(guest.Manager<SearchDataManager>().goVelmOn || guest.Manager<SoundManager>().bgmAudio.IsPlaying);
    }

    [Fact]
    public void Once_the_room_has_gone_the_avatar_falls_untold()
    {
        // Four seconds in quarters make 16 checks, so a message that shows up briefly is not
        // missed between start and end.
        const float seconds = 4, step = 0.25f;
        var visitor = world.NewVisitor();
        visitor.EnterRoom();

        // A scene opened directly over the room does not end the visit, and the avatar outlives the room.
        visitor.OpenScene(SceneNames.Lobby);
        for (var waited = 0f; waited < seconds; waited += step)
        {
            visitor.Advance(step);
            Assert.False(visitor.Shows(visitor.Text("key_1150")));
        }
    }

    [Fact]
    public void The_camera_stays_inside_the_window_glass()
    {
        var visitor = world.NewVisitor();
        visitor.EnterRoom(Accounts.OwnerRoom);
        visitor.StandAt(new(-4.75f, 0, -3), 0);
        // With the avatar at z -3, the camera has to stay between 0.5 and 2.75 behind it: not
        // beyond the glass, but not pushed right up to the avatar either.
        Assert.InRange(visitor.View.Node.Position.Z, -5.75f, -3.5f);
    }

    [Fact]
    public void The_title_follows_a_change_of_language()
    {
        var visitor = world.NewVisitor();
        visitor.EnterRoom();
        var title = visitor.WaitFor<GalleryController_Mobile>().roomTitleText;
        // The title starts with characters outside ASCII, so a purely ASCII one later can serve as
        // the sign that the English title has come.
        Assert.False(Ascii.IsValid(title.Value));

        visitor.SetLanguage("en");
        visitor.Until(() => Ascii.IsValid(title.Value));
    }

    [Fact]
    public void A_link_to_another_room_asks_first_and_a_refusal_leads_to_the_lobby()
    {
        var visitor = world.NewVisitor();
        visitor.EnterRoom();
        Follow(2, agrees: false);
        Assert.NotNull(visitor.Find<LocalPlayerMove>());

        Follow(2, agrees: true);
        // Both conditions are needed, since the room's data alone does not show that an avatar
        // stands in it.
        visitor.Until(() => visitor.Server.currentRoomInfo?.id == 2 && visitor.Find<LocalPlayerMove>() is not null);

        // The visitor agrees again, but now the server refuses the room, and the visit must end in
        // the lobby.
        using var refusal = visitor.Network.Fail("roomById", Fault.Refused);
        Follow(Accounts.MuseumRoom, agrees: true);
        visitor.Until(() => visitor.SceneName == SceneNames.Lobby);

        void Follow(int room, bool agrees)
        {
            // Hands the link straight to the manager, in the form in which the app would be opened
            // with it.
            visitor.Manager<ProcessDeepLinkManager>().onDeepLinkActivated($"velm://open?roomid={room}");
            visitor.AnswerDialog(agrees);
        }
    }

    [Fact]
    public void The_zoom_slider_takes_the_place_of_the_buttons_until_Escape_which_then_does_nothing_else()
    {
        var visitor = world.NewVisitor();
        visitor.EnterRoom();
        visitor.ClickNamed("Zoom");
        visitor.Advance(0.5f);
        visitor.SaveScreen("hud-zoom");
        var slider = visitor.WaitFor<ZoomControllPopup>().zoomValueSlider;
        Assert.Equal(4.5f, slider.Value, 0.05f);
        Assert.Null(visitor.FindNamed("Settings"));

        visitor.Click(slider.Rect.ScreenArea.Center + new Vector2(0, 55));
        visitor.Advance(0.5f);
        // Reads the camera itself, so moving only the slider's handle would not be enough. The
        // half second before lets the camera travel.
        Assert.InRange(visitor.View.GetPosZ(), -2.5f, -1);

        visitor.Press(Key.Escape);
        visitor.Advance(0.5f);
        Assert.NotNull(visitor.FindNamed("Settings"));
        // A popup here would mean that the key press which closed the slider had been handled a
        // second time.
        Assert.Null(visitor.Find<OkPopup>());
    }

    [Fact]
    public void Settings_count_at_once_and_lead_to_the_guide_which_closes_after_its_last_page()
    {
        var visitor = world.NewVisitor();
        visitor.EnterRoom();
        visitor.ClickNamed("Settings");
        visitor.Advance(0.3f);
        visitor.SaveScreen("settings");
        (string, string, float)[] stored =
        [
            ("key_1181", "bgmValue", 1), ("key_1182", "seValue", 1),
            ("key_1183", "mouseSensitivity", 1.5f), ("key_1184", "runMaxSpeed", 2),
        ];
        foreach (var (slider, key, most) in stored)
        {
            var middle = visitor.FindNamed(slider)!.ScreenArea.Center;
            // A drag of 200 to the right from the middle takes the slider to its end. The stored
            // value is read with the popup still open, so it must have been written at once.
            visitor.Drag(middle, middle + new Vector2(200, 0));
            Assert.Equal(most, visitor.App.Preferences.GetFloat(key));
        }

        visitor.ClickNamed("Auto-rotate");
        // The fallback is 1, so a 0 can only come from a stored value.
        Assert.Equal(0, visitor.App.Preferences.GetInt("autoOrientation", 1));
        visitor.ClickNamed("Language");
        visitor.ClickText("English");
        visitor.ClickText("How to visit");
        Assert.Null(visitor.Find<MobileSettingPopup>());
        // The guide has taken the place of the settings and still has to count as an open popup.
        Assert.True(visitor.Manager<PopupManager>().otherPopupOn);

        foreach (var page in visitor.WaitFor<TutorialPopup>().tutorialItemList)
        {
            visitor.Advance(0.3f);
            visitor.SaveScreen($"guide-{page.index + 1}");
            // Allows one pixel of difference from the middle, once the page has had 0.3 seconds to
            // slide in.
            Assert.Equal(visitor.ScreenSize.X / 2, page.Rect.ScreenArea.Center.X, 1f);
            // The last button on a page leads onward, and on the final page it closes the guide.
            visitor.Click(page.Node.GetAllBelow<Button>()[^1].Rect);
        }

        Assert.Null(visitor.Find<TutorialPopup>());
    }

    [Fact]
    public void The_earlier_guide_reopens_at_its_first_page()
    {
        var visitor = world.NewVisitor();
        visitor.OpenScene(nameof(TutorialModal));
        var modal = visitor.WaitFor<TutorialModal>();
        // Counting starts at 1 because the first page is already showing: five pages would take
        // four clicks.
        for (var page = 1; page < modal.tutorialPages.Count; page++) visitor.ClickNamed("key_1207");
        Assert.Equal((true, false), (modal.prevButton.IsLive, modal.nextButton.IsLive));

        visitor.Press(Key.Escape);
        visitor.ClickNamed("key_1200");
        Assert.Equal((false, true), (modal.prevButton.IsLive, modal.nextButton.IsLive));
        // The buttons alone could be reset while an old picture stays, so the texture is compared
        // as well.
        Assert.Same(modal.tutorialPages[0], modal.page.Texture);
    }
}
