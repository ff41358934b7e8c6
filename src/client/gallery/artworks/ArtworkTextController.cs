namespace Velm.Gallery.Artworks;

/// <summary>Keeps a text item's collider the size of its text's rectangle.</summary>
public sealed class ArtworkTextController : Component
{
    public required WorldText textSet { get; init; }
    public required BoxCollider boxCol { get; init; }

    protected override void OnLateFrame()
    {
        var size = Vector2.Abs(textSet.Size) * textSet.MetresPerUnit;
        if (boxCol.Size.X != size.X || boxCol.Size.Z != size.Y) boxCol.Size = boxCol.Size with { X = size.X, Z = size.Y };
    }
}
