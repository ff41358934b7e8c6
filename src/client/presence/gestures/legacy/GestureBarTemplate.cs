/*
 * Builds the round button, the hidden panel of slots and the GestureController that joins them.
 * The controller opens the panel and fills the cells from GestureManager.
 */
namespace Velm.Presence.Gestures.Legacy;

/// <summary>The older gesture bar: a round button for the right edge, from which the slots open to the left.</summary>
public static class GestureBarTemplate
{
    private const float SlotSide = 112;
    private const int Columns = 5;

    public static GestureController Create()
    {
        // The order counts: the controller fills the cells by their index, which is the slot.
        GestureBtn[] cells = [.. Enumerable.Range(0, GestureManager.SlotCount).Select(Cell)];
        var panel = Ui.Row(Theme.Panel with { Padding = Theme.Gap }, Theme.Tight,
                Ui.Grid(Columns, Theme.Tight, cells.Select(cell => cell.Rect)),
                Ui.IconButton(Icons.Edit).Named("EditGestures").WithHint("key_1510").As(out var edit))
            .At(Anchor.Right, -Theme.ControlHeight - Theme.Gap).Hidden();
        var button = Ui.GlassButton(Icons.Smile).Named("Gestures").WithHint("key_17");
        var bar = new GestureController
        {
            barButton = button,
            barIcon = button.Rect.GetBelow<Icon>()!,
            arrowImage = button.Rect.AddChild(Ui.Icon(Icons.ChevronDown).Hidden().Rect).Get<Icon>()!,
            slotPanel = panel,
            gestureBtnList = cells,
        };
        // Only ever opens the editor, which has a close button of its own.
        edit.Clicked += () => bar.GestureSettingPopupOpen(true);
        return Ui.Stack(button, panel).Named(nameof(GestureController)).Rect.Add(bar);
    }

    private static GestureBtn Cell(int slot)
    {
        // GestureBtn uses the name without a null check, so this face must have one.
        var face = GestureFaces.Slot(slot, hasName: true);
        // GestureBtn looks for the Button on its own node when created, so the face is made
        // clickable first.
        return Ui.Clickable(face.Root).Sized(SlotSide, SlotSide).Rect.Add(new GestureBtn { Face = face });
    }
}
