namespace Velm.Gallery.Artworks;

/// <summary>
/// Keeps a text item's collider round its text's rectangle, and round the lines too where they run out of it, so that its outline
/// and what may be clicked are all of what is seen.
/// </summary>
public sealed class ArtworkTextController : Component
{
    public required WorldText textSet { get; init; }
    public required BoxCollider boxCol { get; init; }

    protected override void OnLateFrame()
    {
        // In the text's plane, in text units from the middle of the rectangle; the lines sit in it by its anchor.
        var (box, lines) = (Vector2.Abs(textSet.Size), textSet.TextSize);
        var linesMiddle = (textSet.Anchor.Point - new Vector2(0.5f)) * (box - lines);
        var (min, max) = (Vector2.Min(-box, linesMiddle - lines) / 2, Vector2.Max(box, linesMiddle + lines) / 2);

        // The text faces the item's +y with its right at -x and its top at -z, as a picture does.
        var (middle, size) = (-(min + max) / 2 * textSet.MetresPerUnit, (max - min) * textSet.MetresPerUnit);
        var (center, extent) = (boxCol.Center with { X = middle.X, Z = middle.Y }, boxCol.Size with { X = size.X, Z = size.Y });
        if (boxCol.Center != center) boxCol.Center = center;
        if (boxCol.Size != extent) boxCol.Size = extent;
    }
}
