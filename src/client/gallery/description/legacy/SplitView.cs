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
            work.AnchorMin = isPortrait ? new(0, 1 - share.Y) : Vector2.Zero;
            work.AnchorMax = isPortrait ? Vector2.One : new(share.X, 1);
            words.AnchorMin = isPortrait ? Vector2.Zero : new(share.X, 0);
            words.AnchorMax = isPortrait ? new(1, 1 - share.Y) : Vector2.One;
        }));
}
