using System.Globalization;

namespace Velm.Lobby.Other;

/// <summary>Compares versions number by number, so that 1.1.10 is newer than 1.1.4.</summary>
public static class VersionNumbers
{
    /// <summary>A number that is missing or unreadable counts as 0.</summary>
    public static bool IsNewer(string version, string than)
    {
        var (newer, older) = (Numbers(version), Numbers(than));
        return Enumerable.Range(0, Math.Max(newer.Length, older.Length))
            .Select(place => newer.ElementAtOrDefault(place).CompareTo(older.ElementAtOrDefault(place)))
            .FirstOrDefault(order => order != 0) > 0;
    }

    private static int[] Numbers(string version) =>
        [.. version.Split('.').Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : 0)];
}
