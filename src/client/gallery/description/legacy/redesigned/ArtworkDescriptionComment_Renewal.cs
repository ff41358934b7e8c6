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
        blindBtn.Rect.Active = !ServerDataManager.Instance.isArchiving;
    }

    /// <summary>Leaves hiding to the room's owner, and reporting to everybody else.</summary>
    public void BtnAciveSet(ArtWorkCommentData info)
    {
        var isOwner = ServerDataManager.Instance.IsOwnerRoom();
        (blindBtn.Rect.Active, reportBtn.Rect.Active) = (!info.is_deleted && isOwner, !info.is_deleted && !isOwner);
    }

    public override void ReportBtnClick() => reportBtnClickOn?.Invoke(this);
}
