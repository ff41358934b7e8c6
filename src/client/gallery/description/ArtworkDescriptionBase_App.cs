using Velm.Gallery.Description.Comments;
using Velm.Gallery.Description.Details;
using Velm.Gallery.Screen;

namespace Velm.Gallery.Description;

/// <summary>The parts that the description of every kind of work is made of.</summary>
public sealed record DescriptionParts(
    ArtworkOrientationPanel portraitPanel,
    ArtworkOrientationPanel landscapePanel,
    CommentDrawer commentPanel,
    CommentThread comments,
    ArtworkDescriptionDetailPanel detailPanel);

/// <summary>A work's description, filling the window: the work, its label, a drawer of comments and a full-size view.</summary>
public abstract class ArtworkDescriptionBase_App(DescriptionParts parts) : BasePopup
{
    public const string Path = "Popup/ArtworkDescription/Old/App/ArtworkDescription";

    public DescriptionParts Parts => parts;
    public ArtWorkData _artworkInfo { get; private set; } = new();

    /// <summary>The picture, or the texture that the model or the video is drawn into.</summary>
    public Texture? imageTexture { get; private set; }

    /// <summary>Whether the comments are open.</summary>
    public bool modeOn { get; private set; }
    public bool detailModeOn { get; private set; }

    protected ArtworkOrientationPanel[] Panels { get; } = [parts.portraitPanel, parts.landscapePanel];

    public void SetDescription(ArtWorkData info)
    {
        _artworkInfo = info;
        parts.comments.artworkId = info.id;
        var texts = ArtworkTexts.Of(info);
        foreach (var panel in Panels) panel.DataSet(texts);
        info.ClickCntAddRequest();
        SetActive();
    }

    public ArtworkOrientationPanel GetCurrentOrientationPanel() =>
        GalleryDataManager.Instance.sod.IsPortrait ? parts.portraitPanel : parts.landscapePanel;

    /// <summary>Shows the panel for the window's shape. The full-size view is left; the comments stay as they are.</summary>
    public void OrientationChange(ScreenOrientationData sod)
    {
        parts.commentPanel.Dock(sod.IsPortrait);
        DetailPanelOn(false);
    }

    public void CommentsModeOn(bool on)
    {
        modeOn = on;
        if (on) LoadComments();
        parts.commentPanel.Slide(on);
        parts.portraitPanel.CommentsModeOn(on);
    }

    public void LoadComments() => parts.comments.LoadComments();

    public void DetailPanelOn(bool activeOn)
    {
        parts.detailPanel.Node.Active = detailModeOn = activeOn && imageTexture is not null;
        foreach (var panel in Panels) panel.Node.Active = !detailModeOn && panel == GetCurrentOrientationPanel();
        if (detailModeOn) parts.detailPanel.DataSet(imageTexture!);
    }

    public virtual void Close() => Destroy();

    public sealed override void CloseOn() => Close();

    /// <summary>Fetches and shows the work itself; the label is already filled in.</summary>
    protected abstract void SetActive();

    /// <summary>Puts the work on both stages; none says that it could not be had.</summary>
    protected void ShowWork(Texture? texture)
    {
        imageTexture = texture;
        foreach (var panel in Panels) panel.ImageSet(texture);
    }

    protected override void Init() => GalleryDataManager.Instance.Follow(this, OrientationChange);
}
