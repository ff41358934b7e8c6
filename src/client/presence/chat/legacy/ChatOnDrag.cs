namespace Velm.Presence.Chat.Legacy;

/// <summary>Lets a chat be pulled aside for a look behind it. It goes back when it is let go.</summary>
public sealed class ChatOnDrag : Widget
{
    private Vector2 home;

    protected override void OnCreate()
    {
        var pointer = Node.Add(new PointerEvents());
        pointer.DragBegan += _ => home = Rect.AnchoredPosition;
        pointer.Dragged += drag => Rect.AnchoredPosition += drag.LocalDelta;
        pointer.DragEnded += _ => Rect.AnchoredPosition = home;
    }
}
