namespace Velm.Platform.UI;

/// <summary>
/// Which control has the keys. Tab moves it; of the controls that are clicked only a text field takes it, so that Space
/// and Return go on to the world.
/// </summary>
public sealed class Focus : FrameSystem
{
    private long lastTypingFrame = -1;

    public Control? Selected { get; private set; }

    /// <summary>Whether keys belong to a text field. Still true in the frame of the key that ended the editing.</summary>
    public bool IsTyping => Selected is { TakesText: true } || lastTypingFrame == App.Time.FrameCount;

    protected internal override int Order => -99;

    public void Select(Control? control)
    {
        if (control == Selected) return;
        var former = Selected;
        Selected = control;
        former?.OnFocusChanged(false);
        if (Selected == control) control?.OnFocusChanged(true);
    }

    protected internal override void HandleInput()
    {
        if (Selected is { IsLive: false } or { IsInteractable: false }) Select(null);
        if (Selected is { TakesText: true }) lastTypingFrame = App.Time.FrameCount;
        foreach (var stroke in App.Input.Keystrokes)
        {
            if (stroke.Key == Key.Tab) Step(stroke.Shift ? -1 : 1);
            else if (Selected is { } control && (control.TakesText || Reachable().Contains(control))) control.OnKey(stroke);
        }
    }

    internal void OnPress(Rect? hit)
    {
        if (Selected is { } control && !(control.TakesText && hit?.IsUnder(control.Rect) == true)) Select(null);
    }

    private void Step(int direction)
    {
        var controls = Reachable();
        if (controls.Count == 0) return;
        var index = controls.IndexOf(Selected!);
        var next = controls[index < 0 ? (direction > 0 ? 0 : ^1) : (index + direction + controls.Count) % controls.Count];
        Select(next);
        next.OnTabbedTo();
        ScrollView.Reveal(next.Rect);
    }

    /// <summary>The controls in the order they are drawn, from the topmost modal or full-window backdrop on.</summary>
    public List<Control> Reachable()
    {
        var controls = new List<Control>();
        foreach (var canvas in App.Get<Canvases>().InOrder) Collect(canvas.Rect, controls);
        return controls;
    }

    private void Collect(Rect rect, List<Control> controls)
    {
        if (!rect.BlocksPointer) return;
        if (rect.Get<Modal>() is { Enabled: true } || rect.CatchesPointer && CoversWindow(rect)) controls.Clear();
        else if (rect.Get<Control>() is { IsLive: true, IsInteractable: true, IsTabStop: true } control) controls.Add(control);
        foreach (var node in rect.ChildSpan)
        {
            if (Rect.Shown(node) is { } child) Collect(child, controls);
        }
    }

    private bool CoversWindow(Rect rect) =>
        Vector2.Distance(rect.ScreenArea.Min, Vector2.Zero) < 1 && Vector2.Distance(rect.ScreenArea.Max, App.ScreenSize) < 1;
}
