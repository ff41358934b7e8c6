namespace Velm.Gallery.Description.Comments;

/// <summary>The comment of the current layout, which deletes without asking.</summary>
public sealed class ArtworkDescriptionComment_App(CommentParts parts) : CommentRow(parts);
