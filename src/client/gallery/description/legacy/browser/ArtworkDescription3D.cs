using Velm.Gallery.Description.Details;
using Velm.Gallery.Description.Legacy.Tabbed;

namespace Velm.Gallery.Description.Legacy.Browser;

/// <summary>The browser layout's description of a model, which turns by itself until it is held.</summary>
public sealed class ArtworkDescription3D(TabbedParts parts, StageParts stage, ArtworkDescriptionDetailPanel fullPanel)
    : ArtworkDescriptionBase(parts, stage, fullPanel)
{
    protected override void SetActive(ArtWorkData work) => Run(async () => ShowWork(await work.LoadModel(this)));
}
