namespace Velm.Core.Popups;

public sealed partial class PopupManager
{
    /// <summary>Asks why a comment is reported; <paramref name="reported"/> runs once the server has the report.</summary>
    public ReportPopup ReportPopupCreate(ArtWorkCommentData comment, Action? reported) => Report(ReportOn(comment), reported);

    /// <summary>The same for an entry of the guest book.</summary>
    public ReportPopup ReportPopupCreate(int guestBookEntryId, Action? reported) => Report(reason => new GuestBooksRequest
    {
        requestStatus = GuestBooksRequest.Report,
        id = guestBookEntryId,
        reporter_id = ServerDataManager.Instance.ReporterId,
        reason_for_report = reason,
    }, reported);

    /// <summary>Makes the request that reports a comment for a reason.</summary>
    public static Func<string, BaseRequest> ReportOn(ArtWorkCommentData comment) => reason => new ArtWorkRequest
    {
        requestStatus = ArtWorkRequest.ReportComment,
        comment_id = comment.id,
        reporter_id = ServerDataManager.Instance.ReporterId,
        reason_for_report = reason,
    };

    private ReportPopup Report(Func<string, BaseRequest> report, Action? reported)
    {
        var popup = Create<ReportPopup>(ReportPopup.Path, PopupParent);
        popup.DataSet(report, reported);
        return popup;
    }
}
