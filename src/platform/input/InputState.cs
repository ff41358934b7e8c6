using System.Runtime.InteropServices;

namespace Velm.Platform.Input;

/// <summary>
/// The keys, the pointer and the fingers as they are in this frame. Events that would undo each other are spread over
/// frames, so that even the quickest click is seen as a press and then a release, each where it happened.
/// </summary>
public sealed partial class InputState
{
    private const float AxisPerPixel = 0.1f, AxisPerNotch = 0.1f;

    private readonly Queue<InputEvent> queued = new();
    private readonly ButtonSet keys = new(Enum.GetValues<Key>().Length), buttons = new(Enum.GetValues<MouseButton>().Length);
    private readonly List<Keystroke> keystrokes = [];
    private readonly List<Touch> touches = [];

    /// <summary>The mouse, or the first finger on a touch screen, in pixels from the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    public Vector2 PointerDelta { get; private set; }

    /// <summary>This frame's pointer movement in axis units.</summary>
    public Vector2 MouseAxes => PointerDelta * AxisPerPixel;

    /// <summary>This frame's wheel notches; y is positive away from the user.</summary>
    public Vector2 WheelNotches { get; private set; }

    /// <summary>This frame's wheel movement in axis units.</summary>
    public float WheelAxis => WheelNotches.Y * AxisPerNotch;

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>This frame's editing keys and typed text, in order.</summary>
    public ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(keystrokes);

    /// <summary>The syllable that the input method is still putting together.</summary>
    public string Composition { get; private set; } = "";

    /// <summary>
    /// Set by the interface each frame: the pointer is over one of its elements, so the world should ignore it.
    /// </summary>
    public bool PointerIsOverInterface { get; internal set; }

    public bool Shift => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    /// <summary>Control, or Command on a Mac keyboard.</summary>
    public bool Control =>
        IsHeld(Key.LeftControl) || IsHeld(Key.RightControl) || IsHeld(Key.LeftCommand) || IsHeld(Key.RightCommand);

    internal bool HasQueuedEvents => queued.Count > 0;

    public bool IsHeld(Key key) => keys.IsHeld((int)key);
    public bool WasPressed(Key key) => keys.WasPressed((int)key);
    public bool WasReleased(Key key) => keys.WasReleased((int)key);
    public bool IsHeld(MouseButton button) => buttons.IsHeld((int)button);
    public bool WasPressed(MouseButton button) => buttons.WasPressed((int)button);
    public bool WasReleased(MouseButton button) => buttons.WasReleased((int)button);

    /// <summary>Whether the key was pressed in this frame; if so nobody else sees the press, so that it does one thing.</summary>
    public bool TakePress(Key key)
    {
        if (!WasPressed(key)) return false;
        keys.Consume((int)key);
        return true;
    }

    /// <summary>The unfinished syllable, which the caller now counts as typed.</summary>
    internal string TakeComposition()
    {
        var pending = Composition;
        Composition = "";
        return pending;
    }

    /// <summary>For hosts: reports an event, which takes effect at the start of a frame.</summary>
    public void Enqueue(InputEvent inputEvent) => queued.Enqueue(inputEvent);
}
