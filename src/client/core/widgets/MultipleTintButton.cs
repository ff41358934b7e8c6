/*
 * Fades the graphics below the button's node to one colour at each state change. A new fade stops
 * the one before it and goes on from whatever colour each graphic has by then, so a quick change
 * of state causes no jump. The disabled state starts no fade.
 */
namespace Velm.Core.Widgets;

/// <summary>A button whose texts, icons and pictures all take the colour of its state.</summary>
public class MultipleTintButton : Button
{
    private List<Graphic>? graphics;
    private Sequence? tinting;

    public MultipleTintButton() => StateChanged += state =>
    {
        if (state == ControlState.Disabled) return;
        TweenColorFromCurrent(ColorOf(state), fadeDuration);
    };

    public required Color normalColor { get; init; }
    public required Color highlightedColor { get; init; }
    public required Color pressedColor { get; init; }
    public required Color selectedColor { get; init; }
    public float fadeDuration { get; init; } = 0.1f;

    public virtual void TweenColorFromCurrent(Color toColor, float duration)
    {
        // Gathered at the first fade and kept, so a graphic added below the node later is not
        // tinted. A Box keeps its own colour.
        var tinted = graphics ??= Node.GetAllBelow<Graphic>().FindAll(graphic => graphic is not Box);
        tinting?.Stop();
        tinting = Run(async () =>
        {
            for (var elapsed = 0f; elapsed <= duration; elapsed += Time.Delta)
            {
                foreach (var graphic in tinted) graphic.Color = Color.Lerp(graphic.Color, toColor, MathF.Min(elapsed, 1));
                await Wait.Frame();
            }

            foreach (var graphic in tinted) graphic.Color = toColor;
        });
    }

    private Color ColorOf(ControlState state) => state switch
    {
        ControlState.Hovered => highlightedColor,
        ControlState.Pressed => pressedColor,
        ControlState.Focused => selectedColor,
        _ => normalColor,
    };
}
