using Velm.Gallery.Artworks;
using Velm.Gallery.Description.Legacy.Browser;
using Velm.Gallery.Description.Legacy.InScene;
using Velm.Gallery.Description.Legacy.Redesigned;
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
        Add(Browser, () => new Node("Description").With(new DescriptionLayout(OpenInBrowserLayout)));
        Add(Redesigned, () => new Node("Description").With(new DescriptionLayout(OpenRedesigned)));
        Add(InScene, InSceneTemplate.Create);

        void Add(string scene, Func<Node> description) => RoomScenes.RegisterGallery(app, scene, SampleRoom,
            () => new Node("Interface").WithChildren(app.Assets.Load<Node>(RoomScenes.MobileHudPath)!, description()));
    }

    private static void OpenInBrowserLayout(ArtworkInfo item, ArtWorkData record)
    {
        var popup = PopupManager.Instance.ArtworkDescriptionCreate((int)item.ArtworkType);
        (popup as ArtworkDescriptionVideo)?.SetVideo(item);
        popup?.SetDescription(record);
    }

    private static void OpenRedesigned(ArtworkInfo item, ArtWorkData record) =>
        PopupManager.Instance.ArtworkDescriptionCreate_Renewal()?.SetDescription(record, item);
}
