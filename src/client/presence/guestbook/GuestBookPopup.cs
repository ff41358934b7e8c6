namespace Velm.Presence.Guestbook;

/// <summary>The guest book of the browser layout, where the owner replies to entries and visitors report them.</summary>
public sealed class GuestBookPopup : Component
{
    private const string ReportedKey = "key_235";

    public required GuestBookThread thread { get; init; }

    /// <summary>What the owner may do with an entry besides hiding it.</summary>
    public required Rect morePopup { get; init; }

    public required Rect reportPopup { get; init; }
    public required Dropdown reportDropdown { get; init; }
    public required Button reportButton { get; init; }
    public required GuestBookReplyForm commentPopup { get; init; }

    /// <summary>The entry whose "more" was pressed.</summary>
    public GuestBooksData selectData { get; private set; } = new();

    public bool isGuestOpen => IsLive;

    public void Show()
    {
        if (isGuestOpen) LoadContents();
        Node.Active = true;
    }

    public void Close() => Node.Active = false;

    public void LoadContents() => thread.Load();

    public void MoreBtnClick(GuestBookContent_Renewal row)
    {
        selectData = row._info;
        if (ServerDataManager.Instance.IsOwnerRoom()) ShowPanel(morePopup);
        else ReportPopupOnClick();
    }

    public void ReportPopupOnClick()
    {
        reportDropdown.Value = 0;
        ShowPanel(reportPopup);
    }

    public void ReportSelectOnClick() => Run(async () =>
    {
        reportButton.Interactable = false;
        var isReported = await GuestBookPosts.Report(selectData, reportDropdown.Options[reportDropdown.Value]);
        reportButton.Interactable = true;
        if (!isReported) return;
        reportPopup.Active = false;
        PopupManager.Instance.Tell(LocalizeManager.Instance.GetStrData(ReportedKey));
    });

    public void CommentPopupOnClick() => CommentPopupActiveSet(true);

    public void CommentPopupActiveSet(bool shown) => ShowPanel(shown ? commentPopup.Rect : null);

    /// <summary>Shows one of the small panels over the list, or none.</summary>
    public void ShowPanel(Rect? shown)
    {
        foreach (var panel in (Rect[])[morePopup, reportPopup, commentPopup]) panel.Active = panel == shown;
    }

    protected override void OnEnable() => LoadContents();

    protected override void OnDisable() => ShowPanel(null);
}
