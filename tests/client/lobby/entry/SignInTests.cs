/*
 * Covers the ways into the client from the sign-in screen: by password, automatically at the next
 * start, through a link as a guest, and the refusals of each. The address is kept in the
 * preferences and the password in the device's keyring, and an automatic sign-in needs both for
 * the same back end. Restart imitates closing and reopening the program on one machine by reusing
 * the data folder and the keyring.
 */
using Velm.Lobby.SignIn;
using Velm.Platform.Device;

namespace Velm.Tests.Lobby.Entry;

public sealed class SignInTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_sign_in_that_fails_says_why_keeps_what_was_typed_and_leaves_nobody_signed_in()
    {
        var visitor = world.Launch().ReachSignIn();
        (string Email, string Password, string Key)[] attempts =
            [("", "", "key_18"), ("", "x", "key_16"), ("nobody", "x", "key_48")];
        // Both fields empty, only the address missing, and an address that is no e-mail address
        // each have a message of their own.
        foreach (var (email, password, key) in attempts)
        {
            visitor.SignIn(email, password);
            Assert.Equal(visitor.Text(key), visitor.AnswerDialog());
        }

        // Signing in takes two requests. If the second fails after the first has succeeded, the
        // login must be undone too, which the check for null login data confirms.
        foreach (var path in new[] { "user/login", "nodeApi/user" })
        {
            using var fault = visitor.Network.Fail(path);
            visitor.SignIn();
            Assert.Equal(visitor.Text(PopupManager.FailedKey), visitor.AnswerDialog());
        }

        using (visitor.Network.Fail("/uid"))
        {
            visitor.ClickNamed("key_1264");
            visitor.WaitForToast();
        }

        Assert.Equal((null, "61", false), (visitor.Data.loginData, visitor.Server._token, visitor.Data.AutoLoginCheck()));
        // The password is still in its field but masked; it becomes readable only after
        // ShowPassword is clicked.
        Assert.False(visitor.Shows(Accounts.Password));
        visitor.ClickNamed("ShowPassword");
        Assert.True(visitor.Shows(Accounts.Password));
    }

    [Fact]
    public void The_next_start_signs_in_by_itself_to_the_same_back_end_until_the_user_logs_out()
    {
        var first = world.Launch(dataFolder: "home").ReachSignIn();
        first.SignIn();
        first.WaitForScene(SceneNames.Lobby);
        first.Settle();
        // The exact text matters: the preferences hold the address and no password.
        Assert.Equal("""{"email":"demo@velm.test"}""", first.App.Preferences.GetString(SavedSignIn.userLoginSaveDataKey));

        // Same folder and keyring but another back end: the saved sign-in must not be offered to
        // it, and must still work when the next start returns to the first one.
        var elsewhere = Restart(first, settings => settings with { BackEndRoot = settings.BackEndRoot + "elsewhere/" });
        Assert.Empty(elsewhere.ReachSignIn().Network.SentTo("user/login"));

        var second = Restart(elsewhere);
        second.WaitForScene(SceneNames.Lobby);
        Assert.Equal(Accounts.OwnerId, second.User.user_id);

        second.Data.LogOut();
        second.ReachSignIn().Settle();
        // Logging out removes the password from the keyring, so the start after it sends no login
        // request.
        Assert.Null(second.Device.Keyring.Read(second.Settings.BackEndName));
        Assert.Empty(Restart(second).ReachSignIn().Network.SentTo("user/login"));
    }

    [Fact]
    public void A_password_stored_in_clear_moves_to_the_keyring_and_its_refusal_is_read_on_the_sign_in_screen()
    {
        var visitor = world.Launch();
        // Written after the launch but before the sign-in screen is reached, which is when the
        // saved entry is read.
        visitor.App.Preferences.SetString(SavedSignIn.userLoginSaveDataKey, """{"email":"demo@velm.test","pw":"out-of-date"}""");

        visitor.ReachSignIn().Settle();

        Assert.NotEmpty(visitor.AnswerDialog());
        Assert.False(visitor.Data.AutoLoginCheck());
        // Though refused, the password has moved to the keyring and gone from the preferences file
        // on disk; it is the automatic sign-in that is switched off.
        Assert.Equal("out-of-date", visitor.Device.Keyring.Read(visitor.Settings.BackEndName));
        Assert.DoesNotContain("out-of-date", File.ReadAllText(Path.Combine(visitor.App.DataFolder, "preferences.json")));
    }

    [Fact]
    public void A_link_on_the_sign_in_screen_enters_its_room_as_a_guest_and_saves_nothing()
    {
        var visitor = world.Launch().ReachSignIn();

        visitor.App.Get<IncomingLinks>().Deliver("velm://open?roomid=2");
        visitor.WaitForScene(SceneNames.Loading);

        Assert.True(visitor.Data.isGuest && visitor.User.is_guest);
        // A guest's token is their own user id, while the login data carries 61; the two must not
        // be mixed up.
        Assert.Equal((visitor.User.user_id, 61), (visitor.Server.GetToken(), visitor.Data.loginData!.user.pk));
        Assert.NotEqual(61, visitor.User.user_id);
        Assert.False(visitor.App.Preferences.Has(SavedSignIn.userLoginSaveDataKey));
    }

    [Fact]
    public void Escape_closes_one_thing_at_a_time_and_then_asks_whether_to_quit()
    {
        var visitor = world.Launch().ReachSignIn();
        // Opens the sign-up form, so the first Escape closes that, the second asks whether to
        // quit, the third withdraws the question and the fourth asks again. Only answering it
        // quits.
        visitor.ClickNamed("key_1267");

        foreach (var isAsking in new[] { false, true, false, true })
        {
            visitor.Press(Key.Escape);
            Assert.Equal((false, isAsking), (visitor.Shows(visitor.Text("key_1290")), visitor.Dialog is not null));
        }

        Assert.Equal(visitor.Text("key_224"), visitor.AnswerDialog());
        Assert.True(visitor.App.IsQuitting);
    }

    /// <summary>
    /// Ends the earlier client before starting another on the same folder. The keyring belongs to
    /// the device object, so it has to be carried over by hand, before the new client gets as far
    /// as signing in.
    /// </summary>
    private Visitor Restart(Visitor earlier, Func<ClientSettings, ClientSettings>? adjust = null)
    {
        earlier.Dispose();
        var later = world.Launch(adjust: adjust, dataFolder: "home");
        later.Device.Keyring = earlier.Device.Keyring;
        return later;
    }
}
