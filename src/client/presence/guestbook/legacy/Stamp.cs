namespace Velm.Presence.Guestbook.Legacy;

/// <summary>One of the four feelings with which an entry of the older guest book is stamped.</summary>
public sealed record Stamp(int Type, Glyph Icon, Color Color)
{
    private const int FirstTitleKey = 3;

    public static readonly IReadOnlyList<Stamp> All =
    [
        new(1, Icons.Heart, Color.Rgb(0xEB5757)),
        new(2, Icons.Smile, Color.Rgb(0xFFDA79)),
        new(3, new("M11 4q1 7.5 8 8.5q-7 1-8 8.5q-1-7.5-8-8.5q7-1 8-8.5zM19 3v4M17 5h4"), Color.Rgb(0xCEA7FF)),
        new(4, new("M12 3.5l2.6 5.6 6.1.7-4.5 4.2 1.2 6-5.4-3-5.4 3 1.2-6-4.5-4.2 6.1-.7z"), Color.Rgb(0x79AFFF)),
    ];

    public string TitleKey => $"key_{Type + FirstTitleKey}@stamp";

    /// <summary>None for an entry from a layout without stamps.</summary>
    public static Stamp? Of(int type) => All.FirstOrDefault(stamp => stamp.Type == type);
}
