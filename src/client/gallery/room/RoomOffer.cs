using System.Globalization;

namespace Velm.Gallery.Room;

/// <summary>The rows of the catalogue that a room's owner may choose from.</summary>
public static class RoomOffer
{
    /// <summary>The usual rows, then those that the room unlocks. An id that is no number counts as 0.</summary>
    /// <param name="unlocked">Ids separated by commas.</param>
    public static List<TRow> Of<TRow>(IEnumerable<TRow> usual, string? unlocked, Func<int, TRow?> find) where TRow : class
    {
        // An empty text lists nothing; read as one entry, it would unlock id 0 in every room.
        var ids = string.IsNullOrEmpty(unlocked) ? [] : unlocked.Split(',');
        var extra = ids.Select(id => find(int.TryParse(id, CultureInfo.InvariantCulture, out var number) ? number : 0));
        return [.. usual.Union(extra.OfType<TRow>())];
    }
}
