/*
 * Writes parameters to the local animator and, when a WebSocketManager exists, sends the same
 * change to the room. The bool and float setters first compare with the animator's current value,
 * so the motor can call them in each frame and only a change costs a message; triggers and
 * gestures have no such check and go out on each call.
 */
using Velm.Platform.Animation;
using Velm.Presence.Connection;

namespace Velm.Gallery.Player;

/// <summary>The one writer of the local avatar's animation parameters; the other visitors are told of every change.</summary>
public sealed class PlayerAnimationController : Component
{
    public required Animator _animator { get; init; }

    private static WebSocketManager? Room => WebSocketManager.Existing;

    public static bool Equal(float a, float b) => MathF.Abs(a - b) < 0.00001f;

    public void SetRunning(bool value) => Set(AnimBoolEnum.running, value);

    public void SetIsJumpEnded(bool value) => Set(AnimBoolEnum.isJumpEnded, value);

    public void SetVerticalSpeed(float value) => Set(AnimFloatEnum.verticalSpeed, value);

    public void SetHorizontalSpeed(float value) => Set(AnimFloatEnum.horizontalSpeed, value);

    public void SetJumpTrigger()
    {
        _animator.SetTrigger(nameof(AnimTriggerEnum.jump));
        Room?.SendAnimationTrigger(AnimTriggerEnum.jump);
    }

    /// <param name="status">A value of <see cref="AnimGestureEnum"/>.</param>
    public void PlayGestureAnim(int status)
    {
        _animator.Play(((AnimGestureEnum)status).ToString());
        Room?.SendAnimationGesture((byte)status);
    }

    private void Set(AnimBoolEnum parameter, bool value)
    {
        // The enum member's name serves as the animator's parameter name, so renaming one without
        // the other breaks the link.
        ParameterId id = Enum.GetName(parameter)!;
        if (_animator.GetBool(id) == value) return;
        _animator.SetBool(id, value);
        Room?.SendAnimationBoolChange(parameter, value);
    }

    private void Set(AnimFloatEnum parameter, float value)
    {
        ParameterId id = Enum.GetName(parameter)!;
        if (Equal(_animator.GetFloat(id), value)) return;
        // Going from 0 to 1 sends the walking gesture and then the float; going back to 0 sends
        // the float alone.
        if (value != 0) PlayGestureAnim((int)AnimGestureEnum.Human_Walking_Forward);
        _animator.SetFloat(id, value);
        Room?.SendAnimationFloatChange(parameter, value);
    }
}
