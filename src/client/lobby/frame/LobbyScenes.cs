/*
 * Registers the lobby's scenes by name, each with a factory and not a built scene. The lobby's own
 * factory builds the whole widget tree through LobbyTemplate and hands over the node of its
 * controller.
 */
using Velm.Lobby.Exhibitions.Legacy;
using Velm.Lobby.Inventory.Diagnostics;
using Velm.Lobby.Other.Legacy;
using Velm.Lobby.Search.Diagnostics;

namespace Velm.Lobby.Frame;

/// <summary>The lobby's scene, and those of its earlier layouts and test pages.</summary>
public static class LobbyScenes
{
    public static void Register(Application app)
    {
        app.Scenes.Register(SceneNames.Lobby, () => LobbyTemplate.Create().Node);
        app.Scenes.Register(TabbedSectionsScene.Name, TabbedSectionsScene.Create);
        app.Scenes.Register(CuratorialScene.Name, CuratorialScene.Create);
        app.Scenes.Register(WexSearchScene.Name, WexSearchScene.Create);
        app.Scenes.Register(ImageGetTestScene.Name, ImageGetTestScene.Create);
    }
}
