/*
 * Maps one SDL event to one input event, or to null when the application has no use for it;
 * SdlWindow.Pump queues the rest. SDL counts y downwards and the application upwards, so positions
 * are flipped here: at density 2 in a window 1080 pixels high, a mouse at y 0 becomes 1079.
 */
using System.Collections.Frozen;
using SDL;
using static SDL.SDL_EventType;

namespace Velm.Platform.Hosting;

/// <summary>Turns SDL's events into ours.</summary>
internal static class SdlInput
{
    /// <summary>
    /// Built once, on first use. A Key whose name yields no SDL scancode makes Enum.Parse throw
    /// there, so a new member must fit ScancodeOf.
    /// </summary>
    private static readonly FrozenDictionary<SDL_Scancode, Key> Keys =
        Enum.GetValues<Key>().Where(key => key != Key.None).ToFrozenDictionary(ScancodeOf);

    /// <param name="screen">The window's size in pixels.</param>
    /// <param name="density">Pixels to one of the units in which SDL reports the mouse.</param>
    public static InputEvent? Translate(in SDL_Event e, Vector2 screen, float density) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.scancode, out var key) => InputEvent.KeyDown(key),
        SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.scancode, out var key) => InputEvent.KeyUp(key),
        SDL_EVENT_TEXT_INPUT => InputEvent.Typed(e.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => InputEvent.Composing(e.edit.GetText() ?? ""),
        SDL_EVENT_MOUSE_MOTION => InputEvent.MouseMove(new(e.motion.x * density, screen.Y - 1 - e.motion.y * density)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button.Button) is { } button => InputEvent.MouseDown(button),
        SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button => InputEvent.MouseUp(button),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(new(e.wheel.x, e.wheel.y)),
        SDL_EVENT_FINGER_DOWN => Finger(InputEventKind.FingerDown, e.tfinger, screen),
        SDL_EVENT_FINGER_MOTION => Finger(InputEventKind.FingerMove, e.tfinger, screen),
        SDL_EVENT_FINGER_UP => Finger(InputEventKind.FingerUp, e.tfinger, screen),
        SDL_EVENT_FINGER_CANCELED => Finger(InputEventKind.FingerCancel, e.tfinger, screen),
        _ => null,
    };

    /// <summary>
    /// The remainder is at most int.MaxValue - 2, so it fits an int, and the 1 keeps a finger's id
    /// apart from Touch.Mouse. SDL gives finger positions as fractions of the window: y 0.25 in one
    /// 800 pixels high becomes 600.
    /// </summary>
    private static InputEvent Finger(InputEventKind kind, in SDL_TouchFingerEvent e, Vector2 screen) =>
        new(kind, Touch.Mouse + 1 + (int)((ulong)e.fingerID % (int.MaxValue - 1)), new Vector2(e.x, 1 - e.y) * screen);

    /// <summary>
    /// Null for further buttons makes the guards in Translate fail, so their events are dropped.
    /// </summary>
    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// The prefix joins whatever the switch yields: Digit7 gives SDL_SCANCODE_7 and Keypad3 gives
    /// SDL_SCANCODE_KP_3. The digit arms subtract enum values, so each run of ten must stay
    /// consecutive and in order.
    /// </summary>
    private static SDL_Scancode ScancodeOf(Key key) => Enum.Parse<SDL_Scancode>("SDL_SCANCODE_" + key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        >= Key.Keypad0 and <= Key.Keypad9 => $"KP_{key - Key.Keypad0}",
        Key.KeypadEnter => "KP_ENTER",
        Key.LeftShift => "LSHIFT",
        Key.RightShift => "RSHIFT",
        Key.LeftControl => "LCTRL",
        Key.RightControl => "RCTRL",
        Key.LeftAlt => "LALT",
        Key.RightAlt => "RALT",
        Key.LeftCommand => "LGUI",
        Key.RightCommand => "RGUI",
        _ => key.ToString().ToUpperInvariant(),
    });
}
