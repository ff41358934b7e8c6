/*
 * Drives the music, sky, details and notice panels of a room through the HUD, as its owner or as a
 * visitor, and compares what is shown with what the server has stored. Every test starts from a
 * fresh World, which Dispose takes down. Steps within a test build on one another: a track or sky
 * saved early is the state that a later refusal or Escape has to bring back. Faults are injected
 * for one path at a time and end with their using scope.
 */
using Velm.Gallery.Details;
using Velm.Gallery.Hud;
using Velm.Gallery.Music;
using Velm.Gallery.Sky;
using Velm.Presence.Avatars;

namespace Velm.Tests.Gallery.Panels;

public sealed class RoomPanelTests : IDisposable
{
    private const string MusicPath = "roomBgmChange", SkyPath = "roomSkyChange", SaveMusic = "key_1731", Saved = "key_1732";

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_owner_tries_tracks_out_and_only_an_accepted_save_is_announced_and_kept()
    {
        // The owner's account is needed here because the test saves to the room.
        var owner = world.NewVisitor();
        owner.EnterRoom(Accounts.OwnerRoom);
        var sound = owner.Manager<SoundManager>();
        owner.ClickNamed("Music");
        var panel = owner.WaitFor<BGMSetController>();

        owner.ClickNamed("Tracks");
        owner.SaveScreen("music-list");
        owner.ClickNamed("key_1900");
        Assert.False(sound.bgmAudio.IsPlaying);
        owner.ClickNamed("Previous");
        // Waits for playback, since stepping to a neighbouring track does not start it at once.
        owner.Until(() => panel.playOn);
        Assert.Equal(38, sound.currentPlaybgmId);

        owner.Settle();
        // The track is playing, so this click pauses it. The click on the position bar that
        // follows must move the place without starting the sound again.
        owner.ClickNamed("Play");
        owner.ClickNamed("Position");
        Assert.False(sound.bgmAudio.IsPlaying);
        // The click lands in the middle of the bar, hence half the clip's length.
        Assert.Equal(sound.bgmAudio.Clip!.Length / 2, sound.bgmAudio.Time, 0.5f);
        var bars = panel.bgmWaveController.bgmWaveList;
        // The coloured part of the wave follows the place: with 40 bars, 20 or 21 would be
        // coloured.
        Assert.InRange(bars.Count(bar => bar.colorOn) - bars.Count / 2, 0, 1);
        owner.ClickNamed("Play");

        // Remembered before the refused save, to prove that the room's data keeps its old track
        // while the player stays on the one being tried, 38.
        var usual = owner.Server.currentRoomInfo!.bgm_type_int;
        using (owner.Network.Fail(MusicPath, Fault.Refused))
        {
            owner.ClickNamed(SaveMusic);
            Assert.Equal(FaultyNetwork.RefusalMessage, owner.WaitForToast());
            Assert.False(panel.saveOnText.Active);
            Assert.Equal((usual, 38), (owner.Server.currentRoomInfo.bgm_type_int, sound.currentPlaybgmId));
        }

        owner.Advance(3);
        owner.ClickNamed(SaveMusic);
        owner.Until(() => owner.Shows(owner.Text(Saved)) && panel.saveOnText.Opacity == 1);
        owner.SaveScreen("music");
        Assert.Equal(38, owner.FetchRoom(Accounts.OwnerRoom).bgm_type_int);

        // Moves off the saved track without saving. Closing the panel must then drop the trial and
        // play 38 again.
        owner.ClickNamed("Next");
        owner.Press(Key.Escape);
        owner.Until(() => panel.IsDestroyed && sound.bgmAudio.IsPlaying);
        Assert.Equal(38, sound.currentPlaybgmId);
    }

    [Fact]
    public void The_sky_that_the_owner_picks_is_shown_and_stored_and_a_refused_one_is_taken_back()
    {
        var owner = world.NewVisitor();
        owner.ScreenSize = new(560, 900);
        owner.SetLanguage("en");
        owner.EnterRoom(Accounts.OwnerRoom);
        owner.ClickNamed("Music");
        owner.Settle();
        owner.SaveScreen("music-portrait");
        owner.ClickNamed("Sky");
        owner.Settle();
        Assert.Null(owner.Find<BGMSetController>());
        // Opening the sky panel must not by itself send a change to the server.
        Assert.Empty(owner.Network.SentTo(SkyPath));

        owner.ClickNamed("key_1913");
        owner.Settle();
        owner.SaveScreen("sky-portrait");
        var sunset = VelmSaveData.Load().GetSKYData(SkyBoxEnum.SkyBox_3)!;
        // Compares references: the renderer has to use the very material held in the save data,
        // not an equal one.
        Assert.Same(sunset.material.Value, owner.App.Get<RenderSettings>().Sky);
        Assert.Equal(3, owner.FetchRoom(Accounts.OwnerRoom).sky_type_int);

        // The aurora, which only this room unlocks.
        using var refusal = owner.Network.Fail(SkyPath, Fault.Refused);
        owner.ClickNamed("key_1918");
        owner.WaitForToast();
        // The tile, the sky on screen and the stored sky go together, so after the refusal both
        // the material and the single selected tile must be those of the sunset again.
        Assert.Same(sunset.material.Value, owner.App.Get<RenderSettings>().Sky);
        Assert.Equal(sunset.key, owner.App.Scenes.FindAll<ThemaItem>().Single(tile => tile.selectOn).Node.Name);
    }

