namespace Velm.Lobby.SignIn.Providers;

/// <summary>Signs in with Apple, and hands the credential to the sign-in screen.</summary>
public sealed class appleLogin : Component
{
    public WexPortraitLoginController? wexPortraitLoginController { get; set; }

    public void SigninWithApple() => Run(async () =>
    {
        var credential = await Provider.Apple.Ask();
        if (credential is not null) wexPortraitLoginController?.SetApple(credential);
        Log.Info(credential is null ? "Apple Signin Error" : "apple signin");
    });
}
