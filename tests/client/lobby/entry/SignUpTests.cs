/*
 * Follows the sign-up form, the sign-up through a provider, and the recovery of a forgotten
 * address or password. The constructor brings one visitor to the sign-in screen, where each test
 * starts. Refused fills the form, submits it and compares the dialog, so a sequence of calls shows
 * which shortcoming is reported first. Typed values stay in the form between attempts, which makes
 * the order of these calls significant.
 */
using Velm.Lobby.SignIn.Providers;
using Velm.Lobby.SignUp;

namespace Velm.Tests.Lobby.Entry;

public sealed class SignUpTests : IDisposable
{
    private const string Email = "ara@example.test", Password = "a long secret";

    private readonly World world = new();
    private readonly Visitor visitor;

    public SignUpTests() => visitor = world.Launch().ReachSignIn();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_newcomer_is_told_what_is_missing_then_gets_an_account_with_a_space()
    {
        visitor.ClickNamed("key_1267");
        // The face of the submit button tells whether the form may go ahead: grey until key_1297
        // is clicked, coloured afterwards.
        var face = visitor.WaitFor<SignUpController>().nextBtnImage;
        Refused("key_16");
        Refused("key_52", Email, Password, "", "아라");
        Refused("key_51", Email, Password, "another", "아라");
        Assert.Equal("#8E8E8E", face.Color.ToHex());
        visitor.ClickNamed("key_1297");
        Assert.Equal("#382996", face.Color.ToHex());
        Refused("key_45");
        // The refusals so far were decided by the form alone; nothing has reached the server.
        Assert.Empty(visitor.Network.SentTo("user/register"));
        Refused("key_48", "ara", Password, Password);

        visitor.FillSignUp(Email);
        visitor.ClickNamed("key_1298");
        visitor.Until(() => visitor.Device.OpenedPages.Count == 1);
        visitor.ClickNamed("Unfold");
        visitor.SaveScreen("sign-up");
        visitor.ClickNamed("key_1301");
        visitor.Until(() => visitor.Shows(visitor.Text("key_1302")));
        visitor.SaveScreen("sign-up-welcome");
        visitor.ClickNamed("key_1304");

        visitor.WaitForScene(SceneNames.Lobby);
        // The room is requested explicitly, to show that the new account already owns a space
        // under its nickname.
        visitor.Await(async () => await visitor.Data.RoomInfoRequest());
        Assert.Equal("아라", visitor.Data.roomData!.owner!.nickname);
        // Signing up enters the lobby but does not arrange for an automatic sign-in next time.
        Assert.False(visitor.Data.AutoLoginCheck());
        Assert.DoesNotContain(visitor.Logs, line => line.Contains(Password));
    }

    [Theory]
    [InlineData("ko", "닉네임에는 보이지 않는 서식 문자를 쓸 수 없습니다.", "비밀번호는 8자 이상이어야 합니다.")]
    [InlineData("en", "A nickname cannot contain invisible formatting characters.", "A password needs at least 8 characters.")]
    public void A_refused_sign_up_says_why_in_the_language_of_the_screen(string language, string hidden, string tooShort)
    {
        // The language is set first, since the expected messages are those of the screen's
        // language, including the reasons for refusal.
        visitor.SetLanguage(language);
        visitor.ClickNamed(Provider.Kakao.NameKey);
        visitor.Settle();
        // The first character is the invisible right-to-left override: "aniM" after it is
        // displayed as "Mina", so the name could pass for another.
        visitor.Fill("ProviderName", "\u202EaniM");
        visitor.Fill("ProviderEmail", "mina@example.test");
        visitor.ClickNamed("key_1287");
        Assert.Equal(hidden, visitor.WaitForToast());

        visitor.ClickNamed("key_1267");
        visitor.ClickNamed("key_1297");
        // Five characters, where eight are needed. Both password fields agree, so the length is
        // the only thing wrong with them.
        visitor.FillSignUp(Email, "short", "short", "아라");
        visitor.ClickNamed("key_1301");
        Assert.Equal(tooShort, visitor.AnswerDialog());
    }

    [Fact]
    public void A_forgotten_address_is_found_by_nickname_and_a_reset_is_answered()
    {
        visitor.ClickNamed("key_1265");
        visitor.Fill("key_1295", "nobody at all");
        visitor.Press(Key.Return);
        Assert.NotEmpty(visitor.WaitForToast());
        // After a search without a result, the typed nickname stays in place to be corrected.
        Assert.True(visitor.Shows("nobody at all"));

        // The blanks around the nickname are ignored, and the answer names it without them.
        visitor.Fill("key_1295", "  초대장 ");
        visitor.ClickNamed("key_1312");
        // The comparison stops after the first letter of the address, leaving open how the rest is
        // displayed.
        visitor.Until(() => visitor.Shows("초대장 님의 이메일 주소는 \np"));
        visitor.ClickNamed("key_1317");

        visitor.ClickNamed("key_1266");
        visitor.Fill("key_1260", Accounts.Owner);
        visitor.Press(Key.Return);
        var recovery = visitor.Find<AccountForgotController>()!;
        // An open panel is not enough: its text is filled by the reply, so the wait covers both.
        visitor.Until(() => recovery.pwdResetResultPanel.Active && recovery.pswResetResultText.Value != "");
    }

    /// <summary>
    /// Expects a dialog for each submission. AnswerDialog also closes it, so the form is free for
    /// the next attempt.
    /// </summary>
    private void Refused(string key, params string[] typed)
    {
        visitor.FillSignUp(typed);
        visitor.ClickNamed("key_1301");
        Assert.Equal(visitor.Text(key), visitor.AnswerDialog());
    }
}
