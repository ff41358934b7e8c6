/*
 * Shows one library item as a clickable card. Setting Data fills in the title, decides between
 * text sign and picture, and drops the old picture. The thumbnail is requested at once if the card
 * is live, otherwise when OnEnable runs, so hidden tabs cost no downloads.
 */
using Velm.Builder.Placement;
using Velm.Gallery.Layout;

namespace Velm.Builder.Sidebar;

/// <summary>One item of the library: its picture, fetched when its tab is first shown, and its title.</summary>
public sealed class Content : Component
{
    private const int titleMaxLength = 40, ThumbnailPixels = 320;
    private const float PictureAspect = 4 / 3f;

    /// <summary>
    /// Set in the download's callback, not when the request starts, and reset with each new item.
    /// </summary>
    private bool requestOn;

    public required Text title { get; init; }
    public required Image image { get; init; }

    /// <summary>Stands in for the picture of a text, which has none.</summary>
    public required Icon textSign { get; init; }

    /// <summary>
    /// The initial empty item goes straight into the backing field without running the setter,
    /// which needs the title and image to be there.
    /// </summary>
    public ArtWorkData Data
    {
        get;
        set
        {
            (field, requestOn) = (value, false);
            var name = LocalizeManager.Instance.Pick(value.title, value.title_en);
            // A name of 39 characters stays whole; one of 45 shows its first 40 and three dots.
            title.Value = name.Length < titleMaxLength ? name : name[..titleMaxLength] + "...";
            textSign.Enabled = value.object_type_id == (int)ArtWorkObjectTypeEnum.Text;
            OwnedPicture.Of(image).Clear();
            if (IsLive) LoadThumbnail();
        }
    } = new();

    public static Content Create(ArtworkPlacer placer)
    {
        var card = Ui.Column(Theme.Well with { Padding = 12 }, Theme.Tight,
            new Rect("Picture").WithAspect(PictureAspect).Containing(
                Ui.Icon(Icons.Text, 72, Tone.Muted).At(Anchor.Center).As(out var sign),
                new Image { Fit = ImageFit.Contain }.Stretched().As(out var picture)),
            Ui.Text(style: Theme.Caption with { Tone = Tone.Ink }).Lines(1).Centered().As(out var title));
        return Ui.Clickable(card).With(new ArtworkContentButtonAction(placer)).Rect
            .Add(new Content { title = title, image = picture, textSign = sign });
    }

    protected override void OnEnable() => LoadThumbnail();

    private void LoadThumbnail()
    {
        // The sign tells here whether the item is a text, so the setter has to update it before it
        // calls this method.
        if (requestOn || textSign.Enabled || Data.thumbnail == "") return;
        OwnedPicture.Of(image).Download(Data.thumbnail, ThumbnailPixels, _ => requestOn = true);
    }
}
