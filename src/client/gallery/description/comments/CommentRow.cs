using System.Globalization;

namespace Velm.Gallery.Description.Comments;

/// <summary>One comment of a thread. The room's owner may hide it and anybody else report it; its writer may delete it.</summary>
public abstract class CommentRow(CommentParts parts) : Component
{
    private const string RemovedKey = "key_234";

    private CommentThread? thread;

    public ArtWorkCommentData _commentInfo { get; private set; } = new();

    public Text nameText => parts.Name;
    public Text content => parts.Words;
    public Button blindBtn => parts.Hide;
    public Button reportBtn => parts.Report;
    public Button deleteBtn => parts.Delete;

    /// <summary>The comment's words, or a notice in place of one that was removed.</summary>
    protected virtual string Words =>
        _commentInfo.is_deleted ? LocalizeManager.Instance.GetStrData(RemovedKey) : _commentInfo.comment;

    public virtual void SetContent(ArtWorkCommentData info, CommentThread owner)
    {
        (_commentInfo, thread) = (info, owner);
        var (isRemoved, palette) = (info.is_deleted, Palette.At(Node));
        nameText.Value = info.writer.nickname;
        parts.Date.Value = CommonUtils.GetDataTime(info.created_at).ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);
        (content.Value, content.Style) = (Words, content.Style with { Italic = isRemoved, Rich = false });
        content.Color = isRemoved ? palette.Muted : palette.Ink;
        BtnAciveSet(info);
        deleteBtn.Rect.Active = !isRemoved && info.writer_id == ServerDataManager.Instance.localPlayerInfo?.user_id;
    }

    /// <summary>Leaves hiding to the room's owner, for whom the server takes it, and reporting to everybody else.</summary>
    public void BtnAciveSet(ArtWorkCommentData info)
    {
        var isOwner = ServerDataManager.Instance.IsOwnerRoom();
        (blindBtn.Rect.Active, reportBtn.Rect.Active) = (!info.is_deleted && isOwner, !info.is_deleted && !isOwner);
    }

    /// <summary>Shows the comment as the in-scene video player does, on one line with its writer.</summary>
    public void SetContentVideo(ArtWorkCommentData info, CommentThread owner)
    {
        SetContent(info, owner);
        (content.Rich, content.Value) = (true, $"<b>{Text.Escape(info.writer.nickname)}</b>  {Text.Escape(Words)}");
    }

    public void BlindBtnClick() => thread?.Block(_commentInfo);

    public virtual void ReportBtnClick() => thread?.Report(_commentInfo);

    public void Delete() => thread?.Delete(_commentInfo);

    public void DeleteVideo() => thread?.DeleteVideo(_commentInfo);

    protected virtual void DeleteBtnClick() => Delete();

    protected override void OnCreate()
    {
        blindBtn.Clicked += BlindBtnClick;
        reportBtn.Clicked += ReportBtnClick;
        deleteBtn.Clicked += DeleteBtnClick;
    }
}
