namespace Velm.Gallery.Description.Comments;

/// <summary>The comments on one work: loads them into rows, and posts, hides, reports and deletes them.</summary>
public sealed class CommentThread : Component
{
    private const string BlockQuestionKey = "key_226";

    private Sequence? loading, posting;

    public required RowPool<CommentRow> rows { get; init; }
    public required TextField inputField { get; init; }
    public required ScrollView scroll { get; init; }

    /// <summary>
    /// What shows in place of the rows: before the first answer, when there are none, and when they cannot be had.
    /// </summary>
    public Rect? loadingMark { get; init; }
    public Rect? emptyMark { get; init; }
    public Rect? failedMark { get; init; }

    /// <summary>Another work starts with an empty thread.</summary>
    public int artworkId
    {
        get;
        set
        {
            loading?.Stop();
            rows.Clear();
            (field, IsLoaded) = (value, false);
        }
    }

    /// <summary>Gives a row its comment, where that takes more than <see cref="CommentRow.SetContent"/>.</summary>
    public Action<CommentRow, ArtWorkCommentData>? Bind { get; set; }

    /// <summary>Whether a comment that the server lists twice is shown twice.</summary>
    public bool KeepsRepeats { get; set; }

    /// <summary>Whether the comments have arrived at least once.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Fetches the thread. When that fails, the rows stay as they were.</summary>
    public Sequence LoadComments()
    {
        loading?.Stop();
        return loading = Run(async () =>
        {
            ShowMark(IsLoaded ? EmptyMarkIfEmpty : loadingMark);
            var request = new ArtWorkRequest { requestStatus = ArtWorkRequest.Comments, id = artworkId };
            if (await request.Send<ArtWorkCommentRespons>() is { } reply)
            {
                var comments = KeepsRepeats ? reply.result : reply.result.DistinctBy(comment => comment.id);
                rows.Fill(comments, Bind ?? ((row, comment) => row.SetContent(comment, this)));
                IsLoaded = true;
            }

            ShowMark(IsLoaded ? EmptyMarkIfEmpty : failedMark);
        });
    }

    /// <summary>Posts what is typed. It stays in the field until the server has it.</summary>
    public void PostComment()
    {
        if (inputField.Value == "" || posting is { IsRunning: true }) return;
        if (ServerDataManager.Instance.localPlayerInfo is not { } user) return;
        SoundManager.Instance.PlaySe(Se.Post);
        var request = new ArtWorkRequest
        {
            requestStatus = ArtWorkRequest.WriteComment,
            id = artworkId,
            content = inputField.Value,
            uid = user.user_id,
            nickname = user.nickname,
        };
        posting = Run(async () =>
        {
            if (!await request.SubmitOrWarn()) return;
            if (inputField.Value == request.content) inputField.Value = "";
            await LoadComments();
            scroll.VerticalPosition = 1;
        });
    }

    /// <summary>Asks, and then hides a comment from everybody.</summary>
    public void Block(ArtWorkCommentData comment) => PopupManager.Instance.OkPopupCreate(
        LocalizeManager.Instance.GetStrData(BlockQuestionKey),
        () => Change(new()
        {
            requestStatus = ArtWorkRequest.BlockComment,
            comment_id = comment.id,
            reporter_id = ServerDataManager.Instance.ReporterId,
        }));

    public void Report(ArtWorkCommentData comment) => PopupManager.Instance.ReportPopupCreate(comment, () => LoadComments());

    /// <summary>Deletes a comment, as its writer or the room's owner: the server takes it from nobody else.</summary>
    public void Delete(ArtWorkCommentData comment) =>
        Change(new() { requestStatus = ArtWorkRequest.DeleteComment, id = artworkId, comment_id = comment.id, uid = UserId });

    /// <summary>Deletes as the in-scene video player does: the comment's id stands where the work's would.</summary>
    public void DeleteVideo(ArtWorkCommentData comment) =>
        Change(new() { requestStatus = ArtWorkRequest.DeleteComment, id = comment.id, uid = UserId });

    private Rect? EmptyMarkIfEmpty => rows.Count == 0 ? emptyMark : null;

    /// <summary>Who is asking: a guest by their own id, the one that their comments carry.</summary>
    private static int UserId => ServerDataManager.Instance.localPlayerInfo?.user_id ?? ServerDataManager.Instance.GetToken();

    private void Change(ArtWorkRequest request) => Run(async () =>
    {
        if (await request.SubmitOrWarn()) await LoadComments();
    });

    private void ShowMark(Rect? shown)
    {
        foreach (var mark in (ReadOnlySpan<Rect?>)[loadingMark, emptyMark, failedMark]) mark?.Active = mark == shown;
    }
}
