namespace Velm.Core.Net.Requests;

/// <summary>A room's guest book.</summary>
public sealed class GuestBooksRequest : BaseRequest
{
    public const int Entries = 0, StampCounts = 1, Write = 2, Delete = 3, Report = 4, Block = 5;

    /// <summary>The entry to delete, report or block.</summary>
    public int id;

    /// <summary>The entry that is replied to; 0 for a new entry.</summary>
    public int guestbook_id;

    /// <summary>Who deletes: the signed-in user when it is 0. The service takes a deletion from the writer or the room's owner.</summary>
    public int uid;

    public int roomId, stamp_type, writer_id, reporter_id;
    public string content = "", writer_name = "", reason_for_report = "";

    protected override bool GivesRecord => requestStatus is >= Entries and <= Delete;

    protected override void SetUp()
    {
        switch (requestStatus)
        {
            case Entries: Post("nodeApi/getGuestBookContents", ("room_id", roomId)); break;
            case StampCounts: Post("nodeApi/getGuestBookStempCount", ("room_id", roomId)); break;
            case Write:
                Post("nodeApi/insertGuestBookContents", ("room_id", roomId), ("stamp_type", stamp_type), ("content", content),
                    ("writer_id", writer_id), ("writer_name", writer_name));
                if (guestbook_id != 0) form.Add(("guestbook_id", guestbook_id));
                break;
            case Delete: Post("nodeApi/deleteGuestBookContents", ("guestbook_id", id), ("uid", uid != 0 ? uid : SignedIn)); break;
            case Report:
                Post($"guestbooks/reports/{id}",
                    ("guestbook_id", id), ("reporter_id", reporter_id), ("reason_for_report", reason_for_report));
                break;
            case Block: Patch($"guestbooks/reports/{id}/block", ("guestbook_id", id), ("uid", reporter_id)); break;
            default: Post(""); break;
        }
    }

    /// <summary>A guest by their own id, the one that their entries carry.</summary>
    private static int SignedIn => ServerDataManager.Instance.localPlayerInfo?.user_id ?? ServerDataManager.Instance.GetToken();

    protected override BaseRespons? Parse(string? text) => requestStatus switch
    {
        Entries => GetData<GuestBooksRespons>(text),
        StampCounts => GetData<GuestBooksStempRespons>(text),
        _ => GetData<BaseRespons>(text),
    };
}
