using Microsoft.AspNetCore.Http;
using Velm.Service.Files;
using Velm.Service.Http;
using Velm.Service.Providers;
using Velm.Service.Rooms;

namespace Velm.Service.Accounts;

/// <summary>Sign-up and sign-in, by password or through a social provider.</summary>
internal sealed class SignInEndpoints(
    AccountBook accounts, Sessions sessions, RoomBook rooms, SocialProviders providers, string demoPassword)
{
    private const int MinPasswordLength = 8, MaxPasswordLength = 200, MaxAddressLength = 2000;

    /// <summary>On this text the client goes on to a social sign-up.</summary>
    private const string UnknownAccount = "존재하지 않는 유저 email입니다.";

    public void Map(Routes routes)
    {
        routes.Post("user/login", SignIn, AsErrorList);
        routes.Post("user/register", SignUp, AsErrorList);
        routes.Post("user/login/social", SocialSignIn, AsErrorList);
        routes.Post("user/register/social", SocialSignUp, AsErrorList);
    }

    /// <summary>The client takes any reply with the word "success" in it for a sign-in, so this one echoes no input.</summary>
    private static object AsErrorList(Refusal refusal, HttpRequest request)
    {
        var msg = refusal.ReasonFor(request);
        return new { errors = new[] { new { value = "", msg, param = "", location = "body", message = refusal.Code ?? msg } } };
    }

    private object SignIn(Call call)
    {
        var account = accounts.WithEmail(AccountBook.WellFormedEmail(call.Text("email", MaxAddressLength)));
        var password = call.Text("password", MaxPasswordLength);
        var isRight = account?.Kind switch
        {
            AccountKind.Member => Secrets.MatchesHash(password, account.PasswordHash!),
            AccountKind.Sample => Secrets.AreEqual(password, demoPassword),
            _ => false,
        };
        return isRight
            ? Welcome(account!)
            : throw Refusal.Unauthorised("이메일 또는 비밀번호가 맞지 않습니다.", "The e-mail address or the password is wrong.");
    }

    /// <summary>The client follows this with a request for the new account's space.</summary>
    private object SignUp(Call call)
    {
        var form = SignUpForm.Of(call);
        AccountBook.WellFormedEmail(form.Email);

        var password = Call.Within(MaxPasswordLength, form.Password1);
        if (password != form.Password2) throw Refusal.Invalid("비밀번호가 서로 다릅니다.", "The passwords do not match.");
        if (password.Length < MinPasswordLength)
        {
            throw Refusal.Invalid(
                $"비밀번호는 {MinPasswordLength}자 이상이어야 합니다.", $"A password needs at least {MinPasswordLength} characters.");
        }

        var account = accounts.Register(new Account { Email = form.Email, Nickname = form.Nickname ?? "" });
        return SignedIn(accounts.SetPassword(account, password));
    }

    private object SocialSignIn(Call call)
    {
        var email = providers.HolderOf(call.Text("id_token"))?.Email ?? AccountBook.WellFormedEmail(call.Text("email"));
        return accounts.WithEmail(email) switch
        {
            null => throw new Refusal(StatusCodes.Status404NotFound, "가입되지 않은 계정입니다.", "This account is not registered.")
            {
                Code = UnknownAccount,
            },
            { Kind: AccountKind.Social } account => Welcome(account),

            // Naming an address proves nothing, so it must not open an account that has a password.
            _ => throw Refusal.Forbidden(
                "이메일로 가입한 계정입니다. 비밀번호로 로그인해 주세요.", "This account has a password. Please sign in with it."),
        };
    }

    private object SocialSignUp(Call call)
    {
        var form = call.Body<SignUpForm>();
        var picture = Call.Within(MaxAddressLength, form.ProfileUrl);
        var account = new Account
        {
            Kind = AccountKind.Social,
            Email = form.Email,
            Nickname = form.Nickname ?? "",
            ProfileAddress = Uri.TryCreate(picture, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
                ? call.ToStored(picture)
                : "",
        };

        // With an identity token the client sends no nickname, and so could not retry with another.
        if (providers.HolderOf(form.IdToken ?? "") is { } holder)
        {
            account = account with { Email = holder.Email, Nickname = accounts.FreeNicknameLike("ap-" + holder.Name) };
        }

        return Welcome(accounts.Register(account));
    }

    /// <summary>Signs in, and makes the account's space if no request for it ever came.</summary>
    private object Welcome(Account account)
    {
        rooms.SpaceOf(account);
        return SignedIn(account);
    }

    private object SignedIn(Account account) => new { success = true, token = sessions.Open(account), user = account.Summary() };
}
