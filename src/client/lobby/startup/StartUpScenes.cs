namespace Velm.Lobby.StartUp;

/// <summary>Registers the screens from the launch up to the sign-in.</summary>
public static class StartUpScenes
{
    public const string Bootstrap = "Bootstrap";

    public static void Register(Application app)
    {
        app.Scenes.Register(Bootstrap, () => new Node(Bootstrap).With(new WexLoader { addressbleName = SceneNames.Intro }));
        app.Scenes.Register(SceneNames.Intro, StartUpTemplates.Intro);
        app.Scenes.Register(SceneNames.Splash, StartUpTemplates.Splash);
    }
}
