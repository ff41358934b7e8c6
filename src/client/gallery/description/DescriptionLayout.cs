using Velm.Gallery.Artworks;

namespace Velm.Gallery.Description;

/// <summary>Makes the works of its scene open in another layout of the description than the current one.</summary>
public sealed class DescriptionLayout(Action<ArtworkInfo, ArtWorkData> open) : Component
{
    public void Open(ArtworkInfo item, ArtWorkData record) => open(item, record);
}
