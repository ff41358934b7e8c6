using Velm.Gallery.Description.Details;
using Velm.Gallery.Description.Legacy.Tabbed;

namespace Velm.Gallery.Description.Legacy.Browser;

/// <summary>The browser layout's description: a window with the work and two tabs, and a full-screen view of the work.</summary>
public abstract class ArtworkDescriptionBase(TabbedParts parts, StageParts stage, ArtworkDescriptionDetailPanel fullPanel)
    : TabbedDescription(parts)
{
    public const string Path = "Popup/ArtworkDescription/Old/Web/ArtworkDescription";

    /// <summary>The picture, or the texture that the model or the video is drawn into.</summary>
    public Texture? imageTexture => stage.image.Texture;

    public bool isFull => fullPanel.Node.Active;

    /// <summary>A work without an English title is described in Korean.</summary>
    public void SetDescription(ArtWorkData info)
    {
        Describe(info, inEnglish: LocalizeManager.Instance.IsEnglish && info.title_en != "");
        if (info.instruction == "") Parts.label.description.Value = "";
        info.ClickCntAddRequest();
        SetActive(info);
    }

    public void FullScreenImage() => FullScreenSet(true);

    public void FullScreenOut() => FullScreenSet(false);

    public virtual void Close() => Destroy();

    protected virtual void FullScreenSet(bool full)
    {
        fullPanel.Node.Active = full && imageTexture is not null;
        if (isFull) fullPanel.DataSet(imageTexture!);
    }

    /// <summary>Fetches and shows the work itself; the label is already filled in.</summary>
    protected abstract void SetActive(ArtWorkData work);

    protected void ShowWork(Texture? texture) => stage.Show(texture);
}
