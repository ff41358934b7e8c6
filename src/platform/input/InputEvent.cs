/*
 * Carries one input report from a host to InputState as a single flat value. The static methods
 * build it, and Kind tells how to read the rest: Code is a key, a mouse button or a finger number,
 * and Position stays at its default for keys, text and mouse buttons. InputState.Enqueue queues
 * the values, and its BeginFrame applies them in order.
 */
namespace Velm.Platform.Input;

/// <summary>What a host reports. Positions are pixels from the bottom left of the window.</summary>
public readonly record struct InputEvent(InputEventKind Kind, int Code = 0, Vector2 Position = default, string Text = "")
{
    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, (int)key);
    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, (int)key);
    public static InputEvent Typed(string text) => new(InputEventKind.Typed, Text: text);
    public static InputEvent Composing(string text) => new(InputEventKind.Composing, Text: text);
    public static InputEvent MouseMove(Vector2 position) => new(InputEventKind.MouseMove, Position: position);
    public static InputEvent MouseDown(MouseButton button) => new(InputEventKind.MouseDown, (int)button);
    public static InputEvent MouseUp(MouseButton button) => new(InputEventKind.MouseUp, (int)button);
    /// <summary>
    /// Position holds notches here, not pixels.
    /// </summary>
    public static InputEvent Wheel(Vector2 notches) => new(InputEventKind.Wheel, Position: notches);
    public static InputEvent FingerDown(int finger, Vector2 position) => new(InputEventKind.FingerDown, finger, position);
    public static InputEvent FingerMove(int finger, Vector2 position) => new(InputEventKind.FingerMove, finger, position);
    public static InputEvent FingerUp(int finger, Vector2 position) => new(InputEventKind.FingerUp, finger, position);
    public static InputEvent FingerCancel(int finger, Vector2 position) => new(InputEventKind.FingerCancel, finger, position);
}

/// <summary>What a host reports to have happened.</summary>
public enum InputEventKind
{
    /// <summary>
    /// A kind without its own case in InputState.TryApply is treated there as a cancelled finger.
    /// </summary>
    KeyDown, KeyUp, Typed, Composing, MouseMove, MouseDown, MouseUp, Wheel, FingerDown, FingerMove, FingerUp, FingerCancel,
}
