namespace Velm.Presence.Gestures;

/// <summary>The slot editor of the browser layout, in which a right click also empties a slot.</summary>
public sealed class GesturePopup() : GestureSlotEditor(gestureCount: 10)
{
    public override void OnRightClick(GestureDropHelper slot)
    {
        if (slot.model is not null) Put(slot, GestureManager.NoGesture);
    }
}
