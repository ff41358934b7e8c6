using Velm.Content.Avatar;
using Velm.Gallery.Player;
using Velm.Platform.Animation;
using Velm.Presence.Avatars;
using static Velm.Presence.Connection.AnimGestureEnum;

namespace Velm.Presence.Gestures;

/// <summary>Tells by the state of the avatar's animator whether a gesture may start.</summary>
public delegate bool GestureGate(string state);

/// <summary>How every panel makes the local avatar gesture.</summary>
public static class GesturePlayer
{
    public static bool NotMoving(string state) => state is not
        (AvatarStates.Walk or AvatarStates.Run or AvatarStates.JumpStart or AvatarStates.JumpLoop or AvatarStates.JumpEnd);

    public static bool Idle(string state) => state is
        AvatarStates.Idle or nameof(Gesture_greet_bigwave) or nameof(Gesture_clap) or nameof(Gesture_no) or nameof(Gesture_nod);

    /// <summary>The number on a slot's key: 1 to 9, then 0.</summary>
    public static int DigitOf(int slot) => (slot + 1) % GestureManager.SlotCount;

    public static void Play(GestureModel? gesture, GestureGate? gate = null)
    {
        if (gesture is null || DataSynchronizer.Instance.GetLocalPlayer() is not { } avatar) return;
        if (avatar.GetBelow<Animator>() is not { } animator || gate?.Invoke(animator.State) == false) return;
        avatar.GetBelow<PlayerAnimationController>()?.PlayGestureAnim(gesture.id);
    }

    /// <summary>Plays the slot whose key went down in this frame. Of several, 0 wins and then the lowest.</summary>
    public static void PlayPressedKey(InputState input, GestureGate gate)
    {
        for (var digit = 0; digit < GestureManager.SlotCount; digit++)
        {
            if (!input.WasPressed(Key.Digit0 + digit)) continue;
            var slot = (digit == 0 ? GestureManager.SlotCount : digit) - 1;
            if (!DataManager.Instance.NotActiveKey()) Play(GestureManager.Instance.GetSlotData(slot), gate);
            return;
        }
    }
}
