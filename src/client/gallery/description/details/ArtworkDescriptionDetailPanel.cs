using Velm.Gallery.Description.Video;

namespace Velm.Gallery.Description.Details;

/// <summary>A work alone, as large as the window allows.</summary>
public abstract class ArtworkDescriptionDetailPanel : Component
{
    public required Image detailImage { get; init; }

    public virtual void DataSet(Texture texture) => detailImage.Texture = texture;
}

/// <summary>The turning model, enlarged.</summary>
public sealed class ArtworkDescriptionDetailPanel_3D : ArtworkDescriptionDetailPanel;

/// <summary>The video enlarged, with controls of its own.</summary>
public sealed class ArtworkDescriptionDetailPanel_Video : ArtworkDescriptionDetailPanel
{
    public VideoTransport transport => Node.GetBelow<VideoTransport>()!;
}
