namespace Velm.Platform.Input;

/// <summary>Which keys or buttons are held, and which of them changed in this frame.</summary>
internal sealed class ButtonSet(int count)
{
    private readonly bool[] held = new bool[count], changed = new bool[count], consumed = new bool[count];

    public bool IsHeld(int code) => held[code];

    public bool WasPressed(int code) => changed[code] && held[code] && !consumed[code];

    public bool WasReleased(int code) => changed[code] && !held[code];

    public void Consume(int code) => consumed[code] = true;

    public void BeginFrame()
    {
        Array.Clear(changed);
        Array.Clear(consumed);
    }

    /// <summary>False when the button has already changed in this frame; the change must then wait for the next.</summary>
    public bool TrySet(int code, bool down)
    {
        if (held[code] == down) return true;
        if (changed[code]) return false;
        (held[code], changed[code]) = (down, true);
        return true;
    }
}
