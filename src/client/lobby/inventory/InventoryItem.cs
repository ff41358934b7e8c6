/*
 * Shows an artwork's picture, title and kind, and answers a click with the index from the latest
 * Init. Title and kind icon are optional.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Inventory;

/// <summary>The card of one of the user's items.</summary>
public sealed class InventoryItem : SearchBase
{
    public required CardPicture image { get; init; }
    public Text? titleText { get; init; }
    public Icon? kindIcon { get; init; }

    /// <summary>Receives the card's place in its list.</summary>
    public Action<int>? btnClickEvent { get; init; }

    public int index { get; private set; }
    public ArtWorkData data { get; private set; } = new();

    public void Init(int index, ArtWorkData data)
    {
        (this.index, this.data) = (index, data);
        image.Show(data.thumbnail);
        // Without a title text the assignment is skipped, and the right-hand side is not evaluated
        // either.
        titleText?.Value = Texts.Pick(data.title, data.title_en);
        kindIcon?.Glyph = data.KindIcon();
    }

    public void BtnClickOn() => btnClickEvent?.Invoke(index);
}
