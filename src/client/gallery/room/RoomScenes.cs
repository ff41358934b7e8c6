using Velm.Gallery.Artworks.Diagnostics;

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
        app.Scenes.Register(SceneNames.Gallery, () => Gallery(app));
        app.Get<DirectStart>().Register(SceneNames.Gallery, () => DirectEntry.Visit(SampleRoom));
        app.Scenes.Register(nameof(ArtworkRay), ArtworkRayScene.Create);
    }

    private static Node Gallery(Application app)
    {
        var gallery = new Node("Gallery").WithChildren(RoomSpaceTemplate.Create());
        if (app.Assets.Load<Node>(ClientSettings.Current.IsHosted ? BrowserHudPath : MobileHudPath) is { } hud) gallery.AddChild(hud);
        return gallery;
    }
}
