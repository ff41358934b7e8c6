namespace Velm.Lobby.SignIn.Providers;

/// <summary>The bridge to Kakao. Nothing is answered after its owner is destroyed, or when the user cancels.</summary>
public sealed class Ukakao(Component owner)
{
    private ProviderAccount? account;

    /// <summary>Receives the e-mail, nickname, id and picture, separated by commas.</summary>
    public Action<string>? Replied { get; init; }

    public void KakaoLogin() => owner.Run(async () =>
    {
        await Login();
        if (account is not null) Replied?.Invoke(string.Join(',', account.email, account.name, account.id, account.picture));
    });

    public async Task Login() => account = await Provider.Kakao.Ask();

    public void Logout() => account = null;

    /// <summary>The account that is signed in; an empty one when none is.</summary>
    public ProviderAccount Getme() => account ?? new();
}
