using Velm.Platform.Hosting;

namespace Velm.Presence.Gestures;

/// <summary>A cell of a slot editor, which tells its editor what the pointer does with it.</summary>
public abstract class GestureHelperBase : GestureCell
{
    public required GestureSlotEditor gesturePopup { get; init; }

    protected PointerEvents Handle { get; } = new() { HoverCursor = CursorShape.Hand };

    protected override void OnCreate()
    {
        Node.Add(Handle).DragBegan += drag => gesturePopup.OnBeginDrag(this, drag);
        Handle.Dragged += gesturePopup.OnDrag;
        Handle.DragEnded += gesturePopup.OnEndDrag;
    }
}

/// <summary>A gesture on offer, to be dragged into a slot.</summary>
public sealed class GestureDragHelper : GestureHelperBase;

/// <summary>A slot, which takes what is dropped on it.</summary>
public sealed class GestureDropHelper : GestureHelperBase
{
    public required int Slot { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Handle.AcceptsRightButton = true;
        Handle.Dropped += drop => gesturePopup.MoveDropObjDataChange(this, drop);
        Handle.Clicked += click =>
        {
            if (click.Button == MouseButton.Right) gesturePopup.OnRightClick(this);
        };
    }
}
