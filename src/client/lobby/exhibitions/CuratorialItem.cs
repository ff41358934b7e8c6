/*
 * Fills a card from one exhibition record and enters that record's room. DataInit has to come
 * first, because GoVelmBtnClick takes the room from the stored record.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Exhibitions;

/// <summary>The card of an exhibition.</summary>
public sealed class CuratorialItem : SearchBase
{
    public required CardPicture mainImage { get; init; }
    public Text? titleText { get; init; }
    public Text? discriptionText { get; init; }

    public CuratorialData data { get; private set; } = new();

    public void DataInit(CuratorialData data)
    {
        this.data = data;
        mainImage.Show(data.image_file);
        // Either text may be missing from a card's layout; its assignment is then skipped.
        titleText?.Value = data.title;
        discriptionText?.Value = data.content;
    }

    public void GoVelmBtnClick() => Data.GoVelmOn(data.room_id);
}
