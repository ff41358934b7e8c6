namespace Velm.Content.Styling;

public static partial class Ui
{
    /// <summary>
    /// Holds a panel in the middle of its parent, never larger than that, and leaves everything around it within reach.
    /// Its close button and Escape both close it.
    /// </summary>
    public static Stack Floating(Rect panel, Button closeButton, Action close)
    {
        closeButton.Clicked += close;
        return Stack(panel.Shrinking()).Padded(Theme.Space).Stretched().With(new Appearing(panel), new BackKeyHandler(close));
    }

    /// <summary>Dims and blocks what lies around a floating panel, where that would otherwise crowd it.</summary>
    public static Rect Dimming(this Rect floating) => floating.With(new Box { Color = Theme.Scrim }, new Modal());
}
