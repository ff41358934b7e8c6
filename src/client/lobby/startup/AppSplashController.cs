using Velm.Lobby.Data;

namespace Velm.Lobby.StartUp;

/// <summary>Shows the splash line for a moment, then signs in with the saved record or opens the sign-in screen.</summary>
public sealed class AppSplashController : Component
{
    private const float ShowSeconds = 1.5f, FadeSeconds = 0.5f;

    public required Text textSplash { get; init; }

    private static SearchDataManager Data => SearchDataManager.Instance;

    protected override void OnCreate() =>
        (textSplash.Value, textSplash.Rect.Opacity) = (ServerDataManager.Instance.GetSplashText(), 0);

    protected override void OnStart()
    {
        textSplash.Rect.Get<LocalizeScript>()?.LocalizeTextSet();
        textSplash.Rect.TweenOpacity(1, FadeSeconds);
        Run(LoginScene);
    }

    private async Task LoginScene()
    {
        await Wait.Seconds(ShowSeconds);
        await Wait.Until(() => Data.HasReadSavedSignIn);
        if (!Data.AutoLoginCheck())
        {
            _ = App.Scenes.Load(SceneNames.Login);
            return;
        }

        // The reason for a refusal is to be read on the sign-in screen, so its dialog must outlast this scene.
        PopupManager.Instance.ParantSet(PopupManager.Instance.Node);
        await Data.AutoLoginOn(AutoLoginEndedOn);
    }

    private void AutoLoginEndedOn(LoginData reply)
    {
        if (reply.success)
        {
            Data.SearchSceneLoad();
            return;
        }

        Data.userLoginSaveData = new();
        App.Scenes.Load(SceneNames.Login);
    }
}
