using Velm.Gallery.Artworks;

namespace Velm.Builder.Editors;

/// <summary>Edits the outside link that a click on a work offers to open.</summary>
public sealed class LinkModal : Component
{
    private ArtworkInfo? _artworkInfo;

    public required TextField urlInputField { get; init; }

    /// <summary>On while the work has a link.</summary>
    public required Toggle checkObject { get; init; }

    public bool isOn => _artworkInfo is not null;

    public void Show(ArtworkInfo item)
    {
        Close();
        _artworkInfo = item;
        urlInputField.SetWithoutNotify(item.bannerUrl);
        checkObject.SetWithoutNotify(item.bannerUrl != "");
        Node.Active = true;
    }

    /// <summary>Stores the link and hides the editor.</summary>
    public void Close()
    {
        Store();
        (_artworkInfo, Node.Active) = (null, false);
    }

    /// <summary>Stores the link, or its absence, after the switch has been flipped.</summary>
    public void ToggleLink(bool on)
    {
        if (on) SoundManager.Instance.PlaySe(Se.Save);
        Store();
    }

    protected override void OnCreate()
    {
        checkObject.Changed += ToggleLink;

        // An address that was typed is wanted; it must not be lost for want of the switch.
        urlInputField.Changed += address => checkObject.SetWithoutNotify(address != "");
        urlInputField.Submitted += _ => Close();
    }

    private void Store()
    {
        var address = checkObject.IsOn ? urlInputField.Value.Trim() : "";
        _artworkInfo?.bannerUrl = address == "" || address.Contains("://") ? address : "http://" + address;
    }
}
