/*
 * Assembles the client in two steps that can be used apart. SetUp provides the settings and has
 * each feature register its scenes and templates with the application; Start does the same and
 * then opens a first scene. The benchmark calls SetUp alone, then registers and loads a scene of
 * its own.
 */
using Velm.Builder;
using Velm.Content;
using Velm.Content.Diagnostics;
using Velm.Content.Rooms;
using Velm.Content.Sounds;
using Velm.Core.Diagnostics;
using Velm.Gallery.Description;
using Velm.Gallery.Description.Legacy;
using Velm.Gallery.Editor;
using Velm.Gallery.Guide.Legacy;
using Velm.Gallery.Hud;
using Velm.Gallery.Music.Diagnostics;
using Velm.Gallery.Player;
using Velm.Gallery.Player.Diagnostics;
using Velm.Gallery.Player.Legacy;
using Velm.Gallery.Room;
using Velm.Gallery.Videos.Diagnostics;
using Velm.Lobby.Frame;
using Velm.Lobby.Hosted;
using Velm.Lobby.SignIn;
using Velm.Lobby.StartUp;
using Velm.Platform.Net;
using Velm.Presence;

namespace Velm;

/// <summary>Puts the client together: what each feature registers, and the first scene.</summary>
public static class VelmApplication
{
    /// <summary>Sets the application up and opens the start-up scene, or the scene that the settings name.</summary>
    public static void Start(Application app, ClientSettings settings)
    {
        // Has to come first, since the scenes opened below are registered in it.
        SetUp(app, settings);
        // An empty name means the intro, which is loaded directly. Another name goes through
        // DirectStart as a running task, which may still be under way when Start returns.
        if (settings.StartScene == "") app.Scenes.Load(SceneNames.Intro);
        else app.Run(() => app.Get<DirectStart>().Open(settings.StartScene));
        if (settings.IsHosted) WebHandler.Instance.ServeAfterStartUp();
    }

    /// <summary>Provides the settings and registers every asset and scene, without opening one.</summary>
    public static void SetUp(Application app, ClientSettings settings)
    {
        app.MakeCurrent();
        app.Provide(settings);
        app.Get<Web>().Patience = settings.RequestPatience;
        // The pointer takes every layer but this one, which the benchmark's line-of-sight test
        // leaves out as well.
        app.Get<PhysicsWorld>().PointerLayers = LayerMask.AllBut(Layers.NotCheckCollider);
        RegisterContent(app);
        RegisterLobby(app);
        RegisterGallery(app);
        RegisterLegacy(app);
        RegisterDiagnostics(app);
        // An empty language leaves the manager's own choice alone.
        if (settings.Language != "") LocalizeManager.Instance.SetLang(settings.Language);
    }

    private static void RegisterContent(Application app)
    {
        VelmCatalogue.Register(app);
        ShellCatalogue.Register(app);
        SoundContent.Register(app);
        PopupManager.RegisterTemplates(app);
    }

    private static void RegisterLobby(Application app)
    {
        StartUpScenes.Register(app);
        SignInScenes.Register(app);
        LobbyScenes.Register(app);
        HostedScenes.Register(app);
    }

    /// <summary>
    /// A new gallery scene or template needs its line here, or in a sibling method that SetUp
    /// calls.
    /// </summary>
    private static void RegisterGallery(Application app)
    {
        RoomScenes.Register(app);
        LocalPlayerTemplate.Register(app);
        MobileHudTemplate.Register(app);
        PresenceTemplates.Register(app);
        DescriptionTemplate.Register(app);
        EditorScenes.Register(app);
        BuilderScenes.Register(app);
    }

    private static void RegisterLegacy(Application app)
    {
        TutorialModalTemplate.Register(app);
        DescriptionScenes.Register(app);
        ClickToMoveScene.Register(app);
    }

    /// <summary>
    /// No setting guards these, so the diagnostic scenes are registered in every run, though
    /// nothing here opens them.
    /// </summary>
    private static void RegisterDiagnostics(Application app)
    {
        WidgetsScene.Register(app);
        UtilitiesScene.Register(app);
        PlayerYardScene.Register(app);
        VideoPanelsScene.Register(app);
        BGMPlayTestScene.Register(app);
    }
}
