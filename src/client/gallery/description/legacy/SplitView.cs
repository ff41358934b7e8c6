using Velm.Gallery.Screen;

namespace Velm.Gallery.Description.Legacy;

/// <summary>A work and what is said about it: side by side in a wide window, one above the other in a tall one.</summary>
public static class SplitView
{
    /// <param name="share">How much of the room the work gets: of the width, and of the height.</param>
    public static Rect Create(Rect work, Rect words, Vector2 share) => new Rect("Split")
        .Containing(work.Stretched(), words.Stretched())
        .With(new OrientationFollower(isPortrait =>
        {
            var divide = isPortrait ? 1 - share.Y : share.X;
            (work.AnchorMin, work.AnchorMax) = isPortrait ? (new(0, divide), Vector2.One) : (Vector2.Zero, new Vector2(divide, 1));
            (words.AnchorMin, words.AnchorMax) = isPortrait ? (Vector2.Zero, new(1, divide)) : (new Vector2(divide, 0), Vector2.One);
        }));
}
