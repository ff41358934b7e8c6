using Velm.Gallery.Player.View;
using Velm.Gallery.Screen;

namespace Velm.Gallery.Player.Controls;

/// <summary>A finger on the room, with where it was first seen and where it is now.</summary>
public readonly record struct TouchData(int fingerId, Vector2 firstPos, Vector2 currentPos)
{
    public TouchData(Touch touch) : this(touch.FingerId, touch.Position, touch.Position) { }
}

/// <summary>Turns the camera by one finger or the mouse, and zooms it by two. Touches on controls are left alone.</summary>
public sealed class AppTouchController : Component
{
    private const float TurnPerPixel = 2.5f, PinchValue = 0.5f;
    private const int PinchStepPixels = 20;

    private readonly OrderedDictionary<int, TouchData> currentTouchDic = [];
    private int zoomInValue;
    private bool isZooming;

    public Joystick? joystick { get; init; }

    private LocalPlayerCamera? localPlayerCamera =>
        field is { IsLive: true } ? field : field = App.Scenes.Find<LocalPlayerCamera>();

    /// <summary>The mouse as a finger at rest.</summary>
    public Touch GetTempTouch() => new(Touch.Mouse, TouchPhase.Stationary, Input.PointerPosition, default);

    /// <summary>Forgets a finger until it touches again.</summary>
    public void ListClearOn(int index) => currentTouchDic.Remove(index);

    protected override void OnDisable() => currentTouchDic.Clear();

    protected override void OnFrame()
    {
        var movement = Vector2.Zero;
        if (GalleryDataManager.Instance.dragOff || DataManager.Instance.notDragOn) currentTouchDic.Clear();
        else movement = Track();

        if (currentTouchDic.Count >= 2)
        {
            Pinch(currentTouchDic.GetAt(0).Value, currentTouchDic.GetAt(1).Value);
            return;
        }

        // Only a zoom that a pinch began is ended here; the keys and the buttons end their own.
        if (isZooming) localPlayerCamera?.ZoomFlagStop();
        (zoomInValue, isZooming) = (0, false);
        if (movement != Vector2.Zero) localPlayerCamera?.RotateOn(movement / App.Host.PixelDensity * TurnPerPixel);
    }

    private Vector2 Track()
    {
        var movement = Vector2.Zero;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && !App.Get<PointerRouter>().IsOverInterface(touch.Position))
            {
                currentTouchDic[touch.FingerId] = new(touch);
            }

            if (!currentTouchDic.TryGetValue(touch.FingerId, out var tracked)) continue;
            movement = touch.Delta;
            if (touch.IsOver) ListClearOn(touch.FingerId);
            else currentTouchDic[touch.FingerId] = tracked with { currentPos = touch.Position };
        }

        return movement;
    }

    private void Pinch(TouchData a, TouchData b)
    {
        var spread = (int)(Vector2.Distance(a.currentPos, b.currentPos) - Vector2.Distance(a.firstPos, b.firstPos));
        if (Math.Abs(spread - zoomInValue) <= PinchStepPixels) return;
        localPlayerCamera?.ZoomValueSet(spread < zoomInValue ? -PinchValue : PinchValue);
        (zoomInValue, isZooming) = (spread, true);
    }
}
