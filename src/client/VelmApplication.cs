using Velm.Content;
using Velm.Content.Rooms;
using Velm.Platform.Net;

namespace Velm;

/// <summary>Puts the client together: what each feature registers, and the first scene.</summary>
public static class VelmApplication
{
    /// <summary>Sets the application up and opens the start-up scene, or the scene that the settings name.</summary>
    public static void Start(Application app, ClientSettings settings)
    {
        SetUp(app, settings);
        if (settings.StartScene == "") app.Scenes.Load(SceneNames.Intro);
        else app.Run(() => app.Get<DirectStart>().Open(settings.StartScene));
        if (settings.IsHosted) Lobby.Hosted.WebHandler.Instance.ServeAfterStartUp();
    }

    /// <summary>Provides the settings and registers every asset and scene, without opening one.</summary>
    public static void SetUp(Application app, ClientSettings settings)
    {
        app.MakeCurrent();
        app.Provide(settings);
        app.Get<Web>().Patience = settings.RequestPatience;
        app.Get<PhysicsWorld>().PointerLayers = LayerMask.AllBut(Layers.NotCheckCollider);
        RegisterContent(app);
        RegisterFeatures(app);
        if (settings.Language != "") LocalizeManager.Instance.SetLang(settings.Language);
    }

    private static void RegisterContent(Application app)
    {
        VelmCatalogue.Register(app);
        ShellCatalogue.Register(app);
        Content.Diagnostics.WidgetsScene.Register(app);
        Core.Diagnostics.UtilitiesScene.Register(app);
        PopupManager.RegisterTemplates(app);
        Content.Sounds.SoundContent.Register(app);
    }

    private static void RegisterFeatures(Application app)
    {
        Lobby.Frame.LobbyScenes.Register(app);
        Gallery.Player.LocalPlayerTemplate.Register(app);
        Gallery.Player.Diagnostics.PlayerYardScene.Register(app);
        Gallery.Hud.MobileHudTemplate.Register(app);
        Gallery.Guide.Legacy.TutorialModalTemplate.Register(app);
        Gallery.Room.RoomScenes.Register(app);
        Builder.BuilderScenes.Register(app);
        Lobby.Hosted.HostedScenes.Register(app);
        Gallery.Description.DescriptionTemplate.Register(app);
        Gallery.Description.Legacy.DescriptionScenes.Register(app);
        Gallery.Player.Legacy.ClickToMoveScene.Register(app);
        Gallery.Videos.Diagnostics.VideoPanelsScene.Register(app);
        Gallery.Editor.EditorScenes.Register(app);
        Lobby.StartUp.StartUpScenes.Register(app);
        Lobby.SignIn.SignInScenes.Register(app);
        Gallery.Music.Diagnostics.BGMPlayTestScene.Register(app);
        Presence.PresenceTemplates.Register(app);
    }
}
