/*
 * Turns one finger's drag on a pad into walking, running and turning the camera. OnCreate hooks
 * the handlers to the pointer events, and OnStart hands the stick to the avatar's motor. The
 * handlers only note the finger and shift the pad; OnFrame reads the pad and raises the events for
 * as long as a finger holds it. Release puts the pad back and reports zero once, since OnFrame is
 * silent without a finger.
 */
using Velm.Gallery.Player.View;
using Velm.Gallery.Screen;

namespace Velm.Gallery.Player.Controls;

/// <summary>The on-screen stick: it walks, runs at its rim where that is allowed, and leads the camera round with it.</summary>
public sealed class Joystick : Widget
{
    /// <summary>
    /// The values index Opacities, so the order here and the rows there must change together.
    /// </summary>
    public enum JoystickStatus { Idle, Walk, Run }

    public const int NoFinger = -1;

    /// <summary>
    /// RunDistance is in the pad's units and not a share: with a background 184 wide the travel is
    /// about 122.7, so running starts at about 0.77 of it.
    /// </summary>
    private const float RunDistance = 95, zRotMaxValue = 15, StraightWithinDegrees = 15;

    // The opacities of the background and of the pad, by status.
    private static readonly (float Background, float Pad)[] Opacities = [(0.4f, 0.3f), (0.6f, 0.5f), (0, 0)];

    /// <summary>The pad's offset, in shares of its travel.</summary>
    public event Action<Vector2>? moveEventOn;

    public event Action<bool>? runEventOn;

    public required PointerEvents stickEvents { get; init; }
    public required Rect bg { get; init; }
    public required Rect padObj { get; init; }
    public required Rect padImage { get; init; }
    public required Rect run_bg { get; init; }
    public required Rect run_padImage { get; init; }
    public OrientationPosReset? posReset { get; set; }

    public JoystickStatus status { get; private set; }
    public int fingerId { get; private set; } = NoFinger;
    public bool moveOn => fingerId != NoFinger;
    public float maxDistance => bg.Size.X / 1.5f;

    private LocalPlayerCamera? localPlayerCamera =>
        field is { IsLive: true } ? field : field = App.Scenes.Find<LocalPlayerCamera>();

    public void OnPointDown(PointerEvent e)
    {
        // A second finger cannot take over a stick that is held.
        if (moveOn) return;
        fingerId = e.FingerId;
        StatusChange(JoystickStatus.Walk);
    }

    public void OnDrag(PointerEvent e)
    {
        if (e.FingerId != fingerId) return;
        var offset = padObj.AnchoredPosition + e.LocalDelta;
        // Past the rim the pad keeps its direction but is cut to the travel, and the next drag
        // goes on from there.
        padObj.AnchoredPosition = offset.Normalized * MathF.Min(offset.Length(), maxDistance);
    }

    public void OnPointUp(PointerEvent e)
    {
        if (e.FingerId == fingerId) Release();
    }

    public void OrientationChange(ScreenOrientation orientation) => posReset?.OrientationChange(orientation);

    public void StatusChange(JoystickStatus status)
    {
        this.status = status;
        (bg.Opacity, padImage.Opacity) = Opacities[(int)status];
        run_bg.Active = run_padImage.Active = status == JoystickStatus.Run;
    }

    protected override void OnCreate()
    {
        stickEvents.Pressed += OnPointDown;
        stickEvents.Dragged += OnDrag;
        stickEvents.Released += OnPointUp;
        StatusChange(JoystickStatus.Idle);
    }

    protected override void OnStart() => App.Scenes.Find<LocalPlayerMove>()?.JoyStickEventOn(this);

    protected override void OnDisable()
    {
        if (moveOn) Release();
    }

    // Every frame and not only on a drag, so that a stick held through a portal walks on afterwards.
    protected override void OnFrame()
    {
        if (!moveOn) return;
        var offset = padObj.AnchoredPosition;
        // X comes first, so 0 is straight up, 90 right, -90 left and 180 straight down.
        var degreesToRight = float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Y));
        var runs = offset.Length() >= RunDistance && DataManager.Instance.runOn;
        StatusChange(runs ? JoystickStatus.Run : JoystickStatus.Walk);
        run_bg.LocalEulerAngles = new(0, 0, -degreesToRight);
        moveEventOn?.Invoke(offset / maxDistance);
        runEventOn?.Invoke(runs);
        if (!DataManager.Instance.multiTouchOn) localPlayerCamera?.KeepTurning(new(TurnRate(degreesToRight), 0));
    }

    // Fastest when pushed sideways, and none when pushed about straight ahead or back.
    private static float TurnRate(float degreesToRight)
    {
        // Degrees away from the nearer of ahead and back: 45 and 135 both give 45 and so a rate of
        // 7.5, 170 gives 10 and so none, and -90 gives 90 and so -15.
        var aside = 90 - MathF.Abs(90 - MathF.Abs(degreesToRight));
        return aside < StraightWithinDegrees ? 0 : MathF.CopySign(aside / 90 * zRotMaxValue, degreesToRight);
    }

    private void Release()
    {
        (fingerId, padObj.AnchoredPosition) = (NoFinger, default);
        StatusChange(JoystickStatus.Idle);
        moveEventOn?.Invoke(default);
        runEventOn?.Invoke(false);
        localPlayerCamera?.KeepTurning(Vector2.Zero);
    }
}
