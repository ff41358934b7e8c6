namespace Velm.Gallery.Artworks;

/// <summary>Tells a click on its collider from a drag that began there.</summary>
public sealed class ObjClickHelper : Component, IMouseListener
{
    private const float DragPixels = 10;

    private Vector2 downPos;

    public Action? clickOn { get; set; }

    public void OnMouseDown() => downPos = Input.PointerPosition;

    public void OnMouseUp()
    {
        if (IsLive && Vector2.Distance(downPos, Input.PointerPosition) < DragPixels) clickOn?.Invoke();
    }
}
