/*
 * Checks that versions compare part by part as numbers, so 1.1.10 exceeds 1.1.4, that a missing
 * part counts as zero, and that an empty version is older.
 */
using Velm.Lobby.Other;

namespace Velm.Tests.Lobby;

public sealed class VersionNumbersTests
{
    [Theory]
    [InlineData("1.1.4", "1.1.3", true)]
    [InlineData("1.1.4", "1.1.4", false)]
    [InlineData("1.1.4", "1.1.10", false)]
    [InlineData("2.0", "1.9.9", true)]
    [InlineData("1.1.0", "1.1", false)]
    [InlineData("1.1.4", "", true)]
    public void Versions_compare_number_by_number(string version, string than, bool isNewer) =>
        Assert.Equal(isNewer, VersionNumbers.IsNewer(version, than));
}
