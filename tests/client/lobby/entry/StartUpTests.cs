/*
 * Follows a launch from the intro towards the sign-in, the lobby or a room, changing one condition
 * per test: a failing address, a missing text table, a newer store version, a launch link or a
 * hosting page. Each test makes its own World, whose options describe the server side, while the
 * settings given to Launch describe the device. Faults are set after Launch, before the test lets
 * time run on, and hold until their outage is disposed. The order of disposing an outage and
 * answering a dialog therefore decides whether a second try succeeds.
 */
using System.Text.RegularExpressions;
using Velm.Lobby.StartUp;
using Velm.Platform.Device;
using Velm.Platform.Net;

namespace Velm.Tests.Lobby.Entry;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_start_reports_its_steps_and_reaches_the_sign_in_even_without_a_splash_text()
    {
        using var world = new World();
        var visitor = world.Launch();
        // The result is not kept, so this fault holds for the rest of the test, and the splash
        // must still show its text.
        visitor.Network.Fail("splash-image");

        foreach (var key in new[] { "key_35", "key_36" })
        {
            // The language check comes first because the && then looks up the text only once the
            // language is ready.
            visitor.Until(() => visitor.Manager<LocalizeManager>().isLangOn && visitor.Shows(visitor.Text(key)));
        }

        visitor.SaveScreen("intro");
        visitor.WaitForScene(SceneNames.Splash);
        visitor.Advance(1);
        Assert.True(visitor.Shows(visitor.Text("key_1")));
        visitor.SaveScreen("splash");

        visitor.ReachSignIn().SaveScreen("sign-in");
        Assert.True(visitor.Shows(Accounts.Owner));
        Assert.False(visitor.Shows(Accounts.Password));
        // Reaching the sign-in must not by itself send a login or an app-startup request.
        Assert.Empty(visitor.Network.SentTo("user/login").Concat(visitor.Network.SentTo("app-startup")));

        visitor.ClickNamed("Language");
        Assert.True(visitor.Shows("Look around as a guest"));
    }

    [Fact]
    public void An_unreachable_server_is_explained_without_a_table_and_can_be_tried_again()
    {
        using var world = new World();
        // The language is fixed because the texts are compared as English literals: with no server
        // there is no table to look them up in.
        var visitor = world.Launch(settings => settings with { Language = "en" });
        var outage = visitor.Network.Fail("/", Fault.Unreachable);
        visitor.Until(() => visitor.Shows("cannot be reached") && visitor.Shows("Try again") && visitor.Shows("Quit"));

        // The outage has to end before the dialog is answered, since the answer starts the next
        // try.
        outage.Dispose();
        visitor.AnswerDialog();

        Assert.True(visitor.ReachSignIn().Shows("Sign in"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_table_that_did_not_come_can_be_asked_for_again_or_done_without(bool triesAgain)
    {
        using var world = new World();
        var visitor = world.Launch();
        using var outage = visitor.Network.Fail("spreadsheets", Fault.Truncated);
        visitor.Until(() => visitor.Dialog is not null);

        // With true, the table can be fetched whole on the second request. With false, the outage
        // lasts to the end of the test and the start goes on without a table.
        if (triesAgain) outage.Dispose();
        visitor.AnswerDialog(ok: triesAgain);

        // The Korean word is expected either way, from the table or from the built-in texts, so
        // only HasTable tells the two cases apart.
        Assert.True(visitor.ReachSignIn().Shows("로그인"));
        Assert.Equal(triesAgain, visitor.Manager<LocalizeManager>().HasTable);
    }

    [Fact]
    public void A_table_that_comes_after_the_start_fills_in_every_text_on_the_screen()
    {
        using var world = new World();
        var visitor = world.Launch();
        var outage = visitor.Network.Fail("spreadsheets", Fault.Truncated);
        visitor.Until(() => visitor.Dialog is not null);
        visitor.AnswerDialog(ok: false);
        visitor.ReachSignIn();

        // Asked for again, quietly, as each screen opens.
        outage.Dispose();
        visitor.ClickNamed("key_1264");
        visitor.WaitForScene(SceneNames.Lobby);
        // The start went on without a table, so these texts can appear only after a later request
        // has succeeded.
        visitor.Until(() => visitor.Shows("지금 열리는 전시") && visitor.Shows("이웃의 벨름"));
        visitor.Settle();
        visitor.SaveScreen("late-table-lobby");

        // Once it has come, it is not asked for again.
        var asked = visitor.Network.SentTo("spreadsheets").Count;
        // Entering a room opens another screen, which would ask again if the table were still
        // missing. The count is compared with the one before, not with zero, because the failed
        // and the successful requests are already in it.
        visitor.EnterRoom();
        Assert.Equal(asked, visitor.Network.SentTo("spreadsheets").Count);
    }

    [Fact]
    public void The_built_in_texts_are_those_of_the_table()
    {
        using var world = new World();
        var visitor = world.NewVisitor();
        // The sheet is fetched from the address the client itself uses, so the comparison is with
        // the table it would load.
        var sheet = visitor.Await(() => visitor.App.Get<Web>().Send(new(HttpMethod.Get, LocalizeManager.GetURL())));
        // ToDictionary throws on a repeated key, so a duplicate row in the table fails the test
        // too.
        var table = CSVReader.ReadAutoData<LocalizeData>(sheet.Text).ToDictionary(row => row.key);
        // The check runs one way: each built-in row must equal its table row, and a key the table
        // lacks gives no match and fails. The table may hold further rows.
        Assert.All(OfflineTexts.All, row => Assert.Equivalent(row, table.GetValueOrDefault(row.key), strict: true));
    }

    [Fact]
    public void Without_the_table_the_way_in_reads_in_full_and_no_screen_shows_a_key()
    {
        using var world = new World();
        var visitor = world.Launch();
        using var outage = visitor.Network.Fail("spreadsheets", Fault.Truncated);
        visitor.Until(() => visitor.Dialog is not null);
        visitor.AnswerDialog(ok: false);

        visitor.ReachSignIn();
        Look("no-table-sign-in", "이메일", "비밀번호", "로그인", "게스트로 둘러보기", "회원가입", "카카오");
        // The first screen is checked in Korean; from this click on, the expected texts are
        // English.
        visitor.ClickNamed("Language");
        Look("no-table-sign-in-en", "E-mail", "Password", "Sign in", "Look around as a guest", "Sign up", "Kakao");
        visitor.ClickNamed("key_1267");
        Look("no-table-sign-up", "Open a gallery of your own", "Nickname", "I agree to the terms of use", "Create account");
        visitor.ClickNamed("key_1301");
        // Nothing was filled in, so submitting the form brings up the demand for an e-mail
        // address.
        Assert.Equal("Please enter your e-mail address.", visitor.AnswerDialog());
        visitor.Press(Key.Escape);
        visitor.ClickNamed("key_1265");
        Look("no-table-find-e-mail", "Forgotten your e-mail address?", "Look it up");
        visitor.Click(visitor.FindNamed("Back")!);
        visitor.ClickNamed(Velm.Lobby.SignIn.Providers.Provider.Naver.NameKey);
        Look("no-table-provider", "Continue with Naver", "Name", "Continue");
        visitor.ClickNamed("Close");

        visitor.ClickNamed("key_1264");
        visitor.WaitForScene(SceneNames.Lobby);
        // No texts are named for the tabs or the room, so Look checks there only that no key shows
        // through.
        foreach (var (index, tab) in visitor.LobbyFrame.tabBtnList.Index())
        {
            visitor.Click(tab.Rect);
            Look($"no-table-tab-{index}");
        }

        visitor.EnterRoom();
        Look("no-table-room");

        // Settles and takes the picture first, so that a failing screen can be looked at. A text
        // without a translation would appear as its key, so key_ followed by a digit anywhere in a
        // shown text is a failure.
        void Look(string screen, params string[] texts)
        {
            visitor.Settle();
            visitor.SaveScreen(screen);
            Assert.DoesNotContain(visitor.ShownTexts, text => Regex.IsMatch(text, @"key_[0-9]"));
            Assert.All(texts, text => Assert.True(visitor.Shows(text), $"{text} is not on {screen}"));
        }
    }

    /// <summary>
    /// A forced update ends on the store page of the given system. An optional one opens no page,
    /// hence the null.
    /// </summary>
    [Theory]
    [InlineData(OSType.Android, true, "/store/apps/details")]
    [InlineData(OSType.IOS, true, "/us/app/velm/id1000000001")]
    [InlineData(OSType.IOS, false, null)]
    public void A_newer_version_stops_the_start_only_when_the_update_is_forced(OSType store, bool isForced, string? page)
    {
        using var world = new World(options => options with { StoreVersion = "1.2.0", ForcesUpdate = isForced });
        var visitor = world.Launch(settings => settings with { StoreOS = store });

        if (isForced)
        {
            visitor.WaitFor<OkPopup>();
            // Time runs on with the popup open, to show that the start really waits and does not
            // move past the intro.
            visitor.Advance(3);
            Assert.Equal(SceneNames.Intro, visitor.SceneName);
            Assert.Equal(visitor.Text("key_37"), visitor.AnswerDialog());
        }
        else
        {
            visitor.ReachSignIn();
        }

        Assert.Equal("1.2.0", visitor.Manager<AppVersionCheck>().GetAllData().storeVersion);
        // SingleOrDefault gives null when no page was opened and throws when there were several,
        // so one comparison covers the optional update and a page opened twice.
        Assert.Equal((isForced, page), (visitor.App.IsQuitting, visitor.Device.OpenedPages.SingleOrDefault()?.AbsolutePath));
    }

    [Fact]
    public void A_launch_link_leads_a_guest_straight_into_its_room()
    {
        using var world = new World();
        // The room number is the second parameter of the link, so it has to be found by its name
        // and not by its place.
        var visitor = world.Launch(settings => settings with { LaunchLink = "velm://open?ref=share&roomid=2" });
        List<string> scenes = [];
        // Scene names are collected from here on because the splash has to be absent from the
        // whole way, not just from its end.
        visitor.App.Scenes.SceneLoaded += scene => scenes.Add(scene.Name);

        visitor.Until(() => visitor.Manager<SceneLoader>()._state.IsInGallery());

        Assert.DoesNotContain(SceneNames.Splash, scenes);
        // The null shows that the link's room data is cleared once the room is reached, so it
        // cannot lead there again.
        Assert.Equal((2, true, null),
            (visitor.Server.currentRoomInfo!.id, visitor.User.is_guest, visitor.Server.deeplinkRoomData));
    }

    /// <summary>
    /// A link without a room number ends quietly at the sign-in. One whose number is unreadable or
    /// cannot be entered explains itself first: abc and 901 with the same message, 903 with
    /// another.
    /// </summary>
    [Theory]
    [InlineData("velm://open", null)]
    [InlineData("velm://open?roomid&ref=a", null)]
    [InlineData("velm://open?roomid=abc", "key_1253")]
    [InlineData("velm://open?roomid=901", "key_1253")]
    [InlineData("velm://open?roomid=903", "key_160")]
    public void A_launch_link_that_leads_nowhere_ends_at_the_sign_in(string link, string? dialogKey)
    {
        using var world = new World();
        var visitor = world.Launch(settings => settings with { LaunchLink = link });

        // The dialog has to be answered before the sign-in is sought, and none may be left over
        // there.
        if (dialogKey is not null) Assert.Equal(visitor.AnswerDialog(), visitor.Text(dialogKey));

        Assert.Null(visitor.ReachSignIn().Dialog);
        Assert.False(visitor.Data.goVelmOn);
    }

    [Fact]
    public void A_hosted_start_waits_for_its_page_until_a_link_comes()
    {
        using var world = new World();
        var visitor = world.Launch(settings => settings with { IsHosted = true });
        visitor.Until(() => visitor.Find<WebWaitingController>() is { IsWaitingForPage: true });
        // Without a link the start must stay in the intro however long it lasts; here time is let
        // pass to show it.
        visitor.Advance(5);
        Assert.Equal(SceneNames.Intro, visitor.SceneName);

        // The link names the same room twice and must still lead on, with a single request for a
        // user id.
        visitor.App.Get<IncomingLinks>().Deliver("velm://open?roomid=2&roomid=2");

        visitor.WaitForScene(SceneNames.Loading);
        Assert.Single(visitor.Network.SentTo("/uid"));
    }
}
