using System.Globalization;

namespace Velm.Gallery.Description.Comments;

/// <summary>A comment under its writer's name. Anybody may hide or report it, and its writer may delete it.</summary>
public sealed class ArtworkDescriptionComment_App : CommentRow
{
    public required Text nameText { get; init; }
    public required Text dateText { get; init; }
    public required Text content { get; init; }
    public required Button blindBtn { get; init; }
    public required Button reportBtn { get; init; }
    public required Button deleteBtn { get; init; }

    protected override void Show()
    {
        var (isRemoved, palette) = (_commentInfo.is_deleted, Palette.At(Node));
        nameText.Value = _commentInfo.writer.nickname;
        dateText.Value = CommonUtils.GetDataTime(_commentInfo.created_at).ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);
        (content.Value, content.Style) = (Words, content.Style with { Italic = isRemoved });
        content.Color = isRemoved ? palette.Muted : palette.Ink;
        blindBtn.Interactable = reportBtn.Interactable = !isRemoved;
        deleteBtn.Rect.Active = IsOwn && !isRemoved;
    }
}
