/*
 * Lays out the panel of any GestureSlotEditor and puts the editor on it. Around first fills the
 * editor's two lists with cells, then sets those cells into the grids. They stay without data
 * until the editor's OnStart fills them.
 */
namespace Velm.Presence.Gestures;

/// <summary>A slot editor: the gestures above, the row of number keys below.</summary>
public static class GestureEditorTemplate
{
    private const float Width = 1100, PictureSide = 132, MovingSide = 140, OfferHeight = 470;
    private const int Columns = 5;

    public static GesturePopup Create() => Around(new GesturePopup(), "key_1513");

    /// <param name="helpKey">Says how a slot is emptied.</param>
    /// <param name="actions">Go into the header.</param>
    public static T Around<T>(T editor, string helpKey, params Rect[] actions) where T : GestureSlotEditor
    {
        // The place in the list is the gesture's id: OnStart gives the cell at index 3 the model
        // with id 3, so the order must stay.
        editor.gestureList.AddRange(Enumerable.Range(0, editor.GestureCount).Select(_ => Offer(editor)));
        editor.slotList.AddRange(Enumerable.Range(0, GestureManager.SlotCount).Select(slot => Slot(editor, slot)));
        var panel = Ui.Column(Theme.Panel with { IsOutlined = true }, Theme.Gap,
                Ui.Column(0, Ui.Header("key_1510", out var close, actions), Ui.Label("key_1511", Theme.Quiet)),
                Ui.Scroll(Ui.Grid(Columns, Theme.Tight, editor.gestureList.Select(cell => cell.Rect)))
                    .AtMost(height: OfferHeight),
                Ui.Divider(),
                Ui.Label("key_1512", Theme.Strong),
                Ui.Grid(GestureManager.SlotCount, Theme.Tight, editor.slotList.Select(cell => cell.Rect)),
                Ui.Label(helpKey, Theme.Caption))
            .Sized(width: Width);
        // Closing only deactivates the editor's node, which also ends a drag through OnDisable.
        // The moving picture belongs to the floating root, not to a grid, so it can follow the
        // pointer across the panel.
        return Ui.Floating(panel, close, () => editor.AllPanelActiveOn(false))
            .Containing(editor.movingIcon.Sized(MovingSide, MovingSide).At(Anchor.Center))
            .Named(typeof(T).Name).Rect.Add(editor);
    }

    private static GestureDragHelper Offer(GestureSlotEditor editor)
    {
        var face = GestureFaces.Named(PictureSide);
        return face.Root.Add(new GestureDragHelper { Face = face, gesturePopup = editor });
    }

    private static GestureDropHelper Slot(GestureSlotEditor editor, int slot)
    {
        var face = GestureFaces.Slot(slot);
        return face.Root.Add(new GestureDropHelper { Face = face, gesturePopup = editor, Slot = slot });
    }
}
