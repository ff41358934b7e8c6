namespace Velm.Builder.Sidebar;

/// <summary>The button of one frame.</summary>
public sealed class ArtworkFrame : Component
{
    private const float LargestSide = 104;

    public required Button button { get; init; }

    /// <summary>The key of the frame's name.</summary>
    public required string key { get; init; }

    /// <summary>Shown while the frame is the chosen one.</summary>
    public required Rect artworkClickCheck { get; init; }

    public static ArtworkFrame Create(ArtworkFrameData row)
    {
        // On a light ground, as on a wall: a black frame would not show on the panel.
        var tile = new Box { Color = Palette.Light.Line, Radius = 12 }.Containing(
            new Image(row.frameThumImg?.Value) { Fit = ImageFit.Contain }.Stretched(2),
            Workbench.ChosenRing(18).As(out var mark));
        var button = Ui.Clickable(tile).Growing().WithAspect(1).AtMost(LargestSide).Named(row.key).WithHint(row.key);
        return button.Rect.Add(new ArtworkFrame { button = button, key = row.key, artworkClickCheck = mark });
    }
}
