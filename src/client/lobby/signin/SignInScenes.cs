/*
 * Ties scene names to the methods that build the sign-in screens, so that a scene is built when it
 * is asked for and not at registration.
 */
using Velm.Lobby.SignIn.Diagnostics;
using Velm.Lobby.SignIn.Legacy;
using Velm.Lobby.StartUp;

namespace Velm.Lobby.SignIn;

/// <summary>Registers the sign-in screen, its earlier forms and its trials.</summary>
public static class SignInScenes
{
    public static void Register(Application app)
    {
        app.Scenes.Register(SceneNames.Login, SignInTemplate.Create);
        app.Scenes.Register("WexLogin", WexLoginTemplate.Create);
        // This scene has no look of its own: it is a bare node whose loader is given the name of
        // the lobby.
        app.Scenes.Register(WexLoginController.NextScene,
            () => new Node().With(new WexLoader { addressbleName = SceneNames.Lobby }));
        app.Scenes.Register("KakaoLoginTest", TrialScenes.Kakao);
        app.Scenes.Register("NaverLoginTest", TrialScenes.Naver);
        app.Scenes.Register("GoogleLoginTest", TrialScenes.Google);
        app.Scenes.Register(nameof(APITest), TrialScenes.Api);
    }
}
