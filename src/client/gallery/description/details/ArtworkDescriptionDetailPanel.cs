namespace Velm.Gallery.Description.Details;

/// <summary>A work alone, as large as the window allows. A model and a video need no more than this.</summary>
public class ArtworkDescriptionDetailPanel : Component
{
    public required Image detailImage { get; init; }

    public virtual void DataSet(Texture texture) => detailImage.Texture = texture;
}
