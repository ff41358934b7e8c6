namespace Velm.Presence.Guestbook;

/// <summary>The entries of the current room's guest book as a list, in whichever rows a layout gives it.</summary>
public sealed class GuestBookThread : Widget
{
    private Sequence? loading;

    public required ScrollView View { get; init; }
    public required RowPool<GuestBookRow> Rows { get; init; }
    public required Rect LoadingState { get; init; }
    public required Rect EmptyState { get; init; }
    public required Rect FailedState { get; init; }

    /// <summary>Fetches the entries. Until they arrive, and if they never do, the rows stay as they are.</summary>
    public void Load()
    {
        // An earlier answer that came late would hide what has been written since.
        loading?.Stop();

        // A snapshot of a room has no id, and no book to ask for.
        var roomId = ServerDataManager.Instance.currentRoomInfo?.id ?? 0;
        ShowState(roomId == 0 ? EmptyState : LoadingState);
        if (roomId == 0) return;

        var request = new GuestBooksRequest { requestStatus = GuestBooksRequest.Entries, roomId = roomId };
        loading = Run(async () =>
        {
            if (await request.Send<GuestBooksRespons>() is not { } book)
            {
                ShowState(FailedState);
                if (Rows.Count > 0) PopupManager.Instance.FailureToast(request);
                return;
            }

            Rows.Fill(book.result.DistinctBy(entry => entry.id), (row, entry) => row.Setup(entry));
            ShowState(EmptyState);
            View.Offset = Vector2.Zero;
        });
    }

    private void ShowState(Rect shown)
    {
        foreach (var state in (Rect[])[LoadingState, EmptyState, FailedState]) state.Active = state == shown && Rows.Count == 0;
    }
}
