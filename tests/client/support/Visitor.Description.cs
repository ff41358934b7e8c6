using Velm.Gallery.Artworks;
using Velm.Gallery.Description;

namespace Velm.Tests;

public sealed partial class Visitor
{
    public ArtworkDescriptionBase_App? Description => Find<ArtworkDescriptionBase_App>();

    /// <summary>Clicks a work and waits until its description shows it.</summary>
    public ArtworkDescriptionBase_App OpenDescription(ArtworkInfo work)
    {
        ClickWork(work);
        Until(() => Description is { imageTexture: not null });
        Advance(0.3f);
        return Description!;
    }
}
