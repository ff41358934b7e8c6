using Velm.Gallery.Avatar;

namespace Velm.Gallery.Editor;

/// <summary>All pieces of one kind as pictures, under the name of the one that is worn.</summary>
public sealed class LookShelf : Widget
{
    public required LookKind Kind { get; init; }
    public required Text NameText { get; init; }
    public required IReadOnlyList<LookTile> Tiles { get; init; }

    public void Show(ChaCustomizingSaveData look, Func<ItemName, string> keyOf)
    {
        foreach (var tile in Tiles) tile.Show(look);

        var name = ItemNames.Of(Kind).ElementAtOrDefault(look.IndexOf(Kind));
        NameText.Rect.Get<LocalizeScript>()!.LocalizeTextChange(name is null ? "" : keyOf(name));
        if (name is null || NameText.Value == "") NameText.Value = name?.BuiltIn;
    }
}
