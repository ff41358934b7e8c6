/*
 * Requests the current room's notices at start, joins them into one text, and hides the panel
 * while that text is empty. The list and the hide flag are kept, so a language change can rebuild
 * the text without a new request and a refill respects an earlier UIHideOn.
 */
namespace Velm.Gallery.Details;

/// <summary>Shows the room's notices.</summary>
public sealed class NoticeController : Widget
{
    private IReadOnlyList<NoticeData> notices = [];
    private bool isHidden;

    /// <summary>The request has ended; the argument says whether it brought the list.</summary>
    public event Action<bool>? Answered;

    public required Text contentText { get; init; }
    public required LayoutGroupSizeDeltaSet layoutGroupSizeDeltaSet { get; init; }
    public required Rect hideAllPanel { get; init; }

    public void DataSet() => Run(async () =>
    {
        if (ServerDataManager.Instance.currentRoomInfo is not { } room) return;
        var request = new RoomRequest { requestStatus = RoomRequest.Notices, id = room.id };
        if (await request.Send<NoticeDataRespons>() is { } reply) ContentStrSet(reply.result);
        // Raised after the text is filled, so that a listener can read it. Without a current room
        // the method returns earlier and nothing is raised.
        Answered?.Invoke(request.Accepted);
    });

    public void ContentStrSet(IReadOnlyList<NoticeData> list)
    {
        notices = list;
        var lines = list.Select(notice => LocalizeManager.Instance.Pick(notice.content, notice.content_en));
        contentText.Value = string.Join('\n', lines);
        layoutGroupSizeDeltaSet.VerticalSizeDeltaSet();
        UIHideOn(isHidden);
    }

    public void UIHideOn(bool hideOn)
    {
        isHidden = hideOn;
        hideAllPanel.Active = !hideOn && contentText.Value != "";
    }

    protected override void OnStart()
    {
        LocalizeManager.Instance.WhenChanged(this, () => ContentStrSet(notices));
        DataSet();
    }
}
