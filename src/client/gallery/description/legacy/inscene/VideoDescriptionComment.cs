namespace Velm.Gallery.Description.Legacy.InScene;

/// <summary>Names the parts of a video's comment; the row beside it does the work.</summary>
public sealed class VideoDescriptionComment : Component
{
    public required Text content { get; init; }
    public required Button deleteButton { get; init; }
}
