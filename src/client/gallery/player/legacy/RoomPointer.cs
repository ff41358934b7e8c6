namespace Velm.Gallery.Player.Legacy;

/// <summary>Where in the room the visitor points.</summary>
public static class RoomPointer
{
    public const float Range = 300;

    private static readonly LayerMask Visible =
        LayerMask.AllBut(Layers.LocalPlayer, Layers.RemotePlayer, Layers.NotCheckCollider);

    /// <summary>Whether the left button went down this frame on the room, and not on a control.</summary>
    public static bool WasPressed(InputState input) => input.WasPressed(MouseButton.Left) && !input.PointerIsOverInterface;

    /// <summary>The point of the room that is seen at a pixel, if any is within range.</summary>
    public static Vector3? PointAt(Vector2 pixel) => Camera.Main is { } camera
        && camera.App.Get<PhysicsWorld>().Raycast(camera.ScreenPointToRay(pixel), out var hit, Range, Visible)
            ? hit.Point
            : null;
}
