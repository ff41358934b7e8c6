namespace Velm.Platform.Physics;

/// <summary>Tells the collider under the pointer, as the main camera sees it, what the pointer does.</summary>
internal sealed class MouseEvents : FrameSystem
{
    private Collider? hovered, pressed;

    // After the interface, which decides whether the pointer reaches the world at all.
    protected internal override int Order => 1000;

    protected internal override void HandleInput()
    {
        var target = App.Input.PointerIsOverInterface ? null : Pick(App.Input.PointerPosition);
        if (target != hovered)
        {
            Tell(hovered, (listener, _) => listener.OnMouseExit(), isEnd: true);
            Tell(hovered = target, (listener, _) => listener.OnMouseEnter());
        }

        if (App.Input.WasPressed(MouseButton.Left)) Tell(pressed = target, (listener, _) => listener.OnMouseDown());
        Tell(target, (listener, _) => listener.OnMouseOver());
        if (App.Input.IsHeld(MouseButton.Left)) return;

        if (pressed == target) Tell(pressed, (listener, _) => listener.OnMouseClick());
        Tell(pressed, (listener, _) => listener.OnMouseUp(), isEnd: true);
        pressed = null;
    }

    private Collider? Pick(Vector2 pixel)
    {
        if (Camera.Main is not { } camera || !camera.PixelArea.Contains(pixel)) return null;
        var world = App.Get<PhysicsWorld>();
        var layers = new LayerMask(camera.Layers.Bits & world.PointerLayers.Bits);
        world.Raycast(camera.ScreenPointToRay(pixel), out var hit, camera.Far, layers, TakesPointer);
        return hit.Collider;
    }

    // Zones and passing visitors must not swallow a click that is meant for what stands behind them.
    private static bool TakesPointer(Collider collider) =>
        collider is { IsTrigger: false, IsBody: false } || collider.Node.Get<IMouseListener>() is not null;

    private static void Tell(Collider? collider, Action<IMouseListener, Collider> call, bool isEnd = false) =>
        collider?.Tell(call, collider, isEnd);
}
