using Velm.Gallery.Layout;

namespace Velm.Gallery.Artworks;

/// <summary>A work as this device last read or saved it: its stored record, and the item's record as it then stood.</summary>
public sealed class KnownWork(ArtworkData stored, ArtworkData placed)
{
    public ArtworkData Stored { get; } = stored;

    public ArtworkData Placed { get; } = placed;

    /// <summary>
    /// Whether the item has changed since. A pose that an undo put back is the same but for rounding, and a picture's thumbnail,
    /// looked up as it loads, is no change.
    /// </summary>
    public bool IsChangedIn(ArtworkData now)
    {
        var (was, rest) = (Placed, now);
        var samePose = now.position.IsNear(was.position) && now.scale.IsNear(was.scale)
            && Quaternion.Euler(now.eulerAngle).IsNear(Quaternion.Euler(was.eulerAngle));
        (rest.position, rest.eulerAngle, rest.scale) = (was.position, was.eulerAngle, was.scale);
        rest.thumnailUrl = was.thumnailUrl;
        return !samePose || rest != was;
    }
}
