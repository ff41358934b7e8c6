/*
 * Builds the drop-down for the room's music and, when the drop-down asks for them, its rows.
 */
using Velm.Gallery.Room;

namespace Velm.Gallery.Music.Legacy;

/// <summary>The older HUD's music picker.</summary>
public static class BGMSelectTemplate
{
    public static BGMSelectHelper Create()
    {
        var dropDown = RoomPickerTemplate.Face(Icons.Music, out var arrow).Named(nameof(BGMSelectHelper));
        return dropDown.Rect.Add(new BGMSelectHelper { dropDown = dropDown, arrowImage = arrow, PlaceholderKey = "key_1736" });
    }

    internal static BGMItem Item()
    {
        var play = Ui.IconButton(Icons.Play, Theme.SmallControlHeight - Theme.Tight).Named("Preview");
        // The button has to exist first, because the item takes its icon from it; the click
        // handler is bound afterwards, because it needs the item.
        var item = new BGMItem
        {
            nameText = Ui.Label("").Lines(1).Growing(),
            iconImage = Ui.Icon(Icons.Check, Theme.SmallIconSize),
            playIconImage = play.Rect.GetBelow<Icon>()!,
        };
        RoomPickerTemplate.Row(play.OnClick(item.PlayOnBtnClick), item.nameText, item.iconImage).With(item);
        return item;
    }
}
