namespace Velm.Gallery.Description;

/// <summary>The description of a picture or a poster.</summary>
public sealed class ArtworkDescription2D_App(DescriptionParts parts) : ArtworkDescriptionBase_App(parts)
{
    protected override void SetActive() => Run(async () => ShowWork(await _artworkInfo.LoadFullPicture(this)));
}
