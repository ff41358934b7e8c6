using Velm.Gallery.Description.Comments;

namespace Velm.Gallery.Description.Legacy.Tabbed;

/// <summary>A comment whose description asks before it is deleted.</summary>
public sealed class ArtworkDescriptionComment(CommentParts parts) : CommentRow(parts)
{
    public void ShowDeleteModal() => Node.GetAbove<TabbedDescription>()?.ShowDeleteModal(this);

    protected override void DeleteBtnClick() => ShowDeleteModal();
}
