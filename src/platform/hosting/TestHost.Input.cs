namespace Velm.Platform.Hosting;

public partial class TestHost
{
    /// <summary>Reports the events and runs frames until all have been seen.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events) App.Input.Enqueue(inputEvent);
        do Step();
        while (App.Input.HasQueuedEvents);
    }

    public void MoveMouse(Vector2 position) => Send(InputEvent.MouseMove(position));

    public void Click(Vector2 position, MouseButton button = MouseButton.Left) =>
        Send(InputEvent.MouseMove(position), InputEvent.MouseDown(button), InputEvent.MouseUp(button));

    public void Drag(Vector2 from, Vector2 to, int frames = 8, MouseButton button = MouseButton.Left)
    {
        Send(InputEvent.MouseMove(from), InputEvent.MouseDown(button));
        for (var frame = 1; frame <= frames; frame++) MoveMouse(Vector2.Lerp(from, to, (float)frame / frames));
        Send(InputEvent.MouseUp(button));
    }

    public void Wheel(float notches) => Send(InputEvent.Wheel(new(0, notches)));

    /// <summary>Presses the keys in order and lets go of them: one key, or a chord such as Control and V.</summary>
    public void Press(params Key[] keys) => Hold(0, keys);

    public void Hold(float seconds, params Key[] keys)
    {
        Send([.. keys.Select(InputEvent.KeyDown)]);
        Advance(seconds);
        Send([.. keys.Select(InputEvent.KeyUp)]);
    }

    public void Type(string text) => Send(InputEvent.Typed(text));
}
