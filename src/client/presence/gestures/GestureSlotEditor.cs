namespace Velm.Presence.Gestures;

/// <summary>Gestures are dragged into the slots, between two slots to swap them, and out of a slot to empty it.</summary>
public abstract class GestureSlotEditor(int gestureCount) : Widget
{
    private GestureHelperBase? source;
    private bool wasDropped;

    public List<GestureDragHelper> gestureList { get; } = [];
    public List<GestureDropHelper> slotList { get; } = [];

    /// <summary>The picture under the pointer during a drag.</summary>
    public Image movingIcon { get; } = new Image().Hidden();

    /// <summary>The ids on offer run from 0 to just below this.</summary>
    public int GestureCount => gestureCount;

    protected static GestureManager Manager => GestureManager.Instance;

    public void AllPanelActiveOn(bool on) => Node.Active = on;

    public void OnBeginDrag(GestureHelperBase cell, PointerEvent drag)
    {
        if (cell.model is null || drag.Button != MouseButton.Left) return;
        (source, wasDropped, movingIcon.Texture) = (cell, false, cell.Face.Icon.Texture);
        movingIcon.Rect.Active = DataManager.Instance.notDragOn = true;
    }

    public void OnDrag(PointerEvent drag) => movingIcon.Rect.ScreenPosition = drag.Position;

    public void MoveDropObjDataChange(GestureDropHelper target, PointerEvent drop)
    {
        if (source?.model is not { } moved || drop.Button != MouseButton.Left) return;
        wasDropped = true;
        if (source is GestureDropHelper from) Manager.SetSlotData(from.Slot, target.model?.id ?? GestureManager.NoGesture);
        Put(target, moved.id);
    }

    public void OnEndDrag(PointerEvent drag)
    {
        if (drag.Button != MouseButton.Left) return;
        if (source is GestureDropHelper from && !wasDropped) Put(from, GestureManager.NoGesture);
        LetGo();
    }

    public virtual void OnRightClick(GestureDropHelper slot) { }

    protected static void Put(GestureDropHelper slot, int gestureId)
    {
        Manager.SetSlotData(slot.Slot, gestureId);
        SoundManager.Instance.PlaySe(Se.GestureSet);
    }

    protected override void OnStart()
    {
        foreach (var (id, cell) in gestureList.Index()) cell.DataSet(Manager.GetModel(id));
        Manager.Follow(this, () => slotList.ForEach(cell => cell.DataSet(Manager.GetSlotData(cell.Slot))));
    }

    // Closing the editor in the middle of a drag changes no slot.
    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        if (source is not null) movingIcon.Rect.Active = DataManager.Instance.notDragOn = false;
        source = null;
    }
}
