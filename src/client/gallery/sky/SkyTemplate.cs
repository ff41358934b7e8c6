/*
 * Builds the visible parts for choosing a sky: the panel with its grid, the face of the drop-down,
 * and the items for both. SkyPanel asks for a Tile per sky and ThemaSection for a Row; both start
 * from NewItem and differ in layout and text style. The caller then gives the item its sky with
 * DataSet and its tick with SelectOnReset.
 */
using Velm.Gallery.Room;

namespace Velm.Gallery.Sky;

/// <summary>The two ways to choose a sky: a panel of pictures and a drop-down.</summary>
public static class SkyTemplate
{
    private const float PanelWidth = 880, RowPictureWidth = 72, RowPictureHeight = 48, TileAspect = 2.2f, PictureRadius = 10;
    private const int Columns = 3;

    public static SkyPanel Panel(Action close)
    {
        // The grid is caught as tiles so that the node SkyPanel fills is the same one placed in
        // the scroll area below.
        var panel = new SkyPanel { TileParent = Ui.Grid(Columns, 0).As(out var tiles) };
        Ui.Column(Theme.Panel, Theme.Gap,
                Ui.Header("key_1740", out var closeButton),
                Ui.Scroll(tiles),
                Ui.Label("key_1742", Theme.Caption).Centered())
            .Sized(width: PanelWidth)
            .With(panel, new BackKeyHandler(close));
        closeButton.Clicked += close;
        return panel;
    }

    public static ThemaSection DropDown()
    {
        var dropDown = RoomPickerTemplate.Face(Icons.Sky, out var arrow).Named(nameof(ThemaSection));
        return dropDown.Rect.Add(new ThemaSection { dropDown = dropDown, arrowImage = arrow, PlaceholderKey = "key_1741" });
    }

    internal static ThemaItem Row()
    {
        var item = NewItem(Theme.Body);
        RoomPickerTemplate.Row(item.Picture.Sized(RowPictureWidth, RowPictureHeight), item.nameText, item.iconImage).With(item);
        return item;
    }

    internal static ThemaItem Tile()
    {
        var item = NewItem(Theme.Caption);
        var caption = Ui.Row(0, item.nameText, item.iconImage);
        var face = Ui.Column(Theme.Tight / 2, item.Picture.WithAspect(TileAspect), caption).Padded(Theme.Tight);
        // The item goes on the clickable wrapper and not on the face inside it, because SkyPanel
        // looks for the Button on the item's own Rect.
        Ui.Clickable(face.With(new Box { Radius = Theme.Gap })).With(item);
        return item;
    }

    /// <summary>
    /// The name starts empty because DataSet later sets its text key.
    /// </summary>
    private static ThemaItem NewItem(TypeStyle style) => new()
    {
        nameText = Ui.Label("", style).Lines(1).Growing(),
        iconImage = Ui.Icon(Icons.Check, Theme.SmallIconSize),
        Picture = Ui.Picture(PictureRadius),
    };
}
