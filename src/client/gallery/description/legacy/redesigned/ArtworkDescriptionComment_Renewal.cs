using Velm.Gallery.Description.Comments;

namespace Velm.Gallery.Description.Legacy.Redesigned;

/// <summary>A comment that is shown as the server sent it, and reported in the popup's own panel.</summary>
public sealed class ArtworkDescriptionComment_Renewal(CommentParts parts) : CommentRow(parts)
{
    public event Action<ArtworkDescriptionComment_Renewal>? reportBtnClickOn;

    protected override string Words => _commentInfo.comment;

    public override void SetContent(ArtWorkCommentData info, CommentThread owner)
    {
        base.SetContent(info, owner);
        blindBtn.Rect.Active &= !ServerDataManager.Instance.isArchiving;
    }

    public override void ReportBtnClick() => reportBtnClickOn?.Invoke(this);
}
