using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Store;

/// <summary>The card of a land on sale.</summary>
public sealed class SpaceItem : SearchBase
{
    public required CardPicture mainImage { get; init; }
    public required Text numberText { get; init; }
    public required Text nameText { get; init; }
    public Text? buyCntText { get; init; }

    public SpaceItemData spaceItemData { get; private set; } = new();

    public void DataInit(SpaceItemData spaceItemData)
    {
        this.spaceItemData = spaceItemData;
        mainImage.Show(spaceItemData.images.thumbnail);
        (numberText.Value, nameText.Value) = ($"Space {spaceItemData.id:d3}", spaceItemData.detail.title);
        buyCntText?.Value = Texts.Format("key_1407", spaceItemData.total_used);
    }

    /// <summary>A land's example gallery is the room with the land's id.</summary>
    public void GoExpGelleryBtnClick() => Data.GoVelmOn(spaceItemData.id);
}
