/*
 * Signs visitors in through the provider buttons and checks the account, the requests sent and
 * what the screen shows. The test framework builds the class anew for each case, so every case
 * starts with an empty world that Dispose ends. Vouch plays the person in the provider's dialog
 * and returns as soon as that dialog is gone, which may be before the server has answered. Callers
 * therefore wait afterwards for a scene, a toast or a hit on a failing address before they assert.
 */
using Velm.Lobby.SignIn;
using Velm.Lobby.SignIn.Providers;

namespace Velm.Tests.Lobby.Entry;

public sealed class SocialSignInTests : IDisposable
{
    private const string SignUpPath = "user/register/social";

    /// <summary>
    /// Every sign-up in the test offers the name Mina, so each one finds the earlier nicknames
    /// taken. A suffix is added to the last attempt, not to the first name: the third account
    /// becomes ka-Mina_1_2, not ka-Mina_2.
    /// </summary>
    private static readonly string[] GrowingNicknames = ["ka-Mina", "ka-Mina_1", "ka-Mina_1_2"];

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Two of the buttons pass on the typed name behind a prefix, the other two get a prefix and
    /// ten digits.
    /// </summary>
    [Theory]
    [InlineData("key_1280", "^ka-Mina$")]
    [InlineData("key_1281", "^na-[0-9]{10}$")]
    [InlineData("key_1282", "^go-[0-9]{10}$")]
    [InlineData("key_1283", "^ap-Mina$")]
    public void The_first_use_of_a_provider_signs_up_and_the_second_signs_in(string button, string nickname)
    {
        var visitor = world.Launch().ReachSignIn();
        Vouch(visitor, button, "mina@example.test");
        // Apple alone puts up a dialog here, and it has to be answered before the lobby can be
        // reached.
        if (button == Provider.Apple.NameKey) Assert.Equal(visitor.Text("key_47"), visitor.AnswerDialog());
        visitor.WaitForScene(SceneNames.Lobby);
        var account = visitor.User;
        Assert.Matches(nickname, account.nickname);
        Assert.False(visitor.Data.AutoLoginCheck());

        visitor.Data.LogOut();
        Vouch(visitor.ReachSignIn(), button, "mina@example.test");
        visitor.WaitForScene(SceneNames.Lobby);

        Assert.Equal(account.user_id, visitor.User.user_id);
        // Single proves that both rounds together sent one sign-up, so the second was a sign-in.
        // The address is in its body except for Apple.
        Assert.Equal(button != Provider.Apple.NameKey, Assert.Single(visitor.Network.SentTo(SignUpPath)).Body.Contains("mina@"));
    }

    [Fact]
    public void A_taken_nickname_is_tried_again_with_growing_suffixes()
    {
        foreach (var (index, nickname) in GrowingNicknames.Index())
        {
            var visitor = world.Launch().ReachSignIn();
            Vouch(visitor, Provider.Kakao.NameKey, $"mina{index}@example.test");
            visitor.WaitForScene(SceneNames.Lobby);
            Assert.Equal(nickname, visitor.User.nickname);
            // The visitor goes but the world stays, so the nickname is still taken in the next
            // round.
            visitor.Dispose();
        }
    }

    [Fact]
    public void Cancels_short_replies_and_failures_make_no_account_and_leave_the_screen_usable()
    {
        var visitor = world.Launch().ReachSignIn();
        visitor.ClickNamed(Provider.Naver.NameKey);
        visitor.ClickNamed("Close");
        // This reply has three comma-separated parts and must not lead to a login request, nor may
        // the dialog closed just before.
        visitor.Find<WexPortraitLoginController>()!.SetInfo("mina@example.test,Mina,1234");
        visitor.Settle();
        Assert.Empty(visitor.Network.SentTo("user/login"));

        using (var outage = visitor.Network.Fail("user/login/social"))
        {
            Vouch(visitor, Provider.Kakao.NameKey, "mina@example.test");
            visitor.Until(() => outage.Hits > 0);
            // Settling after the failed login gives a mistaken sign-up time to be sent, so that
            // the empty list below means something.
            visitor.Settle();
            Assert.Empty(visitor.Network.SentTo(SignUpPath));
        }

        // Login works again here, so the attempt gets as far as the sign-up, whose refusal is
        // shown as a toast.
        using (visitor.Network.Fail(SignUpPath, Fault.Refused))
        {
            Vouch(visitor, Provider.Kakao.NameKey, "mina@example.test");
            visitor.Until(() => visitor.Toast == FaultyNetwork.RefusalMessage);
        }

        // With both faults lifted, the same button and address succeed on the same screen, without
        // a restart.
        Vouch(visitor, Provider.Kakao.NameKey, "mina@example.test");
        visitor.WaitForScene(SceneNames.Lobby);
    }

    [Fact]
    public void Another_server_gets_neither_the_providers_nor_the_sample_account()
    {
        var visitor = world.Launch(settings => settings with { UsesLocalService = false }).ReachSignIn();

        // One False over an "or" requires both texts to be absent.
        Assert.False(visitor.Shows("Google") || visitor.Shows(Accounts.Owner));
    }

    [Fact]
    public void The_earlier_components_and_the_trials_work_in_their_own_scenes()
    {
        var visitor = world.NewVisitor();
        visitor.OpenScene("KakaoLoginTest");
        Vouch(visitor, "Login", "mina@example.test");
        visitor.ClickNamed("Getme");
        Assert.True(visitor.Shows("mina@example.test"));

        visitor.OpenScene("NaverLoginTest");
        Vouch(visitor, "AccessLogin", "mina@example.test");
        visitor.Until(() => visitor.Shows("SUCCESS"));

        visitor.OpenScene("APITest");
        Assert.True(visitor.Shows("success: True"));

        visitor.OpenScene("WexLogin");
        foreach (var name in new[] { "key_1267", "key_1297", "key_1320" }) visitor.ClickNamed(name);
        foreach (var field in new[] { "key_1295", "key_1260", "key_1261" }) visitor.Fill(field, "mina");
        // This text is expected while key_1293 is still empty; filling that field and clicking
        // key_1301 then brings up key_1302.
        Assert.True(visitor.Shows(visitor.Text("key_45")));
        visitor.SaveScreen("sign-up-legacy");
        visitor.Fill("key_1293", "mina");
        visitor.ClickNamed("key_1301");
        Assert.True(visitor.Shows(visitor.Text("key_1302")));
    }

    /// <summary>
    /// Fills in and confirms the provider's dialog. The name is the same in every call, so accounts
    /// are told apart by e-mail address alone.
    /// </summary>
    private static void Vouch(Visitor visitor, string button, string email)
    {
        visitor.ClickNamed(button);
        visitor.Settle();
        visitor.Fill("ProviderName", "Mina");
        visitor.Fill("ProviderEmail", email);
        visitor.ClickNamed("key_1287");
        visitor.Until(() => visitor.Find<ProviderDialog>() is null);
    }
}
