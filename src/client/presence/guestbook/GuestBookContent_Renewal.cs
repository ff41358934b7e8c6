namespace Velm.Presence.Guestbook;

/// <summary>An entry in the browser layout. Anybody may ask for more; only the room's owner may hide it.</summary>
public sealed class GuestBookContent_Renewal : GuestBookRow
{
    public required Button blindBtn { get; init; }
    public required Button moreBtn { get; init; }

    private GuestBookPopup Popup => Node.GetAbove<GuestBookPopup>()!;

    public override void Setup(GuestBooksData entry)
    {
        base.Setup(entry);
        blindBtn.Rect.Active = !entry.is_deleted && ServerDataManager.Instance.IsOwnerRoom();
        moreBtn.Rect.Active = !entry.is_deleted;
    }

    public void BlindBtnClick() => Blind(Popup.LoadContents);

    public void MoreBtnClick() => Popup.MoreBtnClick(this);
}
