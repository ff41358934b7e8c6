namespace Velm.Content.Styling;

/// <summary>A word or two beside a control on which the mouse rests.</summary>
public sealed class Hint(Control control, string key) : Component
{
    private const float RestSeconds = 0.35f, FadeSeconds = 0.12f;
    private const int SortOrder = 1000;

    private Sequence? resting;
    private Canvas? layer;
    private bool wasUsed;

    protected override void OnCreate() => control.StateChanged += state =>
    {
        Hide();

        // After a click the hint would lie over whatever the click has opened.
        wasUsed = state == ControlState.Pressed || wasUsed && state != ControlState.Normal;
        if (!wasUsed && state is ControlState.Hovered or ControlState.Focused) resting = After(RestSeconds, Show);
    };

    protected override void OnDisable() => Hide();

    private void Hide()
    {
        resting?.Stop();
        layer?.Destroy();
        layer = null;
    }

    private void Show()
    {
        var bubble = Ui.Row(Theme.Panel with { Radius = 12, Padding = (Theme.Gap, Theme.Tight) }, 0,
            Ui.Label(key, Theme.Caption with { Tone = Tone.Ink })).At(Anchor.BottomLeft).Rect;
        layer = Ui.Canvas(bubble);
        (layer.SortOrder, layer.Rect.BlocksPointer, bubble.Opacity) = (SortOrder, false, 0);
        App.Scenes.Persistent.Root.AddChild(layer.Rect);
        bubble.AnchoredPosition = PlaceFor(bubble.Size, layer);
        bubble.TweenOpacity(1, FadeSeconds);
    }

    // Beside a control at the left or right edge, which is likely one of a column; else towards the middle of the window.
    private Vector2 PlaceFor(Vector2 size, Canvas canvas)
    {
        var (screen, pixels) = (canvas.Rect.Size, control.Rect.ScreenArea);
        var (middle, half) = (pixels.Center / canvas.Scale, pixels.Size / canvas.Scale / 2);
        var toEdges = Vector2.Min(middle, screen - middle);
        var axis = toEdges.X < Theme.ControlHeight && toEdges.Y > 2 * Theme.ControlHeight ? Vector2.UnitX : Vector2.UnitY;
        var step = Vector2.CopySign(half + size / 2 + new Vector2(Theme.Gap), screen / 2 - middle) * axis;
        return Vector2.Clamp(middle + step - size / 2, new(Theme.Tight), screen - size - new Vector2(Theme.Tight));
    }
}
