namespace Velm.Platform.Input;

/// <summary>Where a finger is in its course from going down to coming up.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>
/// A finger on the screen in this frame. The mouse with its left button down is the finger <see cref="Mouse"/>.
/// </summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public const int Mouse = 0;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
