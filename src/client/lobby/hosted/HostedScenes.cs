/*
 * Fills the application's scene registry: three templates register their own scenes, while the two
 * diagnostic scenes are entered by name with a factory method, handed over as a delegate and not
 * called here.
 */
using Velm.Gallery.Hud.Browser;
using Velm.Gallery.Hud.Legacy;
using Velm.Lobby.Hosted.Diagnostics;
using Velm.Lobby.Tutorial;
using Velm.Presence.Connection.Legacy;

namespace Velm.Lobby.Hosted;

/// <summary>Registers the scenes of the browser layout, and its benches.</summary>
public static class HostedScenes
{
    public static void Register(Application app)
    {
        BrowserHudTemplate.Register(app);
        OlderHudTemplate.Register(app);
        TutorialTemplate.Register(app);
        app.Scenes.Register(nameof(PageDriver), PageDriverScene.Create);
        app.Scenes.Register(PrototypeScene.Name, PrototypeScene.Create);
    }
}
