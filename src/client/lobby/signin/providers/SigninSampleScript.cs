namespace Velm.Lobby.SignIn.Providers;

/// <summary>Signs in with Google, hands the account to the sign-in screen, and keeps a few lines about how it went.</summary>
public sealed class SigninSampleScript : MonoSingleton<SigninSampleScript>
{
    private const int KeptLines = 5;

    private readonly Queue<string> messages = [];
    private ProviderAccount? account;

    public WexPortraitLoginController? wexPortraitLoginController { get => field is { IsDestroyed: false } ? field : null; set; }
    public Text? statusText { get => field is { IsDestroyed: false } ? field : null; set; }

    public void OnSignIn() => SignIn("Calling SignIn");

    public void OnGamesSignIn() => SignIn("Calling Games SignIn");

    /// <summary>Signs in again with the account last used, without asking.</summary>
    public void OnSignInSilently()
    {
        AddStatusText("Calling SignIn Silently");
        if (account is null) AddStatusText("Got Error: SignInRequired Nobody is signed in.");
        else HandOver(account);
    }

    public void OnSignOut() => Forget("Calling SignOut");

    public void OnDisconnect() => Forget("Calling Disconnect");

    public void AddStatusText(string text)
    {
        if (messages.Count == KeptLines) messages.Dequeue();
        messages.Enqueue(text);
        statusText?.Value = string.Concat(messages.Select(line => "\n" + line));
    }

    private void SignIn(string status) => Run(async () =>
    {
        AddStatusText(status);
        if (await Provider.Google.Ask() is { } chosen) HandOver(account = chosen);
        else AddStatusText("Canceled");
    });

    // The back end holds Google accounts with the id as their nickname, and the name as their id.
    private void HandOver(ProviderAccount user) =>
        wexPortraitLoginController?.SocialLoginOn(user.email, user.id, user.name, user.picture, "");

    private void Forget(string status)
    {
        AddStatusText(status);
        account = null;
    }
}
