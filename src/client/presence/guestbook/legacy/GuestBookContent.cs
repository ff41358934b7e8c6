/*
 * Adds a stamp line and three buttons to the common row, and decides anew in Setup which of them
 * show, because rows are reused for other entries. A deleted entry shows neither stamp nor
 * buttons. Hiding and reporting pass on the enclosing GuestBook's LoadContents as a callback,
 * while deletion is left to the book itself.
 */
namespace Velm.Presence.Guestbook.Legacy;

/// <summary>An entry of the older guest book. The owner may hide it, the others report it, its writer delete it.</summary>
public sealed class GuestBookContent : GuestBookRow
{
    public required Icon icon { get; init; }
    public required LocalizeScript title { get; init; }
    public required Button blindBtn { get; init; }
    public required Button reportBtn { get; init; }
    public required Button deleteBtn { get; init; }

    private GuestBook Book => Node.GetAbove<GuestBook>()!;

    public override void Setup(GuestBooksData entry)
    {
        base.Setup(entry);
        var stamp = Stamp.Of(entry.stamp_type);
        // The icon's parent is the line that holds both icon and caption, so the two disappear
        // together when the entry has no matching stamp.
        icon.Node.Parent!.Active = stamp is not null && !entry.is_deleted;
        if (stamp is not null)
        {
            (icon.Glyph, icon.Color) = (stamp.Icon, stamp.Color);
            title.LocalizeTextChange(stamp.TitleKey);
        }

        var server = ServerDataManager.Instance;
        var ownsRoom = server.GetToken() == server.currentRoomInfo?.owner?.user_id;
        blindBtn.Rect.Active = !entry.is_deleted && ownsRoom;
        reportBtn.Rect.Active = !entry.is_deleted && !ownsRoom;
        deleteBtn.Rect.Active = !entry.is_deleted && entry.writer_id == server.localPlayerInfo?.user_id;
    }

    public void Delete() => Book.DeletePopupOpen(this);

    public void BlindBtnClick() => Blind(Book.LoadContents);

    public void ReportBtnClick() => PopupManager.Instance.ReportPopupCreate(_info.id, Book.LoadContents);
}
