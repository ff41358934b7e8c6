namespace Velm.Platform.Hosting;

/// <summary>Lets a scene that holds unsaved work have a word before the user closes the window.</summary>
/// <param name="ask">Is handed the closing, and calls it at once, later or never.</param>
public sealed class CloseGuard(Action<Action> ask) : Component
{
    /// <summary>The user wants to close the window.</summary>
    public static void RequestClose(Application app)
    {
        if (app.Scenes.Find<CloseGuard>() is { } guard) guard.Ask();
        else app.Quit();
    }

    private void Ask() => ask(App.Quit);
}
