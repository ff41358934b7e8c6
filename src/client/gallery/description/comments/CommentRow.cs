namespace Velm.Gallery.Description.Comments;

/// <summary>One comment of a thread. Each layout's row says only how it is shown.</summary>
public abstract class CommentRow : Component
{
    private const string RemovedKey = "key_234";

    private CommentThread? thread;

    public ArtWorkCommentData _commentInfo { get; private set; } = new();

    /// <summary>The comment's words, or a notice in place of one that was removed.</summary>
    protected string Words => _commentInfo.is_deleted ? LocalizeManager.Instance.GetStrData(RemovedKey) : _commentInfo.comment;

    protected bool IsOwn => _commentInfo.writer_id == ServerDataManager.Instance.localPlayerInfo?.user_id;

    public void SetContent(ArtWorkCommentData info, CommentThread owner)
    {
        (_commentInfo, thread) = (info, owner);
        Show();
    }

    public void BlindBtnClick() => thread?.Block(_commentInfo);

    public virtual void ReportBtnClick() => thread?.Report(_commentInfo);

    public void Delete() => thread?.Delete(_commentInfo);

    protected abstract void Show();
}
