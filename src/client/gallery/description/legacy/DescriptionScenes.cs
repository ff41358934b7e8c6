/*
 * Registers three galleries that differ in their HUD and in what a click on a work opens. The
 * browser and redesigned scenes load a HUD and add a DescriptionLayout, whose callback asks
 * PopupManager for a popup and fills it. The in-scene one builds its panels into the older HUD
 * instead, so no popup is registered for it.
 */
using Velm.Gallery.Artworks;
using Velm.Gallery.Description.Legacy.Browser;
using Velm.Gallery.Description.Legacy.InScene;
using Velm.Gallery.Description.Legacy.Redesigned;
using Velm.Gallery.Hud.Legacy;
using Velm.Gallery.Room;

namespace Velm.Gallery.Description.Legacy;

/// <summary>A gallery for each earlier layout of the description, in which a click on a work opens that layout.</summary>
public static class DescriptionScenes
{
    public const string Browser = "BrowserDescription", Redesigned = "RedesignedDescription", InScene = "InSceneDescription";

    /// <summary>The sample account's own room, which has works of every kind.</summary>
    private const int SampleRoom = 2;

    public static void Register(Application app)
    {
        BrowserDescriptionTemplate.Register(app);
        app.Assets.Register(ArtworkDescriptionBase_Renewal.Path, RedesignedTemplate.Create);
        Add(Browser, () => app.Assets.Load<Node>(RoomScenes.BrowserHudPath)!.With(new DescriptionLayout(OpenInBrowserLayout)));
        Add(Redesigned, () => app.Assets.Load<Node>(RoomScenes.MobileHudPath)!.With(new DescriptionLayout(OpenRedesigned)));
        Add(InScene, () => InSceneTemplate.AddTo(OlderHudTemplate.Create()));

        void Add(string scene, Func<Node> hud) => RoomScenes.RegisterGallery(app, scene, SampleRoom, hud);
    }

    private static void OpenInBrowserLayout(ArtworkInfo item, ArtWorkData record)
    {
        // The popup may be null, and then the click opens nothing. A video is handed over before
        // SetDescription, whose watch on the picture then has a source from its first reading.
        var popup = PopupManager.Instance.ArtworkDescriptionCreate((int)item.ArtworkType);
        (popup as ArtworkDescriptionVideo)?.SetVideo(item);
        popup?.SetDescription(record);
    }

    private static void OpenRedesigned(ArtworkInfo item, ArtWorkData record) =>
        PopupManager.Instance.ArtworkDescriptionCreate_Renewal()?.SetDescription(record, item);
}
