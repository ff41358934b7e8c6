using Velm.Gallery.Description.Legacy.Tabbed;

namespace Velm.Gallery.Description.Legacy.Browser;

/// <summary>The browser layout's description of a picture or a poster.</summary>
public sealed class ArtworkDescription2D(TabbedParts parts, StageParts stage, MiniMapZoom fullPanel)
    : ArtworkDescriptionBase(parts, stage, fullPanel)
{
    protected override void SetActive(ArtWorkData work) => Run(async () => ShowWork(await work.LoadFullPicture(this)));
}
