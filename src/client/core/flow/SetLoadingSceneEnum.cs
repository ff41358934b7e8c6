namespace Velm.Core.Flow;

/// <summary>What a visit to a room is for. The hosting page sends these numbers.</summary>
public enum SetLoadingSceneEnum
{
    /// <summary>Visiting.</summary>
    관람,

    /// <summary>Hanging works.</summary>
    편집,

    /// <summary>Editing the avatar.</summary>
    벨리편집,

    /// <summary>Looking at an archived exhibition, without other visitors.</summary>
    아카이빙,

    /// <summary>Drawing walls.</summary>
    벽생성,
}
