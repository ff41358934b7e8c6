namespace Velm.Core.Popups;

/// <summary>A short message that rises, fades and removes itself.</summary>
public sealed class WarningPopup : Component
{
    public const string Path = "Popup/WarningPopup";

    private const float HoldSeconds = 1, FadeSeconds = 1, Rise = 50;

    public required Text contensText { get; init; }

    /// <summary>The text with what it lies on.</summary>
    public required Rect bubble { get; init; }

    /// <summary>Fills the window; its padding says where the toast sits, clear of the controls along the bottom.</summary>
    public required Stack stand { get; init; }

    /// <summary>
    /// Moves the toast off a panel that it would cover: along its own line beside the panel where it fits, else just above.
    /// </summary>
    public WarningPopup KeepClearOf(Rect panel)
    {
        var (window, pixels) = (stand.Rect, panel.ScreenArea);
        var covered = Area.Between(window.ScreenToLocal(pixels.Min), window.ScreenToLocal(pixels.Max)).Grown(Theme.Gap);
        var shown = bubble.AreaIn(window);
        if (shown.Intersection(covered).IsEmpty) return this;

        var (size, padding) = (window.Size, stand.Padding);
        var (leftRoom, rightRoom) = (covered.X - Theme.Margin, size.X - Theme.Margin - covered.Max.X);
        if (leftRoom >= shown.Width && leftRoom >= rightRoom)
        {
            stand.Padding = padding with { Left = Theme.Margin, Right = size.X - covered.X };
        }
        else if (rightRoom >= shown.Width)
        {
            stand.Padding = padding with { Left = covered.Max.X, Right = Theme.Margin };
        }
        else
        {
            stand.Padding = padding with { Bottom = MathF.Min(covered.Max.Y, size.Y - Theme.Margin - shown.Height) };
        }

        return this;
    }

    public void DataSet(string message) => Run(async () =>
    {
        contensText.Value = message;
        await Wait.Seconds(HoldSeconds);
        _ = bubble.TweenY(bubble.Y + Rise, FadeSeconds);
        await bubble.TweenOpacity(0, FadeSeconds);
        Destroy();
    });
}
