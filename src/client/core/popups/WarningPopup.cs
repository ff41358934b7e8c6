namespace Velm.Core.Popups;

/// <summary>A short message that rises, fades and removes itself.</summary>
public sealed class WarningPopup : Component
{
    public const string Path = "Popup/WarningPopup";

    private const float HoldSeconds = 1, FadeSeconds = 1, Rise = 50;

    public required Text contensText { get; init; }

    /// <summary>The text with what it lies on.</summary>
    public required Rect bubble { get; init; }

    public void DataSet(string message) => Run(async () =>
    {
        contensText.Value = message;
        await Wait.Seconds(HoldSeconds);
        _ = bubble.TweenY(bubble.Y + Rise, FadeSeconds);
        await bubble.TweenOpacity(0, FadeSeconds);
        Destroy();
    });
}
