/*
 * Runs the older guest book: it loads the entries and the stamp counts together, opens the writer,
 * and asks before deleting an entry. Rows and the writer find it up the tree and use LoadContents
 * after a change, so that list and counts are both fetched again. The two requests run
 * independently, and one may fail without stopping the other.
 */
namespace Velm.Presence.Guestbook.Legacy;

/// <summary>The guest book of the older browser layout, with a count of each stamp over its entries.</summary>
public sealed class GuestBook : Component
{
    public const string Path = "Popup/GuestBook";

    private const string DeleteQuestionKey = "key_1529", DeleteKey = "key_1528";

    private Sequence? counting;

    public required GuestBookThread thread { get; init; }

    /// <summary>One for each stamp, in their order.</summary>
    public required IReadOnlyList<Text> stampCountTexts { get; init; }

    public required GuestBookWriter writerUi { get; init; }

    public bool isGuestOpen => IsLive;

    public void Show()
    {
        Node.Active = true;
        LoadContents();
    }

    public void Close() => Node.Active = false;

    public void LoadContents()
    {
        thread.Load();
        // A count still under way is dropped, so that its late answer cannot overwrite a newer
        // one.
        counting?.Stop();
        counting = Run(CountStamps);
    }

    public void ShowWriterUI() => writerUi.Show();

    public void DeletePopupOpen(GuestBookContent row)
    {
        // The entry is taken now, as the row may be showing another one when the question is
        // answered.
        var (entry, question) = (row._info, LocalizeManager.Instance.GetStrData(DeleteQuestionKey));
        PopupManager.Instance.OkPopupCreate(question, () => DeleteBtnClick(entry), okBtnStr: DeleteKey);
    }

    private void DeleteBtnClick(GuestBooksData entry) => Run(async () =>
    {
        SoundManager.Instance.PlaySe(Se.Delete);
        if (await GuestBookPosts.Delete(entry)) LoadContents();
    });

    private async Task CountStamps()
    {
        var roomId = ServerDataManager.Instance.currentRoomInfo?.id ?? 0;
        var request = new GuestBooksRequest { requestStatus = GuestBooksRequest.StampCounts, roomId = roomId };
        if (await request.Send<GuestBooksStempRespons>() is not { result: var stamps }) return;
        // Paired by position with the texts, which follow Stamp.All, so the order here must match
        // it. Zip stops at the shorter list, and a text without a count would keep its old value.
        int[] counts = [stamps.one_queryset, stamps.two_queryset, stamps.three_queryset, stamps.four_queryset];
        foreach (var (text, count) in stampCountTexts.Zip(counts)) text.Value = $"{count}";
    }
}