    [Fact]
    public void A_visitor_reads_the_rooms_details_and_notices()
    {
        var (visitor, other) = (world.NewVisitor(), world.NewGuest());
        visitor.EnterRoom();
        other.EnterRoom();
        // Waits until the other's nickname resolves to an id, as the details would otherwise list
        // one person too few.
        visitor.Until(() => visitor.Manager<DataSynchronizer>().Nickname2Id(other.User.nickname) != DataSynchronizer.NoSuchUser);
        visitor.ClickNamed("Details");
        var details = visitor.WaitFor<RoomDetailPopup>();
        visitor.Advance(0.5f);
        visitor.SaveScreen("room-details");
        // The count includes the reader, who also comes first in the list below.
        Assert.Equal("2", details.remoteUserCntText.Value);
        Assert.Equal([visitor.User.nickname, other.User.nickname], details.Visitors.Shown.Select(row => row.nicknameText.Value));
        visitor.Press(Key.Escape);

        var notices = visitor.Fetch<NoticeDataRespons>(new RoomRequest { requestStatus = RoomRequest.Notices, id = 1 }).result;
        visitor.SetLanguage("en");
        visitor.ClickNamed("Notices");
        visitor.Until(() => visitor.Shows($"{notices[0].content_en}\n{notices[1].content_en}"));
        visitor.SaveScreen("notices");

        // The pane is open, so this click closes it; the next one opens it again and has to fetch
        // anew, which now fails and shows an error text instead.
        visitor.ClickNamed("Notices");
        using var failure = visitor.Network.Fail("notices");
        visitor.ClickNamed("Notices");
        visitor.Until(() => visitor.Shows(visitor.Text("key_1758")));

        // Escape closes what is in front: the details, then the notices behind them, and only then asks to leave.
        visitor.ClickNamed("Details");
        visitor.WaitFor<RoomDetailPopup>();
        visitor.Press(Key.Escape);
        Assert.Equal((false, true), (visitor.Find<RoomDetailPopup>() is not null, visitor.Shows(visitor.Text("key_1758"))));
        visitor.Press(Key.Escape);
        Assert.False(visitor.Shows(visitor.Text("key_1758")));
        visitor.Press(Key.Escape);
        Assert.Equal(visitor.Text("key_262"), visitor.AnswerDialog(ok: false));
    }

    [Fact]
    public void A_rooms_solution_decides_which_buttons_there_are()
    {
        var visitor = world.NewVisitor();
        visitor.EnterRoom();
        Rect[] buttons = [.. Enumerable.Range(0, 5).Select(_ => new Rect())];
        // The filter gets its own five rectangles in place of the HUD's buttons, so ids 0 to 4 can
        // be checked by index.
        var filter = visitor.App.Scenes.Add(new Node()).Add(new SolutionController { objList = buttons });
        (string Json, int[] Shown)[] cases =
            [("", [0, 1, 2, 3]), ("""{"on":[4],"off":[1,3]}""", [0, 2, 4]), ("{broken", [0, 2, 4]), ("{}", [0, 1, 2, 3])];
        // The order of the cases matters, as one filter serves them all. Buttons 0 to 3 are the
        // default; "on" adds 4 and "off" removes 1 and 3, leaving 0, 2 and 4. Broken JSON keeps
        // that result, and an empty object goes back to the default.
        foreach (var (json, shown) in cases)
        {
            visitor.Server.currentRoomInfo!.solution_json = json;
            filter.Init();
            Assert.Equal(shown, Enumerable.Range(0, buttons.Length).Where(id => buttons[id].Active));
        }

        // Puts 3 into the empty lists of the room's reply. The room must be entered again, because
        // the rule touches replies that arrive from now on.
        using var rule = visitor.Network.Rewrite("roomById", reply => reply.Replace(":[]", ":[3]"));
        visitor.EnterRoom();
        visitor.Step();
        var hud = visitor.WaitFor<GalleryController_Mobile>().buttons;
        Assert.Equal((false, true), (hud.Screenshot.Rect.Active, hud.Chat.Rect.Active));
    }
}
