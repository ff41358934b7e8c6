namespace Velm.Tests;

public sealed partial class Visitor
{
    /// <summary>Plays the hosting page, with its usual calls in their usual order.</summary>
    public void AskAsPage(int user, int room, SetLoadingSceneEnum mode, string language = "ko")
    {
        CallFromPage("SetToken", $"{user}");
        CallFromPage("SetLanguage", language);
        CallFromPage("SetRoomID", room);
        CallFromPage("SetLoadingScene", (int)mode);
    }

    /// <summary>Waits until a scene is on show, with the loading screen gone.</summary>
    public void WaitUntilIn(string scene)
    {
        Until(() => App.Scenes.IsLoaded(scene) && !App.Scenes.IsLoaded(SceneNames.Loading), what: $"{scene} is on show");
        Settle();
    }
}
