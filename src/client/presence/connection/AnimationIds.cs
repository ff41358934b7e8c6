namespace Velm.Presence.Connection;

// Each value is an id on the wire, and each member's name is that of a parameter or state of the avatar's animator.

/// <summary>The avatar's bool parameters.</summary>
public enum AnimBoolEnum : byte { running = 1, isJumpEnded = 2 }

/// <summary>The avatar's float parameters.</summary>
public enum AnimFloatEnum : byte { verticalSpeed = 1, horizontalSpeed = 2 }

/// <summary>The avatar's triggers.</summary>
public enum AnimTriggerEnum : byte { jump = 1 }

/// <summary>The avatar's states that are played directly. A gesture's value is also its id in the catalogue.</summary>
public enum AnimGestureEnum : byte
{
    Gesture_greet_bigwave = 0,
    Gesture_clap = 1,
    Gesture_no = 2,
    Gesture_nod = 3,
    Gesture_pointing = 4,
    Gesture_angry = 5,
    Gesture_depressed = 6,
    Gesture_yawn = 7,
    Gesture_afraid = 8,
    Gesture_excited = 9,
    Human_Walking_Forward = 100,
}
