namespace Velm.Platform.Input;

/// <summary>Keys by their place on the keyboard, so that W, A, S and D work in a Korean layout too.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    Space, Return, KeypadEnter, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown,
    Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, LeftCommand, RightCommand,
}

/// <summary>The buttons of the mouse.</summary>
public enum MouseButton { Left, Right, Middle }

/// <summary>One step of editing: a key going down or repeating, or, with <see cref="Key.None"/>, text that was typed.</summary>
public readonly record struct Keystroke(Key Key, string Text, bool Shift, bool Control);
