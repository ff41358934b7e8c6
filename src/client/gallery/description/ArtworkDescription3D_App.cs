namespace Velm.Gallery.Description;

/// <summary>The description of a model, which turns on the preview's turntable for as long as it is open.</summary>
public sealed class ArtworkDescription3D_App(DescriptionParts parts) : ArtworkDescriptionBase_App(parts)
{
    protected override void SetActive() => Run(async () => ShowWork(await _artworkInfo.LoadModel(this)));
}
