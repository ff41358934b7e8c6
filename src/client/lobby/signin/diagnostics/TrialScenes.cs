using Velm.Lobby.Frame;
using Velm.Lobby.SignIn.Legacy;
using Velm.Lobby.SignIn.Providers;

namespace Velm.Lobby.SignIn.Diagnostics;

/// <summary>Pages that try one sign-in component by itself: a button for each of its calls, and what came of them.</summary>
internal static class TrialScenes
{
    public static Node Kakao()
    {
        var (kakao, result) = (new KakaoSystem1(), Ui.Text());
        kakao.ajo = new(kakao);
        return Page(nameof(KakaoSystem1), result, ("Login", kakao.login), ("Getme", ShowAccount), ("Logout", kakao.Logout))
            .With(kakao);

        void ShowAccount()
        {
            kakao.Getme();
            result.Value = $"{kakao.Knickname}\n{kakao.Kemail}\n{kakao.Kid}";
        }
    }

    public static Node Naver()
    {
        var result = Ui.Text();
        var plugin = new NaverLoginPlugin
        {
            SuccessCallback = _ => result.Value = "SUCCESS",
            FailCallback = () => result.Value = "FAIL",
        };
        return Page(nameof(NaverLoginPlugin), result, ("AccessLogin", () => NaverLoginPlugin.GET.AccessLogin())).With(plugin);
    }

    public static Node Google()
    {
        var google = SigninSampleScript.Instance;
        return Page(nameof(SigninSampleScript), google.statusText = Ui.Text(),
            ("SignIn", google.OnSignIn), ("SignIn Silently", google.OnSignInSilently), ("Games SignIn", google.OnGamesSignIn),
            ("SignOut", google.OnSignOut), ("Disconnect", google.OnDisconnect));
    }

    public static Node Api() => Page(nameof(APITest), Ui.Text().As(out var result)).With(new APITest { resultText = result });

    private static Rect Page(string title, Text result, params (string Label, Action Call)[] calls) => Ui.Page(
        Forms.Body(Theme.Space,
            Ui.Text(title, Theme.Title),
            Ui.Column(Theme.Gap, calls.Select(call => Ui.SecondaryButton(call.Label).OnClick(call.Call).Rect)),
            Ui.Column(Theme.Well, 0, result)));
}
