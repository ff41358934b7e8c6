namespace Velm.Core.Widgets;

/// <summary>
/// Makes a grid or a column as tall as its rows, gaps and padding. Layouts measure that themselves, and keep it up to date,
/// so all there is to do is to lift a height that was fixed.
/// </summary>
public sealed class LayoutGroupSizeDeltaSet : Widget
{
    public void GridSizeDeltaSet() => Rect.Height = null;

    public void VerticalSizeDeltaSet() => Rect.Height = null;
}
