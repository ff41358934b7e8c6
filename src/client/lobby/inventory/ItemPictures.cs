using Velm.Gallery.Layout;

namespace Velm.Lobby.Inventory;

/// <summary>What stands for an item in the lobby.</summary>
public static class ItemPictures
{
    /// <summary>A picture is shown itself, anything else by its thumbnail.</summary>
    public static string BestPicture(this ArtWorkData item) =>
        item.object_type_id == (int)ArtWorkObjectTypeEnum.Paint ? item.image_file : item.thumbnail;

    public static Glyph KindIcon(this ArtWorkData item) => (ArtWorkObjectTypeEnum)item.object_type_id switch
    {
        ArtWorkObjectTypeEnum.Object3D => Icons.Model,
        ArtWorkObjectTypeEnum.Video => Icons.Video,
        ArtWorkObjectTypeEnum.Text => Icons.Text,
        ArtWorkObjectTypeEnum.Poster => Icons.Poster,
        _ => Icons.Picture,
    };
}
