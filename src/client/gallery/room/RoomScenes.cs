using Velm.Gallery.Artworks.Diagnostics;
using Velm.Gallery.Room.Diagnostics;

namespace Velm.Gallery.Room;

/// <summary>The gallery's scene, and the loading screen that leads to it.</summary>
public static class RoomScenes
{
    public const string MobileHudPath = "Hud/Mobile", BrowserHudPath = "Hud/Browser";

    /// <summary>The room that the gallery shows when it is opened directly.</summary>
    private const int SampleRoom = 1;

    public static void Register(Application app)
    {
        app.Scenes.Register(SceneNames.Loading, LoadingScreenTemplate.Create);
        app.Assets.Register(WexLoadingController.SplashImagePath, LoadingScreenTemplate.SplashImage);
        RegisterGallery(app, SceneNames.Gallery, SampleRoom,
            () => app.Assets.Load<Node>(ClientSettings.Current.IsHosted ? BrowserHudPath : MobileHudPath));
        app.Scenes.Register(nameof(ArtworkRay), ArtworkRayScene.Create);
        EmptyShells.Register(app);
    }

    /// <summary>Registers a gallery scene with a HUD of its own, and the room that it shows when it is opened directly.</summary>
    public static void RegisterGallery(Application app, string scene, int sampleRoom, Func<Node?> createHud)
    {
        app.Scenes.Register(scene, () =>
        {
            var gallery = new Node("Gallery").WithChildren(RoomSpaceTemplate.Create());
            if (createHud() is { } hud) gallery.AddChild(hud);
            return gallery;
        });
        app.Get<DirectStart>().Register(scene, () =>
        {
            SceneLoader.Instance.GalleryScene = scene;
            return DirectEntry.Visit(sampleRoom);
        });
    }
}
