/*
 * Shows one artwork at a time in a popup that is reused: DataSet overwrites the texts, the picture
 * and the three flags, so nothing of the previous item stays behind. ShowFlag relies on the
 * layout, since it finds a flag's icon through the label's parent.
 */
using Velm.Lobby.Lists;

namespace Velm.Lobby.Inventory;

/// <summary>All that is known of one of the user's items.</summary>
public sealed class InventoryDetailPopup : Widget
{
    private const float CentimetresPerMetre = 100;

    public required CardPicture image { get; init; }
    public required Text titleText { get; init; }
    public required Text authorText { get; init; }
    public required Text sizeText { get; init; }
    public required Text instructionText { get; init; }
    public required Text tagsText { get; init; }
    public required Text is_ownerText { get; init; }
    public required Text is_sexualText { get; init; }
    public required Text is_violentText { get; init; }
    public required ScrollView scroll { get; init; }

    public ArtWorkData data { get; private set; } = new();

    public void DataSet(ArtWorkData data)
    {
        this.data = data;
        var texts = LocalizeManager.Instance;
        image.Show(data.BestPicture());
        titleText.Value = texts.Pick(data.title, data.title_en);
        authorText.Value = $"{data.author}  {data.year}";
        // Sizes are held in metres: 0.425 becomes 42.5, with at most two decimals and no trailing
        // zeros.
        sizeText.Value = $"{data.size_w * CentimetresPerMetre:0.##} x {data.size_h * CentimetresPerMetre:0.##} cm";
        instructionText.Value = texts.Pick(data.instruction, data.instruction_en);
        // Blank entries are dropped, so "oil,,sea" gives "#oil  #sea". Without tags the result is
        // empty and the line is hidden.
        tagsText.Value = string.Join("  ", data.tags.Split(',').Where(tag => tag.Trim() != "").Select(tag => "#" + tag));
        tagsText.Rect.Active = tagsText.Value != "";
        ShowFlag(is_ownerText, data.is_owner);
        ShowFlag(is_sexualText, data.is_sexual);
        ShowFlag(is_violentText, data.is_violent);
        // The scroll position of the previous item would otherwise remain.
        scroll.Offset = Vector2.Zero;
    }

    // The mark beside the label says the same to those who cannot tell the colours apart.
    private static void ShowFlag(Text label, bool isSet)
    {
        // The icon must sit below the label's parent, or this lookup yields null and the next line
        // throws.
        var mark = label.Node.Parent!.GetBelow<Icon>()!;
        mark.Glyph = isSet ? Icons.Check : Icons.Minus;
        label.Color = mark.Color = isSet ? Palette.Light.Danger : Theme.Ink;
    }
}
