using Velm.Gallery.Player.View;

namespace Velm.Gallery.Player.Controls;

/// <summary>Walks the avatar and turns and zooms its camera by the keys and the wheel.</summary>
public sealed class LocalPlayerKeybordInputController : Component
{
    private const float LetterTurn = 10, ArrowTurn = 20, MetresPerWheelUnit = 10;

    // Resting keys say nothing, so that the stick and the fingers can steer too.
    private bool wasMoving, wasTurning, wasZooming;

    public required LocalPlayerMove playerMove { get; init; }
    public required LocalPlayerCamera playerCamera { get; init; }

    /// <summary>One frame's keys. While they belong to a text field or a panel, all count as let go.</summary>
    public void InputEventCheck()
    {
        var listens = !DataManager.Instance.NotActiveKey();
        Move(listens ? MoveAxes() : default);
        Turn(listens ? TurnRates() : default);
        Zoom(listens ? Axis(Key.P, Key.O) : 0);
        if (!listens) return;
        if (Input.WasPressed(Key.Space)) playerMove.JumpEventOn();
        playerMove.OnFlyJoystick(new(0, Axis(Key.Q, Key.E)));
        if (Input is { PointerIsOverInterface: false, WheelAxis: not 0 })
        {
            playerCamera.OnCameraZoomCheck(Input.WheelAxis * MetresPerWheelUnit);
        }
    }

    protected override void OnFrame() => InputEventCheck();

    private Vector2 MoveAxes()
    {
        var axes = new Vector2(Axis(Key.A, Key.D), Math.Sign(Axis(Key.S, Key.W) + Axis(Key.Down, Key.Up)));
        return axes is { X: not 0, Y: not 0 } ? axes * LocalPlayerMove.DiagonalShare : axes;
    }

    private Vector2 TurnRates() =>
        new(Axis(Key.J, Key.L) * LetterTurn + Axis(Key.Left, Key.Right) * ArrowTurn, Axis(Key.K, Key.I) * LetterTurn);

    private void Move(Vector2 axes)
    {
        if (!HasNews(ref wasMoving, axes != Vector2.Zero)) return;
        playerMove.OnRun(wasMoving && Input.Shift);
        playerMove.MoveVectorSet(axes);
    }

    private void Turn(Vector2 rates)
    {
        if (HasNews(ref wasTurning, rates != Vector2.Zero)) playerCamera.KeepTurning(rates);
    }

    private void Zoom(float rate)
    {
        if (HasNews(ref wasZooming, rate != 0)) (playerCamera.cameraZoomFlag, playerCamera.carmeraZoomValue) = (wasZooming, rate);
    }

    private float Axis(Key negative, Key positive) => (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);

    // True while keys are held, and once more when they are let go.
    private static bool HasNews(ref bool wasHeld, bool isHeld)
    {
        var hasNews = wasHeld || isHeld;
        wasHeld = isHeld;
        return hasNews;
    }
}
