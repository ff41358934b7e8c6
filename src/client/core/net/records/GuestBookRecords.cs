namespace Velm.Core.Net.Records;

/// <summary>An entry of a guest book, or a reply to one.</summary>
public sealed class GuestBooksData : BaseRespons
{
    public int stamp_type, room_id, writer_id;
    public string content = "", reason_for_report = "";

    /// <summary>Who wrote the entry, not who owns the room.</summary>
    public UserData owner = new();

    public bool is_block, is_deleted;
    public List<GuestBooksData> replies = [];
}

public sealed class GuestBooksRespons : ResultRespons<List<GuestBooksData>>;

/// <summary>How many entries carry each of the four stamps.</summary>
public sealed class GuestBooksStempData : BaseRespons
{
    public int one_queryset, two_queryset, three_queryset, four_queryset;
}

public sealed class GuestBooksStempRespons : ResultRespons<GuestBooksStempData>;
