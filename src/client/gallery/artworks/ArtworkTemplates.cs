/*
 * Builds the empty items that ArtworkObjPool hands out, choosing the parts by pool kind. Create
 * starts from the tagged, clickable node of Item; Panel adds a collider and a picture panel to it,
 * Screen extends Panel with a player, and Lettering builds a text. The ArtworkInfo goes on last,
 * holding references to the parts made before it.
 */
using Velm.Gallery.Artworks.Looks;
using Velm.Gallery.Layout;
using Velm.Platform.Media;

namespace Velm.Gallery.Artworks;

/// <summary>The empty item of each pool kind, on a detached node.</summary>
public static class ArtworkTemplates
{
    /// <summary>The depth of a flat item's collider before scaling, and how far off the wall a text floats.</summary>
    private const float PanelDepth = 0.1f, TextDepth = 0.012f;

    public static ArtworkInfo Create(ArtWorkObjEnum kind) => kind switch
    {
        ArtWorkObjEnum.Object3D => Item(kind).Add(new ArtworkInfo()),
        ArtWorkObjEnum.Text => Lettering(),
        ArtWorkObjEnum.Video => Screen(),
        _ => Panel(kind, Emblems.PictureToCome, out var panel).Add(new ArtworkInfo { panel = panel }),
    };

    private static Node Item(ArtWorkObjEnum kind) =>
        new Node($"{kind}") { Tag = Tags.Paint, Layer = Layers.Placeable }.With(new ArtworkChangeClickable());

    private static Node Panel(ArtWorkObjEnum kind, Texture placeholder, out HungPanel panel) => Item(kind)
        .With(Slab(PanelDepth))
        .WithChildren((panel = HungPanel.Create(placeholder)).Node);

    private static ArtworkInfo Screen()
    {
        var player = new VideoPlayer { PlayWhenEnabled = true };
        return Panel(ArtWorkObjEnum.Video, Emblems.VideoToCome, out var panel)
            .With(new ArtworkChangeVideoAutoStart(), new ArtworkChangeVideoLoop())
            .WithChildren(new Node("Video player")
                .With(player, new PlayBadge(player, panel), new PlayerCheck { video = player, Enabled = false }))
            .Add(new ArtworkInfo { panel = panel, videoPlayer = player });
    }

    private static ArtworkInfo Lettering()
    {
        // One collider serves both the node and the controller, which refits its X and Z to the
        // text on late frames. Its height and its Y centre stay as set here.
        var (text, slab) = (new WorldText(), Slab(TextDepth));
        return Item(ArtWorkObjEnum.Text)
            .With(slab, new ArtworkTextController { textSet = text, boxCol = slab })
            .WithChildren(new Node("Text") { LocalPosition = Vector3.Up * TextDepth, LocalRotation = WorldText.OnFlatItem }
                .With(text))
            .Add(new ArtworkInfo { paintText = text });
    }

    /// <summary>
    /// The base lies at the item's origin, so a depth of 0.1 gives a centre at 0.05 and a box from
    /// 0 to 0.1 along +y. The footprint is one by one before scaling.
    /// </summary>
    private static BoxCollider Slab(float depth) => new() { Center = Vector3.Up * depth / 2, Size = new(1, depth, 1) };
}
