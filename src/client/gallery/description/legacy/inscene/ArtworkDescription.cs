using Velm.Gallery.Description.Legacy.Tabbed;
using Velm.Gallery.Settings.Legacy;
using Velm.Presence.Guestbook.Legacy;

namespace Velm.Gallery.Description.Legacy.InScene;

/// <summary>The first description: a panel that lives in the scene and shows one work after another, always in Korean.</summary>
public sealed class ArtworkDescription(TabbedParts parts, StageParts stage, MiniMapZoom fullPanel) : TabbedDescription(parts)
{
    private const float LingerSeconds = 1;

    private Sequence? lingering;

    /// <summary>Owns the picture on show and its download, both of which end when the next work comes.</summary>
    private Showing? showing;

    /// <summary>The settings window, which keeps the panel shut while it is open. So does the guest book.</summary>
    public TabControl? tabControl { get; set; }

    /// <summary>Whether the panel counts as open, which it still does for a moment after its button has closed it.</summary>
    public bool isArtworkOn { get; private set; }

    public bool isFull => fullPanel.Node.Active;
    public Texture? imageTexture => stage.image.Texture;

    public void Show()
    {
        if (isArtworkOn || tabControl is { isSettingOpen: true } || App.Scenes.Find<GuestBook>() is { isGuestOpen: true }) return;
        Node.Active = isArtworkOn = true;
        TabBtnClick(DescriptionTab);
    }

    public void SetDescription(ArtWorkData info)
    {
        Describe(info, inEnglish: false);
        FullScreenOut();
        stage.Clear();
        showing?.RemoveFromNode();
        var owner = showing = Node.Add(new Showing());
        owner.Run(async () => stage.Show(await info.LoadFullPicture(owner)));
    }

    public void FullScreenImage()
    {
        if (imageTexture is null) return;
        fullPanel.Node.Active = true;
        fullPanel.DataSet(imageTexture);
    }

    public void FullScreenOut() => fullPanel.Node.Active = false;

    public void Close()
    {
        if (isFull) return;
        (Node.Active, _artworkInfo) = (false, null);
        lingering = After(LingerSeconds, isArtworkOnFalse);
    }

    /// <summary>Closes without lingering, as Escape does.</summary>
    public void CloseAtOnce()
    {
        Node.Active = false;
        isArtworkOnFalse();
    }

    public void isArtworkOnFalse()
    {
        isArtworkOn = false;
        lingering?.Stop();
    }

    private sealed class Showing : Component;
}
