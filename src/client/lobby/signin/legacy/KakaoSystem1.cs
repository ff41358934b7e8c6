using Velm.Lobby.SignIn.Providers;

namespace Velm.Lobby.SignIn.Legacy;

/// <summary>The first trial of Kakao's sign-in: one call to a button.</summary>
public sealed class KakaoSystem1 : Component
{
    /// <summary>The bridge; its owner sets it before any call.</summary>
    public Ukakao? ajo { get; set; }

    public string Kemail { get; private set; } = "";
    public string Knickname { get; private set; } = "";
    public string Kprofile_url { get; private set; } = "";
    public long Kid { get; private set; }

    public void login() => Run(() => ajo?.Login() ?? Task.CompletedTask);

    public void Logout() => ajo?.Logout();

    public void Getme()
    {
        if (ajo?.Getme() is not { } me) return;
        (Kemail, Knickname, Kprofile_url, Kid) = (me.email, me.name, me.picture, long.TryParse(me.id, out var id) ? id : 0);
        Log.Info(string.Join("~~~", Kemail, Knickname, Kprofile_url, Kid));
    }
}
