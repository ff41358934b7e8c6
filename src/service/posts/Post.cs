using Velm.Service.Storage;

namespace Velm.Service.Posts;

/// <summary>Something that a visitor wrote for others to read.</summary>
internal abstract record Post : Row
{
    public const int MaxLength = 2000;

    public int WriterId { get; init; }

    /// <summary>The name that the post came with, shown when the writer has no account.</summary>
    public string WriterName { get; init; } = "";

    public string Text { get; init; } = "";
    public bool IsDeleted { get; init; }

    /// <summary>Who hid the post. Its text is kept, but no longer sent.</summary>
    public int? BlockedBy { get; init; }

    public bool IsHidden => IsDeleted || BlockedBy is not null;
}

/// <summary>A comment on a work.</summary>
internal sealed record Comment : Post
{
    public int ItemId { get; init; }
}

/// <summary>An entry in a room's guest book, or a reply to one.</summary>
internal sealed record GuestBookEntry : Post
{
    public const int StampKinds = 4;

    public int RoomId { get; init; }

    /// <summary>1 to <see cref="StampKinds"/>, or 0 for none.</summary>
    public int Stamp { get; init; }

    /// <summary>The entry that this one answers, or 0.</summary>
    public int ParentId { get; init; }
}
