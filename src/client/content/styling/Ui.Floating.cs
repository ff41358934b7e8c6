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
}
